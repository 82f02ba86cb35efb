/*
 * Keeps a full-screen ad of each kind on hand and turns the SDK's events into reloads and reward
 * outcomes. OnSdkInitializedEvent calls the three Initialize methods, which attach handlers and
 * request the first load. Interstitial and rewarded ads reload after closing or failing to
 * display, and after a failed load they retry with a growing delay. For rewarded ads, Skip carries
 * the result from the reward event to the close event, where the facade pays or reports a skip.
 */
using Zoo.Services.Ads;

namespace Zoo.Game.AdEssentials.Ads;

// Interstitial, rewarded and app-open set-up and handlers. Handlers that have nothing to do are still
// attached, so every event has its named receiver.
public sealed partial class Tindle_MarluneAdManager
{
    public void InitializeInterstitialAds()
    {
        var events = Sdk.Interstitial;
        events.OnAdLoadedEvent += OnInterstitialLoadedEvent;
        events.OnAdLoadFailedEvent += OnInterstitialLoadFailedEvent;
        events.OnAdDisplayedEvent += OnInterstitialDisplayedEvent;
        events.OnAdClickedEvent += OnInterstitialClickedEvent;
        events.OnAdHiddenEvent += OnInterstitialHiddenEvent;
        events.OnAdDisplayFailedEvent += OnInterstitialAdFailedToDisplayEvent;
        events.OnAdRevenuePaidEvent += OnAdRevenuePaidEvent;
        // Attached after the analytics handler, so in ordinary event order analytics has its event
        // before TrackImpression can throw.
        events.OnAdRevenuePaidEvent += Revenue_SolarEngine_Intertial;
        // Loads last, once the handlers are attached, so that even an immediate result is seen.
        LoadInterstitial();
    }

    public void InitializeRewardedAds()
    {
        var events = Sdk.Rewarded;
        events.OnAdLoadedEvent += OnRewardedAdLoadedEvent;
        events.OnAdLoadFailedEvent += OnRewardedAdLoadFailedEvent;
        events.OnAdDisplayedEvent += OnRewardedAdDisplayedEvent;
        events.OnAdClickedEvent += OnRewardedAdClickedEvent;
        events.OnAdRevenuePaidEvent += OnRewardedAdRevenuePaidEvent;
        events.OnAdHiddenEvent += OnRewardedAdHiddenEvent;
        events.OnAdDisplayFailedEvent += OnRewardedAdFailedToDisplayEvent;
        events.OnAdReceivedRewardEvent += OnRewardedAdReceivedRewardEvent;
        events.OnAdRevenuePaidEvent += OnAdRevenuePaidEvent;
        events.OnAdRevenuePaidEvent += Revenue_SolarEngine_Rewarded;
        LoadRewardedAd();
    }

    /// <summary>
    /// Load failures have no handler here. ShowAppOpenAd requests a new load whenever it finds no
    /// ad ready.
    /// </summary>
    public void InitializeAppOpenAds()
    {
        Sdk.LoadAppOpenAd(Ids!.AppOpen_adUnitId);
        var events = Sdk.AppOpen;
        events.OnAdHiddenEvent += OnAppOpenDismissedEvent;
        events.OnAdRevenuePaidEvent += OnAdRevenuePaidEvent;
        events.OnAdRevenuePaidEvent += Revenue_SolarEngine_AppOpen;
    }

    void OnInterstitialLoadedEvent(string adUnitId, AdInfo adInfo) => Intertial_retryAttempt = 0;

    void OnInterstitialLoadFailedEvent(string adUnitId, AdErrorInfo errorInfo)
    {
        Intertial_retryAttempt++;
        // The third failure in a row waits 2^3 = 8 seconds. A successful load resets the count, so
        // the next failure waits 2 seconds again. The load method is scheduled by name, so it must
        // keep a form that Invoke can call.
        Invoke(nameof(LoadInterstitial), RetryDelay(Intertial_retryAttempt));
    }

    void OnInterstitialDisplayedEvent(string adUnitId, AdInfo adInfo) { }

    void OnInterstitialClickedEvent(string adUnitId, AdInfo adInfo) { }

    void OnInterstitialHiddenEvent(string adUnitId, AdInfo adInfo) => LoadInterstitial();

    void OnInterstitialAdFailedToDisplayEvent(string adUnitId, AdErrorInfo errorInfo, AdInfo adInfo) => LoadInterstitial();

    void OnRewardedAdLoadedEvent(string adUnitId, AdInfo adInfo) => Rewarded_retryAttempt = 0;

    void OnRewardedAdLoadFailedEvent(string adUnitId, AdErrorInfo errorInfo)
    {
        Rewarded_retryAttempt++;
        Invoke(nameof(LoadRewardedAd), RetryDelay(Rewarded_retryAttempt));
    }

    void OnRewardedAdDisplayedEvent(string adUnitId, AdInfo adInfo) { }

    void OnRewardedAdClickedEvent(string adUnitId, AdInfo adInfo) { }

    void OnRewardedAdRevenuePaidEvent(string adUnitId, AdInfo adInfo) { }

    // The reward is only marked here; it is paid when the ad closes.
    void OnRewardedAdReceivedRewardEvent(string adUnitId, AdReward reward, AdInfo adInfo)
    {
        Log.Info("Used Gets a Reward");
        Skip = false;
    }

    /// <summary>
    /// Relies on the reward event arriving before this one. With Skip false the stored action is
    /// paid and Skip goes back to true, so the next ad closed without a reward counts as skipped.
    /// The facade catches whatever the action throws, so the reload below still runs.
    /// </summary>
    void OnRewardedAdHiddenEvent(string adUnitId, AdInfo adInfo)
    {
        if (Skip)
        {
            AdManager!.Reward_For_Applovin_Rewarded_AD_Skipped();
            Log.Info("Ad has been Skipped");
        }
        else
        {
            AdManager!.Reward_For_Applovin_Rewarded_AD(Actionreward);
            Log.Info("Ad has been Closed");
            Skip = true;
        }
        LoadRewardedAd();
    }

    /// <summary>
    /// Actionreward is not run and Skip is left as it was; the player gets the no-video popup
    /// instead.
    /// </summary>
    void OnRewardedAdFailedToDisplayEvent(string adUnitId, AdErrorInfo errorInfo, AdInfo adInfo)
    {
        LoadRewardedAd();
        AdManager!.Reward_For_Applovin_Rewarded_AD_Failed();
    }

    /// <summary>
    /// Gets the next ad ready and brings back the main menu banner that ShowAppOpenAd hid.
    /// </summary>
    void OnAppOpenDismissedEvent(string adUnitId, AdInfo adInfo)
    {
        Sdk.LoadAppOpenAd(Ids!.AppOpen_adUnitId);
        Sdk.ShowBanner(Ids.Applovin_MainMenu_Banner_adUnitId);
    }
}
