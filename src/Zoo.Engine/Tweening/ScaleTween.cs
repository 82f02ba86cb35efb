/*
 * Scales a transform from its present local scale to a given one, on a spare tween if the manager
 * has one.
 */
using System.Numerics;
using Zoo.Engine.Core;

namespace Zoo.Engine.Tweening;

// Local scale; UI rectangles are drawn with their transform's scale, so this serves them too.
public sealed class ScaleTween : TransformTween
{
    Vector3 from;
    Vector3 to;

    internal ScaleTween(Transform target, Vector3 to, float duration) : base(target, duration) => Set(target, to);

    internal static ScaleTween Start(Transform target, Vector3 to, float duration)
    {
        if (target.GameObject.World.Host.Tweens.Reuse<ScaleTween>() is not { } tween) return new ScaleTween(target, to, duration);
        // Begin clears the ease, loops and completion actions of the last use and lists the tween
        // again; Set then replaces both ends.
        tween.Begin(target, duration);
        tween.Set(target, to);
        return tween;
    }

    void Set(Transform target, Vector3 to)
    {
        from = target.LocalScale;
        this.to = to;
    }

    protected override void Evaluate(float progress) => Target.LocalScale = Vector3.Lerp(from, to, Eased(progress));
}
