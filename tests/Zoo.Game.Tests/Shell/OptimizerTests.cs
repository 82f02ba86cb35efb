/*
 * Tests how device memory selects a quality level and how the settings screen marks the chosen
 * one. Each test starts a small host whose only scene is built by a delegate, with the memory size
 * passed in as an option. Time is then stepped past the optimizer's wait, or a quality button is
 * pressed, and the global quality settings and stored preferences are read back.
 */
using Zoo.Engine;
using Zoo.Engine.Core;
using Zoo.Engine.Platform;
using Zoo.Game.AdEssentials.Ads;
using Zoo.Game.Scripts;

namespace Zoo.Game.Tests.Shell;

public class OptimizerTests
{
    /// <summary>
    /// The delegate runs as the scene is loaded by Start, so objects it creates exist when this
    /// returns. The caller disposes the host.
    /// </summary>
    static GameHost Host(int memoryMb, Action build)
    {
        var host = GameHost.CreateHeadless(new HostOptions { MemoryMb = memoryMb, EchoLog = false, FirstScene = "T" });
        host.RegisterScene("T", build);
        host.Start();
        return host;
    }

    /// <summary>
    /// The rows sit on both sides of each limit: 1500, 2500 and 3500 still belong to the lower
    /// level.
    /// </summary>
    [Theory]
    [InlineData(1499, 0)]
    [InlineData(1500, 0)]
    [InlineData(1501, 1)]
    [InlineData(2500, 1)]
    [InlineData(2501, 2)]
    [InlineData(3500, 2)]
    [InlineData(3501, 3)]
    public void Quality_follows_memory_after_the_wait(int memoryMb, int level)
    {
        using var host = Host(memoryMb, () => new GameObject("opt").AddComponent<Tindle_Optimizer>().waitTime = 1f);
        Assert.Equal(SleepTimeout.NeverSleep, Application.SleepTimeout);
        // Starts from a level other than the expected one, so the later assertion passes only if
        // the optimizer sets it.
        QualitySettings.SetQualityLevel(level == 3 ? 0 : 3);
        host.RunSeconds(0.9f);
        Assert.Equal(-1, Application.TargetFrameRate);
        host.RunSeconds(0.2f);
        Assert.Equal(level, QualitySettings.GetQualityLevel());
        Assert.Equal(level, PlayerPrefs.GetInt("Quality"));
        Assert.Equal(60, Application.TargetFrameRate);
        Assert.Equal(0, QualitySettings.VSyncCount);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void The_memory_for_a_level_is_memory_the_optimizer_maps_back_to_it(int level) =>
        Assert.Equal(level, StartupOptimizer.LevelForMemory(StartupOptimizer.MemoryForLevel(level)));

    [Fact]
    public void The_twin_behaves_the_same()
    {
        // 2000 MB lies between 1501 and 2500, hence level 1.
        using var host = Host(2000, () => new GameObject("opt").AddComponent<Optimizer>().waitTime = 0.5f);
        host.RunSeconds(0.6f);
        Assert.Equal(1, PlayerPrefs.GetInt("Quality"));
    }

    /// <summary>
    /// The chosen button's marker is the hidden one: pressing 2 hides the second, while 0 and 5
    /// match no button and leave all three shown.
    /// </summary>
    [Theory]
    [InlineData(2, new[] { true, false, true })]
    [InlineData(0, new[] { true, true, true })]
    [InlineData(3, new[] { true, true, false })]
    [InlineData(5, new[] { true, true, true })]
    public void QualityButtonsMarkTheChosenLevel(int pressed, bool[] markersShown)
    {
        Tindle_Setting? setting = null;
        using var host = Host(4000, () =>
        {
            setting = new GameObject("settings").AddComponent<Tindle_Setting>();
            for (var i = 0; i < 3; i++)
            {
                var button = new GameObject($"q{i + 1}");
                new GameObject("marker", button.Transform);
                setting.btns.Add(button);
            }
        });
        host.Step();
        Assert.Contains("3", host.Log);
        Assert.False(setting!.btns[2].Transform.GetChild(0).GameObject.ActiveSelf);

        setting.SetQuality(pressed);
        // A press of 5 ends at level 3, the highest, yet hides no marker.
        Assert.Equal(Math.Min(pressed, 3), QualitySettings.GetQualityLevel());
        Assert.Equal(markersShown, setting.btns.Select(b => b.Transform.GetChild(0).GameObject.ActiveSelf));
    }
}
