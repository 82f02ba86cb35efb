/*
 * Stands in for push messaging: topic and permission calls are journaled, and their tasks stay
 * pending until the test settles them. Tests deliver messages and tokens with the Raise methods,
 * which reach whatever handlers are attached at that moment.
 */
using Zoo.Services.Analytics;

namespace Zoo.Game.Tests.AdEssentials.Fakes;

public sealed class FakePush : IPushMessaging
{
    readonly List<string> journal;
    EventHandler<MessageReceivedEventArgs>? message;
    EventHandler<TokenReceivedEventArgs>? token;

    public FakePush(List<string> journal) => this.journal = journal;

    public int MessageHandlers { get; private set; }
    public int TokenHandlers { get; private set; }
    /// <summary>
    /// Shared by subscribing and unsubscribing. A source can be settled once, so a test that needs
    /// a second outcome has to assign a new one.
    /// </summary>
    public TaskCompletionSource Subscription { get; set; } = new();
    public TaskCompletionSource Permission { get; set; } = new();
    public TaskCompletionSource<string> Token { get; set; } = new();
    public TaskCompletionSource TokenDeletion { get; set; } = new();
    public bool TokenRegistrationOnInitEnabled { get; set; } = true;

    /// <summary>
    /// Written with explicit accessors so that attaching and detaching can be counted. The counters
    /// follow the add and remove calls, not the contents of the delegate.
    /// </summary>
    public event EventHandler<MessageReceivedEventArgs>? MessageReceived
    {
        add { this.message += value; MessageHandlers++; }
        remove { this.message -= value; MessageHandlers--; }
    }

    public event EventHandler<TokenReceivedEventArgs>? TokenReceived
    {
        add { this.token += value; TokenHandlers++; }
        remove { this.token -= value; TokenHandlers--; }
    }

    /// <summary>
    /// With no handler attached the message is lost, not kept for later.
    /// </summary>
    public void RaiseMessage(PushMessage message) => this.message?.Invoke(this, new MessageReceivedEventArgs(message));
    public void RaiseToken(string token) => this.token?.Invoke(this, new TokenReceivedEventArgs(token));

    public Task SubscribeAsync(string topic)
    {
        this.journal.Add("push.Subscribe " + topic);
        return Subscription.Task;
    }

    public Task UnsubscribeAsync(string topic)
    {
        this.journal.Add("push.Unsubscribe " + topic);
        return Subscription.Task;
    }

    public Task RequestPermissionAsync()
    {
        this.journal.Add("push.RequestPermission");
        return Permission.Task;
    }

    /// <summary>
    /// Neither token call writes to the journal, so tests see them through their results.
    /// </summary>
    public Task<string> GetTokenAsync() => Token.Task;
    public Task DeleteTokenAsync() => TokenDeletion.Task;
}
