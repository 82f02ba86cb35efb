using Zoo.Engine;
using Zoo.Engine.Core;
using Zoo.Engine.Platform.Files;
using Zoo.Game.Scripts;

namespace Zoo.App.Recording;

// The desktop game's rolling recording: each run is recorded to recordings/last.tape in the data folder, the run
// before it kept as previous.tape, each at most Limit long, so that whatever a player met can be played back
// with --replay. It stays on the player's machine; like every recording it names no device.
static class BlackBox
{
    public const string Folder = "recordings";
    public const string LastName = "last.tape";
    public const string PreviousName = "previous.tape";
    public const long Limit = 10L << 20;

    public static bool Wanted(LaunchOptions options) =>
        options.BlackBox && !options.Headless && options.Record == null && options.Replay == null;

    // Null when the player turned it off or has not accepted the privacy notice yet (nothing is recorded before
    // that), the data folder is not written this run, or the file cannot be made (said in one warning; the game
    // plays on).
    public static TapeRecorder? Start(GameHost host, TapeHeader header)
    {
        var recorder = Open(host, header);
        if (recorder != null) KeepSoftLocks(host, recorder);
        return recorder;
    }

    static TapeRecorder? Open(GameHost host, TapeHeader header)
    {
        if (host.DataDir == null || host.Prefs.GetInt(ProgressKeys.NoRunRecording) != 0 || host.Prefs.GetInt(ProgressKeys.Privacy) != 1)
            return null;
        var folder = Path.Combine(host.DataDir, Folder);
        var last = Path.Combine(folder, LastName);
        try
        {
            Directory.CreateDirectory(folder);
            if (File.Exists(last)) File.Move(last, Path.Combine(folder, PreviousName), overwrite: true);
            if (!OutsideFile.IsMissingOrRegular(last)) throw new IOException($"{LastName} is not a regular file");
            return TapeRecorder.Create(last, header with { Online = host.Online }, host, Limit);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"this run is not recorded ({LogText.OneLine(e.Message)}); the game plays on");
            return null;
        }
    }

    // Each soft-lock the watchdog finds keeps the recording up to it as softlock-<time>.tape.
    public static void KeepSoftLocks(GameHost host, TapeRecorder recorder) =>
        host.Watchdog.SoftLocked += () => Keep(host, recorder, $"softlock-{DateTime.UtcNow:yyyyMMdd-HHmmss}.tape");

    // A copy of this run's recording so far, kept beside it under the given name; null when there is none.
    public static string? Keep(GameHost host, TapeRecorder recorder, string name)
    {
        if (host.DataDir == null || recorder.Stopped) return null;
        recorder.Flush();
        var folder = Path.Combine(host.DataDir, Folder);
        try
        {
            var kept = Path.Combine(folder, name);
            File.Copy(Path.Combine(folder, LastName), kept, overwrite: true);
            return kept;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"the recording could not be kept as {name} ({LogText.OneLine(e.Message)})");
            return null;
        }
    }
}
