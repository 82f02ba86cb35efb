/*
 * Pairs an error code with a message for the load-failed and display-failed ad events.
 */
namespace Zoo.Services.Ads;

public sealed record AdErrorInfo(int Code, string Message)
{
    public const int NoFill = 204;
    public const int NetworkError = -1009;
    public const int NotReady = -24;
    public const int FullscreenAdAlreadyShowing = -23;
    public const int DisplayFailed = -4205;
}
