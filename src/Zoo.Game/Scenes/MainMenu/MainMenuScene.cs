using System.Collections;
using Zoo.Engine.UI;
using Zoo.Game.Content;
using Zoo.Game.Scenes.Launch;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.MainMenu;

// The menu scene: the zoo gate backdrop, the keeper stage and every panel of the menu, wired to one manager.
public static class MainMenuScene
{
    public const string ManagerName = "MainMenuManager";
    public static readonly int[] GunPrices = [0, 300, 600, 1000, 1500];

    public static void Build(GameHost host) => SceneSteps.RunToEnd(Steps(host));

    // The scene in steps, so that it can be built a step a frame behind the splash's or the level's loading bar.
    public static IEnumerator Steps(GameHost host)
    {
        if (LaunchStep.Defer(host, SceneNames.MainMenu)) yield break;
        FocusAwareness.AddTo(SceneNames.MainMenu);
        MenuBackdrop.Build();
        yield return null;
        // Before the manager, whose first activation starts the music.
        SoundManagerRig.Create(GameSounds.Shared);

        // Wired while hidden, as a scene file would be, so its creation sees every reference.
        var root = new GameObject(ManagerName);
        root.SetActive(false);
        var menu = root.AddComponent<Tindle_MainMenuManager>();
        var guns = menu.gunSelectionData;
        guns.gunsModel = MenuBackdrop.Stage(guns.Guns);
        guns.GunPrice.AddRange(GunPrices[..guns.Guns.Count]);
        yield return null;

        var canvas = UiBuilder.Canvas("MenuCanvas").Transform;
        // The menu asks for a banner and the medium rectangle from its start: every panel keeps both bands free.
        AdBand.Banner(canvas);
        AdBand.MRec(canvas);
        var panels = menu.uiPanels;
        panels.MainMenuPanel = MainMenuPanel.Build(canvas, menu);
        yield return null;
        yield return ChainScreens.Steps(canvas, menu);
        yield return null;
        panels.GunSelectionPanel = CharacterPanel.Build(canvas, menu);
        yield return null;
        panels.LevelSelectionPanel = LevelGridPanel.Build(canvas, menu);
        yield return null;
        panels.ShopPanel = ShopPanel.Build(canvas, menu);
        yield return null;
        GameObject? controls = null;
        panels.SettingPanel = SettingsPanel.Build(canvas, menu, () => controls);
        // After the settings card, so that it draws over it.
        controls = ControlsPanel.Build(canvas, menu);
        yield return null;
        panels.ExitPanel = ExitPanel.Build(canvas, menu);
        panels.LoadingPanel = LoadingScreen.Build(canvas, menu);
        ClosingMessage.Build(canvas, menu);
        menu.AdWAitPanel = LoadingScreen.AdWait(UiBuilder.Canvas("AdWaitCanvas", sortOrder: 20).Transform);
        root.SetActive(true);
    }
}
