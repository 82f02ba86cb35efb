using Zoo.Engine;
using Zoo.Engine.Core;
using Zoo.Engine.Platform;
using Zoo.Game.Scenes;
using Zoo.Game.Scripts;

namespace Zoo.Bench.Scenarios.Gameplay;

// The game's own scene changes, headless, one after another as a player makes them, each through its loading bar
// (the splash's, the menu's, the level's): splash to menu, menu to level 1, Replay, Next to level 2, Home, and
// menu to level 2 again. Each is timed from the request to a second after the switch: the worst frame behind
// the bar (where the next scene is built a step a frame), the switch frame, and the worst frame of the second
// after it. Run it first or alone for cold figures that mean what they say.
public sealed class SwitchScenario : IReportScenario
{
    const int FramesAfter = 60;
    const int MostFrames = 3000;

    readonly string dataDir = Path.Combine(Path.GetTempPath(), "zoo-bench", Guid.NewGuid().ToString("N"));
    GameHost? host;

    public string Name => "switch";

    public void Setup()
    {
        Directory.CreateDirectory(dataDir);
        host = GameHost.CreateHeadless(new HostOptions { EchoLog = false, Seed = 1, DataDir = dataDir, Online = true });
        GameScenes.Register(host);
        PlayerPrefs.SetInt(ProgressKeys.Privacy, 1);
        PlayerPrefs.SetInt(ProgressKeys.TotalLevelUnlocked, 10);
        host.Start();
    }

    public void Run() => throw new NotSupportedException("the switch scenario times itself");

    public string Report()
    {
        var parts = new List<string>
        {
            Switch("splash > menu", GameScenes.MainMenu, () => { }),
            Switch("menu > level 1", GameScenes.GamePlay, () => Tindle_MainMenuManager.Instance!.SelectLevel(0)),
            Switch("Replay", GameScenes.GamePlay, () => Tindle_GameplayManager.Instance!.Restart()),
            Switch("Next > level 2", GameScenes.GamePlay, () =>
            {
                var manager = Tindle_GameplayManager.Instance!;
                manager.Next();
                manager.Restart();
            }),
            Switch("Home", GameScenes.MainMenu, () => Tindle_GameplayManager.Instance!.Home()),
            Switch("menu > level 2", GameScenes.GamePlay, () => Tindle_MainMenuManager.Instance!.SelectLevel(1)),
        };
        return $"switch: {string.Join("; ", parts)} (worst frame behind the bar, with the step of the scene built then / the switch frame / worst of the second after, ms)";
    }

    string Switch(string label, string scene, Action request)
    {
        var h = host!;
        var loaded = h.ScenesLoaded;
        request();
        double behind = 0, switched = 0, after = 0;
        var worstStep = 0;
        for (var i = 0; i < MostFrames && h.ScenesLoaded == loaded; i++)
        {
            var ms = TimedStep.Run(h);
            if (h.ScenesLoaded != loaded) switched = ms;
            else if (ms > behind) (behind, worstStep) = (ms, h.PreparedScene?.StepsTaken ?? 0);
        }
        if (h.CurrentScene != scene) throw new InvalidOperationException($"{label}: ended in {h.CurrentScene}, not {scene}");
        for (var i = 0; i < FramesAfter; i++) after = Math.Max(after, TimedStep.Run(h));
        return FormattableString.Invariant($"{label} {behind:0.0} (step {worstStep}) / {switched:0.0} / {after:0.0}");
    }

    public void Teardown()
    {
        host?.Dispose();
        Directory.Delete(dataDir, recursive: true);
    }
}
