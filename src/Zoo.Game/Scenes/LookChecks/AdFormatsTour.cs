using System.Collections;
using Zoo.Game.AdEssentials.Ads;

namespace Zoo.Game.Scenes.LookChecks;

// Look-check scene: brings the services up and shows every ad format in turn, so each can be seen on screen.
// Banners and the medium rectangle from 6 s, then the interstitial at 8 s, the rewarded ad at 12 s and the
// app-open ad at 17 s; each full-screen card closes itself after 3 s.
public sealed class AdFormatsTour : Behaviour
{
    public const string SceneName = "AdsTour";

    public static void Build()
    {
        new GameObject("TourCamera").AddComponent<Camera>().ClearColor = new Color(0.33f, 0.66f, 0.95f);
        var facade = ServicesObject.CreateLocal(GameHost.Current!, autoClose: 3f);
        facade.MarluneAdManager!.isInternetAvailable = true;
        new GameObject("Tour").AddComponent<AdFormatsTour>();
    }

    protected override void Start() => StartCoroutine(Tour());

    IEnumerator Tour()
    {
        var facade = Tindle_AdManager.Instance!;
        var manager = facade.MarluneAdManager!;
        manager.StartCoroutine(manager.wait());
        yield return new WaitForSeconds(6f);
        facade.Applovin_Show_MainMenu_Banner_Ad();
        facade.Applovin_Show_MREC_Ad();
        yield return new WaitForSeconds(2f);
        facade.Applovin_Hide_MREC_Ad();
        facade.Applovin_Show_Intertial_Ad();
        yield return new WaitForSeconds(4f);
        facade.Applovin_Show_Rewarded_Ad(() => Log.Info("tour: reward earned"));
        yield return new WaitForSeconds(5f);
        facade.Applovin_Show_AppOpen_Ad();
    }
}
