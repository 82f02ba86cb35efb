/*
 * Feeds the local push service with files in an inbox folder and reads back what it delivers,
 * rejects and logs. Drop writes a message, and Poll moves time by one poll interval and drains the
 * queue, since messages, tokens and task results all reach the test through it. Messages go to a
 * shared list through the handler that Listening attaches; the token and topic tests use the
 * service directly. The fixture's data folder holds the inbox and the token, so a second service
 * on it sees what the first one saved.
 */
using Zoo.Services.Analytics;
using Zoo.Services.Analytics.Local;
using Zoo.Services.Tests.Support;

namespace Zoo.Services.Tests.Analytics;

public sealed class LocalPushMessagingTests : IDisposable
{
    readonly ServiceFixture fixture = new();
    readonly List<PushMessage> received = [];

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Attaches the listener at once; without one the service leaves messages in the inbox.
    /// </summary>
    LocalPushMessaging Listening()
    {
        var push = new LocalPushMessaging(fixture.Context);
        push.MessageReceived += (_, e) => received.Add(e.Message);
        return push;
    }

    /// <summary>
    /// The folder is created first because the inbox may not exist before the first poll. Its path
    /// is null for a service without a data folder, so this works only with the fixture's context.
    /// </summary>
    void Drop(LocalPushMessaging push, string name, string json)
    {
        Directory.CreateDirectory(push.InboxFolder!);
        File.WriteAllText(Path.Combine(push.InboxFolder!, name), json);
    }

    /// <summary>
    /// One full interval in a single update makes the inbox due for a read, and the drain then
    /// raises the messages found.
    /// </summary>
    void Poll(LocalPushMessaging push)
    {
        push.Update(LocalPushMessaging.PollInterval);
        fixture.Queue.Drain();
    }

    [Fact]
    public void A_valid_message_is_delivered_with_its_fields_in_order_and_leaves_the_inbox()
    {
        var push = Listening();
        Drop(push, "a.json", """
            {"from": "x", "link": "https://zoo.example/visit",
             "notification": {"title": "Hello", "body": "New cage", "android": {"channel_id": "news"}},
             "data": {"zeta": "1", "alpha": "2"}}
            """);
        Poll(push);

        var message = Assert.Single(received);
        Assert.Equal("x", message.From);
        Assert.Equal(new Uri("https://zoo.example/visit"), message.Link);
        Assert.Equal(("Hello", "New cage", "news"), (message.Notification!.Title, message.Notification.Body, message.Notification.Android!.ChannelId));
        // The data keeps the order of the file; sorting would put alpha first.
        Assert.Equal(["zeta", "alpha"], message.Data.Select(d => d.Key));
        Assert.Empty(Directory.GetFiles(push.InboxFolder!));
        Assert.Empty(fixture.Log);
    }

    /// <summary>
    /// Each row breaks one rule, and the log line must name that rule. In the title row the text
    /// holds a backslash and an n, which is valid JSON; the line break appears only once the string
    /// is decoded, so the check has to look at the decoded value.
    /// </summary>
    [Theory]
    [InlineData("{not json", "not valid JSON")]
    [InlineData("[1, 2]", "not an object")]
    [InlineData("""{"from": 5}""", "from is not text")]
    [InlineData("""{"data": {"k": 1}}""", "data.k is not text")]
    [InlineData("""{"notification": {"title": "a\nforged line"}}""", "control character")]
    [InlineData("""{"link": "file:///etc/passwd"}""", "not an http or https address")]
    [InlineData("""{"from": "a", "from": "b"}""", "given twice")]
    [InlineData("""{"command": "rm"}""", "unknown field")]
    public void A_malformed_message_is_moved_aside_with_a_log_line_and_never_delivered(string json, string reason)
    {
        var push = Listening();
        Drop(push, "bad.json", json);
        // A good message in the same poll shows that a bad one does not hold up the rest.
        Drop(push, "good.json", """{"from": "ok"}""");
        Poll(push);

        Assert.Equal("ok", Assert.Single(received).From);
        Assert.True(File.Exists(Path.Combine(push.RejectedFolder!, "bad.json")));
        var line = Assert.Single(fixture.Log);
        Assert.StartsWith("Rejected push message bad.json: ", line);
        Assert.Contains(reason, line);
    }

    [Fact]
    public void An_oversized_message_is_rejected_without_being_parsed()
    {
        var push = Listening();
        // Well-formed JSON with an allowed field, 12 bytes over the limit because of the text
        // around the letters, so size is the only ground for rejecting it.
        Drop(push, "big.json", "{\"from\": \"" + new string('a', PushMessageParser.MaxBytes) + "\"}");
        Poll(push);

        Assert.Empty(received);
        Assert.Equal($"Rejected push message big.json: larger than {PushMessageParser.MaxBytes} bytes", Assert.Single(fixture.Log));
    }

