/*
 * Overwrites the listed fields of the given Tindle_Ids in place, passing settings.Id each field's
 * name as the lookup key and its present value as the fallback. Renaming a field therefore also
 * renames the setting it is read from.
 */
using Zoo.Services;

namespace Zoo.Game.AdEssentials.Ads;

// Fills Tindle_Ids from services.json or ZOO_<field name> variables; a field keeps its placeholder otherwise.
public static class DeploymentIds
{
    /// <summary>
    /// Returns nothing and alters the caller's object, so a string copied out of ids beforehand
    /// keeps its old value.
    /// </summary>
    public static void Apply(Tindle_Ids ids, ServiceSettings settings)
    {
        ids.SolarEngineKey = settings.Id(nameof(ids.SolarEngineKey), ids.SolarEngineKey);
        // Target, key and fallback must name the same field, or one ad unit would receive
        // another's id.
        ids.Applovin_Intertial_adUnitId = settings.Id(nameof(ids.Applovin_Intertial_adUnitId), ids.Applovin_Intertial_adUnitId);
        ids.Applovin_MainMenu_Banner_adUnitId = settings.Id(nameof(ids.Applovin_MainMenu_Banner_adUnitId), ids.Applovin_MainMenu_Banner_adUnitId);
        ids.Applovin_GamePlay_Banner_adUnitId = settings.Id(nameof(ids.Applovin_GamePlay_Banner_adUnitId), ids.Applovin_GamePlay_Banner_adUnitId);
        ids.Applovin_Mrec_adUnitId = settings.Id(nameof(ids.Applovin_Mrec_adUnitId), ids.Applovin_Mrec_adUnitId);
        ids.AppOpen_adUnitId = settings.Id(nameof(ids.AppOpen_adUnitId), ids.AppOpen_adUnitId);
        ids.Applovin_Rewarded_adUnitId = settings.Id(nameof(ids.Applovin_Rewarded_adUnitId), ids.Applovin_Rewarded_adUnitId);
        ids.Applovin_Max_SDKKey = settings.Id(nameof(ids.Applovin_Max_SDKKey), ids.Applovin_Max_SDKKey);
        ids.Applovin_Max_UserId = settings.Id(nameof(ids.Applovin_Max_UserId), ids.Applovin_Max_UserId);
    }
}
