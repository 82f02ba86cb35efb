using System.Numerics;
using Zoo.Engine.Core;

namespace Zoo.Engine.Tweening;

// Local scale; UI rectangles are drawn with their transform's scale, so this serves them too.
public sealed class ScaleTween : TransformTween
{
    readonly Vector3 from;
    readonly Vector3 to;

    internal ScaleTween(Transform target, Vector3 to, float duration) : base(target, duration)
    {
        from = target.LocalScale;
        this.to = to;
    }

    protected override void Evaluate(float progress) => Target.LocalScale = Vector3.Lerp(from, to, Eased(progress));
}
