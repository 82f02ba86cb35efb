namespace Zoo.Engine.Core;

// Game time is kept in double so that long runs do not lose the small steps of a frame.
sealed class GameClock
{
    public const float FixedStep = 0.02f;
    public const float MaxFrameTime = 1f / 3f;

    double fixedAccumulator;

    public float TimeScale { get; set; } = 1f;
    public int CaptureFrameRate { get; set; }
    public float DeltaTime { get; private set; }
    public float UnscaledDeltaTime { get; private set; }
    public double ElapsedPrecise { get; private set; }
    public double UnscaledElapsedPrecise { get; private set; }
    public int FrameCount { get; private set; }
    public bool InFixedStep { get; set; }

    // The step of the callback running now: the fixed step inside fixed updates, the frame's otherwise.
    public float StepDeltaTime => InFixedStep ? FixedStep : DeltaTime;

    public void BeginFrame(float realDelta)
    {
        FrameCount++;
        if (CaptureFrameRate > 0) realDelta = 1f / CaptureFrameRate;
        UnscaledDeltaTime = Math.Clamp(realDelta, 0f, MaxFrameTime);
        DeltaTime = UnscaledDeltaTime * TimeScale;
        ElapsedPrecise += DeltaTime;
        UnscaledElapsedPrecise += UnscaledDeltaTime;
        fixedAccumulator += DeltaTime;
    }

    // Tolerates float noise so that 0.02 s frames give exactly one step each.
    public bool TakeFixedStep()
    {
        if (fixedAccumulator < FixedStep - 1e-6) return false;
        fixedAccumulator -= FixedStep;
        return true;
    }
}