    [Fact]
    public void A_message_after_quiet_polls_arrives_and_a_removed_inbox_is_made_again()
    {
        var push = Listening();
        // Polls that find nothing must not stop later ones from reading the folder.
        for (var i = 0; i < 3; i++) Poll(push);
        Drop(push, "a.json", """{"from": "a"}""");
        Poll(push);
        Assert.Equal("a", Assert.Single(received).From);

        Directory.Delete(push.InboxFolder!, recursive: true);
        // By the second poll at the latest the deleted folder is back. The check comes before
        // Drop, which would create the folder itself.
        Poll(push);
        Poll(push);
        Assert.True(Directory.Exists(push.InboxFolder!));
        Drop(push, "b.json", """{"from": "b"}""");
        Poll(push);
        Assert.Equal(["a", "b"], received.Select(m => m.From));
    }

    [Fact]
    public void Messages_wait_in_the_inbox_until_somebody_listens()
    {
        var push = new LocalPushMessaging(fixture.Context);
        Drop(push, "early.json", """{"from": "early"}""");
        // With nobody listening the file stays on disk, so the message is not lost before a
        // handler is attached.
        Poll(push);
        Assert.Single(Directory.GetFiles(push.InboxFolder!));

        push.MessageReceived += (_, e) => received.Add(e.Message);
        Poll(push);
        Assert.Equal("early", Assert.Single(received).From);
    }

    [Fact]
    public void The_token_is_announced_to_the_first_listener_kept_private_and_replaced_after_deletion()
    {
        var push = new LocalPushMessaging(fixture.Context);
        var tokens = new List<string>();
        push.TokenReceived += (_, e) => tokens.Add(e.Token);
        fixture.Queue.Drain();
        var token = Assert.Single(tokens);

        // The answer comes through the queue, so the task is read only after a drain. It must give
        // the announced token and not make another.
        var fetched = push.GetTokenAsync();
        fixture.Queue.Drain();
        Assert.Equal(token, fetched.Answered());
        var file = Path.Combine(fixture.DataDir, LocalPushMessaging.Folder, "token");
        // Only the owner may read or write the token file. Windows has no such modes, and asking
        // for them there throws.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));

        // Deleting leads to a new token being announced. The second drain covers work that the
        // first one posts.
        push.DeleteTokenAsync();
        fixture.Queue.Drain();
        fixture.Queue.Drain();
        Assert.Equal(2, tokens.Count);
        Assert.NotEqual(token, tokens[1]);
        Assert.All(fixture.Log, line => Assert.DoesNotContain(token, line));
    }

    [Fact]
    public void No_token_is_announced_while_registration_at_start_is_off_and_the_setting_persists()
    {
        // Switched off before the queue is drained, so no announcement is made. The second service
        // below reads the setting from the same data folder.
        var push = new LocalPushMessaging(fixture.Context) { TokenRegistrationOnInitEnabled = false };
        var tokens = new List<string>();
        push.TokenReceived += (_, e) => tokens.Add(e.Token);
        fixture.Queue.Drain();

        Assert.Empty(tokens);
        Assert.False(new LocalPushMessaging(fixture.Context).TokenRegistrationOnInitEnabled);
    }

    [Fact]
    public void Topic_names_are_checked_and_a_bad_one_fails_with_its_error_code()
    {
        var push = new LocalPushMessaging(fixture.Context);
        var good = push.SubscribeAsync("TestTopic");
        // A bad name does not throw at the call; the task fails once the queue is drained, with
        // the real error inside the task's aggregate exception. The good topic is kept all the
        // same.
        var bad = push.SubscribeAsync("bad topic/name");
        fixture.Queue.Drain();

        Assert.True(good.IsCompletedSuccessfully);
        var error = Assert.IsType<MessagingException>(bad.Exception!.InnerException);
        Assert.Equal(MessagingError.InvalidTopicName, error.ErrorCode);
        Assert.Equal(["TestTopic"], push.Topics);
    }

    [Fact]
    public void Without_a_data_folder_the_token_lives_in_memory_and_no_inbox_is_read()
    {
        // A null data folder needs a context of its own, and with it a queue of its own, so the
        // fixture's Poll cannot be used here.
        var queue = new MainThreadQueue();
        var push = new LocalPushMessaging(new ServiceContext(null, queue.Post, fixture.Log.Add, 1));
        push.MessageReceived += (_, e) => received.Add(e.Message);
        var first = push.GetTokenAsync();
        // A poll without an inbox folder must pass quietly. The two equal tokens around it show
        // that the token is kept for the service's lifetime.
        push.Update(LocalPushMessaging.PollInterval);
        queue.Drain();
        var second = push.GetTokenAsync();
        queue.Drain();

        Assert.Equal(first.Answered(), second.Answered());
        Assert.Null(push.InboxFolder);
        Assert.Empty(received);
    }
}
