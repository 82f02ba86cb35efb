/*
 * Moves a transform along a straight line from its position at construction to a goal. The local
 * flag picks the space for both reading and writing, and the goal must be given in that same
 * space.
 */
using System.Numerics;
using Zoo.Engine.Core;

namespace Zoo.Engine.Tweening;

public sealed class MoveTween : TransformTween
{
    readonly Vector3 from;
    readonly Vector3 to;
    readonly bool local;
    readonly bool snapping;

    internal MoveTween(Transform target, Vector3 to, float duration, bool local, bool snapping) : base(target, duration)
    {
        from = local ? target.LocalPosition : target.Position;
        this.to = to;
        this.local = local;
        this.snapping = snapping;
    }

    protected override void Evaluate(float progress)
    {
        var eased = Eased(progress);
        // Vector3.Lerp does not clamp, so Back and Elastic eases can carry the position past the
        // goal.
        var p = Vector3.Lerp(from, to, eased);
        if (snapping) p = TweenMath.Round(p);
        if (local) Target.LocalPosition = p;
        else Target.Position = p;
    }
}
