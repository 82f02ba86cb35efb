using System.Collections;
using Zoo.Game.Scripts;
using Zoo.Services.Ads;

namespace Zoo.Game.AdEssentials.Ads;

public sealed partial class Tindle_MarluneAdManager
{
    public void Initialized() => StartCoroutine(wait());

    // Starts every outside service: attribution, then the ad SDK half a second later, then analytics.
    public IEnumerator wait()
    {
        Log.Info("Initialized");
        yield return Waits.Seconds(2f);
        try
        {
            Initilize_Solar_SDK();
        }
        catch (Exception e)
        {
            Log.Info($"{e.GetType().Name}: {e.Message}");
        }
        yield return Waits.Seconds(0.5f);
        Sdk.OnSdkInitializedEvent += OnSdkInitializedEvent;
        Sdk.SetSdkKey(Ids!.Applovin_Max_SDKKey);
        Sdk.SetUserId(Ids.Applovin_Max_UserId);
        Sdk.InitializeSdk();
        AdManager!.applovinLoaded = Sdk.IsInitialized();
        Analytics!.InIt();
    }

    void OnSdkInitializedEvent(SdkConfiguration configuration)
    {
        InitializeInterstitialAds();
        Initialize_MainMenu_BannerAds();
        Initialize_GamePlay_BannerAds();
        InitializeRewardedAds();
        InitializeMRecAds();
        InitializeAppOpenAds();
    }

    // Each consecutive failure doubles the wait, up to 64 s; earlier scheduled reloads are left alone.
    static float RetryDelay(int attempt) => MathF.Pow(2f, Math.Min(6, attempt));
}
