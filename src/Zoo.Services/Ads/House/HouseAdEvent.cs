namespace Zoo.Services.Ads.House;

// An ad event on its way to the main thread. The network sends the ones already raised again, so an event costs
// nothing once play is under way; each is emptied before it is kept, so a reused one never carries the previous
// event's unit, ad or error. Taken and raised on the main thread only.
sealed class HouseAdEvent
{
    readonly Stack<HouseAdEvent> spare;
    HouseAdEventKind kind;
    AdEventStream? stream;
    string? adUnitId;
    AdInfo? ad;
    AdErrorInfo? error;

    HouseAdEvent(Stack<HouseAdEvent> spare)
    {
        this.spare = spare;
        Raise = RaiseAndKeep;
    }

    // Made once, so posting the event makes no delegate.
    public Action Raise { get; }

    public static void Prepare(Stack<HouseAdEvent> spare, int count)
    {
        for (var i = 0; i < count; i++)
            spare.Push(new HouseAdEvent(spare));
    }

    public static HouseAdEvent Take(Stack<HouseAdEvent> spare, HouseAdEventKind kind, AdEventStream stream, string adUnitId,
        AdInfo? ad, AdErrorInfo? error = null)
    {
        var pending = spare.Count > 0 ? spare.Pop() : new HouseAdEvent(spare);
        pending.kind = kind;
        pending.stream = stream;
        pending.adUnitId = adUnitId;
        pending.ad = ad;
        pending.error = error;
        return pending;
    }

    // Kept before the handlers run, so an event a handler sends can be this one again.
    void RaiseAndKeep()
    {
        var (kind, stream, id, ad, error) = (this.kind, this.stream!, this.adUnitId!, this.ad, this.error);
        this.stream = null;
        this.adUnitId = null;
        this.ad = null;
        this.error = null;
        spare.Push(this);
        switch (kind)
        {
            case HouseAdEventKind.Loaded: stream.RaiseLoaded(id, ad!); break;
            case HouseAdEventKind.LoadFailed: stream.RaiseLoadFailed(id, error!); break;
            case HouseAdEventKind.Clicked: stream.RaiseClicked(id, ad!); break;
            case HouseAdEventKind.RevenuePaid: stream.RaiseRevenuePaid(id, ad!); break;
            case HouseAdEventKind.Displayed: ((FullscreenAdEventStream)stream).RaiseDisplayed(id, ad!); break;
            case HouseAdEventKind.Hidden: ((FullscreenAdEventStream)stream).RaiseHidden(id, ad!); break;
            case HouseAdEventKind.DisplayFailed: ((FullscreenAdEventStream)stream).RaiseDisplayFailed(id, error!, ad!); break;
            case HouseAdEventKind.Expanded: ((AdViewEventStream)stream).RaiseExpanded(id, ad!); break;
            case HouseAdEventKind.Collapsed: ((AdViewEventStream)stream).RaiseCollapsed(id, ad!); break;
            case HouseAdEventKind.ReceivedReward: ((RewardedAdEventStream)stream).RaiseReceivedReward(id, HouseAdNetwork.Reward, ad!); break;
        }
    }
}
