/*
 * Passes the gameplay manager's ad requests on to the ad manager. With no ad manager present, each
 * request quietly does nothing.
 */
using System.Collections;
using Zoo.Game.AdEssentials.Ads;

namespace Zoo.Game.Scripts;

public sealed partial class Tindle_GameplayManager
{
    static Tindle_AdManager? Ads => Tindle_AdManager.Instance;

    static Tindle_Analytics? Analytics => Tindle_AdManager.Instance?.MarluneAnalytics;

    /// <summary>
    /// The wait panel appears after 0.2 seconds and stays for 0.3, announcing the ad before it is
    /// requested.
    /// </summary>
    IEnumerator Show_Intertial_Wait()
    {
        yield return Waits.Seconds(0.2f);
        AdWAitPanel?.SetActive(true);
        yield return Waits.Seconds(0.3f);
        Ads?.Applovin_Show_Intertial_Ad();
        AdWAitPanel?.SetActive(false);
    }

    public void Show_Intertial_Ad() => StartCoroutine(Show_Intertial_Wait());

    public void Show_Banner_Ad() => Ads?.Applovin_Show_GamePlay_Banner_Ad();

    public void Show_MREC_Ad() => Ads?.Applovin_Show_MREC_Ad();

    public void Hide_MREC_Ad() => Ads?.Applovin_Hide_MREC_Ad();

    public void Show_AppOpen_Ad() => Ads?.Applovin_Show_AppOpen_Ad();

    /// <summary>
    /// Without an ad manager the action does not run, so nothing essential may depend on it.
    /// </summary>
    public void Show_Rewarded_Ad(Action action) => Ads?.Applovin_Show_Rewarded_Ad(action);
}
