/*
 * Checks which paths a recording may be written to and what happens when writing fails halfway.
 * The target tests go through GameLauncher.Run and judge it by its exit code, its error lines and
 * the files left on disk; TapeRuns supplies the temporary folder, the launch options and the
 * capture of the error writer. The failing-disk test builds a headless host itself, because it has
 * to hand the recorder a stream that runs out of room and look at the recorder afterwards.
 */
using System.Numerics;
using Zoo.App.Recording;
using Zoo.Engine;
using Zoo.Engine.Input;
using Zoo.Game.Scenes;

namespace Zoo.App.Tests.Recording;

// A recording writes only where nothing can be lost, and a failing write stops the recording, not the game.
public sealed class RecordTargetTests : IDisposable
{
    /// <summary>
    /// xunit makes a new instance of the class for each test case, so cases do not share this
    /// folder, and Dispose removes it with whatever the case left there.
    /// </summary>
    readonly TapeRuns runs = new();

    public void Dispose() => runs.Dispose();

    [Theory]
    [InlineData("the player's progress", "it is inside the data folder")]
    [InlineData("the data folder itself", "it is inside the data folder")]
    [InlineData("a link to the player's progress", "it is inside the data folder")]
    [InlineData("a new file through a link to the data folder", "it is inside the data folder")]
    [InlineData("a file that is not a recording", "it is a file that is not a recording")]
    [InlineData("a folder", "it is a folder")]
    [InlineData("a fifo", "it is not a regular file")]
    [InlineData("a file in a folder that does not exist", "its folder does not exist")]
    public void A_target_where_something_would_be_lost_is_refused_before_anything_is_written(string name, string expected)
    {
        // The data folder holds progress before the launch, so the last checks can show that a
        // refusal left it untouched.
        var dir = runs.Path("player");
        Directory.CreateDirectory(dir);
        const string progress = "{\"TotalCoins\":500}";
        File.WriteAllText(Path.Combine(dir, "prefs.json"), progress);
        // This step picks a path and creates nothing. The fallback arm belongs to the fifo case,
        // so a new case needs an arm of its own or it will quietly test the fifo path.
        var target = name switch
        {
            "the player's progress" => Path.Combine(dir, "prefs.json"),
            "the data folder itself" => dir,
            "a file that is not a recording" => runs.Path("notes.txt"),
            "a folder" => runs.Path("folder"),
            "a link to the player's progress" => runs.Path("progress-link.tape"),
            "a new file through a link to the data folder" => Path.Combine(runs.Path("folder-link"), "new.tape"),
            "a file in a folder that does not exist" => Path.Combine(runs.Path("no-such-folder"), "new.tape"),
            _ => runs.Path("fifo"),
        };
        // The target has to exist in its bad form before the launch. The case with the missing
        // folder gets no preparation, since the absence is what it tests.
        if (name == "a file that is not a recording") File.WriteAllText(target, "my notes");
        if (name == "a folder") Directory.CreateDirectory(target);
        if (name == "a fifo") BadTapeTests.MakeFifo(target);
        if (name == "a link to the player's progress") File.CreateSymbolicLink(target, Path.Combine(dir, "prefs.json"));
        // Here the link is the parent folder, not the target: folder-link/new.tape does not exist
        // yet, but would land in the data folder. Comparing the paths as text would miss that.
        if (name == "a new file through a link to the data folder") Directory.CreateSymbolicLink(runs.Path("folder-link"), dir);

        // Capture swaps the process-wide error writer while the launch runs, so the refusal can be
        // read as lines.
        var (code, errors) = TapeRuns.Capture(() => GameLauncher.Run(TapeRuns.Options(dir) with { Frames = 5, Record = target }, null));

        Assert.Equal(2, code);
        Assert.Single(errors);
        Assert.Contains(expected, errors[0]);
        Assert.Equal(progress, File.ReadAllText(Path.Combine(dir, "prefs.json")));
        // Progress that is unchanged could also follow a short run, so the missing device-id is
        // the further sign that the refusal came before the host started.
        Assert.False(File.Exists(Path.Combine(dir, "device-id")), "the host never started");
        if (name == "a file that is not a recording") Assert.Equal("my notes", File.ReadAllText(target));
    }

    [Fact]
    public void An_older_recording_or_an_empty_file_may_be_recorded_over()
    {
        var tape = runs.Record("older", 5);
        var empty = runs.Path("empty.tape");
        File.WriteAllText(empty, "");

        // Both runs must overwrite from the start of the file. Seven frames give 8 lines, one more
        // than the frames, for the header; lines left over from the older five-frame tape would
        // raise the count.
        Assert.Equal(0, GameLauncher.Run(TapeRuns.Options(runs.Path("again")) with { Frames = 7, Record = tape }, null));
        Assert.Equal(0, GameLauncher.Run(TapeRuns.Options(runs.Path("empty")) with { Frames = 7, Record = empty }, null));
        Assert.Equal(8, File.ReadAllLines(tape).Length);
        Assert.Equal(8, File.ReadAllLines(empty).Length);
    }

    // A disk that fills after a few frames' worth of lines.
    sealed class FullDisk(int room) : MemoryStream
    {
        /// <summary>
        /// Sends span writes through the array overload, so that both kinds meet the same room
        /// check.
        /// </summary>
        public override void Write(ReadOnlySpan<byte> buffer) => Write(buffer.ToArray(), 0, buffer.Length);

        public override void Write(byte[] buffer, int offset, int count)
        {
            // A write that does not fit is refused whole. With room 4096 and 4000 bytes stored, 96
            // more bytes pass and 97 throw, leaving the length at 4000.
            if (Length + count > room) throw new IOException("No space left on device");
            base.Write(buffer, offset, count);
        }
    }

    [Fact]
    public void A_write_that_fails_stops_the_recording_with_one_warning_and_the_game_plays_on()
    {
        using var host = GameHost.CreateHeadless(new HostOptions { Seed = 1, EchoLog = false });
        GameScenes.Register(host);
        var header = new TapeHeader(TapeHeader.CurrentVersion, 1, null, true, 1280, 720, null, null, TapeHeader.StandInDeviceId, true);
        // Declared after the host, so it is disposed before it. The 4096 bytes must be too few for
        // 600 frames of lines, or the failure would not occur.
        using var recorder = TapeRecorder.Create(new FullDisk(4096), "full.tape", header, host, TapeReader.MaxBytes);
        host.Tape = recorder;
        host.Start();
        // A moving mouse makes every frame a line of its own.
        for (var i = 0; i < 600; i++)
        {
            host.Input.Source = new MouseAt(i);
            host.Step();
        }

        // The recorder must have given up after the first failure: a single warning over the whole
        // run shows it did not go on trying and complaining. No errors and all 600 frames counted
        // show that the exception did not reach the game loop.
        Assert.True(recorder.Stopped);
        var warnings = host.Log.Where(l => l.StartsWith("warning: the recording to full.tape stopped", StringComparison.Ordinal)).ToArray();
        Assert.Single(warnings);
        Assert.Contains("No space left on device", warnings[0]);
        Assert.Equal(0, host.ErrorCount);
        Assert.Equal(600, host.FrameCount);
    }

    /// <summary>
    /// Holds one fixed position, so the loop makes a new one per frame; x changes while y stays at
    /// 100.
    /// </summary>
    sealed class MouseAt(int x) : IInputSource
    {
        public bool IsKeyDown(Key key) => false;
        public bool IsMouseButtonDown(MouseButton button) => false;
        public Vector2 MousePosition => new(x, 100);
        public float MouseWheel => 0f;
    }
}
