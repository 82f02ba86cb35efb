namespace Zoo.Services.Analytics;

// Error codes of the push messaging client; their names appear in the game's log lines.
public enum MessagingError
{
    None,
    Unknown,
    NoPermission,
    InvalidTopicName,
    NoRegistrationToken,
    StorageFailure,
    ServiceUnavailable,
}
