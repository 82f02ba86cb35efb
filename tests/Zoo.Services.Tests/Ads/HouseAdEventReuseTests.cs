/*
 * Records the events of three ad streams in one list and compares their order, unit, ad and error
 * with what was asked of the network. The test mixes shows that must fail with loads that succeed,
 * and lets a handler ask for another show while a hidden event is being raised. Time moves only
 * through Run, which also drains the queue the events wait in.
 */
using Zoo.Services.Ads;
using Zoo.Services.Ads.House;
using Zoo.Services.Tests.Support;

namespace Zoo.Services.Tests.Ads;

// The network sends its events again once they have been raised; every event must still arrive with its own unit,
// ad and error, also when a handler sends the next event while the last one is being raised.
public sealed class HouseAdEventReuseTests : IDisposable
{
    readonly ServiceFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Ad is null for a failed load, and Error is null for each event that is not a failure.
    /// </summary>
    sealed record Heard(string Event, string Unit, AdInfo? Ad, int? Error);

    [Fact]
    public void Each_event_carries_its_own_unit_ad_and_error_whatever_came_before()
    {
        var network = new HouseAdNetwork(fixture.Context, new HouseAdSettings
        {
            FillRate = 1,
            LoadFailureRate = 0,
            DisplayFailureRate = 0,
            LoadDelay = 1f,
            CloseDelay = 3f,
            InterstitialInterval = 0f,
            InterstitialLaunchDelay = 0f,
        });
        var heard = new List<Heard>();
        // The recorders are attached ahead of the handler below that shows again, so they hear the
        // hidden event before it does.
        Listen(network.Interstitial, "Interstitial", heard);
        Listen(network.Rewarded, "Rewarded", heard);
        Listen(network.Banner, "Banner", heard);
        // Sent from inside a handler, while the event being raised has just been put back.
        network.Interstitial.OnAdHiddenEvent += (_, _) => network.ShowInterstitial("inter");

        // Nothing is loaded yet, so this fails with -24, and its event is queued ahead of the
        // loads that follow.
        network.ShowRewardedAd("rew");
        network.LoadInterstitial("inter");
        network.LoadRewardedAd("rew");
        network.CreateBanner("ban", AdViewPosition.BottomCenter);
        // Asked for before the banner has loaded; its revenue therefore follows its load in the
        // list.
        network.ShowBanner("ban");
        // Nine steps of 0.125 s, one more than the 1 s load delay needs.
        Run(network, 1.125f);
        network.ShowInterstitial("inter");
        // The interstitial's card is up, so this show is refused with -23.
        network.ShowRewardedAd("rew");
        // Exactly the CloseDelay of 3 s, after which CloseCard is allowed.
        Run(network, 3f);
        Assert.True(network.CloseCard());
        // Two more steps raise the hidden event and then the failure that its handler sends.
        Run(network, 0.25f);

        Assert.Equal(
        [
            "Rewarded.DisplayFailed rew -24", "Rewarded.Loaded rew", "Interstitial.Loaded inter", "Banner.Loaded ban",
            "Banner.Revenue ban", "Interstitial.Displayed inter", "Interstitial.Revenue inter",
            "Rewarded.DisplayFailed rew -23", "Interstitial.Hidden inter", "Interstitial.DisplayFailed inter -24",
        ], heard.Select(h => $"{h.Event} {h.Unit}{(h.Error is { } code ? $" {code}" : "")}"));
        // The failures are checked too: their ad names the unit asked for, even when nothing was
        // loaded for it.
        Assert.All(heard, h => Assert.Equal(h.Unit, h.Ad!.AdUnitIdentifier));
        Assert.All(heard, h => Assert.Equal(h.Event.StartsWith("Banner", StringComparison.Ordinal) ? AdFormatNames.Banner
            : h.Event.StartsWith("Rewarded", StringComparison.Ordinal) ? AdFormatNames.Rewarded : AdFormatNames.Interstitial, h.Ad!.AdFormat));
        // The shown interstitial is the one that loaded, from its display to its close; a failure has no ad of its own.
        var loaded = heard.Single(h => h.Event == "Interstitial.Loaded").Ad;
        Assert.All(heard.Where(h => h.Event is "Interstitial.Displayed" or "Interstitial.Revenue" or "Interstitial.Hidden"),
            h => Assert.Same(loaded, h.Ad));
        // The last entry is the show asked for by the hidden handler. Its empty placement and zero
        // revenue prove that nothing of the interstitial just closed has leaked into it.
        Assert.Equal("", heard[^1].Ad!.NetworkPlacement);
        Assert.Equal(0.0, heard[^1].Ad!.Revenue);
        // The refused show had a loaded ad, so the failure carries that very object.
        Assert.Same(heard.Single(h => h.Event == "Rewarded.Loaded").Ad, heard.Single(h => h.Error == -23).Ad);
        // One placement for each of the three loaded ads; the empty ones of shows without a loaded
        // ad are left out.
        Assert.Equal(3, heard.Select(h => h.Ad!.NetworkPlacement).Where(p => p != "").Distinct().Count());
    }

    /// <summary>
    /// Steps of 0.125 s add up exactly in floating point, and the small margin keeps a rounding
    /// error from adding a step. Draining after each update raises a step's events before the next
    /// step begins.
    /// </summary>
    void Run(HouseAdNetwork network, float seconds)
    {
        for (float t = 0; t < seconds - 1e-4f; t += 0.125f)
        {
            network.Update(0.125f);
            fixture.Queue.Drain();
        }
    }

    static void Listen(AdEventStream stream, string name, List<Heard> heard)
    {
        stream.OnAdLoadedEvent += (id, ad) => heard.Add(new(name + ".Loaded", id, ad, null));
        stream.OnAdLoadFailedEvent += (id, error) => heard.Add(new(name + ".LoadFailed", id, null, error.Code));
        stream.OnAdRevenuePaidEvent += (id, ad) => heard.Add(new(name + ".Revenue", id, ad, null));
        // A banner stream has no display, hidden or display-failed events, so it stops here.
        if (stream is not FullscreenAdEventStream fullscreen)
            return;
        fullscreen.OnAdDisplayedEvent += (id, ad) => heard.Add(new(name + ".Displayed", id, ad, null));
        fullscreen.OnAdHiddenEvent += (id, ad) => heard.Add(new(name + ".Hidden", id, ad, null));
        fullscreen.OnAdDisplayFailedEvent += (id, error, ad) => heard.Add(new(name + ".DisplayFailed", id, ad, error.Code));
    }
}
