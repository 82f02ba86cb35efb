using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Input;

namespace Zoo.Engine.Kit;

// Follows its main target from behind at a distance and height. A drag of the pointer that nothing else
// owns, Q and E, or a pad's right stick orbit it; locked, it ignores both and swings back behind the target. It places itself after
// the tweens have run, so a position shake on its own object is added on top of the follow placement.
// Where something solid would come between it and the target, it moves in at once, keeping a clearance, and
// eases back out once the way is free; moved in, it looks further down the target so it stays in frame. With
// no room behind the target at all (its back to a wall), it swings round to the nearest side with room.
[UpdateOrder(UpdateOrder.Camera)]
public sealed class ThirdPersonCamera : Behaviour
{
    static readonly float[] DodgeSteps = [25f, 50f, 75f, 90f];

    float yawVelocity;
    float distanceVelocity;
    float current = -1f;
    float dodge;
    float dodgeVelocity;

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
    // How far the camera keeps from anything solid, enough for its near plane.
    public float Clearance { get; set; } = 0.4f;
    public float MinDistance { get; set; } = 0.3f;
    public float EaseOutTime { get; set; } = 0.35f;
    // Where on the target the camera looks when moved all the way in, as a share of Height.
    public float CloseFocus { get; set; } = 0.6f;
    // Room behind the target below which the camera swings round it, and how quickly.
    public float Comfort { get; set; } = 2f;
    public float DodgeTime { get; set; } = 0.3f;
    public int CollisionMask { get; set; } = Physics.PhysicsWorld.AllLayers;

    // How far back from the pivot the camera stands now.
    public float CurrentDistance => current < 0f ? Distance : current;

    public void SetMainTarget(Transform? target)
    {
        MainTarget = target;
        yawVelocity = 0f;
        current = -1f;
        dodge = dodgeVelocity = 0f;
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
        var pivot = target.Position + Vector3.UnitY * Height;
        var dt = GameObject.World.Clock.UnscaledDeltaTime;
        dodge = GameMath.SmoothDampAngle(dodge, Dodge(target, pivot), ref dodgeVelocity, DodgeTime, float.PositiveInfinity, dt);
        var rotation = Euler.ToQuaternion(Pitch, Yaw + dodge, 0f);
        var free = CameraClearance.Distance(Host.Physics, target, pivot, rotation, Distance, Clearance, CollisionMask);
        Approach(MathF.Max(MinDistance, free));
        FollowPosition = pivot - Vector3.Transform(Vector3.UnitZ, rotation) * current;
        Transform.Position = FollowPosition;
        var closeness = Distance > 0f ? 1f - current / Distance : 0f;
        var focus = target.Position + Vector3.UnitY * (Height * (1f - closeness * (1f - CloseFocus)));
        Transform.Rotation = closeness > 1e-3f ? Euler.LookRotation(focus - FollowPosition) : rotation;
        var shake = Host.Tweens.ShakeOffset(Transform);
        if (shake != Vector3.Zero) Transform.LocalPosition += shake;
    }

    // The turn round the target that finds room: none while there is room behind, else the smallest one to
    // either side (the side it swung to last first) that has room, else the one with the most.
    float Dodge(Transform target, Vector3 pivot)
    {
        var comfort = MathF.Min(Distance, Comfort);
        var bestFree = Free(0f);
        if (bestFree >= comfort) return 0f;
        var best = 0f;
        var side = dodge < 0f ? -1f : 1f;
        foreach (var step in DodgeSteps)
        {
            for (var turn = 0; turn < 2; turn++)
            {
                var offset = turn == 0 ? step * side : -step * side;
                var free = Free(offset);
                if (free >= comfort) return offset;
                if (free <= bestFree + 0.05f) continue;
                best = offset;
                bestFree = free;
            }
        }
        return best;

        float Free(float offset) =>
            CameraClearance.Distance(Host.Physics, target, pivot, Euler.ToQuaternion(Pitch, Yaw + offset, 0f), Distance, Clearance, CollisionMask);
    }

    // In at once, so nothing ever stands between; out gently, so the view does not jump when the way clears.
    void Approach(float allowed)
    {
        if (current < 0f || allowed <= current)
        {
            current = allowed;
            distanceVelocity = 0f;
            return;
        }
        current = GameMath.SmoothDamp(current, allowed, ref distanceVelocity, EaseOutTime, float.PositiveInfinity, GameObject.World.Clock.UnscaledDeltaTime);
    }

    protected override void OnCloned()
    {
        yawVelocity = 0f;
        dodge = dodgeVelocity = 0f;
        distanceVelocity = 0f;
        current = -1f;
    }
}
