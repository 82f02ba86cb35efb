using Zoo.Services.Analytics;

namespace Zoo.Game.Tests.AdEssentials.Fakes;

public sealed class FakePush : IPushMessaging
{
    private readonly List<string> _journal;
    private EventHandler<MessageReceivedEventArgs>? _message;
    private EventHandler<TokenReceivedEventArgs>? _token;

    public FakePush(List<string> journal) => _journal = journal;

    public int MessageHandlers { get; private set; }
    public int TokenHandlers { get; private set; }
    public TaskCompletionSource Subscription { get; set; } = new();
    public TaskCompletionSource Permission { get; set; } = new();
    public TaskCompletionSource<string> Token { get; set; } = new();
    public TaskCompletionSource TokenDeletion { get; set; } = new();
    public bool TokenRegistrationOnInitEnabled { get; set; } = true;

    public event EventHandler<MessageReceivedEventArgs>? MessageReceived
    {
        add { _message += value; MessageHandlers++; }
        remove { _message -= value; MessageHandlers--; }
    }

    public event EventHandler<TokenReceivedEventArgs>? TokenReceived
    {
        add { _token += value; TokenHandlers++; }
        remove { _token -= value; TokenHandlers--; }
    }

    public void RaiseMessage(PushMessage message) => _message?.Invoke(this, new MessageReceivedEventArgs(message));
    public void RaiseToken(string token) => _token?.Invoke(this, new TokenReceivedEventArgs(token));

    public Task SubscribeAsync(string topic)
    {
        _journal.Add("push.Subscribe " + topic);
        return Subscription.Task;
    }

    public Task UnsubscribeAsync(string topic)
    {
        _journal.Add("push.Unsubscribe " + topic);
        return Subscription.Task;
    }

    public Task RequestPermissionAsync()
    {
        _journal.Add("push.RequestPermission");
        return Permission.Task;
    }

    public Task<string> GetTokenAsync() => Token.Task;
    public Task DeleteTokenAsync() => TokenDeletion.Task;
}
