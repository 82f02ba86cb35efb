/*
 * Writes through GameLog to a file in a temporary folder and compares what reaches the file, the
 * console and the lines kept in memory. A fixed clock makes the time stamps predictable, so whole
 * lines can be compared. Each test closes its log before reading the file back. xUnit makes a new
 * instance for each test, so each has its own folder, removed by Dispose.
 */
using Zoo.Engine.Core;

namespace Zoo.Engine.Tests.Core;

public sealed class GameLogTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    string LogPath => Path.Combine(folder.Path, "game.log");

    sealed class FixedClock(DateTimeOffset now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now;
    }

    static readonly FixedClock Noon = new(new DateTimeOffset(2027, 1, 2, 12, 30, 5, 250, TimeSpan.Zero));

    [Fact]
    public void File_lines_carry_their_time_and_quiet_lines_stay_off_the_console_but_not_out_of_the_log()
    {
        var console = new StringWriter();
        // The predicate marks lines as quiet by their text, while Quiet does so for a single call.
        using (var log = new GameLog(LogPath, echoToStdout: true, line => line.StartsWith("chatter", StringComparison.Ordinal), clock: Noon, console: console))
        {
            log.Info("scene loaded: Splash");
            log.Info("chatter from a stand-in");
            log.Quiet("run: header");
            log.Warning("chatter as a warning is never quiet");
            // The lines in memory carry no time stamp, unlike those in the file.
            Assert.Equal(["scene loaded: Splash", "chatter from a stand-in", "run: header", "warning: chatter as a warning is never quiet"], log.Lines);
        }

        Assert.Equal(["scene loaded: Splash", "warning: chatter as a warning is never quiet"],
            console.ToString().Split(Environment.NewLine, StringSplitOptions.RemoveEmptyEntries));
        Assert.Equal(
            ["2027-01-02T12:30:05.250Z scene loaded: Splash", "2027-01-02T12:30:05.250Z chatter from a stand-in",
             "2027-01-02T12:30:05.250Z run: header", "2027-01-02T12:30:05.250Z warning: chatter as a warning is never quiet"],
            File.ReadAllLines(LogPath));
    }

    [Fact]
    public void A_full_log_moves_to_one_rotated_file_during_a_run_and_at_the_next_start()
    {
        const int Cap = 1000;
        var line = new string('x', 70);
        using (var log = new GameLog(LogPath, echoToStdout: false, maxFileBytes: Cap, clock: Noon))
        {
            // A line is 24 characters of time, a space, 2 digits, a space and 70 letters: 98 and
            // its line end. About ten fit under the cap, so 40 lines fill the file several times
            // over.
            for (var i = 0; i < 40; i++)
                log.Info($"{i:D2} {line}");
        }
        var rotated = LogPath + ".1";
        Assert.True(new FileInfo(LogPath).Length <= Cap);
        Assert.True(new FileInfo(rotated).Length <= Cap);
        Assert.EndsWith("39 " + line, File.ReadAllLines(LogPath)[^1]);
        // However often the log moved, only one older file may remain.
        Assert.Equal(["game.log", "game.log.1"], Directory.GetFiles(folder.Path).Select(Path.GetFileName).Order());

        // A start that finds the log at its cap begins a new one, and the older one goes.
        File.WriteAllText(LogPath, new string('y', Cap));
        // The file is exactly 1000 bytes here, so reaching the cap is enough to move it before the
        // first line.
        using (var log = new GameLog(LogPath, echoToStdout: false, maxFileBytes: Cap, clock: Noon))
            log.Info("next run");
        Assert.Equal(["2027-01-02T12:30:05.250Z next run"], File.ReadAllLines(LogPath));
        // The rotated file of the earlier run has been replaced, not added to.
        Assert.Equal(new string('y', Cap), File.ReadAllText(rotated));
    }

    [Fact]
    public void A_log_under_its_cap_is_appended_to()
    {
        File.WriteAllText(LogPath, "earlier run\n");
        using (var log = new GameLog(LogPath, echoToStdout: false, clock: Noon))
            log.Info("this run");
        Assert.Equal(["earlier run", "2027-01-02T12:30:05.250Z this run"], File.ReadAllLines(LogPath));
        Assert.False(File.Exists(LogPath + ".1"));
    }
}
