namespace Zoo.Services.Ads;

// One stream per ad format. Handlers run in the order they were attached; each one runs on its own,
// so a handler that throws is logged and the rest still hear the event. The handlers are walked in place, with
// no copy of their list.
public class AdEventStream
{
    readonly Action<string> log;

    public AdEventStream(Action<string> log) => this.log = log;

    public event Action<string, AdInfo>? OnAdLoadedEvent;
    public event Action<string, AdErrorInfo>? OnAdLoadFailedEvent;
    public event Action<string, AdInfo>? OnAdClickedEvent;
    public event Action<string, AdInfo>? OnAdRevenuePaidEvent;

    public void RaiseLoaded(string adUnitId, AdInfo info) => Dispatch(OnAdLoadedEvent, adUnitId, info);
    public void RaiseLoadFailed(string adUnitId, AdErrorInfo error) => Dispatch(OnAdLoadFailedEvent, adUnitId, error);
    public void RaiseClicked(string adUnitId, AdInfo info) => Dispatch(OnAdClickedEvent, adUnitId, info);
    public void RaiseRevenuePaid(string adUnitId, AdInfo info) => Dispatch(OnAdRevenuePaidEvent, adUnitId, info);

    protected void Dispatch<TA, TB>(Action<string, TA, TB>? handlers, string adUnitId, TA a, TB b)
    {
        if (handlers is null)
            return;
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try { handler(adUnitId, a, b); }
            catch (Exception e) { ReportFailure(e); }
        }
    }

    protected void Dispatch<TA>(Action<string, TA>? handlers, string adUnitId, TA a)
    {
        if (handlers is null)
            return;
        foreach (var handler in Delegate.EnumerateInvocationList(handlers))
        {
            try { handler(adUnitId, a); }
            catch (Exception e) { ReportFailure(e); }
        }
    }

    void ReportFailure(Exception e) => this.log($"Caught exception in an ad event handler: {e.Message}");
}
