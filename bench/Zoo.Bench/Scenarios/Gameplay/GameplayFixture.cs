using Zoo.Engine;
using Zoo.Engine.Core;
using Zoo.Engine.Platform;
using Zoo.Engine.UI;
using Zoo.Game.Scenes;
using Zoo.Game.Scripts;

namespace Zoo.Bench.Scenarios.Gameplay;

// The real GamePlay scene, headless, with progress stored before it loads and its objective closed, ready for
// a scenario to play it frame by frame. It lives in a data folder of its own that goes with it.
sealed class GameplayFixture : IDisposable
{
    readonly string dataDir = Path.Combine(Path.GetTempPath(), "zoo-bench", Guid.NewGuid().ToString("N"));

    public GameplayFixture(int storedCage)
    {
        // As the desktop launcher does shortly after start, so the frames measured are the game's and not the
        // compiler's first look at its code.
        CodeWarmUp.Prepare(typeof(GameHost).Assembly);
        CodeWarmUp.Prepare(typeof(GameScenes).Assembly);
        CodeWarmUp.Prepare(typeof(Zoo.Services.Ads.IAdMediation).Assembly);
        Directory.CreateDirectory(dataDir);
        Host = GameHost.CreateHeadless(new HostOptions { EchoLog = false, FirstScene = "Bench", Seed = 1, DataDir = dataDir, Online = true });
        GameScenes.Register(Host);
        Host.RegisterScene("Bench", () => { });
        Host.Start();
        // Play comes after the privacy notice's answer; until it is given, every record is held as a copy.
        PlayerPrefs.SetInt(ProgressKeys.Privacy, 1);
        for (var i = 0; i <= storedCage; i++) PlayerPrefs.SetInt(ProgressKeys.Cage(i), 1);
        PlayerPrefs.SetInt(ProgressKeys.TotalCagesUnlocked, storedCage);
        SceneManager.LoadScene(GameScenes.GamePlay);
        // A direct start brings the services up first, so the scene's manager appears a few frames later.
        for (var i = 0; i < 600 && Tindle_GameplayManager.Instance == null; i++) Host.Step();
        Host.Step(2);
        Press(Manager.gameplayPanels.ObjectivePanel!, "OkBtn");
        Host.RunSeconds(0.6f);
        Walker = new KeeperWalker(Host, Manager);
    }

    public GameHost Host { get; }
    public KeeperWalker Walker { get; }
    public Tindle_GameplayManager Manager => Tindle_GameplayManager.Instance!;

    public static void Press(GameObject panel, string name) => ButtonOf(panel, name).Click();

    // Found once, so a scenario can press it every frame without a search.
    public static Button ButtonOf(GameObject panel, string name)
    {
        var buttons = new List<Button>();
        panel.GetComponentsInChildren(buttons, includeInactive: true);
        return buttons.Single(b => b.GameObject.Name == name);
    }

    public void Dispose()
    {
        Host.Dispose();
        Directory.Delete(dataDir, recursive: true);
    }
}
