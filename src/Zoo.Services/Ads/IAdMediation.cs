/*
 * Sets the contract between the game and its ad network. Banners and medium rectangles are
 * created, then shown or hidden, while fullscreen formats are loaded, checked for readiness and
 * shown. Methods return no outcome; it arrives through the event stream of the format.
 */
using Zoo.Engine.Rendering;

namespace Zoo.Services.Ads;

// The ad mediation SDK as the game uses it. Every ad is addressed by its ad unit id; events arrive on the main thread.
public interface IAdMediation
{
    void SetSdkKey(string sdkKey);
    void SetUserId(string userId);
    /// <summary>
    /// HouseAdNetwork answers each call with its own initialized event: three calls during the
    /// delay give three events, and a later call gives one more.
    /// </summary>
    void InitializeSdk();
    bool IsInitialized();
    event Action<SdkConfiguration>? OnSdkInitializedEvent;

    void CreateBanner(string adUnitId, AdViewPosition position);
    void SetBannerBackgroundColor(string adUnitId, Color color);
    void ShowBanner(string adUnitId);
    void HideBanner(string adUnitId);

    void CreateMRec(string adUnitId, AdViewPosition position);
    void ShowMRec(string adUnitId);
    void HideMRec(string adUnitId);

    void LoadInterstitial(string adUnitId);
    bool IsInterstitialReady(string adUnitId);
    void ShowInterstitial(string adUnitId);

    void LoadRewardedAd(string adUnitId);
    bool IsRewardedAdReady(string adUnitId);
    void ShowRewardedAd(string adUnitId);

    void LoadAppOpenAd(string adUnitId);
    bool IsAppOpenAdReady(string adUnitId);
    void ShowAppOpenAd(string adUnitId);

    FullscreenAdEventStream Interstitial { get; }
    RewardedAdEventStream Rewarded { get; }
    AdViewEventStream Banner { get; }
    AdViewEventStream MRec { get; }
    FullscreenAdEventStream AppOpen { get; }
}
