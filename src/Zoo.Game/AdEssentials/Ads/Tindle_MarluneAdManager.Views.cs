/*
 * Creates two banner units and one MREC unit in the ad mediation SDK and hooks this class's
 * handlers to the SDK's events. Each Initialize method reads its unit id from Ids, creates the
 * view, then adds its handlers to Sdk.Banner or Sdk.MRec. Services, Ids and the ad manager must be
 * set before any of them runs, as they are used with no null check. No flag records that a set-up
 * has run, so call each method once: a second call adds the same handlers again.
 */
using Zoo.Services.Ads;

namespace Zoo.Game.AdEssentials.Ads;

// Banner and MREC set-up. Both banners share the one banner stream and their handlers do not look at the
// unit id, so every banner event reaches both sets.
public sealed partial class Tindle_MarluneAdManager
{
    public void Initialize_MainMenu_BannerAds()
    {
        var unit = Ids!.Applovin_MainMenu_Banner_adUnitId;
        Sdk.CreateBanner(unit, Tindle_AdManager.Instance!.ApplovinBannerPositions);
        // BannerColor starts as opaque black and Start sets its alpha to 0, so a call made before
        // Start still passes the opaque colour.
        Sdk.SetBannerBackgroundColor(unit, BannerColor);
        var events = Sdk.Banner;
        events.OnAdLoadedEvent += OnBannerAdLoadedEvent;
        events.OnAdLoadFailedEvent += OnBannerAdLoadFailedEvent;
        events.OnAdClickedEvent += OnBannerAdClickedEvent;
        events.OnAdRevenuePaidEvent += OnBannerAdRevenuePaidEvent;
        events.OnAdExpandedEvent += OnBannerAdExpandedEvent;
        events.OnAdCollapsedEvent += OnBannerAdCollapsedEvent;
        // Revenue gets three handlers, which run in the order added: the empty banner one, the one
        // shared with the MREC set-up, then the banner's own Revenue_SolarEngine handler.
        events.OnAdRevenuePaidEvent += OnAdRevenuePaidEvent;
        events.OnAdRevenuePaidEvent += Revenue_SolarEngine_Banner;
    }

    public void Initialize_GamePlay_BannerAds()
    {
        var unit = Ids!.Applovin_GamePlay_Banner_adUnitId;
        Sdk.CreateBanner(unit, Tindle_AdManager.Instance!.ApplovinBannerPositions);
        Sdk.SetBannerBackgroundColor(unit, BannerColor);
        var events = Sdk.Banner;
        events.OnAdLoadedEvent += GOnBannerAdLoadedEvent;
        events.OnAdLoadFailedEvent += GOnBannerAdLoadFailedEvent;
        events.OnAdClickedEvent += GOnBannerAdClickedEvent;
        events.OnAdRevenuePaidEvent += GOnBannerAdRevenuePaidEvent;
        events.OnAdExpandedEvent += GOnBannerAdExpandedEvent;
        events.OnAdCollapsedEvent += GOnBannerAdCollapsedEvent;
        events.OnAdRevenuePaidEvent += OnAdRevenuePaidEvent;
        events.OnAdRevenuePaidEvent += Revenue_SolarEngine_GBanner;
    }

    public void InitializeMRecAds()
    {
        // The position comes from the AdManager field, not from Tindle_AdManager.Instance as for
        // the banners, so that field must be assigned first.
        Sdk.CreateMRec(Ids!.Applovin_Mrec_adUnitId, AdManager!.ApplovinMRECPositions);
        var events = Sdk.MRec;
        events.OnAdLoadedEvent += OnMRecAdLoadedEvent;
        events.OnAdLoadFailedEvent += OnMRecAdLoadFailedEvent;
        events.OnAdClickedEvent += OnMRecAdClickedEvent;
        events.OnAdRevenuePaidEvent += OnMRecAdRevenuePaidEvent;
        events.OnAdExpandedEvent += OnMRecAdExpandedEvent;
        events.OnAdCollapsedEvent += OnMRecAdCollapsedEvent;
        events.OnAdRevenuePaidEvent += OnAdRevenuePaidEvent;
        events.OnAdRevenuePaidEvent += Revenue_SolarEngine_MREC;
    }

    void OnBannerAdLoadedEvent(string adUnitId, AdInfo adInfo) => Log.Info("I have a MainMenuBanner Ad");
    /// <summary>
    /// Does nothing, so a failed banner load starts no retry from here.
    /// </summary>
    void OnBannerAdLoadFailedEvent(string adUnitId, AdErrorInfo errorInfo) { }
    void OnBannerAdClickedEvent(string adUnitId, AdInfo adInfo) { }
    void OnBannerAdRevenuePaidEvent(string adUnitId, AdInfo adInfo) { }
    void OnBannerAdExpandedEvent(string adUnitId, AdInfo adInfo) { }
    void OnBannerAdCollapsedEvent(string adUnitId, AdInfo adInfo) { }

    void GOnBannerAdLoadedEvent(string adUnitId, AdInfo adInfo) => Log.Info("I have a GameplayBanner Ad");
    void GOnBannerAdLoadFailedEvent(string adUnitId, AdErrorInfo errorInfo) { }
    void GOnBannerAdClickedEvent(string adUnitId, AdInfo adInfo) { }
    void GOnBannerAdRevenuePaidEvent(string adUnitId, AdInfo adInfo) { }
    void GOnBannerAdExpandedEvent(string adUnitId, AdInfo adInfo) { }
    void GOnBannerAdCollapsedEvent(string adUnitId, AdInfo adInfo) { }

    void OnMRecAdLoadedEvent(string adUnitId, AdInfo adInfo) { }
    void OnMRecAdLoadFailedEvent(string adUnitId, AdErrorInfo errorInfo) { }
    void OnMRecAdClickedEvent(string adUnitId, AdInfo adInfo) { }
    void OnMRecAdRevenuePaidEvent(string adUnitId, AdInfo adInfo) { }
    void OnMRecAdExpandedEvent(string adUnitId, AdInfo adInfo) { }
    void OnMRecAdCollapsedEvent(string adUnitId, AdInfo adInfo) { }
}
