
/*
 * Delivers messages from a local inbox folder and manages a registration token. While somebody
 * listens, Update polls the inbox and posts one raise for each message. A new TokenReceived
 * handler, the register-at-start setting and a deleted token all lead to AnnounceTokenIfDue, which
 * decides whether the token is announced. Storage errors on the token become MessagingException,
 * while those on the setting are logged or read as on. The token and the setting outlive the run,
 * but topics are held in memory only.
 */
namespace Zoo.Services.Analytics.Local;

// Push messaging on the desktop: messages come from the inbox folder, the registration token and the
// register-at-start setting are kept in push/ of the data folder. Driven by Update on the main thread.
public sealed class LocalPushMessaging : IPushMessaging
{
    public const string Folder = "push";
    public const float PollInterval = 1f;

    readonly ServiceContext context;
    readonly PushInbox inbox;
    readonly StoredText token;
    readonly StoredText autoInitSetting;
    readonly HashSet<string> topics = new(StringComparer.Ordinal);
    readonly List<PushMessage> arrived = [];
    EventHandler<MessageReceivedEventArgs>? messageReceived;
    EventHandler<TokenReceivedEventArgs>? tokenReceived;
    float pollTimer;
    /// <summary>
    /// Set when an announcement is posted and cleared only by DeleteTokenAsync. A handler added
    /// after that gets no event for the current token and has to ask GetTokenAsync.
    /// </summary>
    bool tokenAnnounced;
    /// <summary>
    /// Null until the setting is first read or set; after that the file is not read again.
    /// </summary>
    bool? autoInit;

    public LocalPushMessaging(ServiceContext context)
    {
        this.context = context;
        inbox = new PushInbox(context.PathIn(Folder, "inbox"), context.PathIn(Folder, "rejected"), context.Log);
        this.token = new StoredText(context.PathIn(Folder, "token"), secret: true);
        autoInitSetting = new StoredText(context.PathIn(Folder, "auto_init"));
    }

    public string? InboxFolder => inbox.InboxFolder;
    public string? RejectedFolder => inbox.RejectedFolder;
    public IReadOnlyCollection<string> Topics => topics;

    // Messages wait in the inbox until somebody listens, as they would on the device.
    public event EventHandler<MessageReceivedEventArgs>? MessageReceived
    {
        add => messageReceived += value;
        remove => messageReceived -= value;
    }

    public event EventHandler<TokenReceivedEventArgs>? TokenReceived
    {
        add
        {
            // The handler must be attached first, because the check does nothing while
            // tokenReceived is null.
            tokenReceived += value;
            AnnounceTokenIfDue();
        }
        remove => tokenReceived -= value;
    }

    public bool TokenRegistrationOnInitEnabled
    {
        get => autoInit ??= ReadAutoInit();
        set
        {
            // Kept in memory before the write, so the new value holds for this run even if it
            // cannot be stored.
            autoInit = value;
            WriteSetting(value ? "true" : "false");
            AnnounceTokenIfDue();
        }
    }

    public void Update(float deltaTime)
    {
        if (messageReceived is null)
            return;
        // The timer starts at 0, so the first Update with a listener polls at once.
        pollTimer -= deltaTime;
        if (pollTimer > 0f)
            return;
        // Set afresh and not added to, so a frame of 5 s leads to one poll and not five.
        pollTimer = PollInterval;
        inbox.Collect(arrived);
        foreach (var message in arrived)
        {
            var args = new MessageReceivedEventArgs(message);
            // The field messageReceived is read when the posted action runs, so handlers added or
            // removed in the meantime count.
            this.context.Post(() => Raise(messageReceived, args));
        }
        // The posted actions hold their own args and not this list, so it can be emptied and
        // filled again by the next poll.
        arrived.Clear();
    }

    public Task SubscribeAsync(string topic) => this.context.Answer(() =>
    {
        CheckTopic(topic);
        topics.Add(topic);
        return true;
    });

    public Task UnsubscribeAsync(string topic) => this.context.Answer(() =>
    {
        CheckTopic(topic);
        topics.Remove(topic);
        return true;
    });

    // A desktop has nobody to ask; notifications are always allowed.
    public Task RequestPermissionAsync() => this.context.Answer(() => true);

    public Task<string> GetTokenAsync() => this.context.Answer(ReadOrCreateToken);

    public Task DeleteTokenAsync() => this.context.Answer(() =>
    {
        try { this.token.Delete(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new MessagingException(MessagingError.StorageFailure, "The registration token could not be deleted");
        }
        // Reached only when the delete worked. If somebody listens and registration is on, the
        // announcement below creates the next token.
        tokenAnnounced = false;
        AnnounceTokenIfDue();
        return true;
    });

    void AnnounceTokenIfDue()
    {
        // The setting is asked last because its first read goes to the file.
        if (tokenAnnounced || tokenReceived is null || !TokenRegistrationOnInitEnabled)
            return;
        // Set before posting, so a second trigger that comes before the action runs does not
        // announce twice.
        tokenAnnounced = true;
        this.context.Post(() =>
        {
            try { Raise(tokenReceived, new TokenReceivedEventArgs(ReadOrCreateToken())); }
            catch (MessagingException e) { this.context.Log($"Push messaging: no registration token ({e.ErrorCode})"); }
        });
    }

    string ReadOrCreateToken()
    {
        try
        {
            var stored = this.token.Read();
            if (stored is not null)
                return stored;
            // Two Guids from the system's secure source: the crypto library would cost about 5 MB to load.
            var token = Guid.NewGuid().ToString("N") + Guid.NewGuid().ToString("N");
            // Each Guid gives 32 hex digits, so a token has 64. It is written before it is
            // returned: when the write fails the caller gets an exception, never a token that the
            // next run would not know.
            this.token.Write(token);
            return token;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new MessagingException(MessagingError.StorageFailure, "The registration token could not be stored");
        }
    }

    bool ReadAutoInit()
    {
        // Only the exact text "false" turns registration off; a setting that is missing,
        // unreadable or anything else counts as on.
        try { return autoInitSetting.Read() != "false"; }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { return true; }
    }

    void WriteSetting(string text)
    {
        try { autoInitSetting.Write(text); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            this.context.Log($"Push messaging: could not store the register-at-start setting: {e.Message}");
        }
    }

    static void CheckTopic(string topic)
    {
        if (!PlainText.IsTopicName(topic))
            throw new MessagingException(MessagingError.InvalidTopicName, "Invalid topic name");
    }

    void Raise<TArgs>(EventHandler<TArgs>? handlers, TArgs args)
    {
        if (handlers is null)
            return;
        // Handlers are called one by one, since a plain call of the whole event would stop at the
        // first that throws.
        foreach (var handler in handlers.GetInvocationList())
        {
            try { ((EventHandler<TArgs>)handler)(this, args); }
            catch (Exception e) { this.context.Log($"Caught exception in a push messaging handler: {e.Message}"); }
        }
    }
}
