using System.Text.Json;
using System.Text.Json.Serialization;
using Zoo.Engine.Platform.Files;

namespace Zoo.Desktop.Governor;

// What the governor learnt about this machine, kept in the data folder by quality level and window size: the
// step each scene settled on, so that the next start draws its first frames with the settings that fit instead of
// finding them again, and what each step saved. Only a hint: a missing or unreadable file starts afresh.
sealed partial class SettledSteps
{
    public const string FileName = "frame-governor.json";
    const int MostBytes = 64 * 1024;

    sealed class Contents
    {
        public Dictionary<string, Dictionary<string, int>> Settled { get; init; } = new();
        public Dictionary<string, StepSavings> Savings { get; init; } = new();

        // A hand-edited file may hold nulls where maps belong.
        public bool IsWhole() =>
            Settled != null && Savings != null && Settled.Values.All(s => s != null) &&
            Savings.Values.All(s => s?.Moves != null && s.Moves.Values.All(m => m != null));
    }

    // Written by the source generator: the reflection-based serializer would load and compile a great deal of
    // code, and emit some, that then stays in memory for the whole run.
    [JsonSerializable(typeof(Contents))]
    sealed partial class ContentsJson : JsonSerializerContext;

    readonly string? path;
    readonly Contents contents;

    SettledSteps(string? path, Contents contents)
    {
        this.path = path;
        this.contents = contents;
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
            if (read.IsRead && JsonSerializer.Deserialize(read.Bytes, ContentsJson.Default.Contents) is { } contents && contents.IsWhole())
                return new SettledSteps(path, contents);
        }
        catch (JsonException)
        {
        }
        warn($"{FileName} could not be read ({(read.IsRead ? "not what the governor learnt" : read.Error)}); the frame governor starts afresh");
        return new SettledSteps(path, new());
    }

    static string Key(string level, int width, int height) => $"{level} {width}x{height}";

    // The live map of scene to step for one quality level at one window size.
    public Dictionary<string, int> For(string level, int width, int height)
    {
        var key = Key(level, width, height);
        if (!contents.Settled.TryGetValue(key, out var scenes)) contents.Settled[key] = scenes = new();
        return scenes;
    }

    // The live savings of the ladder's moves at one quality level and window size.
    public StepSavings SavingsFor(string level, int width, int height)
    {
        var key = Key(level, width, height);
        if (!contents.Savings.TryGetValue(key, out var savings)) contents.Savings[key] = savings = new();
        return savings;
    }

    public void Save(Action<string> warn)
    {
        if (path == null || !OutsideFile.IsMissingOrRegular(path)) return;
        try
        {
            WholeFile.Replace(path, stream => stream.Write(JsonSerializer.SerializeToUtf8Bytes(contents, ContentsJson.Default.Contents)));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            warn($"{FileName} could not be saved ({e.Message})");
        }
    }
}
