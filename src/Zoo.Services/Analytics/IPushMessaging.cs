namespace Zoo.Services.Analytics;

// The push messaging client. Events are raised on the main thread.
public interface IPushMessaging
{
    event EventHandler<MessageReceivedEventArgs>? MessageReceived;
    event EventHandler<TokenReceivedEventArgs>? TokenReceived;

    Task SubscribeAsync(string topic);
    Task UnsubscribeAsync(string topic);
    Task RequestPermissionAsync();
    Task<string> GetTokenAsync();
    Task DeleteTokenAsync();

    bool TokenRegistrationOnInitEnabled { get; set; }
}
