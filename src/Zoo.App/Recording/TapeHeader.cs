using Zoo.Engine.Core;

namespace Zoo.App.Recording;

// The first line of a recording: what the run was started with, so that a replay starts the same way. Progress
// is the data folder's stored progress at the start (null for a first launch). DeviceId is always the stand-in:
// a recording is handed around, so it carries nothing that names the player's device. Unattended says the run
// was headless: nobody could close an ad card there.
public sealed record TapeHeader(
    int Version,
    int Seed,
    string? Scene,
    bool Online,
    int Width,
    int Height,
    int? Quality,
    string? Progress,
    string? DeviceId,
    bool Unattended)
{
    // 2: a checksum of the game's state every second, repeated input written once, no device id.
    public const int CurrentVersion = 2;
    public const int FirstVersion = 1;
    public const string StandInDeviceId = "00000000000000000000000000000000";
    public const int MinSize = 200;
    public const int MaxSize = 16384;
    const int MaxSceneName = 64;
    // A progress file's own limit.
    const int MaxProgress = 1 << 20;

    // Null when every value is one a run can start with; otherwise what is wrong, fit for one line.
    public string? Problem()
    {
        if (Version is < FirstVersion or > CurrentVersion) return $"it is a recording of version {Version}, not {CurrentVersion}";
        if (Width is < MinSize or > MaxSize || Height is < MinSize or > MaxSize)
            return $"its window size {Width} x {Height} is not from {MinSize} to {MaxSize}";
        if (Quality is < 0 or > 3) return $"its quality level {Quality} is not from 0 to 3";
        if (Scene != null && (Scene.Length is 0 or > MaxSceneName || !LogText.IsOneLine(Scene)))
            return $"its scene name '{LogText.OneLine(Scene, MaxSceneName)}' is not a scene name";
        if (Progress != null && Progress.Length > MaxProgress) return "its stored progress is too large";
        return null;
    }
}
