using Zoo.Services.Ads;

namespace Zoo.Game.AdEssentials.Ads;

// Interstitial, rewarded and app-open set-up and handlers. Handlers that have nothing to do are still
// attached, so every event has its named receiver.
public sealed partial class Tindle_MarluneAdManager
{
    public void InitializeInterstitialAds()
    {
        FullscreenAdEventStream events = Sdk.Interstitial;
        events.OnAdLoadedEvent += OnInterstitialLoadedEvent;
        events.OnAdLoadFailedEvent += OnInterstitialLoadFailedEvent;
        events.OnAdDisplayedEvent += OnInterstitialDisplayedEvent;
        events.OnAdClickedEvent += OnInterstitialClickedEvent;
        events.OnAdHiddenEvent += OnInterstitialHiddenEvent;
        events.OnAdDisplayFailedEvent += OnInterstitialAdFailedToDisplayEvent;
        events.OnAdRevenuePaidEvent += OnAdRevenuePaidEvent;
        events.OnAdRevenuePaidEvent += Revenue_SolarEngine_Intertial;
        LoadInterstitial();
    }

    public void InitializeRewardedAds()
    {
        RewardedAdEventStream events = Sdk.Rewarded;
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

    public void InitializeAppOpenAds()
    {
        Sdk.LoadAppOpenAd(Ids!.AppOpen_adUnitId);
        FullscreenAdEventStream events = Sdk.AppOpen;
        events.OnAdHiddenEvent += OnAppOpenDismissedEvent;
        events.OnAdRevenuePaidEvent += OnAdRevenuePaidEvent;
        events.OnAdRevenuePaidEvent += Revenue_SolarEngine_AppOpen;
    }

    private void OnInterstitialLoadedEvent(string adUnitId, AdInfo adInfo) => Intertial_retryAttempt = 0;

    private void OnInterstitialLoadFailedEvent(string adUnitId, AdErrorInfo errorInfo)
    {
        Intertial_retryAttempt++;
        Invoke(nameof(LoadInterstitial), RetryDelay(Intertial_retryAttempt));
    }

    private void OnInterstitialDisplayedEvent(string adUnitId, AdInfo adInfo) { }

    private void OnInterstitialClickedEvent(string adUnitId, AdInfo adInfo) { }

    private void OnInterstitialHiddenEvent(string adUnitId, AdInfo adInfo) => LoadInterstitial();

    private void OnInterstitialAdFailedToDisplayEvent(string adUnitId, AdErrorInfo errorInfo, AdInfo adInfo) => LoadInterstitial();

    private void OnRewardedAdLoadedEvent(string adUnitId, AdInfo adInfo) => Rewarded_retryAttempt = 0;

    private void OnRewardedAdLoadFailedEvent(string adUnitId, AdErrorInfo errorInfo)
    {
        Rewarded_retryAttempt++;
        Invoke(nameof(LoadRewardedAd), RetryDelay(Rewarded_retryAttempt));
    }

    private void OnRewardedAdDisplayedEvent(string adUnitId, AdInfo adInfo) { }

    private void OnRewardedAdClickedEvent(string adUnitId, AdInfo adInfo) { }

    private void OnRewardedAdRevenuePaidEvent(string adUnitId, AdInfo adInfo) { }

    // The reward is only marked here; it is paid when the ad closes.
    private void OnRewardedAdReceivedRewardEvent(string adUnitId, AdReward reward, AdInfo adInfo)
    {
        Log.Info("Used Gets a Reward");
        Skip = false;
    }

    private void OnRewardedAdHiddenEvent(string adUnitId, AdInfo adInfo)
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

    private void OnRewardedAdFailedToDisplayEvent(string adUnitId, AdErrorInfo errorInfo, AdInfo adInfo)
    {
        LoadRewardedAd();
        AdManager!.Reward_For_Applovin_Rewarded_AD_Failed();
    }

    private void OnAppOpenDismissedEvent(string adUnitId, AdInfo adInfo)
    {
        Sdk.LoadAppOpenAd(Ids!.AppOpen_adUnitId);
        Sdk.ShowBanner(Ids.Applovin_MainMenu_Banner_adUnitId);
    }
}
