using System.Diagnostics;
using Zoo.Engine;
using Zoo.Engine.Core;
using Zoo.Engine.Platform;
using Zoo.Game.Scenes;
using Zoo.Game.Scripts;

namespace Zoo.Bench.Scenarios.Gameplay;

// Loading GamePlay at levels 1, 5 and 10, headless, from a menu whose services are up: cold is a level's first
// load in this process (level 1's is also the process's first GamePlay, so its code is compiled and the zoo's
// meshes are made then too), warm the same level loaded again. Each
// load is timed over the request's frame and the second that follows it: the worst frame (the build) and the
// total of those frames. Run it first or alone for a cold figure that means what it says.
public sealed class LoadScenario : IReportScenario
{
    static readonly int[] Levels = [1, 5, 10];
    const int FramesAfter = 60;

    readonly string dataDir = Path.Combine(Path.GetTempPath(), "zoo-bench", Guid.NewGuid().ToString("N"));
    GameHost? host;

    public string Name => "load";

    public void Setup()
    {
        Directory.CreateDirectory(dataDir);
        host = GameHost.CreateHeadless(new HostOptions { EchoLog = false, FirstScene = GameScenes.MainMenu, Seed = 1, DataDir = dataDir, Online = true });
        GameScenes.Register(host);
        host.RegisterScene("Bench", () => { });
        // The menu started on its own brings the services up first, as the splash would, so every GamePlay load
        // measured is the scene itself.
        host.Start();
        for (var i = 0; i < 3000 && host.ScenesLoaded < 2; i++) host.Step();
        PlayerPrefs.SetInt(ProgressKeys.CurrentGun(0), 1);
        PlayerPrefs.SetInt(ProgressKeys.TotalLevelUnlocked, 10);
    }

    public void Run() => throw new NotSupportedException("the load scenario times itself");

    public string Report()
    {
        var parts = new List<string>();
        foreach (var level in Levels)
        {
            var cold = Load(level);
            var warm = Load(level);
            parts.Add(FormattableString.Invariant(
                $"level {level} cold {cold.Worst:0.0} ms worst / {cold.Total:0} ms total / {cold.Allocated / (1024 * 1024):0.0} MB, warm {warm.Worst:0.0} / {warm.Total:0} / {warm.Allocated / (1024 * 1024):0.0} MB"));
        }
        var peak = Process.GetCurrentProcess().PeakWorkingSet64 / (1024 * 1024);
        return $"load: {string.Join("; ", parts)} (worst frame / frames of the load and the second after it / allocated on the main thread; peak {peak} MB)";
    }

    (double Worst, double Total, double Allocated) Load(int level)
    {
        var h = host!;
        PlayerPrefs.SetInt(ProgressKeys.SelectedLevel, level - 1);
        SceneManager.LoadScene("Bench");
        h.Step();
        SceneManager.LoadScene(GameScenes.GamePlay);
        double worst = 0, total = 0;
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i <= FramesAfter; i++)
        {
            var ms = TimedStep.Run(h);
            worst = Math.Max(worst, ms);
            total += ms;
        }
        return (worst, total, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    public void Teardown()
    {
        host?.Dispose();
        Directory.Delete(dataDir, recursive: true);
    }
}
