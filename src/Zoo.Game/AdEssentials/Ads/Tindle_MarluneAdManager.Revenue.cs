/*
 * Reports ad income along two independent paths and starts the attribution SDK.
 * OnAdRevenuePaidEvent refills one shared parameter array for analytics, while the
 * Revenue_SolarEngine handlers pass their ad type number to TrackImpression, which builds a new
 * record each time. The wait coroutine runs Initilize_Solar_SDK before the ad SDK starts; the
 * SDK's answer arrives through attributionCallback, which only writes to the log. Services and Ids
 * must be set first.
 */
using System.Globalization;
using Zoo.Services.Ads;
using Zoo.Services.Analytics;
using Zoo.Services.Attribution;

namespace Zoo.Game.AdEssentials.Ads;

// Every paid impression goes to analytics as "ad_impression" and to the attribution SDK as a record.
public sealed partial class Tindle_MarluneAdManager
{
    /// <summary>
    /// StandInChatter.Openings holds the same text to recognise these lines as quiet, so change
    /// both together.
    /// </summary>
    const string AttributionTag = "[SolarBridge] ";

    // Filled again for each impression: the service reads it before LogEvent returns.
    readonly Parameter[] impressionParameters = new Parameter[6];

    void OnAdRevenuePaidEvent(string adUnitId, AdInfo impressionData)
    {
        var revenue = impressionData.Revenue;
        var parameters = impressionParameters;
        // The array keeps the last impression's values, so all six slots are written on each call.
        parameters[0] = new("ad_platform", "AppLovin");
        parameters[1] = new("ad_source", impressionData.NetworkName);
        parameters[2] = new("ad_unit_name", impressionData.AdUnitIdentifier);
        parameters[3] = new("ad_format", impressionData.AdFormat);
        parameters[4] = new("value", revenue);
        parameters[5] = new("currency", "USD");
        Services!.Analytics.LogEvent("ad_impression", parameters);
        Log.Info("Intertial is working fine here and Firebase event");
    }

    /// <summary>
    /// These handlers differ only in the ad type number they pass on; both banner handlers use 5.
    /// </summary>
    public void Revenue_SolarEngine_Intertial(string adUnitId, AdInfo impressionData) => TrackImpression(impressionData, 3);
    public void Revenue_SolarEngine_Banner(string adUnitId, AdInfo impressionData) => TrackImpression(impressionData, 5);
    public void Revenue_SolarEngine_GBanner(string adUnitId, AdInfo impressionData) => TrackImpression(impressionData, 5);
    public void Revenue_SolarEngine_AppOpen(string adUnitId, AdInfo impressionData) => TrackImpression(impressionData, 2);
    public void Revenue_SolarEngine_Rewarded(string adUnitId, AdInfo impressionData) => TrackImpression(impressionData, 1);
    public void Revenue_SolarEngine_MREC(string adUnitId, AdInfo impressionData) => TrackImpression(impressionData, 10);

    void TrackImpression(AdInfo impressionData, int adType)
    {
        var revenue = impressionData.Revenue;
        // Revenue is multiplied by 1000 here but sent unscaled to analytics: an impression of
        // 0.0025 is recorded as 2.5 here and as 0.0025 there. Allow for that factor when comparing
        // the two.
        var record = new AdImpressionRecord(
            impressionData.NetworkName, "MAX", null, impressionData.NetworkPlacement, adType, revenue * 1000.0, "USD", true, null, null);
        try
        {
            Services!.Attribution.TrackAdImpression(record);
        }
        catch (Exception e)
        {
            Log.Info($"{e.GetType().Name}: {e.Message}");
            // The failure is logged but not swallowed; a bare throw keeps the stack trace for the
            // caller.
            throw;
        }
    }

    /// <summary>
    /// PreInit comes before Init, and both get the same key. An exception here is caught and logged
    /// by wait, so the ad SDK and analytics still start.
    /// </summary>
    void Initilize_Solar_SDK()
    {
        Log.Info("Start called");
        var attribution = Services!.Attribution;
        var appKey = Ids!.SolarEngineKey;
        attribution.PreInit(appKey);
        var config = new AttributionConfig
        {
            MiniGameParameters = null,
            DebugMode = false,
            Logging = true,
            IsGdprArea = true,
            IsCoppaEnabled = false,
            IsKidsAppEnabled = false,
            Report2GNetworks = false,
            DeferredDeepLinks = false,
            TrackingAuthorizationWaitSeconds = 0,
            Caid = null,
            AttributionCallback = attributionCallback,
            InitCompletedCallback = null,
        };
        var remoteConfig = new RemoteConfigSettings { Enabled = true, MergeType = RemoteConfigSettings.MergeTypeDefault };
        attribution.Init(appKey, config, remoteConfig);
        // Means only that Init returned; the attribution result is reported separately by the
        // callback.
        Log.Info("Start finished");
    }

    /// <summary>
    /// Code 0 is logged as success and any other code as failure.
    /// </summary>
    void attributionCallback(int code, IReadOnlyDictionary<string, object>? attribution)
    {
        Log.Info(AttributionTag + "errorCode : " + code.ToString(CultureInfo.InvariantCulture));
        Log.Info(AttributionTag + "attribution : " + Render(attribution));
        string dots = new('.', 65);
        // Both outcomes begin with dots, which is how StandInChatter knows the line; without at
        // least five of them it would no longer count as quiet.
        Log.Info(code != 0 ? dots + "Attribution Fail" + dots : dots + "Attribution Sucess" + new string('.', 63));
    }

    /// <summary>
    /// Keys a = 1 and b = 2.5 give "{a: 1, b: 2.5}" whatever the system's locale. A null dictionary
    /// gives an empty string, an empty one "{}", and a null value leaves nothing after its colon.
    /// </summary>
    static string Render(IReadOnlyDictionary<string, object>? attribution)
    {
        if (attribution is null)
            return "";
        return "{" + string.Join(", ", attribution.Select(pair => pair.Key + ": " + Convert.ToString(pair.Value, CultureInfo.InvariantCulture))) + "}";
    }
}
