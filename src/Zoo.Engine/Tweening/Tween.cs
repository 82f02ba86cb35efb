using Zoo.Engine.Core;

namespace Zoo.Engine.Tweening;

// Progress is derived from the start time and the game clock each frame, never summed from frame deltas, so a
// tween lands exactly at its end time and stands still while the time scale is 0. A routine can yield a tween
// to wait until it has completed or been killed.
public abstract class Tween : IWaitCondition
{
    // Absorbs float noise so that 30 frames of 1/60 s finish a 0.5 s tween.
    const double EndTolerance = 1e-6;

    World world;
    double startTime;
    // Made while its scene is built ahead: it stands still until the switch, and counts from there.
    bool held;
    Ease ease = Ease.OutQuad;
    int loops = 1;
    LoopType loopType;
    Action? onComplete;
    Action<Tween>? onCompleteWithTween;

    // A tween runs on the clock and the tween list of its target's world.
    protected Tween(GameObject target, float duration)
    {
        world = target.World;
        Begin(target, duration);
    }

    // Starts the tween afresh, as made: also for a pooled one taken again.
    private protected void Begin(GameObject target, float duration)
    {
        world = target.World;
        Duration = MathF.Max(0f, duration);
        startTime = world.Clock.ElapsedPrecise;
        held = world.Building != null;
        ease = Ease.OutQuad;
        loops = 1;
        loopType = LoopType.Restart;
        onComplete = null;
        onCompleteWithTween = null;
        IsPlaying = true;
        IsComplete = false;
        ReturnsToPool = false;
        world.Host.Tweens.Add(this);
    }

    // The caller keeps no reference to it: once over (completed or killed) it goes back to its world's pool, and
    // a later tween of the same kind may be this object again.
    internal bool ReturnsToPool { get; private set; }

    public Tween Pooled()
    {
        ReturnsToPool = true;
        return this;
    }

    // What a pooled tween lets go of when it goes back, so the pool keeps no completion (and what it holds) alive.
    internal void Recycle()
    {
        onComplete = null;
        onCompleteWithTween = null;
    }

    public float Duration { get; private set; }
    public Ease Ease => ease;
    public int Loops => loops;
    public LoopType LoopType => loopType;
    public bool IsPlaying { get; private set; } = true;
    public bool IsComplete { get; private set; }
    public bool KeepWaiting => IsPlaying;

    public Tween SetEase(Ease value)
    {
        ease = value;
        return this;
    }

    // -1 loops without end; an endless tween never completes.
    public Tween SetLoops(int count, LoopType type = LoopType.Restart)
    {
        loops = count < 0 ? -1 : Math.Max(1, count);
        loopType = type;
        return this;
    }

    public Tween OnComplete(Action action)
    {
        onComplete = action;
        return this;
    }

    public Tween OnComplete(Action<Tween> action)
    {
        onCompleteWithTween = action;
        return this;
    }

    // Stops the tween where it stands, or jumps it to its end state and runs its completion action (an endless
    // loop has no completion, so it only jumps).
    public void Kill(bool complete = false)
    {
        if (!IsPlaying) return;
        if (complete && TargetAlive) Finish();
        else IsPlaying = false;
    }

    internal abstract bool IsTargetOf(object target);
    protected abstract bool TargetAlive { get; }
    protected abstract void Evaluate(float progress);

    protected float Eased(float progress) => Easing.Evaluate(ease, progress);

    // False once the tween is over and can be dropped.
    internal bool Advance(double now)
    {
        if (!IsPlaying) return false;
        if (!TargetAlive)
        {
            IsPlaying = false;
            return false;
        }
        if (held) return true;
        var elapsed = now - startTime;
        if (loops > 0 && elapsed >= (double)Duration * loops - EndTolerance)
        {
            Finish();
            return false;
        }
        if (Duration <= 0f)
        {
            Evaluate(1f);
            return true;
        }
        var cycle = Math.Floor(elapsed / Duration);
        var progress = (float)((elapsed - cycle * Duration) / Duration);
        if (loopType == LoopType.Yoyo && cycle % 2 == 1) progress = 1f - progress;
        Evaluate(progress);
        return true;
    }

    internal void Release(double now)
    {
        if (!held) return;
        held = false;
        startTime = now;
    }

    void Finish()
    {
        Evaluate(loopType == LoopType.Yoyo && loops % 2 == 0 ? 0f : 1f);
        IsPlaying = false;
        IsComplete = true;
        if (loops < 0) return;
        try
        {
            onComplete?.Invoke();
            onCompleteWithTween?.Invoke(this);
        }
        catch (Exception e)
        {
            world.Log.Error($"tween completion failed: {e}");
        }
    }
}
