using Zoo.Engine;
using Zoo.Engine.Core;
using Zoo.Engine.Rendering;
using Zoo.Game.Content.Layout;
using Zoo.Game.Scripts;
using Zoo.Game.Tests.Shell;

namespace Zoo.Game.Tests.Readability;

// Every screen and card of the game, shown one at a time over a launched game at a given window size.
static class ScreenTour
{
    public static readonly (int Width, int Height)[] WindowSizes = [(800, 600), (1280, 720), (1920, 1080)];

    // The colours the world may show behind the UI: the skies and every ground.
    public static readonly Color[] World =
    [
        SkyGradient.Daylight.Zenith, SkyGradient.Daylight.Horizon,
        new(0.56f, 0.62f, 0.70f), new(0.80f, 0.83f, 0.86f), new(0.30f, 0.35f, 0.43f), new(0.55f, 0.60f, 0.66f),
        Landscape.Meadow.Ground, Landscape.Savanna.Ground,
        Landscape.Forest.Ground, Landscape.Jungle.Ground,
    ];

    // Calls look once per screen, with the screen's name, while only that screen shows.
    public static void Visit(int width, int height, Action<string, GameHost> look, int uiScale = 100)
    {
        // As the desktop window lays out.
        Action before = () =>
        {
            GameHost.Current!.Desktop.UiScale = uiScale;
            GameHost.Current.Ui.FollowsPlayerScale = true;
        };
        using (var splash = new LaunchRig("Splash", width, height, before))
        {
            splash.Host.Step(10);
            look("Splash", splash.Host);
        }
        using (var menu = new LaunchRig("MainMenu", width, height, before))
        {
            menu.Host.RunSeconds(5f);
            var panels = Tindle_MainMenuManager.Instance!.uiPanels;
            GameObject[] screens =
            [
                panels.MainMenuPanel, panels.ModeSelectionPanel, panels.mapSelectionPanel, panels.weatherSelectionPanel,
                panels.DifficultySelectionPanel, panels.GunSelectionPanel, panels.LevelSelectionPanel, panels.ShopPanel,
                panels.SettingPanel, panels.ExitPanel, panels.LoadingPanel, menu.Shown("ControlsPanel"),
            ];
            foreach (var screen in screens)
            {
                foreach (var other in screens) other.SetActive(false);
                screen.SetActive(true);
                // Past the screen's entrance, whose tweens grow it from small.
                menu.Host.RunSeconds(1f);
                look("Menu " + screen.Name, menu.Host);
            }
        }
        using (var zoo = new LaunchRig("GamePlay", width, height, before))
        {
            zoo.Host.RunSeconds(5f);
            var panels = Tindle_GameplayManager.Instance!.gameplayPanels;
            GameObject?[] cards =
            [
                panels.ObjectivePanel, panels.PausePanel, panels.CompletePanel, panels.FailPanel, panels.RevivePanel,
                panels.StallPopUP, panels.cageUnlock, panels.characterUnlock, panels.LoadingPanel,
            ];
            foreach (var card in cards) card?.SetActive(false);
            panels.GamePlayBtnPanel?.SetActive(true);
            panels.controlPanel?.SetActive(true);
            zoo.Host.Step();
            look("Zoo HUD", zoo.Host);
            foreach (var card in cards)
            {
                if (card == null) continue;
                card.SetActive(true);
                zoo.Host.RunSeconds(1f);
                look("Zoo " + card.Name, zoo.Host);
                card.SetActive(false);
            }
        }
    }
}
