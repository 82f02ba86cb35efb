namespace Zoo.Services.Analytics;

// Data keeps the order the sender wrote the entries in.
public sealed record PushMessage(
    PushNotification? Notification,
    string From,
    Uri? Link,
    IReadOnlyList<KeyValuePair<string, string>> Data);
