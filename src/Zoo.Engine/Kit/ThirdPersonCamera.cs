using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Input;

namespace Zoo.Engine.Kit;

// Follows its main target from behind at a distance and height. A drag of the pointer that nothing else
// owns, Q and E, or a pad's right stick orbit it; locked, it ignores both and swings back behind the target. It places itself after
// the tweens have run, so a position shake on its own object is added on top of the follow placement.
public sealed class ThirdPersonCamera : Behaviour
{
    float yawVelocity;

    public Transform? MainTarget { get; private set; }
    public Vector3 FollowPosition { get; private set; }
    public float Distance { get; set; } = 4f;
    public float Height { get; set; } = 1.6f;
    public float Yaw { get; set; }
    public float Pitch { get; set; } = 15f;
    public float MinPitch { get; set; } = -10f;
    public float MaxPitch { get; set; } = 60f;
    public float DragDegreesPerPixel { get; set; } = 0.25f;
    public float KeyDegreesPerSecond { get; set; } = 120f;
    public float LockSmoothTime { get; set; } = 0.15f;
    public bool LockCamera { get; set; }

    public void SetMainTarget(Transform? target)
    {
        MainTarget = target;
        yawVelocity = 0f;
        if (target != null) Yaw = target.EulerAngles.Y;
    }

    protected override void LateUpdate()
    {
        var target = MainTarget;
        if (target == null || !target.GameObject.IsAlive()) return;
        if (LockCamera) FollowBehind(target);
        else Orbit();
        Place(target);
    }

    void Orbit()
    {
        var input = Host.Input;
        var pointer = input.Pointer;
        if (pointer.IsDown && !pointer.WentDown && input.PointerOwner == null)
        {
            Yaw += pointer.Delta.X * DragDegreesPerPixel;
            Pitch += pointer.Delta.Y * DragDegreesPerPixel;
        }
        var turn = (input.GetKey(Key.E) ? 1f : 0f) - (input.GetKey(Key.Q) ? 1f : 0f) + input.Look.X;
        var dt = GameObject.World.Clock.UnscaledDeltaTime;
        Yaw += turn * KeyDegreesPerSecond * dt;
        Pitch -= input.Look.Y * KeyDegreesPerSecond * 0.5f * dt;
    }

    void FollowBehind(Transform target)
    {
        var heading = target.EulerAngles.Y;
        Yaw = GameMath.SmoothDampAngle(Yaw, heading, ref yawVelocity, LockSmoothTime, float.PositiveInfinity, GameObject.World.Clock.UnscaledDeltaTime);
    }

    void Place(Transform target)
    {
        Pitch = Math.Clamp(Pitch, MinPitch, MaxPitch);
        Yaw = GameMath.Repeat(Yaw, 360f);
        var rotation = Euler.ToQuaternion(Pitch, Yaw, 0f);
        var pivot = target.Position + Vector3.UnitY * Height;
        FollowPosition = pivot - Vector3.Transform(Vector3.UnitZ, rotation) * Distance;
        Transform.Position = FollowPosition;
        Transform.Rotation = rotation;
        var shake = Host.Tweens.ShakeOffset(Transform);
        if (shake != Vector3.Zero) Transform.LocalPosition += shake;
    }

    protected override void OnCloned() => yawVelocity = 0f;
}
