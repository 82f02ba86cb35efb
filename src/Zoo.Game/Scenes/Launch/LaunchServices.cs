using Zoo.Engine.UI;
using Zoo.Game.AdEssentials.Ads;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.Launch;

// What a launch brings up besides the first screen: the surviving ad and analytics services, the optimizer, and
// the connectivity checker whose first online check starts the services' start-up (and whose popup tells the
// player when the device is offline). The splash builds it; a scene started on its own (--scene, a look-check)
// builds the same, so it behaves as after a real launch without the splash in front.
public static class LaunchServices
{
    // The splash's loading time; a scene started on its own waits as long once online.
    public const float LoadSeconds = 5f;
    public const float OptimizerDelay = 1f;
    public const int PopupSortOrder = 10;

    public static void Build(GameHost host, Tindle_SoundManager sounds)
    {
        ServicesObject.CreateLocal(host);
        StartUp(sounds);
    }


    // The checker and the optimizer live in the scene that built them, as the splash's do.
    public static void StartUp(Tindle_SoundManager sounds)
    {
        var popupCanvas = UiBuilder.Canvas("NoInternetCanvas", sortOrder: PopupSortOrder);
        var checker = new GameObject("InternetChecker").AddComponent<Tindle_InternetChecker>();
        NoInternetPopup.Build(popupCanvas.Transform, checker, sounds);
        new GameObject("Optimizer").AddComponent<Tindle_Optimizer>().waitTime = OptimizerDelay;
    }
}
