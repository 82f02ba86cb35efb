/*
 * Carries out the show and hide requests that the facade forwards, using the unit ids in Ids. The
 * two banners exclude each other: showing one first hides the other. Full-screen ads are shown
 * only if the SDK reports them ready, and a request that finds none ready returns without an
 * error.
 */
namespace Zoo.Game.AdEssentials.Ads;

public sealed partial class Tindle_MarluneAdManager
{
    public void Show_MainMenu_BannerAd()
    {
        Sdk.HideBanner(Ids!.Applovin_GamePlay_Banner_adUnitId);
        Sdk.ShowBanner(Ids.Applovin_MainMenu_Banner_adUnitId);
    }

    public void Hide_MainMenu_BannerAd() => Sdk.HideBanner(Ids!.Applovin_MainMenu_Banner_adUnitId);

    public void Show_GamePlay_BannerAd()
    {
        Sdk.HideBanner(Ids!.Applovin_MainMenu_Banner_adUnitId);
        Sdk.ShowBanner(Ids.Applovin_GamePlay_Banner_adUnitId);
    }

    public void Hide_GamePlay_BannerAd() => Sdk.HideBanner(Ids!.Applovin_GamePlay_Banner_adUnitId);

    public void ShowIntertitialAd()
    {
        if (Sdk.IsInterstitialReady(Ids!.Applovin_Intertial_adUnitId))
            Sdk.ShowInterstitial(Ids.Applovin_Intertial_adUnitId);
    }

    public void ShowRewardedAd(Action? Action)
    {
        if (!Sdk.IsRewardedAdReady(Ids!.Applovin_Rewarded_adUnitId))
            return;
        Sdk.ShowRewardedAd(Ids.Applovin_Rewarded_adUnitId);
        // Holds one action at a time until OnRewardedAdHiddenEvent pays it; a later ad replaces
        // it.
        Actionreward = Action;
        Tindle_AdManager.Instance!.Applovin_Hide_MREC_Ad();
    }

    // Whether a rewarded ad could be shown now, so that a screen offers a reward only when one can be earned.
    public bool RewardedAdReady => Services != null && Ids != null && Sdk.IsRewardedAdReady(Ids.Applovin_Rewarded_adUnitId);

    public void ShowMRECAd() => Sdk.ShowMRec(Ids!.Applovin_Mrec_adUnitId);

    public void HideMRECAd() => Sdk.HideMRec(Ids!.Applovin_Mrec_adUnitId);

    /// <summary>
    /// With an ad ready, the main menu banner makes way for it and returns when the ad is
    /// dismissed. With none ready, a load is requested for a later call and the banner is shown
    /// instead. The gameplay banner is hidden either way.
    /// </summary>
    public void ShowAppOpenAd()
    {
        if (Sdk.IsAppOpenAdReady(Ids!.AppOpen_adUnitId))
        {
            Sdk.HideBanner(Ids.Applovin_MainMenu_Banner_adUnitId);
            Sdk.ShowAppOpenAd(Ids.AppOpen_adUnitId);
        }
        else
        {
            Sdk.LoadAppOpenAd(Ids.AppOpen_adUnitId);
            Sdk.ShowBanner(Ids.Applovin_MainMenu_Banner_adUnitId);
        }
        Sdk.HideBanner(Ids.Applovin_GamePlay_Banner_adUnitId);
    }

    void LoadInterstitial() => Sdk.LoadInterstitial(Ids!.Applovin_Intertial_adUnitId);

    void LoadRewardedAd() => Sdk.LoadRewardedAd(Ids!.Applovin_Rewarded_adUnitId);
}
