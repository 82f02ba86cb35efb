/*
 * Plants folders, pipes, foreign files and unsafe text where the analytics and push services keep
 * their own files, then checks that calls come back, that trouble is logged sparingly and that
 * foreign content survives. A test prepares the path under the fixture's data folder, builds the
 * service on the fixture's context and drains the main-thread queue before it looks at a task's
 * result. Work that could hang on a pipe runs on a pool thread and races a ten-second delay, so a
 * block shows as a failed assertion and not as a stuck run.
 */
using System.Diagnostics;
using Zoo.Services.Analytics;
using Zoo.Services.Analytics.Local;
using Zoo.Services.Tests.Support;

namespace Zoo.Services.Tests.Analytics;

// The services' own files in the data folder may be replaced by anything; none of it blocks or stops the game.
public sealed class ServiceFileBadInputTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance of the class for each test and each theory row, so no planted
    /// file or log line carries over.
    /// </summary>
    readonly ServiceFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Makes the folder but not the file, so a test can plant something at the path before the
    /// service has ever run.
    /// </summary>
    string PathIn(string folder, string file)
    {
        var dir = Path.Combine(fixture.DataDir, folder);
        Directory.CreateDirectory(dir);
        return Path.Combine(dir, file);
    }

    static bool MakeFifo(string path)
    {
        // Windows has no mkfifo; on false the callers return early and the test counts as passed.
        if (OperatingSystem.IsWindows()) return false;
        using var mkfifo = Process.Start(new ProcessStartInfo("mkfifo", [path]) { UseShellExecute = false })!;
        mkfifo.WaitForExit();
        return mkfifo.ExitCode == 0;
    }

    [Fact]
    public async Task An_instance_id_that_is_a_folder_gives_one_id_for_the_run_and_one_line()
    {
        // PathIn makes the parent folder, and this makes a folder under the file's own name, so
        // the id can be neither read from it nor written to it.
        Directory.CreateDirectory(PathIn(LocalAnalytics.Folder, "instance_id"));
        var analytics = new LocalAnalytics(fixture.Context);
        // Both ids are asked for before the queue is drained, so the second request cannot lean on
        // an answer already delivered for the first.
        var first = analytics.GetAnalyticsInstanceIdAsync();
        var second = analytics.GetAnalyticsInstanceIdAsync();
        fixture.Queue.Drain();

        Assert.Matches("^[0-9a-f]{32}$", await first);
        Assert.Equal(await first, await second);
        Assert.StartsWith("The analytics instance id is not kept: ", Assert.Single(fixture.Log));
    }

    [Fact]
    public async Task Fifos_in_place_of_the_event_log_or_the_token_do_not_block()
    {
        if (!MakeFifo(PathIn(LocalAnalytics.Folder, "events.jsonl")) || !MakeFifo(PathIn(LocalPushMessaging.Folder, "token")))
            return;
        var work = Task.Run(() =>
        {
            var analytics = new LocalAnalytics(fixture.Context);
            analytics.LogEvent("one");
            analytics.LogEvent("two");
            var push = new LocalPushMessaging(fixture.Context);
            var token = push.GetTokenAsync();
            fixture.Queue.Drain();
            // The array keeps Task.Run from unwrapping the token task: returned bare, its failure
            // would become the failure of work, and awaiting work would throw.
            return new[] { token };
        });

        Assert.Same(work, await Task.WhenAny(work, Task.Delay(TimeSpan.FromSeconds(10))));
        // Drain ran inside work, so the token task has already failed; reading Exception gives the
        // AggregateException without throwing, and its inner one is the service's.
        var error = Assert.IsType<MessagingException>((await work)[0].Exception!.InnerException);
        Assert.Equal(MessagingError.StorageFailure, error.ErrorCode);
        // Two events failed but one line is expected, so the second failure must stay silent, and
        // the token's failure shows only in its task.
        Assert.Equal("Could not write events.jsonl: not a regular file", Assert.Single(fixture.Log));
    }

    // The writer looks at the file again only once it is no longer as the writer left it.
    [Fact]
    public async Task An_event_log_swapped_for_a_fifo_and_then_a_file_after_a_line_was_written_neither_blocks_nor_is_overwritten()
    {
        var events = PathIn(LocalAnalytics.Folder, "events.jsonl");
        var analytics = new LocalAnalytics(fixture.Context);
        analytics.LogEvent("one");
        File.Delete(events);
        if (!MakeFifo(events))
            return;
        var work = Task.Run(() => analytics.LogEvent("two"));

        Assert.Same(work, await Task.WhenAny(work, Task.Delay(TimeSpan.FromSeconds(10))));
        Assert.Equal("Could not write events.jsonl: not a regular file", Assert.Single(fixture.Log));
        File.Delete(events);
        File.WriteAllText(events, "someone else's line\n");
        analytics.LogEvent("three");
        var lines = File.ReadAllLines(events);
        // The foreign line and "three" make two: "two" was lost when the pipe stood there and is
        // not written later.
        Assert.Equal(2, lines.Length);
        Assert.Equal("someone else's line", lines[0]);
        Assert.Contains("\"name\":\"three\"", lines[1]);
    }

    // The writer keeps the file open between lines; a line after the file was moved away goes to the file now at
    // the path, never into the moved one. A file put in its place as long as the old one is told apart by its
    // write time.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_line_after_the_event_log_was_moved_away_goes_to_the_file_at_its_path(bool sameLengthFileInPlace)
    {
        var events = PathIn(LocalAnalytics.Folder, "events.jsonl");
        var moved = events + ".old";
        using var analytics = new LocalAnalytics(fixture.Context);
        analytics.LogEvent("one");
        var left = File.ReadAllText(events);
        File.Move(events, moved);
        if (sameLengthFileInPlace)
        {
            // Same length as the single line left behind: 80 characters there would give 79 x's
            // and a newline here.
            File.WriteAllText(events, new string('x', left.Length - 1) + "\n");
            // Five seconds apart, so the write times differ even where the file system keeps them
            // coarsely.
            File.SetLastWriteTimeUtc(events, File.GetLastWriteTimeUtc(moved).AddSeconds(-5));
        }

        analytics.LogEvent("two");
        analytics.LogEvent("three");

        Assert.Equal(left, File.ReadAllText(moved));
        var lines = File.ReadAllLines(events);
        // With the planted file its x line comes first, then "two" and "three"; without it the
        // writer makes a new file holding just those two.
        Assert.Equal(sameLengthFileInPlace ? 3 : 2, lines.Length);
        Assert.Contains("\"name\":\"two\"", lines[^2]);
        Assert.Contains("\"name\":\"three\"", lines[^1]);
    }

    [Fact]
    public async Task A_stored_token_that_would_break_a_log_line_is_made_again()
    {
        // U+2028 is a line separator, so a viewer that breaks there would show "forged" as a line
        // of its own. The stored text is not 64 hex digits, so the pattern below also proves it
        // was not handed out.
        File.WriteAllText(PathIn(LocalPushMessaging.Folder, "token"), "abc\u2028forged");
        var push = new LocalPushMessaging(fixture.Context);
        var token = push.GetTokenAsync();
        fixture.Queue.Drain();

        Assert.Matches("^[0-9a-f]{64}$", await token);
    }
}
