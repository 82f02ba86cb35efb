/*
 * Handles the push client: logs incoming messages and tokens, and offers topic and token
 * operations. InitializeFirebase attaches the two handlers and OnDestroy detaches them. The
 * asynchronous operations come back through Services.Post to LogTaskCompletion, so their failures
 * end in the debug log and not with the caller. None of them tests the start-up gate, but Services
 * must be set first.
 */
using Zoo.Services;
using Zoo.Services.Analytics;

namespace Zoo.Game.AdEssentials.Ads;

public partial class Tindle_Analytics
{
    /// <summary>
    /// Notification, sender, link and data are each optional, so a message with data alone logs
    /// just the first line and its data pairs.
    /// </summary>
    public virtual void OnMessageReceived(object? sender, MessageReceivedEventArgs e)
    {
        DebugLog("Received a new message");
        var message = e.Message;
        var notification = message.Notification;
        if (notification is not null)
        {
            DebugLog("title: " + notification.Title);
            DebugLog("body: " + notification.Body);
            if (notification.Android is not null)
                DebugLog("android channel_id: " + notification.Android.ChannelId);
        }
        if (!string.IsNullOrEmpty(message.From))
            DebugLog("from: " + message.From);
        if (message.Link is not null)
            DebugLog("link: " + message.Link);
        if (message.Data.Count > 0)
        {
            DebugLog("data:");
            foreach (var (key, value) in message.Data)
                DebugLog("  " + key + ": " + value);
        }
    }

    // The registration token is a credential: only a short prefix and its length reach the log.
    public virtual void OnTokenReceived(object? sender, TokenReceivedEventArgs token) =>
        DebugLog("Received Registration Token: " + Redaction.Redact(token.Token));

    /// <summary>
    /// Flips the client's own setting, not a copy kept here, so calling it twice restores the first
    /// state.
    /// </summary>
    public void ToggleTokenOnInit()
    {
        var newValue = !Messaging.TokenRegistrationOnInitEnabled;
        Messaging.TokenRegistrationOnInitEnabled = newValue;
        DebugLog("Set TokenRegistrationOnInitEnabled to " + newValue);
    }

    public void Toggle_Token_On_Init() => ToggleTokenOnInit();

    /// <summary>
    /// Reads topic at the moment of the call. If topic changes between Subscribe and Unsubscribe,
    /// the two act on different topics.
    /// </summary>
    public void Subscribe() =>
        Messaging.SubscribeAsync(topic).ContinueWithOnMainThread(Services!.Post, task => LogTaskCompletion(task, "SubscribeAsync"));

    public void Unsubscribe() =>
        Messaging.UnsubscribeAsync(topic).ContinueWithOnMainThread(Services!.Post, task => LogTaskCompletion(task, "UnsubscribeAsync"));

    // The token is checked for completion and then dropped: nothing in the game needs to hold a credential.
    public void GetToken() =>
        Messaging.GetTokenAsync().ContinueWithOnMainThread(Services!.Post, task => LogTaskCompletion(task, "GetTokenAsync"));

    public void DeleteToken() =>
        Messaging.DeleteTokenAsync().ContinueWithOnMainThread(Services!.Post, task => LogTaskCompletion(task, "DeleteTokenAsync"));
}
