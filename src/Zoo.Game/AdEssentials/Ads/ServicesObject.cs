using Zoo.Game.Scripts;
using Zoo.Services;
using Zoo.Services.Ads;
using Zoo.Services.Ads.House;

namespace Zoo.Game.AdEssentials.Ads;

// Builds the object that survives every scene load and carries the ad facade, the mediation manager, the id
// settings and the analytics component. The first scene's builder calls it once.
public static class ServicesObject
{
    public const string ObjectName = "AdManager";

    static readonly HostSlot<RecordingConsent> consent = new();

    // The player's answer to the privacy notice, which the local services' records wait for: given at a start
    // after an earlier Accept, pending until the notice is answered otherwise.
    public static RecordingConsent? Consent => consent.Value;

    // Whether this host already carries a services object (built by its first scene, or by a test).
    public static bool IsBuiltFor(GameHost host) =>
        Tindle_AdManager.InstanceOn(host) is { } existing && existing.IsAlive();

    // The desktop services, with their files in the host's data folder.
    // A look-check tour passes adjustAds to pin the house network's chances and times over the saved settings.
    public static Tindle_AdManager CreateLocal(GameHost host, Action<HouseAdSettings>? adjustAds = null)
    {
        var settings = ServiceSettings.Load(host.DataDir, Log.Info);
        adjustAds?.Invoke(settings.HouseAds);
        // Nobody can press a close button on a headless run.
        if ((host.Options.Unattended ?? host.Renderer is null) && settings.HouseAds.AutoClose <= 0f)
            settings.HouseAds.AutoClose = 1f;
        var answer = new RecordingConsent(PlayerPrefs.GetInt(ProgressKeys.Privacy) == 1
            ? RecordingConsentState.Given
            : RecordingConsentState.Pending);
        consent.Value = answer;
        var context = new ServiceContext(host.DataDir, host.MainThread.Post, Log.Info, host.Seed, consent: answer);
        var local = new LocalServices(context, settings);
        host.CloseWhenDisposed(local);
        var facade = Create(host, local.Set, settings);
        HouseAdCanvas.Create(facade.Transform, local.Ads, host.Audio);
        return facade;
    }

    public static Tindle_AdManager Create(GameHost host, ServiceSet services, ServiceSettings settings)
    {
        host.Resources.Register(NoVideoPopup.ResourceName, NoVideoPopup.BuildTemplate);
        var root = new GameObject(ObjectName);
        var facade = root.AddComponent<Tindle_AdManager>();
        var manager = root.AddComponent<Tindle_MarluneAdManager>();
        var ids = root.AddComponent<Tindle_Ids>();
        var analytics = root.AddComponent<Tindle_Analytics>();
        DeploymentIds.Apply(ids, settings);

        facade.MarluneAdManager = manager;
        facade.MarluneAnalytics = analytics;
        facade.managerSceneName = host.CurrentScene;
        facade.ApplovinBannerPositions = settings.BannerPosition;
        facade.ApplovinMRECPositions = settings.MRecPosition;
        manager.Ids = ids;
        manager.AdManager = facade;
        manager.Analytics = analytics;
        manager.Services = services;
        analytics.Services = services;
        root.AddComponent<ServicesTicker>().Services = services;
        GameObject.DontDestroyOnLoad(root);
        return facade;
    }
}
