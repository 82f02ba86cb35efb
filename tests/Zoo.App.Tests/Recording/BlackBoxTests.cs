/*
 * Checks when BlackBox keeps a recording, which files it leaves in its folder, and that a recorder
 * at its limit does not stop the game. The Run helper plays a headless host in a given folder with
 * the recorder attached, and calling it twice on one folder acts as two runs by the same player.
 * Tests then look at the files by name and line count, or replay one through TapeRuns.
 */
using Zoo.App.Recording;
using Zoo.Engine;
using Zoo.Game.Scenes;
using Zoo.Game.Scripts;

namespace Zoo.App.Tests.Recording;

// The desktop game keeps this run's and the last run's recordings in the data folder, unless told not to.
public sealed class BlackBoxTests : IDisposable
{
    readonly TapeRuns runs = new();

    public void Dispose() => runs.Dispose();

    /// <summary>
    /// The base that the rows below change by one setting each, so a wrong answer points to that
    /// setting. Wanted is only asked about these options and no run is started from them.
    /// </summary>
    static readonly LaunchOptions Desktop = TapeRuns.Options("d") with { Headless = false };

    public static TheoryData<string, LaunchOptions, bool> Runs => new()
    {
        { "the desktop game", Desktop, true },
        { "--no-record", Desktop with { BlackBox = false }, false },
        { "a headless run", Desktop with { Headless = true }, false },
        { "a recorded run", Desktop with { Record = "x.tape" }, false },
        { "a replay", Desktop with { Replay = "x.tape" }, false },
    };

    /// <summary>
    /// The row's name is the assertion message, so a failure says which kind of run was judged
    /// wrongly.
    /// </summary>
    [Theory]
    [MemberData(nameof(Runs))]
    public void Only_the_desktop_game_keeps_a_rolling_recording(string run, LaunchOptions options, bool wanted) =>
        Assert.True(BlackBox.Wanted(options) == wanted, run);

    [Fact]
    public void No_record_on_the_command_line_turns_it_off()
    {
        LaunchOptions? seen = null;
        CommandLine.Run(["--no-record", "--data-dir", runs.Root], o => { seen = o; return 0; }, TextWriter.Null);
        Assert.False(seen!.BlackBox);
    }

    // One run of a few frames into the folder, as the desktop launcher starts it; the recorder, if one was made.
    bool Run(string dir, int frames, Action<GameHost>? before = null, string scene = "Splash", float seconds = 0f)
    {
        using var host = GameHost.CreateHeadless(new HostOptions { DataDir = dir, Seed = 1, EchoLog = false });
        GameScenes.Register(host);
        // The notice is accepted by default here, since nothing is recorded otherwise. It is set
        // ahead of the before callback so that a test can take it back, and both come before
        // BlackBox.Start, which decides by these settings.
        host.Prefs.SetInt(ProgressKeys.Privacy, 1);
        before?.Invoke(host);
        // Start gives null when this run is not to be recorded. A using on null does nothing, and
        // the host then runs without a tape.
        using var recorder = BlackBox.Start(host, Tapes.Header(TapeRuns.Options(dir)));
        // Attached before the host starts, so that the recording holds the run from its first
        // frame.
        host.Tape = recorder;
        host.Start(scene);
        host.Step(frames);
        host.RunSeconds(seconds);
        return recorder != null;
    }

    [Fact]
    public void Each_run_is_kept_as_last_and_the_one_before_as_previous()
    {
        var dir = runs.Path("player");
        Assert.True(Run(dir, 30));
        Assert.True(Run(dir, 50));

        var folder = Path.Combine(dir, BlackBox.Folder);
        Assert.Equal(["last.tape", "previous.tape"], Directory.GetFiles(folder).Select(f => Path.GetFileName(f)!).Order().ToArray());
        // One header line and 50 frame lines make 51, and the earlier run of 30 frames gives 31 in
        // the same way. This shows that the first recording was moved to previous.tape and not
        // written over or added to.
        Assert.Equal(51, File.ReadAllLines(Path.Combine(folder, "last.tape")).Length);
        Assert.Equal(31, File.ReadAllLines(Path.Combine(folder, "previous.tape")).Length);
        // Replaying the file shows that it was closed whole and can be played, which the line
        // count alone would not.
        var (code, _, _) = runs.Replay(Path.Combine(folder, "last.tape"));
        Assert.Equal(0, code);
    }

    [Fact]
    public void A_soft_lock_keeps_the_recording_up_to_it()
    {
        // The scene locks the player out: a modal card with no control to close it, and a time
        // scale of 0 so that no scaled time passes. Thirty frames and then 12 seconds are long
        // enough for the lock to be noticed.
        var dir = runs.Path("player");
        Assert.True(Run(dir, 30, h => h.RegisterScene("Stuck", () =>
        {
            var card = Zoo.Engine.UI.UiBuilder.Image(Zoo.Engine.UI.UiBuilder.Canvas("ui").Transform, "StuckCard", Zoo.Engine.Rendering.Color.Black);
            card.GameObject.AddComponent<Zoo.Engine.UI.ModalLayer>();
            Zoo.Engine.Core.Time.TimeScale = 0f;
        }), scene: "Stuck", seconds: 12f));

        // Exactly one file is expected, so a lock that goes on must not be saved again and again.
        var kept = Assert.Single(Directory.GetFiles(Path.Combine(dir, BlackBox.Folder), "softlock-*.tape"));
        Assert.Matches(@"softlock-\d{8}-\d{6}\.tape$", kept);
        // The header, about ten seconds of frames and their checks.
        Assert.InRange(File.ReadAllLines(kept).Length, 600, 760);
    }

    [Fact]
    public void Nothing_is_recorded_before_the_privacy_notice_is_accepted()
    {
        var dir = runs.Path("new-player");
        // The callback sets the notice back to 0 after Run has set it to 1.
        Assert.False(Run(dir, 5, h => h.Prefs.SetInt(ProgressKeys.Privacy, 0)));
        // Not even an empty folder may be left.
        Assert.False(Directory.Exists(Path.Combine(dir, BlackBox.Folder)));
    }

    [Fact]
    public void The_settings_toggle_turns_it_off_from_the_next_run_on()
    {
        var dir = runs.Path("player");
        // The setting is in place before the recorder would start, as it would be on the run after
        // the player changed it.
        Assert.False(Run(dir, 5, h => h.Prefs.SetInt(ProgressKeys.NoRunRecording, 1)));
        Assert.False(Directory.Exists(Path.Combine(dir, BlackBox.Folder)));
    }

    [Fact]
    public void A_recording_that_reaches_its_limit_stops_with_one_warning()
    {
        using var host = GameHost.CreateHeadless(new HostOptions { Seed = 1, EchoLog = false });
        GameScenes.Register(host);
        var header = new TapeHeader(TapeHeader.CurrentVersion, 1, null, true, 1280, 720, null, null, TapeHeader.StandInDeviceId, true);
        var file = new MemoryStream();
        // The recorder is made directly over a memory stream, because this way the test can pass a
        // small limit that 300 frames are sure to reach.
        using var recorder = TapeRecorder.Create(file, "last.tape", header, host, limit: 1000);
        host.Tape = recorder;
        host.Start();
        host.Step(300);

        Assert.True(recorder.Stopped);
        // Frames keep coming after the limit is reached, so a warning given per frame would show
        // up here many times.
        Assert.Single(host.Log, l => l.StartsWith("warning: the recording to last.tape is full", StringComparison.Ordinal));
        // All 300 frames were played, so a full recording ends only itself and not the run.
        Assert.Equal(300, host.FrameCount);
    }
}
