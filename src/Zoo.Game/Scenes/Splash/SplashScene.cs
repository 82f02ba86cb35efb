/*
 * Assembles the splash in dependency order: the local services and the sounds come first, as the
 * privacy notice's buttons use both, and LaunchServices.StartUp runs last, once the screen is
 * built.
 */
using Zoo.Engine.UI;
using Zoo.Game.AdEssentials.Ads;
using Zoo.Game.Content;
using Zoo.Game.Scenes.Launch;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.Splash;

// The first screen: title, loading bar, privacy notice and the no-internet popup over a sunny zoo backdrop.
public static class SplashScene
{

    public static void Build(GameHost host)
    {
        ServicesObject.CreateLocal(host);
        FocusAwareness.AddTo(SceneNames.Splash);
        SplashBackdrop.Build();
        var sounds = SoundManagerRig.Create(GameSounds.Shared);

        var canvas = UiBuilder.Canvas("SplashCanvas");
        SplashTitle.Build(canvas.Transform);
        var splash = new GameObject("Splash").AddComponent<Tindle_Splash>();
        splash.waitTime = LaunchServices.LoadSeconds;
        splash.Loadingimage = SplashLoadingBar.Build(canvas.Transform);
        // The notice disables the splash until it is accepted, so the component must exist by now;
        // once accepted, later starts skip it.
        if (!PrivacyNotice.Answered)
            PrivacyNotice.Build(canvas.Transform, splash, sounds);
        LaunchServices.StartUp(sounds);
    }
}
