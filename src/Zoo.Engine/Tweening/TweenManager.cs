using System.Numerics;
using Zoo.Engine.Core;

namespace Zoo.Engine.Tweening;

// Advances every running tween in step 7 of the frame, in creation order, so completions of the same frame run
// in the order their tweens were started. Tweens started by a completion take their first step next frame.
public sealed class TweenManager
{
    readonly GameClock clock;
    // Room for a busy moment's tweens (a cage's look, throw and coins), so the list does not grow in play.
    readonly List<Tween> tweens = new(64);
    // Over tweens their callers let go of (Tween.Pooled), taken again by the next tween of their kind.
    readonly List<Tween> spare = new(32);

    internal TweenManager(GameClock clock) => this.clock = clock;

    public int Count => tweens.Count;

    internal void Add(Tween tween) => tweens.Add(tween);

    // At the switch to a scene built ahead: its tweens start now.
    internal void ReleaseHeld()
    {
        var now = clock.ElapsedPrecise;
        for (var i = 0; i < tweens.Count; i++) tweens[i].Release(now);
    }

    public void Update()
    {
        if (tweens.Count == 0) return;
        var now = clock.ElapsedPrecise;
        var count = tweens.Count;
        var kept = 0;
        for (var i = 0; i < count; i++)
        {
            var tween = tweens[i];
            if (tween.Advance(now))
            {
                tweens[kept++] = tween;
            }
            else if (tween.ReturnsToPool && spare.Count < spare.Capacity)
            {
                tween.Recycle();
                spare.Add(tween);
            }
        }
        for (var i = count; i < tweens.Count; i++) tweens[kept++] = tweens[i];
        tweens.RemoveRange(kept, tweens.Count - kept);
    }

    internal T? Reuse<T>() where T : Tween
    {
        for (var i = spare.Count - 1; i >= 0; i--)
        {
            if (spare[i] is not T match) continue;
            spare.RemoveAt(i);
            return match;
        }
        return null;
    }

    // The summed offsets of the shakes running on the transform, for owners that re-place it every frame.
    internal Vector3 ShakeOffset(Transform target)
    {
        var offset = Vector3.Zero;
        for (var i = 0; i < tweens.Count; i++)
            if (tweens[i] is ShakeTween { IsPlaying: true } shake && ReferenceEquals(shake.Target, target)) offset += shake.Offset;
        return offset;
    }

    // Returns how many were killed.
    public int Kill(object target, bool complete = false)
    {
        var killed = 0;
        for (var i = 0; i < tweens.Count; i++)
        {
            var tween = tweens[i];
            if (!tween.IsPlaying || !tween.IsTargetOf(target)) continue;
            tween.Kill(complete);
            killed++;
        }
        return killed;
    }

    public int KillAll()
    {
        var killed = 0;
        for (var i = 0; i < tweens.Count; i++)
        {
            if (!tweens[i].IsPlaying) continue;
            tweens[i].Kill();
            killed++;
        }
        return killed;
    }
}
