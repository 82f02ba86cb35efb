using System.Numerics;
using Zoo.Engine;
using Zoo.Engine.Input;

namespace Zoo.App.Tests;

// A short game recorded with a keyboard and a pad plugged in, then replayed without them.
public sealed class ReplayTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("zoo-replay-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    // Into the menu, through its chain with the keyboard, into the zoo; then the pad walks the keeper and looks
    // around.
    sealed class Player(GameHost host) : IInputSource, IGamepadSource
    {
        // Down brings the focus up on PLAY; then Enter every 40 frames goes through the chain, closes the ads that
        // come up once their close button is offered, and presses on into the level.
        static readonly (int Frame, Key Key)[] Taps =
        [
            (720, Key.Down), .. Enumerable.Range(0, 30).Select(i => (740 + 40 * i, Key.Enter)),
        ];

        int Frame => host.FrameCount;

        public bool IsKeyDown(Key key)
        {
            foreach (var (frame, tap) in Taps)
                if (tap == key && Frame >= frame && Frame < frame + 3) return true;
            return false;
        }

        public bool IsMouseButtonDown(MouseButton button) => false;
        public Vector2 MousePosition => new(Frame % 1280, 360);
        public float MouseWheel => 0f;

        public GamepadState Read() => new()
        {
            Connected = Frame >= 1900,
            LeftStick = Frame is >= 2000 and < 2200 ? new Vector2(0.3f, 0.9f) : Vector2.Zero,
            RightStick = Frame is >= 2100 and < 2150 ? new Vector2(-0.7f, 0.1f) : Vector2.Zero,
            Buttons = Frame is >= 2250 and < 2254 ? GamepadButtons.Start : GamepadButtons.None,
        };
    }

    [Fact]
    public void A_replay_ends_with_the_same_progress_and_log_as_the_recorded_run()
    {
        var recorded = Path.Combine(root, "recorded");
        var replayed = Path.Combine(root, "replayed");
        var tape = Path.Combine(root, "game.tape");

        var code = GameLauncher.Run(Options(recorded) with { Frames = 2400, Record = tape, Seed = 11 }, host =>
        {
            var player = new Player(host);
            host.Input.Source = player;
            host.Input.Gamepad = player;
        });
        Assert.Equal(0, code);
        // The header, a line per frame, and a state check per second.
        Assert.Equal(2401, File.ReadAllLines(tape).Count(l => !l.StartsWith("c ", StringComparison.Ordinal)));
        Assert.Equal(39, File.ReadAllLines(tape).Count(l => l.StartsWith("c ", StringComparison.Ordinal)));

        code = GameLauncher.Run(Options(replayed) with { Replay = tape }, null);
        Assert.Equal(0, code);

        Assert.Equal(File.ReadAllBytes(Path.Combine(recorded, "prefs.json")), File.ReadAllBytes(Path.Combine(replayed, "prefs.json")));
        var log = Log(recorded);
        Assert.Contains("scene loaded: GamePlay", log);
        Assert.Contains("gamepad connected", log);
        Assert.Equal(log, Log(replayed));
    }

    [Fact]
    public void A_replay_never_runs_over_saved_progress_nor_from_a_file_that_is_no_recording()
    {
        var dir = Path.Combine(root, "player");
        Directory.CreateDirectory(dir);
        File.WriteAllText(Path.Combine(dir, "prefs.json"), "{\"TotalCoins\":500}");
        var tape = Path.Combine(root, "game.tape");
        Assert.Equal(0, GameLauncher.Run(Options(Path.Combine(root, "first")) with { Frames = 10, Record = tape }, null));

        var errors = new StringWriter();
        Console.SetError(errors);
        try
        {
            Assert.Equal(2, GameLauncher.Run(Options(dir) with { Replay = tape }, null));
            File.WriteAllText(Path.Combine(root, "junk.tape"), "not a recording\n");
            Assert.Equal(2, GameLauncher.Run(Options(Path.Combine(root, "fresh")) with { Replay = Path.Combine(root, "junk.tape") }, null));
        }
        finally
        {
            Console.SetError(new StreamWriter(Console.OpenStandardError()) { AutoFlush = true });
        }
        Assert.Equal("{\"TotalCoins\":500}", File.ReadAllText(Path.Combine(dir, "prefs.json")));
        Assert.Contains("holds saved progress", errors.ToString());
        Assert.Contains("is not a recording header", errors.ToString());
    }

    [Fact]
    public void A_replay_leaves_an_install_s_device_id_alone()
    {
        var dir = Path.Combine(root, "moved-aside");
        Directory.CreateDirectory(dir);
        const string id = "0123456789abcdef0123456789abcdef";
        File.WriteAllText(Path.Combine(dir, "device-id"), id);
        var tape = Path.Combine(root, "game.tape");
        Assert.Equal(0, GameLauncher.Run(Options(Path.Combine(root, "first")) with { Frames = 10, Record = tape }, null));

        var (code, errors) = Recording.TapeRuns.Capture(() => GameLauncher.Run(Options(dir) with { Replay = tape }, null));

        Assert.Equal(2, code);
        Assert.Contains("holds an install's device id", Assert.Single(errors));
        Assert.Equal(id, File.ReadAllText(Path.Combine(dir, "device-id")));
        Assert.False(File.Exists(Path.Combine(dir, "prefs.json")));
    }

    static LaunchOptions Options(string dataDir) =>
        new(dataDir, Seed: 1, Offline: false, Headless: true, Frames: null, Screenshot: null, Scene: null, Width: 1280, Height: 720,
            FullScreen: false, Mute: true, Stats: false);

    // The run header says how each run was started, so it is not compared. The push registration token is a
    // secret, so no recording carries it and a replay gets a token of its own: the one line that shows its redacted
    // head is compared up to the token.
    static string[] Log(string dir) =>
        LogFileLines.Read(dir)
            .Where(l => !l.StartsWith("run: ", StringComparison.Ordinal))
            .Select(l => l.Contains("Registration Token: ") ? l[..(l.IndexOf("Token: ") + 7)] : l)
            .ToArray();
}
