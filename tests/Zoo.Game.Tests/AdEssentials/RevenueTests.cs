using Zoo.Services.Ads;
using Zoo.Services.Analytics;
using Zoo.Services.Attribution;
using static Zoo.Game.Tests.AdEssentials.AdsHarness;

namespace Zoo.Game.Tests.AdEssentials;

public sealed class RevenueTests : IDisposable
{
    private readonly AdsHarness _h = new();

    public RevenueTests()
    {
        _h.Host.Step();
        _h.Manager.InitializeInterstitialAds();
        _h.Manager.Initialize_MainMenu_BannerAds();
        _h.Manager.Initialize_GamePlay_BannerAds();
        _h.Manager.InitializeRewardedAds();
        _h.Manager.InitializeMRecAds();
        _h.Manager.InitializeAppOpenAds();
    }

    public void Dispose() => _h.Dispose();

    private AdEventStream Stream(string format) => format switch
    {
        AdFormatNames.Interstitial => _h.Ads.Interstitial,
        AdFormatNames.Rewarded => _h.Ads.Rewarded,
        AdFormatNames.Banner => _h.Ads.Banner,
        AdFormatNames.MRec => _h.Ads.MRec,
        _ => _h.Ads.AppOpen,
    };

    [Theory]
    [InlineData(AdFormatNames.Interstitial, Inter, new[] { 3 })]
    [InlineData(AdFormatNames.Banner, MainMenuBanner, new[] { 5, 5 })]
    [InlineData(AdFormatNames.AppOpen, AppOpenUnit, new[] { 2 })]
    [InlineData(AdFormatNames.Rewarded, RewardedUnit, new[] { 1 })]
    [InlineData(AdFormatNames.MRec, Mrec, new[] { 10 })]
    public void A_paid_impression_goes_to_analytics_then_to_attribution_with_the_format_s_ad_type(string format, string unit, int[] adTypes)
    {
        int start = _h.Host.Log.Count;
        Stream(format).RaiseRevenuePaid(unit, new AdInfo(unit, format, "HouseNet", "placement-7", 0.01));

        Assert.All(_h.Analytics.Events, e =>
        {
            Assert.Equal(("ad_impression", "list"), (e.Name, e.Form));
            Assert.Equal(
                [("ad_platform", (object)"AppLovin"), ("ad_source", "HouseNet"), ("ad_unit_name", unit), ("ad_format", format), ("value", 0.01), ("currency", "USD")],
                e.Parameters.Select(p => (p.Name, p.Value)));
            Assert.Equal(ParameterKind.Double, e.Parameters[4].Kind);
        });
        Assert.Equal(adTypes.Length, _h.Analytics.Events.Count);
        Assert.Equal(adTypes, _h.Attribution.Records.Select(r => r.AdType));
        Assert.All(_h.Attribution.Records, r =>
            Assert.Equal(new AdImpressionRecord("HouseNet", "MAX", null, "placement-7", r.AdType, 10.0, "USD", true, null, null), r));
        Assert.Equal(adTypes.Length, _h.LogSince(start).Count(l => l == "Intertial is working fine here and Firebase event"));
    }

    [Fact]
    public void Impressions_are_reported_before_analytics_has_started()
    {
        Assert.False(_h.AnalyticsComponent.isFirebaseInitialized);
        _h.Ads.Interstitial.RaiseRevenuePaid(Inter, new AdInfo(Inter, AdFormatNames.Interstitial, "n", "p", 0.5));

        Assert.Equal("ad_impression", Assert.Single(_h.Analytics.Events).Name);
    }

    [Fact]
    public void A_failing_attribution_report_is_logged_and_passed_on_after_analytics_got_the_event()
    {
        _h.Attribution.TrackFailure = new InvalidOperationException("track failed");
        int start = _h.Host.Log.Count;
        _h.Ads.Rewarded.RaiseRevenuePaid(RewardedUnit, new AdInfo(RewardedUnit, AdFormatNames.Rewarded, "n", "p", 0.5));

        Assert.Single(_h.Analytics.Events);
        Assert.Contains("InvalidOperationException: track failed", _h.LogSince(start));
        Assert.Contains("track failed", Assert.Single(_h.Ads.DispatchFailures));
    }

    [Fact]
    public void Attribution_starts_with_the_settings_of_the_game()
    {
        _h.Manager.Ids!.SolarEngineKey = "0123456789abcdef";
        _h.Manager.Initialized();
        _h.Host.RunSeconds(2.1f);

        AttributionConfig config = _h.Attribution.Config!;
        Assert.Equal(
            (false, true, true, false, false, false, false, 0, (string?)null),
            (config.DebugMode, config.Logging, config.IsGdprArea, config.IsCoppaEnabled, config.IsKidsAppEnabled,
             config.Report2GNetworks, config.DeferredDeepLinks, config.TrackingAuthorizationWaitSeconds, config.Caid));
        Assert.Null(config.MiniGameParameters);
        Assert.Null(config.InitCompletedCallback);
        Assert.NotNull(config.AttributionCallback);
        RemoteConfigSettings remote = _h.Attribution.RemoteConfig!;
        Assert.Equal((true, 0), (remote.Enabled, remote.MergeType));
        Assert.Null(remote.CustomIdProperties ?? remote.CustomIdEventProperties ?? remote.CustomIdUserProperties);
        Assert.Equal(["attribution.PreInit 0123456789abcdef", "attribution.Init 0123456789abcdef"], _h.Calls("attribution."));
    }

    [Theory]
    [InlineData(0, "Attribution Sucess")]
    [InlineData(1001, "Attribution Fail")]
    [InlineData(-3, "Attribution Fail")]
    public void The_attribution_callback_writes_its_code_its_data_and_a_146_character_verdict(int code, string verdict)
    {
        _h.Manager.Initialized();
        _h.Host.RunSeconds(2.1f);
        int start = _h.Host.Log.Count;
        IReadOnlyDictionary<string, object>? data = code == 0 ? new Dictionary<string, object> { ["channel_name"] = "organic" } : null;
        _h.Attribution.Config!.AttributionCallback!(code, data);

        List<string> lines = _h.LogSince(start);
        Assert.Equal(3, lines.Count);
        Assert.Equal("[SolarBridge] errorCode : " + code, lines[0]);
        Assert.Equal("[SolarBridge] attribution : " + (code == 0 ? "{channel_name: organic}" : ""), lines[1]);
        Assert.Equal(146, lines[2].Length);
        Assert.Equal(new string('.', 65) + verdict, lines[2].TrimEnd('.'));
    }
}
