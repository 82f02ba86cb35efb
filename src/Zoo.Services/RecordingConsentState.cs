/*
 * Pending holds record lines, Given writes them, Refused drops them.
 */
namespace Zoo.Services;

public enum RecordingConsentState
{
    Pending,
    Given,
    Refused,
}
