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

    public static void Build(GameHost host)
    {
        if (LaunchStep.Defer(host, SceneNames.MainMenu)) return;
        FocusAwareness.AddTo(SceneNames.MainMenu);
        MenuBackdrop.Build();
        // Before the manager, whose first activation starts the music.
        SoundManagerRig.Create(GameSounds.Shared);

        // Wired while hidden, as a scene file would be, so its creation sees every reference.
        var root = new GameObject(ManagerName);
        root.SetActive(false);
        var menu = root.AddComponent<Tindle_MainMenuManager>();
        var guns = menu.gunSelectionData;
        guns.gunsModel = MenuBackdrop.Stage(guns.Guns);
        guns.GunPrice.AddRange(GunPrices[..guns.Guns.Count]);

        var canvas = UiBuilder.Canvas("MenuCanvas").Transform;
        // The menu asks for a banner and the medium rectangle from its start: every panel keeps both bands free.
        AdBand.Banner(canvas);
        AdBand.MRec(canvas);
        var panels = menu.uiPanels;
        panels.MainMenuPanel = MainMenuPanel.Build(canvas, menu);
        ChainScreens.Build(canvas, menu);
        panels.GunSelectionPanel = CharacterPanel.Build(canvas, menu);
        panels.LevelSelectionPanel = LevelGridPanel.Build(canvas, menu);
        panels.ShopPanel = ShopPanel.Build(canvas, menu);
        GameObject? controls = null;
        panels.SettingPanel = SettingsPanel.Build(canvas, menu, () => controls);
        // After the settings card, so that it draws over it.
        controls = ControlsPanel.Build(canvas, menu);
        panels.ExitPanel = ExitPanel.Build(canvas, menu);
        panels.LoadingPanel = LoadingScreen.Build(canvas, menu);
        ClosingMessage.Build(canvas, menu);
        menu.AdWAitPanel = LoadingScreen.AdWait(UiBuilder.Canvas("AdWaitCanvas", sortOrder: 20).Transform);
        root.SetActive(true);
    }
}
