/*
 * Subscribes to an ad network's events when constructed and turns them into plain lists that tests
 * can compare in one assertion. Attach hooks up what the streams have in common, and the
 * constructor adds the events found on a single stream. Events keeps the order across streams,
 * while Revenue and Errors keep the details. Build it before driving the network, since it cannot
 * hear what was raised earlier.
 */
using Zoo.Services.Ads;

namespace Zoo.Services.Tests.Ads;

// Writes every event of a network as "<stream>.<event>" in arrival order.
public sealed class AdEventRecorder
{
    public AdEventRecorder(IAdMediation ads)
    {
        ads.OnSdkInitializedEvent += _ => Events.Add("Sdk.Initialized");
        Attach("Interstitial", ads.Interstitial);
        Attach("Rewarded", ads.Rewarded);
        Attach("AppOpen", ads.AppOpen);
        Attach("Banner", ads.Banner);
        Attach("MRec", ads.MRec);
        ads.Rewarded.OnAdReceivedRewardEvent += (_, _, _) => Events.Add("Rewarded.Reward");
        ads.Banner.OnAdExpandedEvent += (_, _) => Events.Add("Banner.Expanded");
        ads.Banner.OnAdCollapsedEvent += (_, _) => Events.Add("Banner.Collapsed");
    }

    public List<string> Events { get; } = [];
    public List<AdInfo> Revenue { get; } = [];
    public List<AdErrorInfo> Errors { get; } = [];

    /// <summary>
    /// Empties the lists but leaves the subscriptions, so recording goes on.
    /// </summary>
    public void Clear()
    {
        Events.Clear();
        Revenue.Clear();
        Errors.Clear();
    }

    void Attach(string name, AdEventStream stream)
    {
        stream.OnAdLoadedEvent += (_, _) => Events.Add(name + ".Loaded");
        // Load and display failures share the Errors list in arrival order; the matching name in
        // Events tells which kind each was.
        stream.OnAdLoadFailedEvent += (_, error) => { Events.Add(name + ".LoadFailed"); Errors.Add(error); };
        stream.OnAdClickedEvent += (_, _) => Events.Add(name + ".Clicked");
        stream.OnAdRevenuePaidEvent += (_, info) => { Events.Add(name + ".Revenue"); Revenue.Add(info); };
        // Display, hide and display failure exist only on the full-screen stream type; another
        // stream gets just the four events above.
        if (stream is FullscreenAdEventStream fullscreen)
        {
            fullscreen.OnAdDisplayedEvent += (_, _) => Events.Add(name + ".Displayed");
            fullscreen.OnAdHiddenEvent += (_, _) => Events.Add(name + ".Hidden");
            fullscreen.OnAdDisplayFailedEvent += (_, error, _) => { Events.Add(name + ".DisplayFailed"); Errors.Add(error); };
        }
    }
}
