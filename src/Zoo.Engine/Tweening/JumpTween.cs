using System.Numerics;
using Zoo.Engine.Core;

namespace Zoo.Engine.Tweening;

// The whole arc runs on the tween's ease: the straight line to the end point follows it, and on top of that
// each jump rises the jump height with ease-out and falls back with ease-in.
public sealed class JumpTween : TransformTween
{
    Vector3 from;
    Vector3 to;
    float height;
    int jumps;
    bool snapping;

    internal JumpTween(Transform target, Vector3 to, float height, int jumps, float duration, bool snapping) : base(target, duration) =>
        Set(target, to, height, jumps, snapping);

    internal static JumpTween Start(Transform target, Vector3 to, float height, int jumps, float duration, bool snapping)
    {
        if (target.GameObject.World.Host.Tweens.Reuse<JumpTween>() is not { } tween) return new JumpTween(target, to, height, jumps, duration, snapping);
        tween.Begin(target, duration);
        tween.Set(target, to, height, jumps, snapping);
        return tween;
    }

    void Set(Transform target, Vector3 to, float height, int jumps, bool snapping)
    {
        from = target.Position;
        this.to = to;
        this.height = height;
        this.jumps = Math.Max(1, jumps);
        this.snapping = snapping;
    }

    protected override void Evaluate(float progress)
    {
        var eased = Eased(progress);
        var p = Vector3.Lerp(from, to, eased);
        p.Y += height * Hop(eased * jumps);
        if (snapping) p = TweenMath.Round(p);
        Target.Position = p;
    }

    // 0 at every landing, 1 at every apex.
    static float Hop(float jumpProgress)
    {
        var within = jumpProgress - MathF.Floor(jumpProgress);
        var half = within < 0.5f ? within * 2f : (1f - within) * 2f;
        return Easing.Evaluate(Ease.OutQuad, half);
    }
}
