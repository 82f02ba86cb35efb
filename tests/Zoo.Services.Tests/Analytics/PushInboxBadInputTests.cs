/*
 * Puts hostile or damaged entries into the push inbox and checks how LocalPushMessaging clears
 * them away. The constructor prepares one listening service per test, so a test only writes into
 * the inbox, polls and compares three places: received, the rejected folder and fixture.Log.
 * Several tests add a good message beside the bad entry to show that delivery goes on. The cases
 * cover message bytes, file size, file names and entries that are not regular files.
 */
using System.Diagnostics;
using System.Text;
using Zoo.Services.Analytics;
using Zoo.Services.Analytics.Local;
using Zoo.Services.Tests.Support;

namespace Zoo.Services.Tests.Analytics;

// Whatever lands in the inbox under a .json name ends delivered or in push/rejected with one line, and never
// stops a later message.
public sealed class PushInboxBadInputTests : IDisposable
{
    readonly ServiceFixture fixture = new();
    readonly List<PushMessage> received = [];
    readonly LocalPushMessaging push;

    /// <summary>
    /// The handler is attached before any file exists, so good messages are not left waiting. The
    /// inbox is created here because the tests write into it directly.
    /// </summary>
    public PushInboxBadInputTests()
    {
        push = new LocalPushMessaging(fixture.Context);
        push.MessageReceived += (_, e) => received.Add(e.Message);
        Directory.CreateDirectory(push.InboxFolder!);
    }

    public void Dispose() => fixture.Dispose();

    string Inbox(string name) => Path.Combine(push.InboxFolder!, name);

    void Poll()
    {
        push.Update(LocalPushMessaging.PollInterval);
        fixture.Queue.Drain();
    }

    public static TheoryData<string, byte[], string> BadBytes => new()
    {
        { "invalid UTF-8 in a text", [.. "{\"from\":\""u8, 0xff, .. "\"}"u8], "not valid UTF-8" },
        { "invalid UTF-8 in a key", [.. "{\""u8, 0xc3, .. "\":\"a\"}"u8], "not valid UTF-8" },
        { "a line separator", Encoding.UTF8.GetBytes("{\"notification\":{\"title\":\"a\u2028forged\"}}"), "line break" },
        { "an escaped paragraph separator", "{\"from\":\"a\\u2029forged\"}"u8.ToArray(), "line break" },
        { "half a surrogate pair", "{\"from\":\"\\ud800\"}"u8.ToArray(), "invalid escape" },
        { "a lone low surrogate", "{\"data\":{\"\\udc00\":\"x\"}}"u8.ToArray(), "invalid escape" },
        { "nothing at all", [], "not valid JSON" },
        { "nesting too deep", Encoding.ASCII.GetBytes(new string('[', 100)), "not valid JSON" },
    };

    [Theory]
    [MemberData(nameof(BadBytes))]
    public void Bad_bytes_are_moved_aside_with_one_line_and_the_next_message_still_arrives(string what, byte[] bytes, string reason)
    {
        File.WriteAllBytes(Inbox("bad.json"), bytes);
        File.WriteAllText(Inbox("good.json"), """{"from": "ok"}""");
        Poll();
        // The second poll would log again if the bad file were still being picked up; the single
        // log line below rules that out.
        Poll();

        Assert.Equal("ok", Assert.Single(received).From);
        // The row's label is passed as the failure message, so a missing file names its case.
        Assert.True(File.Exists(Path.Combine(push.RejectedFolder!, "bad.json")), what);
        var line = Assert.Single(fixture.Log);
        Assert.StartsWith("Rejected push message bad.json: ", line);
        Assert.Contains(reason, line);
        Assert.DoesNotContain('\u2028', line);
        // GetFileSystemEntries counts folders as well as files, so nothing of either kind may
        // remain.
        Assert.Empty(Directory.GetFileSystemEntries(push.InboxFolder!));
    }

    [Fact]
    public void A_folder_or_a_huge_file_under_a_json_name_is_moved_aside()
    {
        Directory.CreateDirectory(Inbox("folder.json"));
        // SetLength makes a 64 MiB file without writing its content. The using block closes it
        // before the poll so that it can be moved.
        using (var huge = File.Create(Inbox("huge.json")))
            huge.SetLength(64L << 20);
        Poll();

        Assert.True(Directory.Exists(Path.Combine(push.RejectedFolder!, "folder.json")));
        Assert.True(File.Exists(Path.Combine(push.RejectedFolder!, "huge.json")));
        // The comparison is ordered: the line for folder.json has to come before the one for
        // huge.json.
        Assert.Equal(
            ["Rejected push message folder.json: a folder, not a file",
             $"Rejected push message huge.json: larger than {PushMessageParser.MaxBytes} bytes"],
            fixture.Log);
    }

    [Fact]
    public async Task A_fifo_does_not_block_the_poll_and_is_moved_aside()
    {
        if (OperatingSystem.IsWindows())
            return;
        MakeFifo(Inbox("x.json"));
        File.WriteAllText(Inbox("y.json"), """{"from": "after"}""");
        // Opening a FIFO with no writer can block forever, so the poll runs on another thread and
        // the ten-second delay turns a hang into a failed assertion. The lists are read only after
        // the poll has finished, so the threads do not share them at once.
        var poll = Task.Run(Poll);

        Assert.Same(poll, await Task.WhenAny(poll, Task.Delay(TimeSpan.FromSeconds(10))));
        Assert.Equal("after", Assert.Single(received).From);
        Assert.Equal("Rejected push message x.json: not a regular file", Assert.Single(fixture.Log));
        Assert.True(File.Exists(Path.Combine(push.RejectedFolder!, "x.json")));
    }

    [Fact]
    public void A_rejected_file_does_not_replace_an_earlier_one_of_the_same_name()
    {
        File.WriteAllText(Inbox("bad.json"), "first");
        Poll();
        File.WriteAllText(Inbox("bad.json"), "second");
        Poll();

        // The earlier file keeps its name and content, and the newcomer gets the suffix .2, so
        // both remain available for inspection.
        Assert.Equal("first", File.ReadAllText(Path.Combine(push.RejectedFolder!, "bad.json")));
        Assert.Equal("second", File.ReadAllText(Path.Combine(push.RejectedFolder!, "bad.json.2")));
    }

    [Fact]
    public void A_file_name_that_would_break_the_log_line_is_shown_on_one_line()
    {
        File.WriteAllText(Inbox("a\u2028b\nc.json"), "nope");
        Poll();

        var line = Assert.Single(fixture.Log);
        // The line separator and the newline each become one question mark, which keeps the rest
        // of the name recognisable.
        Assert.StartsWith("Rejected push message a?b?c.json: ", line);
    }

    static void MakeFifo(string path)
    {
        using var mkfifo = Process.Start(new ProcessStartInfo("mkfifo", [path]) { UseShellExecute = false })!;
        // Waiting for the exit guarantees that the FIFO exists before the test goes on; a non-zero
        // code fails the test at once.
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }
}
