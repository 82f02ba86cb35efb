/*
 * Carries the channel id of a push notification, empty when the message names none.
 */
namespace Zoo.Services.Analytics;

public sealed record AndroidNotificationParams(string ChannelId);
