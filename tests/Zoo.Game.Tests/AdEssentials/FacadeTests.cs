/*
 * Checks the facade through which the game asks for banners, interstitials, rewarded ads and
 * app-open ads. Requests go through the ad manager to the fake mediation, which journals the
 * commands in order; the tests then raise reward, close or failure events to play the part of the
 * ad. Rewarded tests call SetUpRewarded first, because the handlers must be attached and the unit
 * marked ready. The remaining tests cover scene changes, the no-video popup, logging of failures
 * and the flag that says everything is configured.
 */
using Zoo.Game.AdEssentials.Ads;
using Zoo.Services.Ads;
using static Zoo.Game.Tests.AdEssentials.AdsHarness;

namespace Zoo.Game.Tests.AdEssentials;

public sealed class FacadeTests : IDisposable
{
    static readonly AdInfo Info = new(RewardedUnit, AdFormatNames.Rewarded, "House", "p-1", 0.02);
    readonly AdsHarness h = new();

    public void Dispose() => h.Dispose();

    /// <summary>
    /// Initialising attaches the event handlers, and without the Ready entry a rewarded request
    /// does nothing. The journal is cleared last so that the tests see just their own commands.
    /// </summary>
    void SetUpRewarded()
    {
        h.Host.Step();
        h.Manager.InitializeRewardedAds();
        h.Ads.Ready.Add(RewardedUnit);
        h.Journal.Clear();
    }

    int NoVideoPopups() => h.Host.FindAll<NoVideoPopup>().Count;

    [Fact]
    public void The_facade_registers_itself_and_survives_scene_loads_with_its_parts()
    {
        Assert.Same(h.Facade, Tindle_AdManager.Instance);
        // The steps after this call let the scene change take place before the survivors are
        // checked.
        Zoo.Engine.Core.SceneManager.LoadScene("MainMenu");
        h.Host.Step(2);

        Assert.Equal("MainMenu", h.Host.CurrentScene);
        Assert.True(h.Facade.IsAlive());
        Assert.True(h.Manager.IsAlive() && h.Manager.Ids!.IsAlive() && h.AnalyticsComponent.IsAlive());
    }

    [Fact]
    public void A_rewarded_request_with_nothing_ready_does_nothing_at_all()
    {
        SetUpRewarded();
        // Undoes the readiness that SetUpRewarded gave, so the request finds no ad: no load
        // command, no popup and no reward.
        h.Ads.Ready.Clear();
        var runs = 0;
        h.Facade.Applovin_Show_Rewarded_Ad(() => runs++);
        h.Host.Step();

        Assert.Empty(h.Journal);
        Assert.Equal((0, 0), (runs, NoVideoPopups()));
    }

    [Fact]
    public void A_reward_then_a_close_runs_the_action_once_after_the_close()
    {
        SetUpRewarded();
        var start = h.Host.Log.Count;
        var runs = 0;
        // The action writes its own log line so that its place between the reward and close
        // messages can be checked.
        h.Facade.Applovin_Show_Rewarded_Ad(() => { runs++; Zoo.Engine.Core.Log.Info("action ran"); });
        Assert.Equal(["ads.ShowRewardedAd " + RewardedUnit, "ads.HideMRec " + Mrec], h.Journal);

        // Receiving the reward only remembers it; the action waits for the close event.
        h.Ads.Rewarded.RaiseReceivedReward(RewardedUnit, new AdReward("coins", 1), Info);
        Assert.Equal(0, runs);
        Assert.False(h.Manager.Skip);

        h.Ads.Rewarded.RaiseHidden(RewardedUnit, Info);
        // The second close finds the reward already used up, so it counts as a skip: the action
        // does not run again, yet another ad is requested.
        h.Ads.Rewarded.RaiseHidden(RewardedUnit, Info);
        Assert.Equal(1, runs);
        Assert.Equal(
            ["Used Gets a Reward", "I have Some Reward Due to Applovin RewardedIntertial AD", "action ran", "Ad has been Closed",
             "Skipped an Applovin Rewarded AD", "Ad has been Skipped"],
            h.LogSince(start));
        Assert.True(h.Manager.Skip);
        Assert.Equal(2, h.Journal.Count(c => c == "ads.LoadRewardedAd " + RewardedUnit));
    }

