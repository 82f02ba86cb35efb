using Zoo.Services;
using Zoo.Services.Ads;

namespace Zoo.Game.AdEssentials.Ads;

// Talks to the ad mediation SDK: start-up of all outside services, unit set-up, loading with back-off,
// show and hide requests and the SDK's event handlers. Split by concern over the partial files.
public sealed partial class Tindle_MarluneAdManager : Behaviour
{
    public Color BannerColor = new(0f, 0f, 0f, 1f);
    public Tindle_Ids? Ids;
    public Tindle_AdManager? AdManager;
    public bool isInternetAvailable;
    public Tindle_Analytics? Analytics;
    public bool Skip = true;
    public int Intertial_retryAttempt;
    public Action? Actionreward;
    public int Rewarded_retryAttempt;

    // The outside services; set by ServicesObject.
    public ServiceSet? Services;

    IAdMediation Sdk => Services!.Ads;

    protected override void Start()
    {
        if (Network.IsReachable)
            Log.Info("Initialized");
        BannerColor = BannerColor.WithAlpha(0f);
    }
}
