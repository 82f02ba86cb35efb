/*
 * Adds displayed, hidden and display-failed events to the common ones, for ads that fill the
 * screen. A failed display carries both an error and the ad info, so it uses the Dispatch overload
 * with two values.
 */
namespace Zoo.Services.Ads;

public class FullscreenAdEventStream : AdEventStream
{
    public FullscreenAdEventStream(Action<string> log) : base(log) { }

    public event Action<string, AdInfo>? OnAdDisplayedEvent;
    public event Action<string, AdInfo>? OnAdHiddenEvent;
    public event Action<string, AdErrorInfo, AdInfo>? OnAdDisplayFailedEvent;

    public void RaiseDisplayed(string adUnitId, AdInfo info) => Dispatch(OnAdDisplayedEvent, adUnitId, info);
    public void RaiseHidden(string adUnitId, AdInfo info) => Dispatch(OnAdHiddenEvent, adUnitId, info);
    public void RaiseDisplayFailed(string adUnitId, AdErrorInfo error, AdInfo info) => Dispatch(OnAdDisplayFailedEvent, adUnitId, error, info);
}
