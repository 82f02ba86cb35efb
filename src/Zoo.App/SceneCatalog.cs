using Zoo.Desktop.Demo;
using Zoo.Engine;
using Zoo.Game.Content;
using Zoo.Game.Content.Showcase;
using Zoo.Game.Scenes;
using Zoo.Game.Scenes.LookChecks;

namespace Zoo.App;

// Every scene --scene can open: the game's own, then the look-check scenes for people working on the game. The
// names are known before any host exists, so a wrong one is refused before a file is touched.
static class SceneCatalog
{
    public static readonly string[] Game = [GameScenes.Splash, GameScenes.MainMenu, GameScenes.GamePlay];

    public static readonly string[] LookChecks =
    [
        DemoScenes.Showcase, DemoScenes.StressTest,
        .. Enum.GetValues<ShowcaseSet>().Select(set => "Showcase" + set),
        KeeperDemo.SceneName, AdFormatsTour.SceneName, GamePlayTour.SceneName, RideTour.SceneName,
        LevelCompleteTour.SceneName, LevelTour.SceneName,
    ];

    public static bool Contains(string name) => Game.Contains(name) || LookChecks.Contains(name);

    public static void Register(GameHost host)
    {
        GameScenes.Register(host);
        DemoScenes.Register(host);
        ContentShowcase.Register(host);
        host.RegisterScene(KeeperDemo.SceneName, KeeperDemo.Build);
        host.RegisterScene(AdFormatsTour.SceneName, () => AdFormatsTour.Build(host));
        host.RegisterScene(GamePlayTour.SceneName, () => GamePlayTour.Build(host));
        host.RegisterScene(RideTour.SceneName, () => RideTour.Build(host));
        host.RegisterScene(LevelCompleteTour.SceneName, () => LevelCompleteTour.Build(host));
        host.RegisterScene(LevelTour.SceneName, () => LevelTour.Build(host));
    }
}
