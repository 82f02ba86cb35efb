using Zoo.Game.AdEssentials.Ads;
using Zoo.Services.Ads;
using static Zoo.Game.Tests.AdEssentials.AdsHarness;

namespace Zoo.Game.Tests.AdEssentials;

public sealed class FacadeTests : IDisposable
{
    private static readonly AdInfo Info = new(RewardedUnit, AdFormatNames.Rewarded, "House", "p-1", 0.02);
    private readonly AdsHarness _h = new();

    public void Dispose() => _h.Dispose();

    private void SetUpRewarded()
    {
        _h.Host.Step();
        _h.Manager.InitializeRewardedAds();
        _h.Ads.Ready.Add(RewardedUnit);
        _h.Journal.Clear();
    }

    private int NoVideoPopups() => _h.Host.FindAll<NoVideoPopup>().Count;

    [Fact]
    public void The_facade_registers_itself_and_survives_scene_loads_with_its_parts()
    {
        Assert.Same(_h.Facade, Tindle_AdManager.Instance);
        Zoo.Engine.Core.SceneManager.LoadScene("MainMenu");
        _h.Host.Step(2);

        Assert.Equal("MainMenu", _h.Host.CurrentScene);
        Assert.True(_h.Facade.IsAlive());
        Assert.True(_h.Manager.IsAlive() && _h.Manager.Ids!.IsAlive() && _h.AnalyticsComponent.IsAlive());
    }

    [Fact]
    public void A_rewarded_request_with_nothing_ready_does_nothing_at_all()
    {
        SetUpRewarded();
        _h.Ads.Ready.Clear();
        int runs = 0;
        _h.Facade.Applovin_Show_Rewarded_Ad(() => runs++);
        _h.Host.Step();

        Assert.Empty(_h.Journal);
        Assert.Equal((0, 0), (runs, NoVideoPopups()));
    }

    [Fact]
    public void A_reward_then_a_close_runs_the_action_once_after_the_close()
    {
        SetUpRewarded();
        int start = _h.Host.Log.Count;
        int runs = 0;
        _h.Facade.Applovin_Show_Rewarded_Ad(() => { runs++; Zoo.Engine.Core.Log.Info("action ran"); });
        Assert.Equal(["ads.ShowRewardedAd " + RewardedUnit, "ads.HideMRec " + Mrec], _h.Journal);

        _h.Ads.Rewarded.RaiseReceivedReward(RewardedUnit, new AdReward("coins", 1), Info);
        Assert.Equal(0, runs);
        Assert.False(_h.Manager.Skip);

        _h.Ads.Rewarded.RaiseHidden(RewardedUnit, Info);
        _h.Ads.Rewarded.RaiseHidden(RewardedUnit, Info);
        Assert.Equal(1, runs);
        Assert.Equal(
            ["Used Gets a Reward", "I have Some Reward Due to Applovin RewardedIntertial AD", "action ran", "Ad has been Closed",
             "Skipped an Applovin Rewarded AD", "Ad has been Skipped"],
            _h.LogSince(start));
        Assert.True(_h.Manager.Skip);
        Assert.Equal(2, _h.Journal.Count(c => c == "ads.LoadRewardedAd " + RewardedUnit));
    }

    [Fact]
    public void A_close_without_a_reward_only_logs_the_skip_and_asks_for_a_new_ad()
    {
        SetUpRewarded();
        int start = _h.Host.Log.Count;
        int runs = 0;
        _h.Facade.Applovin_Show_Rewarded_Ad(() => runs++);
        _h.Ads.Rewarded.RaiseHidden(RewardedUnit, Info);

        Assert.Equal(0, runs);
        Assert.Equal(["Skipped an Applovin Rewarded AD", "Ad has been Skipped"], _h.LogSince(start));
        Assert.Equal("ads.LoadRewardedAd " + RewardedUnit, _h.Journal[^1]);
    }

    [Fact]
    public void A_display_failure_asks_for_a_new_ad_and_shows_one_no_video_popup_that_its_OK_button_closes()
    {
        SetUpRewarded();
        int runs = 0;
        _h.Facade.Applovin_Show_Rewarded_Ad(() => runs++);
        _h.Ads.Rewarded.RaiseDisplayFailed(RewardedUnit, new AdErrorInfo(AdErrorInfo.DisplayFailed, "failed"), Info);
        _h.Host.Step();

        Assert.Equal(1, NoVideoPopups());
        Assert.Equal("ads.LoadRewardedAd " + RewardedUnit, _h.Journal[^1]);
        Assert.Equal(0, runs);

        _h.Facade.Reward_For_Applovin_Rewarded_AD_Failed();
        _h.Host.Step();
        List<NoVideoPopup> popups = _h.Host.FindAll<NoVideoPopup>();
        Assert.Equal(2, popups.Count);
        Zoo.Engine.UI.Button ok = popups[1].GetComponentInChildren<Zoo.Engine.UI.Button>()!;
        Assert.Equal("OK", ok.Name);
        Assert.True(ok.Click());
        _h.Host.Step();
        Assert.Same(popups[0], Assert.Single(_h.Host.FindAll<NoVideoPopup>()));
    }

