/*
 * Checks the analytics component against scripted fakes: its start-up, its push messages and its
 * token and topic calls. The fakes hand out tasks that a test completes by hand, and the component
 * reacts to them only in the next Host.Step, so the usual path is call, complete, step, then
 * compare. Results are read from two places: the journal, where the fakes record the calls they
 * receive, and the host log from a remembered position onwards.
 */
using Zoo.Engine.Core;
using Zoo.Game.AdEssentials.Ads;
using Zoo.Services.Analytics;

namespace Zoo.Game.Tests.AdEssentials;

public sealed class AnalyticsStartupTests : IDisposable
{
    readonly AdsHarness h = new();

    /// <summary>
    /// One frame runs before each test. The journal is still empty after it, which the tests
    /// comparing the whole journal depend on.
    /// </summary>
    public AnalyticsStartupTests() => h.Host.Step();

    public void Dispose() => h.Dispose();

    Tindle_Analytics A => h.AnalyticsComponent;

    static PushMessage Message(PushNotification? notification, string from, Uri? link, params (string, string)[] data) =>
        new(notification, from, link, [.. data.Select(d => new KeyValuePair<string, string>(d.Item1, d.Item2))]);

    [Fact]
    public void Available_dependencies_configure_the_services_in_order_and_open_the_gate_on_the_main_thread()
    {
        A.InIt();
        h.Analytics.Dependencies.SetResult(DependencyStatus.Available);
        // The dependency task is already complete here, yet the gate stays shut: the continuation
        // waits for the main thread, which runs it in the Step below.
        Assert.False(A.isFirebaseInitialized);
        var start = h.Host.Log.Count;
        h.Host.Step();

        Assert.Equal(
            ["analytics.CheckAndFixDependencies", "analytics.SetAnalyticsCollectionEnabled True", "analytics.SetUserProperty sign_up_method Google",
             "analytics.SetUserId " + A.deviceId, "analytics.SetSessionTimeoutDuration 00:30:00", "push.Subscribe TestTopic", "push.RequestPermission"],
            h.Journal);
        Assert.Equal(["Enabling data collection.", "Set user properties.", "Firebase Messaging Initialized"], h.LogSince(start));
        Assert.Equal(Zoo.Engine.Platform.Device.UniqueIdentifier, A.deviceId);
        Assert.True(A.firebaseInitialized && A.isFirebaseInitialized && h.Facade.firebaseLoaded);
        Assert.Equal((DependencyStatus.Available, 1, 1), (A.dependencyStatus, h.Push.MessageHandlers, h.Push.TokenHandlers));

        // Both push tasks were still pending when the gate opened, so start-up does not wait for
        // them. Their outcomes are logged one step later, after the three lines already checked,
        // hence Skip(3).
        h.Push.Subscription.SetResult();
        h.Push.Permission.SetCanceled();
        h.Host.Step();
        Assert.Equal(["SubscribeAsync completed", "RequestPermissionAsync canceled."], h.LogSince(start).Skip(3));
    }

    [Theory]
    [InlineData(DependencyStatus.UnavailableMissing)]
    [InlineData(null)]
    public void Unavailable_dependencies_write_one_warning_line_and_keep_the_gate_closed(DependencyStatus? status)
    {
        A.InIt();
        // The null row makes the check itself throw. The component must treat that like an answer
        // of UnavailableOther, which is the status expected in the warning.
        if (status is { } answer)
            h.Analytics.Dependencies.SetResult(answer);
        else
            h.Analytics.Dependencies.SetException(new InvalidOperationException("check crashed"));
        var start = h.Host.Log.Count;
        h.Host.Step();
        // Sent with the gate closed, this event must leave no trace: the event list stays empty
        // and the journal keeps only the dependency check.
        A.Main_Menu_Screen_Event();

        // Play goes on without analytics, so a headless run must not fail on it.
        var expected = "warning: Could not resolve all Firebase dependencies: " + (status ?? DependencyStatus.UnavailableOther);
        Assert.Equal([expected], h.LogSince(start));
        Assert.Equal(0, h.Host.ErrorCount);
        Assert.Equal(["analytics.CheckAndFixDependencies"], h.Journal);
        Assert.Empty(h.Analytics.Events);
        Assert.False(A.isFirebaseInitialized || h.Facade.firebaseLoaded);
    }

    [Fact]
    public void A_message_writes_its_notification_sender_and_data_lines_in_order()
    {
        h.OpenAnalytics();
        var start = h.Host.Log.Count;
        h.Push.RaiseMessage(Message(new PushNotification("Hi", "Come back", new AndroidNotificationParams("news")), "x", null, ("k1", "v1"), ("k2", "v2")));

        Assert.Equal(
            ["Received a new message", "title: Hi", "body: Come back", "android channel_id: news", "from: x", "data:", "  k1: v1", "  k2: v2"],
            h.LogSince(start));
        // logText collects the same lines as the log, each ended by a line feed.
        Assert.EndsWith("  k2: v2\n", A.logText);
    }

