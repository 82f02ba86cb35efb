/*
 * Turns a transform from its present Euler angles by a stored difference, in world or local space.
 * Start reuses a spare tween or makes one, and Set fixes the start and the turn. Evaluate builds
 * the rotation from these alone, so later changes by others are overwritten.
 */
using System.Numerics;
using Zoo.Engine.Core;

namespace Zoo.Engine.Tweening;

// Each Euler component turns the short way: its difference is wrapped into -180..180 before interpolating.
public sealed class RotateTween : TransformTween
{
    Vector3 from;
    Vector3 turn;
    bool local;

    internal RotateTween(Transform target, Vector3 toEuler, float duration, bool local) : base(target, duration) =>
        Set(target, toEuler, local);

    internal static RotateTween Start(Transform target, Vector3 toEuler, float duration, bool local)
    {
        if (target.GameObject.World.Host.Tweens.Reuse<RotateTween>() is not { } tween) return new RotateTween(target, toEuler, duration, local);
        tween.Begin(target, duration);
        tween.Set(target, toEuler, local);
        return tween;
    }

    void Set(Transform target, Vector3 toEuler, bool local)
    {
        from = local ? target.LocalEulerAngles : target.EulerAngles;
        // From 350 to 10 the turn is 20, so the angle runs 350 to 370, which is 10 again. From 0
        // to 360 it is 0: a full spin asked for this way does not move.
        turn = new Vector3(
            GameMath.DeltaAngle(from.X, toEuler.X),
            GameMath.DeltaAngle(from.Y, toEuler.Y),
            GameMath.DeltaAngle(from.Z, toEuler.Z));
        this.local = local;
    }

    protected override void Evaluate(float progress)
    {
        var eased = Eased(progress);
        var rotation = Euler.ToQuaternion(from + turn * eased);
        if (local) Target.LocalRotation = rotation;
        else Target.Rotation = rotation;
    }
}
