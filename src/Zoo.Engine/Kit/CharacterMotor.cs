using System.Numerics;
using Zoo.Engine.Animation;
using Zoo.Engine.Core;
using Zoo.Engine.Physics;

namespace Zoo.Engine.Kit;

// Walks and runs its character along the direction it is given, turning toward it, falling under gravity
// and sliding along solid colliders. The object's pivot is at the feet. It keeps a kinematic body on its
// object so that trigger volumes notice the character.
[UpdateOrder(UpdateOrder.Motion)]
public sealed class CharacterMotor : Behaviour
{
    const int PushIterations = 3;
    // A long frame (a load, a hitch) would carry the character past a thin wall's middle in one step, and the
    // push-out would then finish the crossing; no step is longer than half the radius.
    const int MaxSubsteps = 16;

    /// <summary>
    /// Stays in force until Move is called again, so stopping takes a call with a zero vector.
    /// </summary>
    Vector3 wish;
    float turnVelocity;
    float verticalSpeed;
    Rigidbody? body;
    CapsuleCollider? capsule;
    IAnimationPlayer? animator;

    public float WalkSpeed { get; set; } = 2f;
    public float RunSpeed { get; set; } = 5f;
    public float TurnSmoothTime { get; set; } = 0.1f;
    public float Radius { get; set; } = 0.35f;
    public float Height { get; set; } = 1.8f;
    public int CollisionMask { get; set; } = PhysicsWorld.AllLayers;
    public bool IsGrounded { get; private set; }
    public Vector3 Velocity { get; private set; }
    public bool IsMoving => Velocity.X * Velocity.X + Velocity.Z * Velocity.Z > 1e-4f;

    // A direction in world space; its length (up to 1) sets the pace: up to half is walking, beyond is running.
    public void Move(Vector3 direction) => wish = VectorMath.ClampMagnitude(new Vector3(direction.X, 0f, direction.Z), 1f);

    protected override void Awake()
    {
        body = GetComponent<Rigidbody>() ?? GameObject.AddComponent<Rigidbody>();
        // Update moves the transform and applies gravity itself, so the body must not do either.
        body.IsKinematic = true;
        body.UseGravity = false;
        body.IsAgent = true;
        capsule = GetComponent<CapsuleCollider>();
    }

    protected override void Start() => animator = GetComponentInChildren<IAnimationPlayer>();

    protected override void Update()
    {
        var dt = GameObject.World.Clock.StepDeltaTime;
        if (dt <= 0f) return;
        var physics = Host.Physics;
        var amount = wish.Length();
        var speed = amount <= 0.5f ? WalkSpeed * amount * 2f : GameMath.Lerp(WalkSpeed, RunSpeed, (amount - 0.5f) * 2f);
        var horizontal = amount > 1e-3f ? wish / amount * speed : Vector3.Zero;
        if (amount > 1e-3f) Turn(MathF.Atan2(wish.X, wish.Z) * GameMath.Rad2Deg, dt);

        verticalSpeed = IsGrounded && verticalSpeed <= 0f ? -1f : verticalSpeed + physics.Gravity.Y * dt;
        var velocity = horizontal + Vector3.UnitY * verticalSpeed;
        var start = Transform.Position;
        var reach = speed * dt;
        var substeps = Math.Clamp((int)MathF.Ceiling(reach / (Radius * 0.5f)), 1, MaxSubsteps);
        var stepTime = dt / substeps;

        var grounded = false;
        for (var s = 0; s < substeps; s++)
        {
            Transform.Position += velocity * stepTime;
            grounded = false;
            var normal = Vector3.Zero;
            for (var i = 0; i < PushIterations; i++)
            {
                var push = physics.PushOut(Shape(), body, CollisionMask, ref velocity, ref grounded, ref normal);
                if (push == Vector3.Zero) break;
                Transform.Position += push;
            }
        }
        IsGrounded = grounded;
        verticalSpeed = velocity.Y;
        Velocity = (Transform.Position - start) / dt;
        Animate();
    }

    void Turn(float heading, float dt)
    {
        var yaw = GameMath.SmoothDampAngle(Transform.EulerAngles.Y, heading, ref turnVelocity, TurnSmoothTime, float.PositiveInfinity, dt);
        Transform.Rotation = Euler.ToQuaternion(0f, yaw, 0f);
    }

    WorldShape Shape()
    {
        // A live, solid capsule on the object takes precedence over Radius and Height.
        if (capsule != null && capsule.IsAlive() && !capsule.IsTrigger) return capsule.ComputeShape();
        var feet = Transform.Position;
        var r = Radius;
        // The defaults put the sphere centres at 0.35 and 1.45 above the feet; Max stops the upper
        // one sinking below the lower when Height is under twice the radius.
        return WorldShape.Capsule(feet + Vector3.UnitY * r, feet + Vector3.UnitY * MathF.Max(r, Height - r), r);
    }

    void Animate()
    {
        if (animator == null) return;
        var state = IsMoving ? "Run" : "Idle";
        // Plays only on a change, so a running clip is not asked to start again each frame.
        if (animator.CurrentState != state) animator.Play(state);
    }

    /// <summary>
    /// Drops the cached components, so that a copy does not drive the source object's body or
    /// animator, and starts it at rest.
    /// </summary>
    protected override void OnCloned()
    {
        wish = Vector3.Zero;
        turnVelocity = verticalSpeed = 0f;
        body = null;
        capsule = null;
        animator = null;
    }
}
