using System.Text.Json;
using Zoo.Engine.Platform.Files;

namespace Zoo.Desktop.Governor;

// The step the governor settled on in each scene, kept in the data folder by quality level and window size, so
// that the next start draws its first frames with the settings that fit this machine instead of finding them
// again. Only a hint: a missing or unreadable file starts every scene from the level's own settings.
sealed class SettledSteps
{
    public const string FileName = "frame-governor.json";
    const int MostBytes = 64 * 1024;

    readonly string? path;
    readonly Dictionary<string, Dictionary<string, int>> levels;

    SettledSteps(string? path, Dictionary<string, Dictionary<string, int>> levels)
    {
        this.path = path;
        this.levels = levels;
    }

    // Without a data folder they last for this run only.
    public static SettledSteps Load(string? dataDir, Action<string> warn)
    {
        if (dataDir == null) return new SettledSteps(null, new());
        var path = Path.Combine(dataDir, FileName);
        var read = OutsideFile.Read(path, MostBytes);
        if (read.Status == FileReadStatus.Missing) return new SettledSteps(path, new());
        try
        {
            if (read.IsRead && JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, int>>>(read.Bytes) is { } levels)
                return new SettledSteps(path, levels);
        }
        catch (JsonException)
        {
        }
        warn($"{FileName} could not be read ({(read.IsRead ? "not a map of scenes to steps" : read.Error)}); the frame governor starts afresh");
        return new SettledSteps(path, new());
    }

    // The live map of scene to step for one quality level at one window size.
    public Dictionary<string, int> For(string level, int width, int height)
    {
        var key = $"{level} {width}x{height}";
        if (!levels.TryGetValue(key, out var scenes)) levels[key] = scenes = new();
        return scenes;
    }

    public void Save(Action<string> warn)
    {
        if (path == null || !OutsideFile.IsMissingOrRegular(path)) return;
        try
        {
            File.WriteAllBytes(path, JsonSerializer.SerializeToUtf8Bytes(levels));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            warn($"{FileName} could not be saved ({e.Message})");
        }
    }
}
