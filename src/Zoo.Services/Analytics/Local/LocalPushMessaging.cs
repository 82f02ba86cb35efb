using System.Security.Cryptography;
using System.Text.RegularExpressions;

namespace Zoo.Services.Analytics.Local;

// Push messaging on the desktop: messages come from the inbox folder, the registration token and the
// register-at-start setting are kept in push/ of the data folder. Driven by Update on the main thread.
public sealed partial class LocalPushMessaging : IPushMessaging
{
    public const string Folder = "push";
    public const float PollInterval = 1f;

    private readonly ServiceContext _context;
    private readonly PushInbox _inbox;
    private readonly StoredText _token;
    private readonly StoredText _autoInitSetting;
    private readonly HashSet<string> _topics = new(StringComparer.Ordinal);
    private readonly List<PushMessage> _arrived = [];
    private EventHandler<MessageReceivedEventArgs>? _messageReceived;
    private EventHandler<TokenReceivedEventArgs>? _tokenReceived;
    private float _pollTimer;
    private bool _tokenAnnounced;
    private bool? _autoInit;

    public LocalPushMessaging(ServiceContext context)
    {
        _context = context;
        _inbox = new PushInbox(context.PathIn(Folder, "inbox"), context.PathIn(Folder, "rejected"), context.Log);
        _token = new StoredText(context.PathIn(Folder, "token"), secret: true);
        _autoInitSetting = new StoredText(context.PathIn(Folder, "auto_init"));
    }

    public string? InboxFolder => _inbox.InboxFolder;
    public string? RejectedFolder => _inbox.RejectedFolder;
    public IReadOnlyCollection<string> Topics => _topics;

    // Messages wait in the inbox until somebody listens, as they would on the device.
    public event EventHandler<MessageReceivedEventArgs>? MessageReceived
    {
        add => _messageReceived += value;
        remove => _messageReceived -= value;
    }

    public event EventHandler<TokenReceivedEventArgs>? TokenReceived
    {
        add
        {
            _tokenReceived += value;
            AnnounceTokenIfDue();
        }
        remove => _tokenReceived -= value;
    }

    public bool TokenRegistrationOnInitEnabled
    {
        get => _autoInit ??= ReadAutoInit();
        set
        {
            _autoInit = value;
            WriteSetting(value ? "true" : "false");
            AnnounceTokenIfDue();
        }
    }

    public void Update(float deltaTime)
    {
        if (_messageReceived is null)
            return;
        _pollTimer -= deltaTime;
        if (_pollTimer > 0f)
            return;
        _pollTimer = PollInterval;
        _inbox.Collect(_arrived);
        foreach (PushMessage message in _arrived)
        {
            var args = new MessageReceivedEventArgs(message);
            _context.Post(() => Raise(_messageReceived, args));
        }
        _arrived.Clear();
    }

    public Task SubscribeAsync(string topic) => _context.Answer(() =>
    {
        CheckTopic(topic);
        _topics.Add(topic);
        return true;
    });

    public Task UnsubscribeAsync(string topic) => _context.Answer(() =>
    {
        CheckTopic(topic);
        _topics.Remove(topic);
        return true;
    });

    // A desktop has nobody to ask; notifications are always allowed.
    public Task RequestPermissionAsync() => _context.Answer(() => true);

    public Task<string> GetTokenAsync() => _context.Answer(ReadOrCreateToken);

    public Task DeleteTokenAsync() => _context.Answer(() =>
    {
        try { _token.Delete(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new MessagingException(MessagingError.StorageFailure, "The registration token could not be deleted");
        }
        _tokenAnnounced = false;
        AnnounceTokenIfDue();
        return true;
    });

    private void AnnounceTokenIfDue()
    {
        if (_tokenAnnounced || _tokenReceived is null || !TokenRegistrationOnInitEnabled)
            return;
        _tokenAnnounced = true;
        _context.Post(() =>
        {
            try { Raise(_tokenReceived, new TokenReceivedEventArgs(ReadOrCreateToken())); }
            catch (MessagingException e) { _context.Log($"Push messaging: no registration token ({e.ErrorCode})"); }
        });
    }

    private string ReadOrCreateToken()
    {
        try
        {
            string? stored = _token.Read();
            if (stored is not null)
                return stored;
            string token = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(32));
            _token.Write(token);
            return token;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new MessagingException(MessagingError.StorageFailure, "The registration token could not be stored");
        }
    }

    private bool ReadAutoInit()
    {
        try { return _autoInitSetting.Read() != "false"; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return true; }
    }

    private void WriteSetting(string text)
    {
        try { _autoInitSetting.Write(text); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _context.Log($"Push messaging: could not store the register-at-start setting: {e.Message}");
        }
    }

    private static void CheckTopic(string topic)
    {
        if (!TopicName().IsMatch(topic))
            throw new MessagingException(MessagingError.InvalidTopicName, "Invalid topic name");
    }

    [GeneratedRegex(@"^[a-zA-Z0-9_.~%-]{1,900}\z")]
    private static partial Regex TopicName();

    private void Raise<TArgs>(EventHandler<TArgs>? handlers, TArgs args)
    {
        if (handlers is null)
            return;
        foreach (Delegate handler in handlers.GetInvocationList())
        {
            try { ((EventHandler<TArgs>)handler)(this, args); }
            catch (Exception e) { _context.Log($"Caught exception in a push messaging handler: {e.Message}"); }
        }
    }
}
