using System.Numerics;
using Zoo.Engine.Core;

namespace Zoo.Engine.Kit;

// Reads the movement axes and steers the character's motor relative to its camera. Keys (whole presses) walk
// relative to where the camera looked when the pressed keys last changed, and keep that frame while they stay
// down and while the walk eases out, so a held key walks a straight line however the camera turns meanwhile. A
// stick, steered continuously against what the player sees, walks relative to the camera as it looks now.
[UpdateOrder(UpdateOrder.Input)]
public sealed class ThirdPersonInput : Behaviour
{
    // The running host's camera lookup for characters without a camera of their own.
    public static Func<ThirdPersonCamera?>? FallbackCameraProvider
    {
        get => GameHost.Running.Kit.FallbackCameraProvider;
        set => GameHost.Running.Kit.FallbackCameraProvider = value;
    }

    Vector3 heldForward;
    Vector2 heldPress;
    bool holding;

    public ThirdPersonCamera? Camera { get; set; }
    public CharacterMotor? Motor { get; set; }

    protected override void Start()
    {
        Motor ??= GetComponent<CharacterMotor>();
        FindCamera();
    }

    protected override void Update()
    {
        if (Camera == null) FindCamera();
        var input = Host.Input;
        var h = input.GetAxis("Horizontal");
        var v = input.GetAxis("Vertical");
        var press = new Vector2(input.GetAxisRaw("Horizontal"), input.GetAxisRaw("Vertical"));
        var keys = press != Vector2.Zero && IsWhole(press.X) && IsWhole(press.Y);
        if (keys && press != heldPress) heldForward = CameraForward();
        heldPress = keys ? press : Vector2.Zero;
        holding = keys || (holding && press == Vector2.Zero && (h != 0f || v != 0f));
        var forward = holding ? heldForward : CameraForward();
        var right = new Vector3(forward.Z, 0f, -forward.X);
        Motor?.Move(VectorMath.ClampMagnitude(right * h + forward * v, 1f));
    }

    Vector3 CameraForward()
    {
        var forward = Vector3.UnitZ;
        if (Camera != null && Camera.IsAlive())
        {
            var look = Camera.Transform.Forward;
            var flat = VectorMath.Normalize(new Vector3(look.X, 0f, look.Z));
            if (!VectorMath.IsZero(flat)) forward = flat;
        }
        return forward;
    }

    static bool IsWhole(float raw) => raw is 0f or 1f or -1f;

    protected override void OnDisable()
    {
        holding = false;
        heldPress = Vector2.Zero;
    }

    void FindCamera()
    {
        Camera ??= Host.Kit.FallbackCameraProvider?.Invoke();
        // A camera that already has a target keeps it.
        if (Camera != null && Camera.MainTarget == null) Camera.SetMainTarget(Transform);
    }
}
