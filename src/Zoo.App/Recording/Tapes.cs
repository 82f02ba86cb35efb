using Zoo.Engine;
using Zoo.Engine.Platform;

namespace Zoo.App.Recording;

// Starting a recorded or a replayed run. A replay starts where the recording did: same seed, scene, window size,
// quality and network, and the data folder's progress and device identifier as they were. So that a replay never
// writes over a player's progress, it only runs into a folder that holds none.
static class Tapes
{
    const string DeviceIdFile = "device-id";

    // The options the replay runs with, or null with one line on the error writer.
    public static LaunchOptions? ForReplay(LaunchOptions options, TextWriter errors, out TapePlayer? player)
    {
        player = TapePlayer.Load(options.Replay!, out var problem);
        if (player == null)
        {
            errors.WriteLine($"cannot replay {options.Replay}: {problem}");
            return null;
        }
        var dir = Path.GetFullPath(options.DataDir);
        if (File.Exists(Path.Combine(dir, PreferenceStore.FileName)))
        {
            errors.WriteLine($"cannot replay into {dir}: it holds saved progress; give --data-dir an empty folder");
            return null;
        }
        var header = player.Header;
        try
        {
            Directory.CreateDirectory(dir);
            if (header.Progress != null) File.WriteAllText(Path.Combine(dir, PreferenceStore.FileName), header.Progress);
            if (header.DeviceId != null) File.WriteAllText(Path.Combine(dir, DeviceIdFile), header.DeviceId);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"cannot replay into {dir}: {e.Message}");
            return null;
        }
        return options with
        {
            Seed = header.Seed,
            Scene = header.Scene,
            Offline = !header.Online,
            Width = header.Width,
            Height = header.Height,
            Quality = header.Quality,
            Frames = Math.Min(options.Frames ?? int.MaxValue, player.Count),
        };
    }

    // Read before the host opens the folder, so it is what the run started from.
    public static TapeHeader Header(LaunchOptions options)
    {
        var dir = Path.GetFullPath(options.DataDir);
        return new TapeHeader(TapeHeader.CurrentVersion, options.Seed, options.Scene, Online: true, options.Width, options.Height,
            options.Quality, ReadOrNull(Path.Combine(dir, PreferenceStore.FileName)), ReadOrNull(Path.Combine(dir, DeviceIdFile)),
            options.Headless);
    }

    static string? ReadOrNull(string path)
    {
        try { return File.Exists(path) ? File.ReadAllText(path) : null; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return null; }
    }

    public static TapeRecorder? StartRecording(LaunchOptions options, TapeHeader header, GameHost host, TextWriter errors)
    {
        try
        {
            return TapeRecorder.Create(options.Record!, header with { Online = host.Online, DeviceId = header.DeviceId ?? host.Device.UniqueIdentifier });
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"cannot record to {options.Record}: {e.Message}");
            return null;
        }
    }
}
