namespace Zoo.App.Tests.Recording;

// Recorded and replayed headless runs in a temporary folder of their own, with what they wrote on the error
// writer.
sealed class TapeRuns : IDisposable
{
    public string Root { get; } = Directory.CreateTempSubdirectory("zoo-tape-").FullName;

    public void Dispose() => Directory.Delete(Root, recursive: true);

    public string Path(string name) => System.IO.Path.Combine(Root, name);

    public static LaunchOptions Options(string dataDir) =>
        new(dataDir, Seed: 1, Offline: false, Headless: true, Frames: null, Screenshot: null, Scene: null, Width: 1280, Height: 720,
            FullScreen: false, Mute: true, Stats: false);

    // Records a run of the given frames into a folder of its own, prepared first if asked; the tape's path.
    public string Record(string name, int frames, int seed = 1, Action<string>? prepare = null)
    {
        var dir = Path(name + "-recorded");
        Directory.CreateDirectory(dir);
        prepare?.Invoke(dir);
        var tape = Path(name + ".tape");
        Assert.Equal(0, GameLauncher.Run(Options(dir) with { Frames = frames, Record = tape, Seed = seed }, null));
        return tape;
    }

    // The exit code and the error writer's lines of a replay into a new folder, prepared first if asked.
    public (int Code, string[] Errors, string Dir) Replay(string tape, Action<string>? prepare = null)
    {
        var dir = Path("replay-" + Guid.NewGuid().ToString("N"));
        Directory.CreateDirectory(dir);
        prepare?.Invoke(dir);
        var (code, errors) = Capture(() => GameLauncher.Run(Options(dir) with { Replay = tape }, null));
        return (code, errors, dir);
    }

    public static (int Code, string[] Errors) Capture(Func<int> run)
    {
        var errors = new StringWriter();
        Console.SetError(errors);
        try
        {
            return (run(), errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
        }
        finally
        {
            Console.SetError(new StreamWriter(Console.OpenStandardError()) { AutoFlush = true });
        }
    }

    public static string[] Log(string dir) => LogFileLines.Read(dir);
}
