/*
 * Ties a tween to one transform, which the derived tweens write to and which a pooled tween swaps
 * when it begins again.
 */
using Zoo.Engine.Core;

namespace Zoo.Engine.Tweening;

// Hiding the target does not stop the tween; destroying it does.
public abstract class TransformTween : Tween
{
    protected TransformTween(Transform target, float duration) : base(target.GameObject, duration) => Target = target;

    public Transform Target { get; private set; }

    private protected void Begin(Transform target, float duration)
    {
        Target = target;
        Begin(target.GameObject, duration);
    }

    protected override bool TargetAlive => Target.GameObject.IsAlive();

    /// <summary>
    /// Either the transform or its object matches, so a kill by either one finds the tween.
    /// </summary>
    internal override bool IsTargetOf(object target) => ReferenceEquals(target, Target) || ReferenceEquals(target, Target.GameObject);
}