    [Fact]
    public void A_close_without_a_reward_only_logs_the_skip_and_asks_for_a_new_ad()
    {
        SetUpRewarded();
        var start = h.Host.Log.Count;
        var runs = 0;
        h.Facade.Applovin_Show_Rewarded_Ad(() => runs++);
        // With no reward event before it, the close takes the skip path, and the action passed in
        // is dropped.
        h.Ads.Rewarded.RaiseHidden(RewardedUnit, Info);

        Assert.Equal(0, runs);
        Assert.Equal(["Skipped an Applovin Rewarded AD", "Ad has been Skipped"], h.LogSince(start));
        Assert.Equal("ads.LoadRewardedAd " + RewardedUnit, h.Journal[^1]);
    }

    [Fact]
    public void A_display_failure_asks_for_a_new_ad_and_shows_one_no_video_popup_that_its_OK_button_closes()
    {
        SetUpRewarded();
        var runs = 0;
        h.Facade.Applovin_Show_Rewarded_Ad(() => runs++);
        h.Ads.Rewarded.RaiseDisplayFailed(RewardedUnit, new AdErrorInfo(AdErrorInfo.DisplayFailed, "failed"), Info);
        // The popup is counted after a frame has passed; the failure must create one and leave the
        // reward action alone.
        h.Host.Step();

        Assert.Equal(1, NoVideoPopups());
        Assert.Equal("ads.LoadRewardedAd " + RewardedUnit, h.Journal[^1]);
        Assert.Equal(0, runs);

        // Called directly to get a second popup, which shows that the OK button closes its own
        // popup and not the other.
        h.Facade.Reward_For_Applovin_Rewarded_AD_Failed();
        h.Host.Step();
        var popups = h.Host.FindAll<NoVideoPopup>();
        Assert.Equal(2, popups.Count);
        var ok = popups[1].GetComponentInChildren<Zoo.Engine.UI.Button>()!;
        Assert.Equal("OK", ok.Name);
        Assert.True(ok.Click());
        h.Host.Step();
        Assert.Same(popups[0], Assert.Single(h.Host.FindAll<NoVideoPopup>()));
    }

    [Fact]
    public void An_empty_or_failing_reward_action_is_logged_and_the_close_still_completes()
    {
        SetUpRewarded();
        // Both cases use the same facade, so the second round also proves that a failed action
        // does not block the next ad.
        foreach (var action in new Action?[] { null, () => throw new InvalidOperationException("reward broke") })
        {
            var start = h.Host.Log.Count;
            h.Facade.Applovin_Show_Rewarded_Ad(action);
            h.Ads.Rewarded.RaiseReceivedReward(RewardedUnit, new AdReward("coins", 1), Info);
            h.Ads.Rewarded.RaiseHidden(RewardedUnit, Info);

            var lines = h.LogSince(start);
            Assert.Equal("I have Some Reward Due to Applovin RewardedIntertial AD", lines[1]);
            // Index 2 is where "action ran" would stand in a normal run; here it holds the logged
            // exception, and the close message still follows.
            Assert.Contains(action is null ? "NullReferenceException" : "reward broke", lines[2]);
            Assert.Equal("Ad has been Closed", lines[3]);
            Assert.True(h.Manager.Skip);
            Assert.Equal("ads.LoadRewardedAd " + RewardedUnit, h.Journal[^1]);
        }
        // The facade side must catch the exception itself; one that escaped the handler would be
        // reported here by the event stream.
        Assert.Empty(h.Ads.DispatchFailures);
    }

    [Fact]
    public void Each_banner_hides_the_other_before_it_shows()
    {
        h.Facade.Applovin_Show_MainMenu_Banner_Ad();
        h.Facade.Applovin_Show_GamePlay_Banner_Ad();
        h.Facade.Applovin_Hide_GamePlay_Banner_Ad();
        h.Facade.Applovin_Show_MREC_Ad();
        h.Facade.Applovin_Hide_MREC_Ad();

        // Before a show, the other banner is hidden even if it was never shown, as the first pair
        // proves. Hiding alone brings no other banner back, and the MREC calls leave the banners
        // untouched.
        Assert.Equal(
            ["ads.HideBanner " + GameplayBanner, "ads.ShowBanner " + MainMenuBanner,
             "ads.HideBanner " + MainMenuBanner, "ads.ShowBanner " + GameplayBanner,
             "ads.HideBanner " + GameplayBanner, "ads.ShowMRec " + Mrec, "ads.HideMRec " + Mrec],
            h.Journal);
    }

