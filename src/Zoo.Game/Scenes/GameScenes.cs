/*
 * Hands the host one builder per scene name, each a lambda that captures the host; the splash goes
 * through a Build method, while the menu and gameplay scenes go through their Steps methods.
 */
using Zoo.Game.Scenes.GamePlay;
using Zoo.Game.Scenes.MainMenu;
using Zoo.Game.Scenes.Splash;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes;

// The game's scenes by name; "Splash" comes first.
public static class GameScenes
{
    public const string Splash = SceneNames.Splash;
    public const string MainMenu = SceneNames.MainMenu;
    public const string GamePlay = SceneNames.GamePlay;

    public static void Register(GameHost host)
    {
        host.RegisterScene(Splash, () => SplashScene.Build(host));
        host.RegisterScene(MainMenu, () => MainMenuScene.Steps(host));
        host.RegisterScene(GamePlay, () => GamePlayScene.Steps(host));
    }
}