    [Fact]
    public void An_empty_or_failing_reward_action_is_logged_and_the_close_still_completes()
    {
        SetUpRewarded();
        foreach (Action? action in new Action?[] { null, () => throw new InvalidOperationException("reward broke") })
        {
            int start = _h.Host.Log.Count;
            _h.Facade.Applovin_Show_Rewarded_Ad(action);
            _h.Ads.Rewarded.RaiseReceivedReward(RewardedUnit, new AdReward("coins", 1), Info);
            _h.Ads.Rewarded.RaiseHidden(RewardedUnit, Info);

            List<string> lines = _h.LogSince(start);
            Assert.Equal("I have Some Reward Due to Applovin RewardedIntertial AD", lines[1]);
            Assert.Contains(action is null ? "NullReferenceException" : "reward broke", lines[2]);
            Assert.Equal("Ad has been Closed", lines[3]);
            Assert.True(_h.Manager.Skip);
            Assert.Equal("ads.LoadRewardedAd " + RewardedUnit, _h.Journal[^1]);
        }
        Assert.Empty(_h.Ads.DispatchFailures);
    }

    [Fact]
    public void Each_banner_hides_the_other_before_it_shows()
    {
        _h.Facade.Applovin_Show_MainMenu_Banner_Ad();
        _h.Facade.Applovin_Show_GamePlay_Banner_Ad();
        _h.Facade.Applovin_Hide_GamePlay_Banner_Ad();
        _h.Facade.Applovin_Show_MREC_Ad();
        _h.Facade.Applovin_Hide_MREC_Ad();

        Assert.Equal(
            ["ads.HideBanner " + GameplayBanner, "ads.ShowBanner " + MainMenuBanner,
             "ads.HideBanner " + MainMenuBanner, "ads.ShowBanner " + GameplayBanner,
             "ads.HideBanner " + GameplayBanner, "ads.ShowMRec " + Mrec, "ads.HideMRec " + Mrec],
            _h.Journal);
    }

    [Theory]
    [InlineData(false, "ads.LoadAppOpenAd " + AppOpenUnit, "ads.ShowBanner " + MainMenuBanner)]
    [InlineData(true, "ads.HideBanner " + MainMenuBanner, "ads.ShowAppOpenAd " + AppOpenUnit)]
    public void The_app_open_request_also_hides_the_gameplay_banner(bool ready, string first, string second)
    {
        if (ready)
            _h.Ads.Ready.Add(AppOpenUnit);
        _h.Facade.Applovin_Show_AppOpen_Ad();

        Assert.Equal([first, second, "ads.HideBanner " + GameplayBanner], _h.Journal);
    }

    [Fact]
    public void An_interstitial_is_shown_only_when_ready()
    {
        _h.Facade.Applovin_Show_Intertial_Ad();
        _h.Ads.Ready.Add(Inter);
        _h.Facade.Applovin_Show_Intertial_Ad();

        Assert.Equal(["ads.ShowInterstitial " + Inter], _h.Journal);
    }

    [Fact]
    public void Every_request_with_the_manager_unset_is_logged_and_returns()
    {
        _h.Facade.MarluneAdManager = null;
        int start = _h.Host.Log.Count;
        Tindle_AdManager f = _h.Facade;
        Action[] requests =
        [
            f.Applovin_Show_MainMenu_Banner_Ad, f.Applovin_Hide_MainMenu_Banner_Ad, f.Applovin_Show_GamePlay_Banner_Ad,
            f.Applovin_Hide_GamePlay_Banner_Ad, f.Applovin_Show_Intertial_Ad, () => f.Applovin_Show_Rewarded_Ad(() => { }),
            f.Applovin_Show_MREC_Ad, f.Applovin_Hide_MREC_Ad, f.Applovin_Show_AppOpen_Ad,
        ];
        foreach (Action request in requests)
            request();

        List<string> lines = _h.LogSince(start);
        Assert.Equal(requests.Length, lines.Count);
        Assert.All(lines, line => Assert.StartsWith("NullReferenceException: ", line));
        Assert.Empty(_h.Journal);
    }

    [Fact]
    public void A_missing_no_video_resource_is_logged()
    {
        _h.Host.Resources.Register(NoVideoPopup.ResourceName, () => throw new InvalidOperationException("no template"));
        int start = _h.Host.Log.Count;
        _h.Facade.Reward_For_Applovin_Rewarded_AD_Failed();

        Assert.Contains("no template", Assert.Single(_h.LogSince(start)));
    }

    [Fact]
    public void The_configured_flag_needs_the_network_and_all_three_loaded_flags()
    {
        _h.Facade.firebaseLoaded = true;
        _h.Facade.applovinLoaded = true;
        _h.Host.Step();
        Assert.False(_h.Facade.isConfigured);

        _h.Host.Online = false;
        _h.Facade.admobLoaded = true;
        _h.Host.Step();
        Assert.False(_h.Facade.isConfigured);

        _h.Host.Online = true;
        _h.Host.Step();
        Assert.True(_h.Facade.isConfigured);
    }
}
