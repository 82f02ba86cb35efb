/*
 * Carries one received push message to event handlers, fixed at construction.
 */
namespace Zoo.Services.Analytics;

public sealed class MessageReceivedEventArgs : EventArgs
{
    public MessageReceivedEventArgs(PushMessage message) => Message = message;

    public PushMessage Message { get; }
}
