/*
 * Turns a transform towards given Euler angles. The constructor stores the start angles and the
 * turn per axis, and Evaluate rebuilds the rotation from these rather than adding to the current
 * one, so rounding errors do not build up.
 */
using System.Numerics;
using Zoo.Engine.Core;

namespace Zoo.Engine.Tweening;

// Each Euler component turns the short way: its difference is wrapped into -180..180 before interpolating.
public sealed class RotateTween : TransformTween
{
    readonly Vector3 from;
    readonly Vector3 turn;
    readonly bool local;

    internal RotateTween(Transform target, Vector3 toEuler, float duration, bool local) : base(target, duration)
    {
        from = local ? target.LocalEulerAngles : target.EulerAngles;
        // From 350 to 10 degrees the turn is 20, not -340; it ends at 370, which is the same
        // orientation as 10.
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
