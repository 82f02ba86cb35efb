/*
 * Gives the menu tests one object to build, drive and read the menu with. The constructor's order
 * matters: harness, scene registration, analytics, seeded preferences, a cleared journal, and only
 * then the scene load and one frame. After that the properties reach the live menu through its
 * static Instance, so they serve only while a menu exists. The harness owns the host, and
 * disposing the rig disposes the harness.
 */
using Zoo.Engine;
using Zoo.Engine.Core;
using Zoo.Engine.Platform;
using Zoo.Engine.UI;
using Zoo.Game.Scenes;
using Zoo.Game.Scenes.MainMenu;
using Zoo.Game.Scripts;
using Zoo.Game.Tests.AdEssentials;

namespace Zoo.Game.Tests.Menu;

// The real menu scene loaded after the services object of the ads harness, with the SDK fakes behind it.
public sealed class MenuRig : IDisposable
{
    public readonly AdsHarness Ads;

    public MenuRig(bool withGameplay = true, bool analyticsOpen = true, Action? beforeMenu = null)
    {
        Ads = new AdsHarness();
        Host.RegisterScene(GameScenes.MainMenu, () => MainMenuScene.Build(Host));
        // An empty scene is enough for CurrentScene to change; without it, loading the gameplay
        // has nothing to go to.
        if (withGameplay) Host.RegisterScene(GameScenes.GamePlay, () => { });
        if (analyticsOpen) Ads.OpenAnalytics();
        // Runs before the load because the menu reads its progress as it starts. The journal is
        // cleared after it, so counts begin with the menu's own calls.
        beforeMenu?.Invoke();
        Ads.Journal.Clear();
        SceneManager.LoadScene(GameScenes.MainMenu);
        Host.Step();
    }

    public GameHost Host => Ads.Host;
    public Tindle_MainMenuManager Menu => Tindle_MainMenuManager.Instance!;
    public UiPanels Panels => Menu.uiPanels;
    public GunSelectionData Guns => Menu.gunSelectionData;
    public List<GameObject> Levels => Menu.levelSelectionData.Levels;

    /// <summary>
    /// A new list at each call, so one kept from earlier does not grow with later events.
    /// </summary>
    public List<string> Events => Ads.Analytics.Events.Select(e => e.Name).ToList();
    /// <summary>
    /// Compares whole entries, so the ad unit has to be part of the text given.
    /// </summary>
    public int Count(string journalEntry) => Ads.Journal.Count(e => e == journalEntry);

    // The panels of the menu that are shown, by name.
    public string[] Shown() =>
        new[]
        {
            Panels.MainMenuPanel, Panels.LoadingPanel, Panels.ModeSelectionPanel, Panels.weatherSelectionPanel,
            Panels.mapSelectionPanel, Panels.DifficultySelectionPanel, Panels.LevelSelectionPanel, Panels.GunSelectionPanel,
            Panels.SettingPanel, Panels.ExitPanel, Panels.ShopPanel,
        }.Where(p => p.ActiveSelf).Select(p => p.Name).ToArray();

    public static GameObject Child(GameObject parent, int index) => parent.Transform.GetChild(index).GameObject;
    public static bool Interactable(GameObject level) => level.GetComponent<Button>()!.Interactable;

    /// <summary>
    /// Walks the whole chain, so the events and ad calls of each step are left behind too; clear
    /// the journal afterwards where a test needs an exact list.
    /// </summary>
    public void ToCharacterPanel()
    {
        Menu.Play();
        Menu.SelecteMode();
        Menu.SelectMap();
        Menu.SelectWeather();
        Menu.SelecteDifficulty();
    }

    // Makes a rewarded ad ready, then shows it through the given request and closes it, earned or not.
    public void WatchRewarded(Action request, bool earned)
    {
        Ads.Manager.InitializeRewardedAds();
        Ads.Ads.Ready.Add(AdsHarness.RewardedUnit);
        request();
        var info = new Zoo.Services.Ads.AdInfo(AdsHarness.RewardedUnit, Zoo.Services.Ads.AdFormatNames.Rewarded, "House", "p-1", 0.02);
        // The reward has to arrive before the ad is reported hidden. A video closed early is the
        // same sequence without the reward.
        if (earned) Ads.Ads.Rewarded.RaiseReceivedReward(AdsHarness.RewardedUnit, new Zoo.Services.Ads.AdReward("coins", 1), info);
        Ads.Ads.Rewarded.RaiseHidden(AdsHarness.RewardedUnit, info);
    }

    public static int Pref(string key) => PlayerPrefs.GetInt(key);

    public void Dispose() => Ads.Dispose();
}
