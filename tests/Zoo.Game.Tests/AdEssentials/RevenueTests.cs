/*
 * Checks how a paid impression travels from an ad event stream to analytics and then to
 * attribution, and how attribution is configured and reports back. The constructor prepares all
 * the ad units, so a test only has to raise the revenue event on the stream for its format. The
 * fakes keep what they receive, and the tests compare those records and the new log lines. The
 * tests about attribution settings call Initialized themselves and wait past its two-second delay.
 */
using Zoo.Services.Ads;
using Zoo.Services.Analytics;
using Zoo.Services.Attribution;
using static Zoo.Game.Tests.AdEssentials.AdsHarness;

namespace Zoo.Game.Tests.AdEssentials;

public sealed class RevenueTests : IDisposable
{
    readonly AdsHarness h = new();

    public RevenueTests()
    {
        // The manager's own start runs in this frame, before the units are prepared.
        h.Host.Step();
        h.Manager.InitializeInterstitialAds();
        h.Manager.Initialize_MainMenu_BannerAds();
        h.Manager.Initialize_GamePlay_BannerAds();
        h.Manager.InitializeRewardedAds();
        h.Manager.InitializeMRecAds();
        h.Manager.InitializeAppOpenAds();
    }

    public void Dispose() => h.Dispose();

    /// <summary>
    /// A format not named here falls through to the app open stream, so a new format needs its own
    /// arm or its test would raise events on the wrong stream.
    /// </summary>
    AdEventStream Stream(string format) => format switch
    {
        AdFormatNames.Interstitial => h.Ads.Interstitial,
        AdFormatNames.Rewarded => h.Ads.Rewarded,
        AdFormatNames.Banner => h.Ads.Banner,
        AdFormatNames.MRec => h.Ads.MRec,
        _ => h.Ads.AppOpen,
    };

    /// <summary>
    /// The array holds one ad type for each expected report. Banners have two because both banner
    /// handler sets listen to the same stream, so one banner impression is reported twice.
    /// </summary>
    [Theory]
    [InlineData(AdFormatNames.Interstitial, Inter, new[] { 3 })]
    [InlineData(AdFormatNames.Banner, MainMenuBanner, new[] { 5, 5 })]
    [InlineData(AdFormatNames.AppOpen, AppOpenUnit, new[] { 2 })]
    [InlineData(AdFormatNames.Rewarded, RewardedUnit, new[] { 1 })]
    [InlineData(AdFormatNames.MRec, Mrec, new[] { 10 })]
    public void A_paid_impression_goes_to_analytics_then_to_attribution_with_the_format_s_ad_type(string format, string unit, int[] adTypes)
    {
        var start = h.Host.Log.Count;
        Stream(format).RaiseRevenuePaid(unit, new AdInfo(unit, format, "HouseNet", "placement-7", 0.01));

        Assert.All(h.Analytics.Events, e =>
        {
            Assert.Equal(("ad_impression", "list"), (e.Name, e.Form));
            // Names, values and order must all match. The value is at index 4, which is why its
            // kind is checked there.
            Assert.Equal(
                [("ad_platform", (object)"AppLovin"), ("ad_source", "HouseNet"), ("ad_unit_name", unit), ("ad_format", format), ("value", 0.01), ("currency", "USD")],
                e.Parameters.Select(p => (p.Name, p.Value)));
            Assert.Equal(ParameterKind.Double, e.Parameters[4].Kind);
        });
        // The count closes the gap left by Assert.All, which passes when no event was sent.
        Assert.Equal(adTypes.Length, h.Analytics.Events.Count);
        Assert.Equal(adTypes, h.Attribution.Records.Select(r => r.AdType));
        // The ecpm is 0.01 times 1000, so 10.0. Record equality compares every field at once; the
        // ad type is filled in from the record itself because the line above has already checked
        // it.
        Assert.All(h.Attribution.Records, r =>
            Assert.Equal(new AdImpressionRecord("HouseNet", "MAX", null, "placement-7", r.AdType, 10.0, "USD", true, null, null), r));
        // This same line is logged for every format, not only for interstitials, and twice for a
        // banner.
        Assert.Equal(adTypes.Length, h.LogSince(start).Count(l => l == "Intertial is working fine here and Firebase event"));
    }

