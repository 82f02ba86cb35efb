namespace Zoo.App;

public sealed record LaunchOptions(
    string DataDir,
    int Seed,
    bool Offline,
    bool Headless,
    int? Frames,
    string? Screenshot,
    string? Scene,
    int Width,
    int Height,
    bool FullScreen,
    bool Mute,
    bool Stats,
    int? Quality = null,
    bool Governor = true,
    string? Record = null,
    string? Replay = null,
    bool WindowGiven = true,
    bool BlackBox = true,
    bool PlayedByScript = false)
{
    // Nobody at the controls: a headless run, unless a script plays it as a player would (the golden journeys).
    public bool Unattended => Headless && !PlayedByScript;
}
