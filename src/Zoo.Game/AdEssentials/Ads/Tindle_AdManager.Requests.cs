/*
 * Passes the scenes' ad requests on to the mediation manager in MarluneAdManager, and takes the
 * outcome of rewarded ads back from it. A rewarded request makes a round trip: the caller's action
 * goes out through Applovin_Show_Rewarded_Ad, and the manager hands it back to
 * Reward_For_Applovin_Rewarded_AD when the ad closes with a reward earned. Each public method has
 * its own try block ending in Report, so a MarluneAdManager that is not yet assigned also shows up
 * as a logged exception and not as a crash in the scene.
 */
namespace Zoo.Game.AdEssentials.Ads;

public sealed partial class Tindle_AdManager
{
    public void Applovin_Show_MainMenu_Banner_Ad()
    {
        try { MarluneAdManager!.Show_MainMenu_BannerAd(); }
        catch (Exception e) { Report(e); }
    }

    public void Applovin_Hide_MainMenu_Banner_Ad()
    {
        try { MarluneAdManager!.Hide_MainMenu_BannerAd(); }
        catch (Exception e) { Report(e); }
    }

    public void Applovin_Show_GamePlay_Banner_Ad()
    {
        try { MarluneAdManager!.Show_GamePlay_BannerAd(); }
        catch (Exception e) { Report(e); }
    }

    public void Applovin_Hide_GamePlay_Banner_Ad()
    {
        try { MarluneAdManager!.Hide_GamePlay_BannerAd(); }
        catch (Exception e) { Report(e); }
    }

    public void Applovin_Show_Intertial_Ad()
    {
        try { MarluneAdManager!.ShowIntertitialAd(); }
        catch (Exception e) { Report(e); }
    }

    /// <summary>
    /// The action is not run here. The manager drops it if no rewarded ad is ready, so a caller
    /// must not wait for it to be called.
    /// </summary>
    public void Applovin_Show_Rewarded_Ad(Action? action)
    {
        try { MarluneAdManager!.ShowRewardedAd(action); }
        catch (Exception e) { Report(e); }
    }

    public void Applovin_Show_MREC_Ad()
    {
        try { MarluneAdManager!.ShowMRECAd(); }
        catch (Exception e) { Report(e); }
    }

    public void Applovin_Hide_MREC_Ad()
    {
        try { MarluneAdManager!.HideMRECAd(); }
        catch (Exception e) { Report(e); }
    }

    public void Applovin_Show_AppOpen_Ad()
    {
        try { MarluneAdManager!.ShowAppOpenAd(); }
        catch (Exception e) { Report(e); }
    }

    public void Reward_For_Applovin_Rewarded_AD(Action? action)
    {
        try
        {
            Log.Info("I have Some Reward Due to Applovin RewardedIntertial AD");
            // A null action throws here and is logged by Report, so the manager's close handler
            // still goes on to load the next ad.
            action!();
        }
        catch (Exception e) { Report(e); }
    }

    public void Reward_For_Applovin_Rewarded_AD_Skipped()
    {
        try { Log.Info("Skipped an Applovin Rewarded AD"); }
        catch (Exception e) { Report(e); }
    }

    public void Reward_For_Applovin_Rewarded_AD_Failed()
    {
        try { No_Video_Ad_Popup(); }
        catch (Exception e) { Report(e); }
    }

    public void Reward_For_Applovin_Rewarded_Intertial_AD()
    {
        try { Log.Info("I have Some Reward Due to Applovin RewardedIntertial AD"); }
        catch (Exception e) { Report(e); }
    }

    public void Reward_For_Applovin_Rewarded_Intertial_AD_Skipped()
    {
        try { Log.Info("Skipped an Applovin Rewarded AD"); }
        catch (Exception e) { Report(e); }
    }

    public void Reward_For_Applovin_Rewarded_Intertial_AD_Failed()
    {
        try { No_Video_Ad_Popup(); }
        catch (Exception e) { Report(e); }
    }

    /// <summary>
    /// Needs the template that ServicesObject.Create registers under this name. If it is missing,
    /// the throw is caught by the calling Reward_For method and only logged.
    /// </summary>
    void No_Video_Ad_Popup()
    {
        var template = Resources.Load(NoVideoPopup.ResourceName)
            ?? throw new InvalidOperationException($"resource \"{NoVideoPopup.ResourceName}\" is missing");
        Instantiate(template);
    }
}
