/*
 * Holds the SDK keys and ad unit ids as plain strings that Tindle_MarluneAdManager reads at the
 * time of its SDK calls. DeploymentIds.Apply therefore has to run before Initialized starts the
 * services.
 */
namespace Zoo.Game.AdEssentials.Ads;

// Deployment settings only; the placeholders stand until DeploymentIds fills in the real values.
public sealed class Tindle_Ids : Behaviour
{
    /// <summary>
    /// Goes to both PreInit and Init of the attribution SDK; the ids below go to the ad SDK.
    /// </summary>
    public string SolarEngineKey = "SolarKey";
    public string Applovin_Intertial_adUnitId = "YOUR_INTERTIAL_UNIT_ID";
    public string Applovin_MainMenu_Banner_adUnitId = "YOUR_MainMenu_BANNER_AD_UNIT_ID";
    public string Applovin_GamePlay_Banner_adUnitId = "YOUR_GamePlay_BANNER_AD_UNIT_ID";
    public string Applovin_Mrec_adUnitId = "YOUR_MREC_AD_UNIT_ID";
    public string AppOpen_adUnitId = "YOUR_AppOpen_AD_UNIT_ID";
    public string Applovin_Rewarded_adUnitId = "YOUR_REWARDED_UNIT_ID";
    public string Applovin_Max_SDKKey = "";
    public string Applovin_Max_UserId = "";
}
