/*
 * Immutable title and body of a push, with optional Android parameters.
 */
namespace Zoo.Services.Analytics;

public sealed record PushNotification(string Title, string Body, AndroidNotificationParams? Android);
