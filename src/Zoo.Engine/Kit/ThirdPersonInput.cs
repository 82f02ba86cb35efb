using System.Numerics;
using Zoo.Engine.Core;

namespace Zoo.Engine.Kit;

// Reads the movement axes and steers the character's motor relative to where its camera looks.
[UpdateOrder(UpdateOrder.Input)]
public sealed class ThirdPersonInput : Behaviour
{
    // The running host's camera lookup for characters without a camera of their own.
    public static Func<ThirdPersonCamera?>? FallbackCameraProvider
    {
        get => GameHost.Running.Kit.FallbackCameraProvider;
        set => GameHost.Running.Kit.FallbackCameraProvider = value;
    }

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
        Motor?.Move(Direction(h, v));
    }

    Vector3 Direction(float h, float v)
    {
        var forward = Vector3.UnitZ;
        if (Camera != null && Camera.IsAlive())
        {
            var look = Camera.Transform.Forward;
            var flat = VectorMath.Normalize(new Vector3(look.X, 0f, look.Z));
            if (!VectorMath.IsZero(flat)) forward = flat;
        }
        var right = new Vector3(forward.Z, 0f, -forward.X);
        return VectorMath.ClampMagnitude(right * h + forward * v, 1f);
    }

    void FindCamera()
    {
        Camera ??= Host.Kit.FallbackCameraProvider?.Invoke();
        if (Camera != null && Camera.MainTarget == null) Camera.SetMainTarget(Transform);
    }
}
