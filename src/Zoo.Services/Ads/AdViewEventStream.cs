/*
 * Adds expanded and collapsed events to the common ad events. Both go through the inherited
 * Dispatch, so a throwing handler does not stop the others.
 */
namespace Zoo.Services.Ads;

// Banners and medium rectangles.
public sealed class AdViewEventStream : AdEventStream
{
    public AdViewEventStream(Action<string> log) : base(log) { }

    public event Action<string, AdInfo>? OnAdExpandedEvent;
    public event Action<string, AdInfo>? OnAdCollapsedEvent;

    public void RaiseExpanded(string adUnitId, AdInfo info) => Dispatch(OnAdExpandedEvent, adUnitId, info);
    public void RaiseCollapsed(string adUnitId, AdInfo info) => Dispatch(OnAdCollapsedEvent, adUnitId, info);
}