    /// <summary>
    /// Without a ready ad, one is loaded and the main menu banner is shown instead; with one, that
    /// banner is hidden before the ad appears. The gameplay banner is hidden last in both cases.
    /// </summary>
    [Theory]
    [InlineData(false, "ads.LoadAppOpenAd " + AppOpenUnit, "ads.ShowBanner " + MainMenuBanner)]
    [InlineData(true, "ads.HideBanner " + MainMenuBanner, "ads.ShowAppOpenAd " + AppOpenUnit)]
    public void The_app_open_request_also_hides_the_gameplay_banner(bool ready, string first, string second)
    {
        if (ready)
            h.Ads.Ready.Add(AppOpenUnit);
        h.Facade.Applovin_Show_AppOpen_Ad();

        Assert.Equal([first, second, "ads.HideBanner " + GameplayBanner], h.Journal);
    }

    [Fact]
    public void An_interstitial_is_shown_only_when_ready()
    {
        // This request comes before the unit is ready and must leave no trace, not even a load
        // command.
        h.Facade.Applovin_Show_Intertial_Ad();
        h.Ads.Ready.Add(Inter);
        h.Facade.Applovin_Show_Intertial_Ad();

        Assert.Equal(["ads.ShowInterstitial " + Inter], h.Journal);
    }

    [Fact]
    public void Every_request_with_the_manager_unset_is_logged_and_returns()
    {
        h.Facade.MarluneAdManager = null;
        var start = h.Host.Log.Count;
        var f = h.Facade;
        // Each request must catch its own NullReferenceException and write exactly one line, so
        // the number of lines equals the number of requests and the game code calling them never
        // sees the exception.
        Action[] requests =
        [
            f.Applovin_Show_MainMenu_Banner_Ad, f.Applovin_Hide_MainMenu_Banner_Ad, f.Applovin_Show_GamePlay_Banner_Ad,
            f.Applovin_Hide_GamePlay_Banner_Ad, f.Applovin_Show_Intertial_Ad, () => f.Applovin_Show_Rewarded_Ad(() => { }),
            f.Applovin_Show_MREC_Ad, f.Applovin_Hide_MREC_Ad, f.Applovin_Show_AppOpen_Ad,
        ];
        foreach (var request in requests)
            request();

        var lines = h.LogSince(start);
        Assert.Equal(requests.Length, lines.Count);
        Assert.All(lines, line => Assert.StartsWith("NullReferenceException: ", line));
        Assert.Empty(h.Journal);
    }

    [Fact]
    public void A_missing_no_video_resource_is_logged()
    {
        // Registers a factory that throws under the popup's resource name, so creating the popup
        // fails; the call must log this once and not throw.
        h.Host.Resources.Register(NoVideoPopup.ResourceName, () => throw new InvalidOperationException("no template"));
        var start = h.Host.Log.Count;
        h.Facade.Reward_For_Applovin_Rewarded_AD_Failed();

        Assert.Contains("no template", Assert.Single(h.LogSince(start)));
    }

    [Fact]
    public void The_configured_flag_needs_the_network_and_all_three_loaded_flags()
    {
        // Two of three flags are set while online, then all three while offline, and both give
        // false. The flag is read after a Step because it is refreshed by the frame loop.
        h.Facade.firebaseLoaded = true;
        h.Facade.applovinLoaded = true;
        h.Host.Step();
        Assert.False(h.Facade.isConfigured);

        h.Host.Online = false;
        h.Facade.admobLoaded = true;
        h.Host.Step();
        Assert.False(h.Facade.isConfigured);

        h.Host.Online = true;
        h.Host.Step();
        Assert.True(h.Facade.isConfigured);
    }
}
