/*
 * Records scripted journeys through GameLauncher and replays them, each run headless and in its
 * own temporary data folder. Record leaves two files per journey in the given folder, the tape and
 * a copy of the run's prefs.json, and Replay needs both, so it must come after. While recording, a
 * Player plugged into the host supplies the input; a replay plugs in nothing and plays from the
 * tape. Both return null on success and otherwise a sentence saying what went wrong.
 */
using System.Diagnostics;
using Zoo.App;

namespace Zoo.Journeys;

// Records a journey (a first run to learn its length, then the recorded run of exactly that many frames) and
// replays one: it must end without parting from its recording and with the progress it was recorded with.
static class JourneyRunner
{
    /// <summary>
    /// The same for both runs of a recording, because the frame count learned in the first has to
    /// fit the second.
    /// </summary>
    const int Seed = 22;
    /// <summary>
    /// 18000 frames, the ceiling for the first run; a script still going by then is reported as not
    /// ended.
    /// </summary>
    const int MostFrames = 60 * 60 * 5;

    static LaunchOptions Options(string dataDir, Journey journey) =>
        new(dataDir, Seed, Offline: false, Headless: true, Frames: MostFrames, Screenshot: null, Scene: journey.Scene, Width: 1280, Height: 720,
            FullScreen: false, Mute: true, Stats: false, BlackBox: false, PlayedByScript: journey.Attended);

    public static string Tape(string folder, Journey journey) => Path.Combine(folder, journey.Name + ".tape");
    static string Progress(string folder, Journey journey) => Path.Combine(folder, journey.Name + ".prefs.json");

    // Null when recorded; otherwise what went wrong.
    public static string? Record(string folder, Journey journey)
    {
        using var first = new Scratch();
        Player? player = null;
        // The launcher makes the host, so the player is created in its callback and caught in a
        // local. If the callback never runs, it stays null and the next check reports it.
        Quietly(() => GameLauncher.Run(Options(first.Dir, journey), host => Plug(host, player = new Player(host, journey, quitAtEnd: true))));
        if (player?.Frames is not { } frames) return "the script did not end within its frames";
        if (player.Problem != null) return player.Problem;

        using var recorded = new Scratch();
        var tape = Tape(folder, journey);
        // The old tape goes only after the first run got through, so a script that fails there
        // leaves the earlier recording in place.
        if (File.Exists(tape)) File.Delete(tape);
        // The player does not quit this time: the frame limit ends the run at the length just
        // learned.
        var code = Quietly(() => GameLauncher.Run(Options(recorded.Dir, journey) with { Frames = frames, Record = tape },
            host => Plug(host, new Player(host, journey, quitAtEnd: false))));
        if (code != 0) return $"the recorded run ended with exit code {code}";
        File.Copy(Path.Combine(recorded.Dir, "prefs.json"), Progress(folder, journey), overwrite: true);
        return null;
    }

    public static string? Replay(string folder, Journey journey, out TimeSpan took)
    {
        using var replayed = new Scratch();
        var clock = Stopwatch.StartNew();
        var options = Options(replayed.Dir, journey) with { Scene = null, Frames = null, Replay = Tape(folder, journey) };
        var code = Quietly(() => GameLauncher.Run(options, null));
        took = clock.Elapsed;
        // LastLines is evaluated before the using disposes the folder, so the log is still there
        // to read.
        if (code != 0) return $"the replay ended with exit code {code}: {LastLines(replayed.Dir)}";
        var expected = File.ReadAllText(Progress(folder, journey));
        var progress = Path.Combine(replayed.Dir, "prefs.json");
        // The text must match exactly, so a difference in order or spacing counts too; a missing
        // file gives the same message.
        return File.Exists(progress) && File.ReadAllText(progress) == expected ? null : "the replay ended with other progress than recorded";
    }

    static void Plug(Zoo.Engine.GameHost host, Player player)
    {
        // One player serves as both devices, since an Act carries keys and the stick together.
        host.Input.Source = player;
        host.Input.Gamepad = player;
    }

    // The game's own log goes to its file; the console keeps the journeys' lines.
    static int Quietly(Func<int> run)
    {
        // Console.Out belongs to the whole process, so runs must not overlap: a second would save
        // the null writer as the console. The finally restores it even when the launcher throws.
        var console = Console.Out;
        Console.SetOut(TextWriter.Null);
        try { return run(); }
        finally { Console.SetOut(console); }
    }

    static string LastLines(string dir)
    {
        var log = Path.Combine(dir, "game.log");
        // Up to three of the last matching lines, joined into one; empty when the run left no log.
        return File.Exists(log) ? string.Join(" | ", File.ReadLines(log).Where(l => l.Contains("error") || l.Contains("parts")).TakeLast(3)) : "";
    }

    /// <summary>
    /// An empty folder makes each run a fresh install. It is deleted on leaving the method, so
    /// whatever must last is copied out before then.
    /// </summary>
    sealed class Scratch : IDisposable
    {
        public string Dir { get; } = Directory.CreateTempSubdirectory("zoo-journey-").FullName;

        public void Dispose() => Directory.Delete(Dir, recursive: true);
    }
}
