using Zoo.Engine.Core;
using Zoo.Game.AdEssentials.Ads;
using Zoo.Services.Analytics;

namespace Zoo.Game.Tests.AdEssentials;

public sealed class AnalyticsStartupTests : IDisposable
{
    private readonly AdsHarness _h = new();

    public AnalyticsStartupTests() => _h.Host.Step();

    public void Dispose() => _h.Dispose();

    private Tindle_Analytics A => _h.AnalyticsComponent;

    private static PushMessage Message(PushNotification? notification, string from, Uri? link, params (string, string)[] data) =>
        new(notification, from, link, [.. data.Select(d => new KeyValuePair<string, string>(d.Item1, d.Item2))]);

    [Fact]
    public void Available_dependencies_configure_the_services_in_order_and_open_the_gate_on_the_main_thread()
    {
        A.InIt();
        _h.Analytics.Dependencies.SetResult(DependencyStatus.Available);
        Assert.False(A.isFirebaseInitialized);
        int start = _h.Host.Log.Count;
        _h.Host.Step();

        Assert.Equal(
            ["analytics.CheckAndFixDependencies", "analytics.SetAnalyticsCollectionEnabled True", "analytics.SetUserProperty sign_up_method Google",
             "analytics.SetUserId " + A.deviceId, "analytics.SetSessionTimeoutDuration 00:30:00", "push.Subscribe TestTopic", "push.RequestPermission"],
            _h.Journal);
        Assert.Equal(["Enabling data collection.", "Set user properties.", "Firebase Messaging Initialized"], _h.LogSince(start));
        Assert.Equal(Zoo.Engine.Platform.Device.UniqueIdentifier, A.deviceId);
        Assert.True(A.firebaseInitialized && A.isFirebaseInitialized && _h.Facade.firebaseLoaded);
        Assert.Equal((DependencyStatus.Available, 1, 1), (A.dependencyStatus, _h.Push.MessageHandlers, _h.Push.TokenHandlers));

        _h.Push.Subscription.SetResult();
        _h.Push.Permission.SetCanceled();
        _h.Host.Step();
        Assert.Equal(["SubscribeAsync completed", "RequestPermissionAsync canceled."], _h.LogSince(start).Skip(3));
    }

    [Theory]
    [InlineData(DependencyStatus.UnavailableMissing)]
    [InlineData(null)]
    public void Unavailable_dependencies_write_one_error_line_and_keep_the_gate_closed(DependencyStatus? status)
    {
        A.InIt();
        if (status is { } answer)
            _h.Analytics.Dependencies.SetResult(answer);
        else
            _h.Analytics.Dependencies.SetException(new InvalidOperationException("check crashed"));
        int start = _h.Host.Log.Count;
        _h.Host.Step();
        A.Main_Menu_Screen_Event();

        string expected = "error: Could not resolve all Firebase dependencies: " + (status ?? DependencyStatus.UnavailableOther);
        Assert.Equal([expected], _h.LogSince(start));
        Assert.Equal(["analytics.CheckAndFixDependencies"], _h.Journal);
        Assert.Empty(_h.Analytics.Events);
        Assert.False(A.isFirebaseInitialized || _h.Facade.firebaseLoaded);
    }

    [Fact]
    public void A_message_writes_its_notification_sender_and_data_lines_in_order()
    {
        _h.OpenAnalytics();
        int start = _h.Host.Log.Count;
        _h.Push.RaiseMessage(Message(new PushNotification("Hi", "Come back", new AndroidNotificationParams("news")), "x", null, ("k1", "v1"), ("k2", "v2")));

        Assert.Equal(
            ["Received a new message", "title: Hi", "body: Come back", "android channel_id: news", "from: x", "data:", "  k1: v1", "  k2: v2"],
            _h.LogSince(start));
        Assert.EndsWith("  k2: v2\n", A.logText);
    }

    [Fact]
    public void A_message_without_sender_link_or_data_writes_only_the_notification()
    {
        _h.OpenAnalytics();
        int start = _h.Host.Log.Count;
        _h.Push.RaiseMessage(Message(new PushNotification("Hi", "Body", null), "", null));
        _h.Push.RaiseMessage(Message(null, "y", new Uri("https://zoo.example/a")));

        Assert.Equal(
            ["Received a new message", "title: Hi", "body: Body", "Received a new message", "from: y", "link: https://zoo.example/a"],
            _h.LogSince(start));
    }

    [Fact]
    public void The_registration_token_reaches_the_log_only_redacted()
    {
        _h.OpenAnalytics();
        const string token = "f00dcafe0123456789abcdef0123456789abcdef";
        int start = _h.Host.Log.Count;
        _h.Push.RaiseToken(token);

        Assert.Equal(["Received Registration Token: f00dca... (40 chars)"], _h.LogSince(start));
        Assert.DoesNotContain(token, A.logText);
    }

    [Fact]
    public void Toggling_the_register_at_start_setting_twice_restores_it()
    {
        int start = _h.Host.Log.Count;
        A.ToggleTokenOnInit();
        Assert.False(_h.Push.TokenRegistrationOnInitEnabled);
        A.Toggle_Token_On_Init();

        Assert.True(_h.Push.TokenRegistrationOnInitEnabled);
        Assert.Equal(["Set TokenRegistrationOnInitEnabled to False", "Set TokenRegistrationOnInitEnabled to True"], _h.LogSince(start));
    }

    [Fact]
    public void A_failed_token_request_writes_the_error_lines_with_the_error_code_names()
    {
        A.GetToken();
        _h.Push.Token.SetException([new MessagingException(MessagingError.NoRegistrationToken, "no token yet"), new IOException("disk")]);
        int start = _h.Host.Log.Count;
        _h.Host.Step();

        List<string> lines = _h.LogSince(start);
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
        _h.Push.Subscription.SetResult();
        _h.Push.TokenDeletion.SetCanceled();
        int start = _h.Host.Log.Count;
        _h.Host.Step();

        Assert.Equal(["SubscribeAsync completed", "UnsubscribeAsync completed", "DeleteTokenAsync canceled."], _h.LogSince(start));
        Assert.Equal(["push.Subscribe TestTopic", "push.Unsubscribe TestTopic"], _h.Calls("push."));
    }

    [Fact]
    public void The_app_instance_id_is_written_once_and_handed_back()
    {
        Task<string> pending = A.DisplayAnalyticsInstanceId();
        _h.Analytics.InstanceId.SetResult("instance-9");
        Assert.False(pending.IsCompleted);
        int start = _h.Host.Log.Count;
        _h.Host.Step();

        Assert.Equal(["App instance ID: instance-9"], _h.LogSince(start));
        Assert.True(pending.IsCompletedSuccessfully);
    }

    [Fact]
    public void Destroying_the_component_detaches_the_push_handlers()
    {
        _h.OpenAnalytics();
        GameObject.Destroy(A);
        _h.Host.Step();

        Assert.Equal((0, 0), (_h.Push.MessageHandlers, _h.Push.TokenHandlers));
    }

    [Fact]
    public void A_derived_component_s_override_is_the_handler_attached()
    {
        var derived = _h.Facade.GameObject.AddComponent<CountingAnalytics>();
        derived.Services = A.Services;
        derived.InIt();
        _h.Analytics.Dependencies.SetResult(DependencyStatus.Available);
        _h.Host.Step();
        _h.Push.RaiseMessage(Message(null, "", null));

        Assert.Equal(1, derived.Messages);
    }

    public sealed class CountingAnalytics : Tindle_Analytics
    {
        public int Messages;

        public override void OnMessageReceived(object? sender, MessageReceivedEventArgs e) => Messages++;
    }
}
