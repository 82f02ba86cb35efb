/*
 * Adds a MessagingError code to an exception, so catchers can branch on it.
 */
namespace Zoo.Services.Analytics;

public sealed class MessagingException : Exception
{
    public MessagingException(MessagingError errorCode, string message) : base(message) => ErrorCode = errorCode;

    public MessagingError ErrorCode { get; }
}
