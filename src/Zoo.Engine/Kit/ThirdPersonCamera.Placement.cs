using System.Numerics;
using Zoo.Engine.Core;

namespace Zoo.Engine.Kit;

// Where the camera stands: behind at Distance, risen above the player's pitch as far as a solid obstacle asks,
// never nearer the target's middle than FramingDistance.
public sealed partial class ThirdPersonCamera
{
    static readonly float[] DodgeSteps = [25f, 50f, 75f, 90f];
    const int RiseRefinements = 3;
    // How high above the target's pivot its feet are checked for, clear of the ground it stands on.
    const float FeetHeight = 0.15f;

    float distanceVelocity;
    float current = -1f;
    float rise;
    float riseVelocity;
    float dodge;
    float dodgeVelocity;

    // How far the camera keeps from anything solid, enough for its near plane.
    public float Clearance { get; set; } = 0.4f;
    public float EaseOutTime { get; set; } = 0.35f;
    // The followed body's height, and the room kept around it in the view.
    public float TargetHeight { get; set; } = 1.8f;
    public float FrameMargin { get; set; } = 0.25f;
    // How steeply it may look down when it rises over an obstacle, and in what steps it tries.
    public float MaxRisePitch { get; set; } = 70f;
    public float RiseStep { get; set; } = 5f;
    // Room behind the target below which, with no height helping either, the camera swings round it.
    public float Comfort { get; set; } = 2f;
    public float DodgeTime { get; set; } = 0.3f;
    public int CollisionMask { get; set; } = Physics.PhysicsWorld.AllLayers;

    // How far back from the pivot the camera stands now.
    public float CurrentDistance => current < 0f ? Distance : current;
    // Degrees it has risen above the player's pitch to look over something.
    public float Rise => rise;

    // The nearest the camera comes to the target's middle: there a sphere round the whole body just fills the
    // narrower half of the view.
    public float FramingDistance
    {
        get
        {
            var fov = GetComponent<Rendering.Camera>()?.FieldOfView ?? 60f;
            return (TargetHeight * 0.5f + FrameMargin) / MathF.Sin(fov * 0.5f * GameMath.Deg2Rad);
        }
    }

    void ResetPlacement()
    {
        current = -1f;
        distanceVelocity = 0f;
        rise = riseVelocity = 0f;
        dodge = dodgeVelocity = 0f;
    }

    void Place(Transform target, float dt)
    {
        Pitch = Math.Clamp(Pitch, MinPitch, MaxPitch);
        Yaw = GameMath.Repeat(Yaw, 360f);
        var pivot = target.Position + Vector3.UnitY * Height;
        var middle = target.Position + Vector3.UnitY * (TargetHeight * 0.5f);
        var framing = FramingDistance;
        var riseAhead = LowestRise(target, pivot, middle, framing, Yaw);
        dodge = GameMath.SmoothDampAngle(dodge, riseAhead >= 0f ? 0f : Dodge(target, pivot), ref dodgeVelocity, DodgeTime, float.PositiveInfinity, dt);
        var yaw = Yaw + dodge;
        var wanted = MathF.Abs(dodge) < 0.01f ? riseAhead : LowestRise(target, pivot, middle, framing, yaw);
        if (wanted < 0f) wanted = MaxRise;
        if (wanted >= rise) (rise, riseVelocity) = (wanted, 0f);
        else rise = GameMath.SmoothDamp(rise, wanted, ref riseVelocity, EaseOutTime, float.PositiveInfinity, dt);

        var rotation = Euler.ToQuaternion(Pitch + rise, yaw, 0f);
        Approach(MathF.Min(Distance, FreeDistance(target, pivot, rotation)), dt);
        var position = pivot - Vector3.Transform(Vector3.UnitZ, rotation) * current;
        position = KeepFraming(position, middle, framing);
        FollowPosition = position;
        Transform.Position = position;
        var span = MathF.Max(0.01f, Distance - framing);
        var closeness = GameMath.Clamp01((Distance - Vector3.Distance(position, pivot)) / span);
        Transform.Rotation = Euler.LookRotation(Vector3.Lerp(pivot, middle, closeness) - position);
        var shake = Host.Tweens.ShakeOffset(Transform);
        if (shake != Vector3.Zero) Transform.LocalPosition += shake;
    }

    float MaxRise => MathF.Max(0f, MaxRisePitch - Pitch);

    // The least rise above the player's pitch at which the camera, as far back as the way is free, still frames
    // the whole target and sees its middle and its feet past anything solid (a rock hiding the legs); -1 when no
    // rise up to the steepest look does.
    float LowestRise(Transform target, Vector3 pivot, Vector3 middle, float framing, float yaw)
    {
        var low = -1f;
        for (var r = 0f; ; r = MathF.Min(r + RiseStep, MaxRise))
        {
            if (Frames(r)) return low < 0f ? r : Refine(low, r);
            if (r >= MaxRise) return -1f;
            low = r;
        }

        float Refine(float fails, float holds)
        {
            for (var i = 0; i < RiseRefinements; i++)
            {
                var mid = (fails + holds) * 0.5f;
                if (Frames(mid)) holds = mid;
                else fails = mid;
            }
            return holds;
        }

        bool Frames(float r)
        {
            var rotation = Euler.ToQuaternion(Pitch + r, yaw, 0f);
            var back = MathF.Min(Distance, FreeDistance(target, pivot, rotation));
            var at = pivot - Vector3.Transform(Vector3.UnitZ, rotation) * back;
            if (Vector3.Distance(at, middle) < framing - 1e-3f) return false;
            var physics = Host.Physics;
            return CameraClearance.Sees(physics, target, at, middle, CollisionMask)
                && CameraClearance.Sees(physics, target, at, target.Position + Vector3.UnitY * FeetHeight, CollisionMask);
        }
    }

    float FreeDistance(Transform target, Vector3 pivot, Quaternion rotation) =>
        MathF.Max(0f, CameraClearance.Distance(Host.Physics, target, pivot, rotation, Distance, Clearance, CollisionMask));

    // The last word: whatever the obstacles, the camera stays out at the framing distance.
    static Vector3 KeepFraming(Vector3 position, Vector3 middle, float framing)
    {
        var away = position - middle;
        var length = away.Length();
        if (length >= framing) return position;
        if (length < 1e-4f) away = -Vector3.UnitZ;
        return middle + Vector3.Normalize(away) * framing;
    }

    // With no room at any height behind the target (its back to a wall): the smallest turn to either side (the
    // side it swung to last first) that has room, else the one with the most.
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

        float Free(float offset) => FreeDistance(target, pivot, Euler.ToQuaternion(Pitch, Yaw + offset, 0f));
    }

    // In at once, so nothing ever stands between; out gently, so the view does not jump when the way clears.
    void Approach(float allowed, float dt)
    {
        if (current < 0f || allowed <= current)
        {
            current = allowed;
            distanceVelocity = 0f;
            return;
        }
        current = GameMath.SmoothDamp(current, allowed, ref distanceVelocity, EaseOutTime, float.PositiveInfinity, dt);
    }
}
