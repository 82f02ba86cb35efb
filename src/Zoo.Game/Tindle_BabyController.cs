/*
 * Update turns the input into a direction, swings the yaw toward it and moves the body forward;
 * without input the baby stays where it is. A jump needs ground contact. FixedUpdate adds extra
 * downward pull while the body is in the air.
 */
using Zoo.Engine.Input;
using Zoo.Engine.Physics;

namespace Zoo.Game;

// A physics-driven baby that always walks along its facing, which swings toward the input direction.
public sealed class Tindle_BabyController : Behaviour
{
    public float moveSpeed = 5f;
    public float rotationSpeed = 700f;
    public float jumpForce = 7f;

    Rigidbody? rb;
    Vector3 moveDirection;
    bool isGrounded;

    protected override void Start() => rb = GetComponent<Rigidbody>();

    protected override void Update()
    {
        var raw = new Vector3(Input.GetAxis("Horizontal"), 0f, Input.GetAxis("Vertical"));
        // Normalizing keeps diagonals from counting more: (1, 0, 1) has length 1.41 and becomes
        // length 1.
        moveDirection = raw.Length() > 0.00001f ? Vector3.Normalize(raw) : Vector3.Zero;
        // Ground contact comes from the body's last physics step.
        isGrounded = rb != null && rb.IsGrounded;
        if (moveDirection.Length() >= 0.1f)
        {
            // Yaw is measured from the Z axis, so input (1, 0, 0) gives 90 degrees and (0, 0, 1)
            // gives 0.
            var target = MathF.Atan2(moveDirection.X, moveDirection.Z) * GameMath.Rad2Deg;
            var yaw = GameMath.SmoothDampAngle(Transform.EulerAngles.Y, target, ref rotationSpeed, 0.1f, float.PositiveInfinity, Time.DeltaTime);
            Transform.Rotation = Euler.ToQuaternion(0f, yaw, 0f);
            rb?.MovePosition(rb.Position + Transform.Forward * moveSpeed * Time.DeltaTime);
        }
        if (Input.GetButtonDown("Jump") && isGrounded) rb?.AddForce(Vector3.UnitY * jumpForce, ForceMode.Impulse);
    }

    protected override void FixedUpdate()
    {
        if (rb == null) return;
        isGrounded = rb.IsGrounded;
        if (isGrounded) return;
        // Acceleration mode ignores mass, so the factor sets the pull: mass 3 adds twice gravity,
        // mass 1 adds nothing.
        rb.AddForce(Physics.Gravity * (rb.Mass - 1f), ForceMode.Acceleration);
    }
}