    [Fact]
    public void A_message_without_sender_link_or_data_writes_only_the_notification()
    {
        h.OpenAnalytics();
        var start = h.Host.Log.Count;
        // An empty sender, a null link and missing Android parameters each drop their line instead
        // of printing a blank one. The second message has no notification, so its title and body
        // lines go as well.
        h.Push.RaiseMessage(Message(new PushNotification("Hi", "Body", null), "", null));
        h.Push.RaiseMessage(Message(null, "y", new Uri("https://zoo.example/a")));

        Assert.Equal(
            ["Received a new message", "title: Hi", "body: Body", "Received a new message", "from: y", "link: https://zoo.example/a"],
            h.LogSince(start));
    }

    [Fact]
    public void The_registration_token_reaches_the_log_only_redacted()
    {
        h.OpenAnalytics();
        const string token = "f00dcafe0123456789abcdef0123456789abcdef";
        var start = h.Host.Log.Count;
        h.Push.RaiseToken(token);

        // Only the first six characters and the length survive: 40 characters starting with f00dca
        // become "f00dca... (40 chars)".
        Assert.Equal(["Received Registration Token: f00dca... (40 chars)"], h.LogSince(start));
        Assert.DoesNotContain(token, A.logText);
    }

    [Fact]
    public void Toggling_the_register_at_start_setting_twice_restores_it()
    {
        // The setting starts as true, so the first call turns it off and the second turns it on
        // again. The two differently named methods flip the same value.
        var start = h.Host.Log.Count;
        A.ToggleTokenOnInit();
        Assert.False(h.Push.TokenRegistrationOnInitEnabled);
        A.Toggle_Token_On_Init();

        Assert.True(h.Push.TokenRegistrationOnInitEnabled);
        Assert.Equal(["Set TokenRegistrationOnInitEnabled to False", "Set TokenRegistrationOnInitEnabled to True"], h.LogSince(start));
    }

    [Fact]
    public void A_failed_token_request_writes_the_error_lines_with_the_error_code_names()
    {
        A.GetToken();
        // A task can fail with several exceptions, and each gets its own line after the heading.
        // Only the messaging one is prefixed with its error code name; the IOException is written
        // as it is.
        h.Push.Token.SetException([new MessagingException(MessagingError.NoRegistrationToken, "no token yet"), new IOException("disk")]);
        var start = h.Host.Log.Count;
        h.Host.Step();

        var lines = h.LogSince(start);
        Assert.Equal(3, lines.Count);
        Assert.Equal("GetTokenAsync encounted an error.", lines[0]);
        Assert.StartsWith("Error.NoRegistrationToken: Zoo.Services.Analytics.MessagingException: no token yet", lines[1]);
        Assert.StartsWith("System.IO.IOException: disk", lines[2]);
    }

    [Fact]
    public void Topic_and_token_operations_log_their_outcome()
    {
        A.Subscribe();
        A.Unsubscribe();
        A.DeleteToken();
        // Subscribe and Unsubscribe wait on this one source, so a single result completes both.
        // The outcomes are logged in the order of the calls.
        h.Push.Subscription.SetResult();
        h.Push.TokenDeletion.SetCanceled();
        var start = h.Host.Log.Count;
        h.Host.Step();

        Assert.Equal(["SubscribeAsync completed", "UnsubscribeAsync completed", "DeleteTokenAsync canceled."], h.LogSince(start));
        Assert.Equal(["push.Subscribe TestTopic", "push.Unsubscribe TestTopic"], h.Calls("push."));
    }

    [Fact]
    public void The_app_instance_id_is_written_once_and_handed_back()
    {
        var pending = A.DisplayAnalyticsInstanceId();
        h.Analytics.InstanceId.SetResult("instance-9");
        // The caller's task follows the main thread too: the id is known by now, but the task
        // finishes only once the step has logged it.
        Assert.False(pending.IsCompleted);
        var start = h.Host.Log.Count;
        h.Host.Step();

        Assert.Equal(["App instance ID: instance-9"], h.LogSince(start));
        Assert.True(pending.IsCompletedSuccessfully);
    }

    [Fact]
    public void Destroying_the_component_detaches_the_push_handlers()
    {
        h.OpenAnalytics();
        // Start-up attached one handler of each kind. The destruction has to reach the component
        // by the end of the next step and bring both counts to zero.
        GameObject.Destroy(A);
        h.Host.Step();

        Assert.Equal((0, 0), (h.Push.MessageHandlers, h.Push.TokenHandlers));
    }

    [Fact]
    public void A_derived_component_s_override_is_the_handler_attached()
    {
        // A second component on the same object gets its services by hand. The harness's own
        // component is never initialised here, so the counter can only rise if the inherited InIt
        // attached the override.
        var derived = h.Facade.GameObject.AddComponent<CountingAnalytics>();
        derived.Services = A.Services;
        derived.InIt();
        h.Analytics.Dependencies.SetResult(DependencyStatus.Available);
        h.Host.Step();
        h.Push.RaiseMessage(Message(null, "", null));

        Assert.Equal(1, derived.Messages);
    }

    public sealed class CountingAnalytics : Tindle_Analytics
    {
        public int Messages;

        public override void OnMessageReceived(object? sender, MessageReceivedEventArgs e) => Messages++;
    }
}
