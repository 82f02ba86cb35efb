using Zoo.Engine;
using Zoo.Engine.Core;
using Zoo.Engine.Platform;
using Zoo.Engine.Platform.Files;

namespace Zoo.App.Recording;

// Starting a recorded or a replayed run. A replay starts where the recording did: same seed, scene, window size,
// quality and network, and the data folder's progress as it was. So that a replay never writes over a player's
// progress, it only runs into a folder that holds none; so that a recording never writes over anything else, it
// goes only outside the data folder, onto nothing or onto an older recording.
static class Tapes
{
    const string DeviceIdFile = "device-id";
    const string HeaderStart = "{\"Version\":";

    // The options the replay runs with, or null with one line on the error writer.
    public static LaunchOptions? ForReplay(LaunchOptions options, TextWriter errors, out TapePlayer? player)
    {
        player = TapeReader.Load(options.Replay!, out var problem);
        if (player == null)
        {
            errors.WriteLine($"cannot replay {LogText.OneLine(options.Replay!)}: {LogText.OneLine(problem)}");
            return null;
        }
        // Refused here, as --scene is, rather than by the host once it has started and made its files.
        if (player.Header.Scene is { } scene && !SceneCatalog.Contains(scene))
        {
            errors.WriteLine($"cannot replay {LogText.OneLine(options.Replay!)}: its scene '{scene}' is not one of the game's");
            return null;
        }
        var dir = Path.GetFullPath(options.DataDir);
        if (File.Exists(Path.Combine(dir, PreferenceStore.FileName)))
        {
            errors.WriteLine($"cannot replay into {LogText.OneLine(dir)}: it holds saved progress; give --data-dir an empty folder");
            return null;
        }
        // A folder whose progress was moved aside as unreadable still names its install; that is not the
        // replay's to overwrite.
        var id = OutsideFile.Read(Path.Combine(dir, DeviceIdFile), 64);
        var noInstall = id.Status == FileReadStatus.Missing || (id.IsRead && System.Text.Encoding.UTF8.GetString(id.Bytes) == TapeHeader.StandInDeviceId);
        if (!noInstall)
        {
            errors.WriteLine($"cannot replay into {LogText.OneLine(dir)}: it holds an install's device id; give --data-dir an empty folder");
            return null;
        }
        var header = player.Header;
        try
        {
            Directory.CreateDirectory(dir);
            if (header.Progress != null) File.WriteAllText(Path.Combine(dir, PreferenceStore.FileName), header.Progress);
            File.WriteAllText(Path.Combine(dir, DeviceIdFile), TapeHeader.StandInDeviceId);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            errors.WriteLine($"cannot replay into {LogText.OneLine(dir)}: {LogText.OneLine(e.Message)}");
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
            WindowGiven = true,
            Frames = Math.Min(options.Frames ?? int.MaxValue, player.Count),
        };
    }

    // Read before the host opens the folder, so it is what the run started from.
    public static TapeHeader Header(LaunchOptions options)
    {
        var dir = Path.GetFullPath(options.DataDir);
        return new TapeHeader(TapeHeader.CurrentVersion, options.Seed, options.Scene, Online: true, options.Width, options.Height,
            options.Quality, ReadOrNull(Path.Combine(dir, PreferenceStore.FileName)), TapeHeader.StandInDeviceId, options.Unattended);
    }

    static string? ReadOrNull(string path)
    {
        var file = OutsideFile.Read(path, 1 << 20);
        return file.IsRead ? System.Text.Encoding.UTF8.GetString(file.Bytes) : null;
    }

    // Null when the target may be written; otherwise why not, for one line.
    public static string? RecordTargetProblem(string target, string dataDir)
    {
        var path = Path.GetFullPath(target);
        var real = RealPath.Of(target);
        var dir = Path.TrimEndingDirectorySeparator(RealPath.Of(dataDir));
        if (real == dir || real.StartsWith(dir + Path.DirectorySeparatorChar, StringComparison.Ordinal))
            return "it is inside the data folder; record somewhere else";
        if (Directory.Exists(path)) return "it is a folder";
        using var stream = OutsideFile.OpenRegular(path, out var problem);
        if (stream == null && problem == "missing")
            return Directory.Exists(Path.GetDirectoryName(path)) ? null : "its folder does not exist";
        if (stream == null) return $"it is {problem}";
        if (stream.Length == 0) return null;
        var start = new byte[HeaderStart.Length];
        var read = stream.ReadAtLeast(start, start.Length, throwOnEndOfStream: false);
        return read == start.Length && System.Text.Encoding.ASCII.GetString(start) == HeaderStart
            ? null
            : "it is a file that is not a recording; record to a new file";
    }

    public static TapeRecorder? StartRecording(LaunchOptions options, TapeHeader header, GameHost host, TextWriter errors)
    {
        var target = options.Record!;
        var problem = RecordTargetProblem(target, options.DataDir);
        if (problem == null)
        {
            try
            {
                return TapeRecorder.Create(target, header with { Online = host.Online }, host, TapeReader.MaxBytes);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                problem = e.Message;
            }
        }
        errors.WriteLine($"cannot record to {LogText.OneLine(target)}: {LogText.OneLine(problem)}");
        return null;
    }
}
