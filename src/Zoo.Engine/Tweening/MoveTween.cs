/*
 * Moves a transform in a straight line from where it stands at the start to a given point. Start
 * takes a spare tween from the manager, or makes one if there is none. Either way Set records both
 * ends, and Evaluate places the target from them.
 */
using System.Numerics;
using Zoo.Engine.Core;

namespace Zoo.Engine.Tweening;

public sealed class MoveTween : TransformTween
{
    Vector3 from;
    Vector3 to;
    bool local;
    bool snapping;

    internal MoveTween(Transform target, Vector3 to, float duration, bool local, bool snapping) : base(target, duration) =>
        Set(target, to, local, snapping);

    internal static MoveTween Start(Transform target, Vector3 to, float duration, bool local, bool snapping)
    {
        if (target.GameObject.World.Host.Tweens.Reuse<MoveTween>() is not { } tween) return new MoveTween(target, to, duration, local, snapping);
        tween.Begin(target, duration);
        tween.Set(target, to, local, snapping);
        return tween;
    }

    void Set(Transform target, Vector3 to, bool local, bool snapping)
    {
        from = local ? target.LocalPosition : target.Position;
        this.to = to;
        this.local = local;
        this.snapping = snapping;
    }

    protected override void Evaluate(float progress)
    {
        var eased = Eased(progress);
        // Lerp does not clamp, so an eased value above 1 carries the target past its end point.
        var p = Vector3.Lerp(from, to, eased);
        if (snapping) p = TweenMath.Round(p);
        if (local) Target.LocalPosition = p;
        else Target.Position = p;
    }
}
