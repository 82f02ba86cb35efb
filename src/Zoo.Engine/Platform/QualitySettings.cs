namespace Zoo.Engine.Platform;

public static class QualitySettings
{
    static QualityState State => GameHost.Running.Quality;

    public static IReadOnlyList<string> Names => State.Presets.Select(p => p.Name).ToArray();
    public static QualityPreset Current => State.Current;
    public static int GetQualityLevel() => State.Level;
    // Every setting of the level, expensive ones included, takes effect from the next drawn frame.
    public static void SetQualityLevel(int level) => State.SetLevel(level);

    public static int VSyncCount
    {
        get => State.VSyncCount;
        set => State.VSyncCount = value;
    }
}
