/*
 * Runs the ads manager against the harness's fakes and checks which SDK calls it makes, in what
 * order and when. Calls are read from the journal and messages from the host's log. RunStartup
 * plays the timed start-up frame by frame, while other tests prepare units directly and raise SDK
 * events by hand. Each test marks the log's length or clears the journal just before the part it
 * checks, so earlier entries do not count.
 */
using Zoo.Engine.Core;
using Zoo.Engine.Rendering;
using Zoo.Services.Ads;
using static Zoo.Game.Tests.AdEssentials.AdsHarness;

namespace Zoo.Game.Tests.AdEssentials;

public sealed class MediationStartupTests : IDisposable
{
    readonly AdsHarness h = new();

    public void Dispose() => h.Dispose();

    // Game time of the frame in which each journal entry first appeared.
    Dictionary<string, float> RunStartup(float seconds)
    {
        var firstSeen = new Dictionary<string, float>();
        // This step lets the manager's own start run before Initialized is called on it.
        h.Host.Step();
        h.Manager.Initialized();
        var started = Time.Elapsed;
        // The host runs 60 frames to the second, so 3 seconds make 180 steps.
        var frames = (int)(seconds * 60);
        for (var i = 0; i < frames; i++)
        {
            h.Host.Step();
            foreach (var entry in h.Journal)
                firstSeen.TryAdd(entry, Time.Elapsed - started);
        }
        return firstSeen;
    }

    [Fact]
    public void The_startup_routine_starts_attribution_at_2s_then_the_ad_sdk_and_analytics_at_2_5s()
    {
        h.Manager.Ids!.Applovin_Max_SDKKey = "sdk-key";
        h.Manager.Ids.Applovin_Max_UserId = "user-1";
        var start = h.Host.Log.Count;
        var at = RunStartup(3f);

        Assert.Equal(
            ["attribution.PreInit SolarKey", "attribution.Init SolarKey", "ads.SetSdkKey sdk-key", "ads.SetUserId user-1",
             "ads.InitializeSdk", "ads.IsInitialized", "analytics.CheckAndFixDependencies"],
            h.Journal);
        // A wait can only end on a frame, so up to one and a half frames of lateness are allowed:
        // 2 to 2.025 seconds.
        Assert.InRange(at["attribution.Init SolarKey"], 2f, 2f + 1.5f / 60);
        Assert.InRange(at["ads.InitializeSdk"], 2.5f, 2.5f + 1.5f / 60);
        Assert.Equal(at["ads.InitializeSdk"], at["analytics.CheckAndFixDependencies"]);
        // The first "Initialized" comes from the manager's start in the opening frame, the second
        // from the explicit call in RunStartup.
        Assert.Equal(["Initialized", "Initialized", "Start called", "Start finished"], h.LogSince(start));
        // The fake SDK still answers that it is not initialised. The next test sets that answer to
        // true and expects the flag to follow.
        Assert.False(h.Facade.applovinLoaded);
    }

    [Fact]
    public void A_failing_attribution_start_is_logged_and_the_ad_sdk_and_analytics_still_start()
    {
        h.Attribution.InitFailure = new InvalidOperationException("attribution is down");
        h.Ads.Initialized = true;
        // This extra frame puts the manager's own "Initialized" line before the mark, so only the
        // one from RunStartup is counted below.
        h.Host.Step();
        var start = h.Host.Log.Count;
        RunStartup(3f);

        // The exception takes the place of "Start finished", and the two later starts must not
        // depend on it.
        Assert.Equal(["Initialized", "Start called", "InvalidOperationException: attribution is down"], h.LogSince(start));
        Assert.Contains("ads.InitializeSdk", h.Journal);
        Assert.Contains("analytics.CheckAndFixDependencies", h.Journal);
        Assert.True(h.Facade.applovinLoaded);
    }

    [Fact]
    public void The_sdk_initialised_event_prepares_the_six_units_in_order_with_transparent_banners()
    {
        h.Manager.BannerColor = new Color(1f, 0.5f, 0.25f, 1f);
        h.Facade.ApplovinBannerPositions = AdViewPosition.TopCenter;
        h.Facade.ApplovinMRECPositions = AdViewPosition.BottomRight;
        // 2.6 seconds is just past the ad SDK's start at 2.5, so the event raised below arrives
        // after it.
        RunStartup(2.6f);
        h.Journal.Clear();
        h.Ads.RaiseInitialized();

        Assert.Equal(
            ["ads.LoadInterstitial " + Inter,
             "ads.CreateBanner " + MainMenuBanner + " TopCenter", "ads.SetBannerBackgroundColor " + MainMenuBanner,
             "ads.CreateBanner " + GameplayBanner + " TopCenter", "ads.SetBannerBackgroundColor " + GameplayBanner,
             "ads.LoadRewardedAd " + RewardedUnit,
             "ads.CreateMRec " + Mrec + " BottomRight",
             "ads.LoadAppOpenAd " + AppOpenUnit],
            h.Journal);
        // Assert.All would pass on an empty list; the two colour calls in the journal above show
        // that there is something to check.
        Assert.All(h.Ads.BannerColors, color => Assert.Equal(new Color(1f, 0.5f, 0.25f, 0f), color));
    }

    [Fact]
    public void Every_banner_load_reaches_both_banner_handler_sets()
    {
        h.Manager.Initialize_MainMenu_BannerAds();
        h.Manager.Initialize_GamePlay_BannerAds();
        var start = h.Host.Log.Count;
        // The load names only the gameplay unit, yet both handlers log it, in the order in which
        // they were set up. All banners share one event stream.
        h.Ads.Banner.RaiseLoaded(GameplayBanner, new AdInfo(GameplayBanner, AdFormatNames.Banner, "House", "p", 0.001));

        Assert.Equal(["I have a MainMenuBanner Ad", "I have a GameplayBanner Ad"], h.LogSince(start));
    }

    [Fact]
    public void Dismissing_an_app_open_ad_loads_the_next_and_shows_the_main_menu_banner()
    {
        h.Manager.InitializeAppOpenAds();
        h.Journal.Clear();
        h.Ads.AppOpen.RaiseHidden(AppOpenUnit, new AdInfo(AppOpenUnit, AdFormatNames.AppOpen, "House", "p", 0.01));

        Assert.Equal(["ads.LoadAppOpenAd " + AppOpenUnit, "ads.ShowBanner " + MainMenuBanner], h.Journal);
    }
}
