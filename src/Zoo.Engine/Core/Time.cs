namespace Zoo.Engine.Core;

public static class Time
{
    static GameClock Clock => GameHost.Running.World.Clock;

    public static float DeltaTime => Clock.StepDeltaTime;
    public static float UnscaledDeltaTime => Clock.UnscaledDeltaTime;
    public static float Elapsed => (float)Clock.ElapsedPrecise;
    public static float UnscaledElapsed => (float)Clock.UnscaledElapsedPrecise;
    public static float FixedDeltaTime => GameClock.FixedStep;
    public static int FrameCount => Clock.FrameCount;

    // Above 0, every frame counts 1 / CaptureFrameRate seconds however long it really took, so frame n of a
    // recorded run always shows the same moment; 0 counts real time.
    public static int CaptureFrameRate
    {
        get => Clock.CaptureFrameRate;
        set => Clock.CaptureFrameRate = value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "capture frame rate cannot be negative");
    }

    public static float TimeScale
    {
        get => Clock.TimeScale;
        set => Clock.TimeScale = value >= 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "time scale cannot be negative");
    }
}