    [Fact]
    public void Impressions_are_reported_before_analytics_has_started()
    {
        // Nothing here has called Initialized, so analytics is not started, and the event must
        // still go out.
        Assert.False(h.AnalyticsComponent.isFirebaseInitialized);
        h.Ads.Interstitial.RaiseRevenuePaid(Inter, new AdInfo(Inter, AdFormatNames.Interstitial, "n", "p", 0.5));

        Assert.Equal("ad_impression", Assert.Single(h.Analytics.Events).Name);
    }

    [Fact]
    public void A_failing_attribution_report_is_logged_and_passed_on_after_analytics_got_the_event()
    {
        h.Attribution.TrackFailure = new InvalidOperationException("track failed");
        var start = h.Host.Log.Count;
        h.Ads.Rewarded.RaiseRevenuePaid(RewardedUnit, new AdInfo(RewardedUnit, AdFormatNames.Rewarded, "n", "p", 0.5));

        Assert.Single(h.Analytics.Events);
        Assert.Contains("InvalidOperationException: track failed", h.LogSince(start));
        // The exception is logged and then thrown on to the dispatcher, which records it once.
        // Analytics already has its event by then.
        Assert.Contains("track failed", Assert.Single(h.Ads.DispatchFailures));
    }

    [Fact]
    public void Attribution_starts_with_the_settings_of_the_game()
    {
        h.Manager.Ids!.SolarEngineKey = "0123456789abcdef";
        h.Manager.Initialized();
        // Attribution starts two seconds after Initialized; the extra tenth lets that frame pass.
        h.Host.RunSeconds(2.1f);

        var config = h.Attribution.Config!;
        Assert.Equal(
            (false, true, true, false, false, false, false, 0, (string?)null),
            (config.DebugMode, config.Logging, config.IsGdprArea, config.IsCoppaEnabled, config.IsKidsAppEnabled,
             config.Report2GNetworks, config.DeferredDeepLinks, config.TrackingAuthorizationWaitSeconds, config.Caid));
        Assert.Null(config.MiniGameParameters);
        Assert.Null(config.InitCompletedCallback);
        Assert.NotNull(config.AttributionCallback);
        var remote = h.Attribution.RemoteConfig!;
        Assert.Equal((true, 0), (remote.Enabled, remote.MergeType));
        // The chain is null only when all three properties are null.
        Assert.Null(remote.CustomIdProperties ?? remote.CustomIdEventProperties ?? remote.CustomIdUserProperties);
        Assert.Equal(["attribution.PreInit 0123456789abcdef", "attribution.Init 0123456789abcdef"], h.Calls("attribution."));
    }

    /// <summary>
    /// Only code 0 counts as success; a negative code fails just as a positive one does.
    /// </summary>
    [Theory]
    [InlineData(0, "Attribution Sucess")]
    [InlineData(1001, "Attribution Fail")]
    [InlineData(-3, "Attribution Fail")]
    public void The_attribution_callback_writes_its_code_its_data_and_a_146_character_verdict(int code, string verdict)
    {
        h.Manager.Initialized();
        h.Host.RunSeconds(2.1f);
        var start = h.Host.Log.Count;
        // A failure comes with null data, which must leave the attribution line empty after its
        // colon.
        IReadOnlyDictionary<string, object>? data = code == 0 ? new Dictionary<string, object> { ["channel_name"] = "organic" } : null;
        h.Attribution.Config!.AttributionCallback!(code, data);

        var lines = h.LogSince(start);
        Assert.Equal(3, lines.Count);
        Assert.Equal("[SolarBridge] errorCode : " + code, lines[0]);
        Assert.Equal("[SolarBridge] attribution : " + (code == 0 ? "{channel_name: organic}" : ""), lines[1]);
        Assert.Equal(146, lines[2].Length);
        // Trimming the trailing dots lets one check serve both verdicts: 65 + 18 + 63 and 65 + 16
        // + 65 characters both make 146.
        Assert.Equal(new string('.', 65) + verdict, lines[2].TrimEnd('.'));
    }
}
