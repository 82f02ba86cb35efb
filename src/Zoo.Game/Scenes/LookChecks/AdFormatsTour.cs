using System.Collections;
using Zoo.Game.AdEssentials.Ads;
using Zoo.Game.Content;
using Zoo.Game.Scenes.Launch;
using Zoo.Services.Ads.House;

namespace Zoo.Game.Scenes.LookChecks;

// Look-check scene: brings the services up on a house network that always fills and gives every ad format a slot
// of its own. Every frame counts 1/60 s, so a screenshot at a fixed frame finds the same format however slowly the
// machine or a virtual screen draws:
//   from  5 s  main-menu banner at the bottom, MREC at the left, until 8 s                  frame 420
//   from  8 s  interstitial: countdown, close button from 11 s, closes itself at 14 s       frames 570, 720
//   from 15 s  rewarded: reward countdown, close button from 20 s, closes itself at 23 s    frames 1020, 1320
//   from 24 s  app-open: countdown, close button from 27 s, closes itself at 30 s           frame 1530
//   from 30 s  the main-menu banner again, which the app-open ad had hidden
public sealed class AdFormatsTour : Behaviour
{
    public const string SceneName = "AdsTour";

    public const float BannersAt = 5f;
    public const float InterstitialAt = 8f;
    public const float RewardedAt = 15f;
    public const float AppOpenAt = 24f;
    public const float CloseDelay = 3f;
    public const float RewardCountdown = 5f;
    public const float AutoClose = 3f;

    public static void Build(GameHost host)
    {
        Time.CaptureFrameRate = 60;
        new GameObject("TourCamera").AddComponent<Camera>().ClearColor = UiColors.Sky;
        ServicesObject.CreateLocal(host, Steady);
        // The launch's own start-up: its first online check starts the services at once.
        LaunchServices.StartUp(SoundManagerRig.Create(GameSounds.Shared));
        new GameObject("Tour").AddComponent<AdFormatsTour>();
    }

    // Whatever the saved settings say, every ad fills and shows unpaced, and the cards keep the times the slots are
    // cut to.
    static void Steady(HouseAdSettings ads)
    {
        ads.InitializeDelay = 0.5f;
        ads.LoadDelay = 1.5f;
        ads.FillRate = 1.0;
        ads.LoadFailureRate = 0.0;
        ads.DisplayFailureRate = 0.0;
        ads.CloseDelay = CloseDelay;
        ads.RewardCountdown = RewardCountdown;
        ads.AutoClose = AutoClose;
        ads.InterstitialInterval = 0f;
        ads.InterstitialLaunchDelay = 0f;
    }

    protected override void Start() => StartCoroutine(Tour());

    // The counted frames belong to this scene only.
    protected override void OnDestroy() => Time.CaptureFrameRate = 0;

    IEnumerator Tour()
    {
        var facade = Tindle_AdManager.Instance!;
        yield return new WaitForSeconds(BannersAt);
        Log.Info("tour: main-menu banner and MREC");
        facade.Applovin_Show_MainMenu_Banner_Ad();
        facade.Applovin_Show_MREC_Ad();
        yield return new WaitForSeconds(InterstitialAt - BannersAt);
        Log.Info("tour: interstitial");
        facade.Applovin_Hide_MREC_Ad();
        facade.Applovin_Show_Intertial_Ad();
        yield return new WaitForSeconds(RewardedAt - InterstitialAt);
        Log.Info("tour: rewarded ad");
        facade.Applovin_Show_Rewarded_Ad(() => Log.Info("tour: reward earned"));
        yield return new WaitForSeconds(AppOpenAt - RewardedAt);
        Log.Info("tour: app-open ad");
        facade.Applovin_Show_AppOpen_Ad();
    }
}
