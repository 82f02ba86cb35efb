/*
 * Starts a scene directly in a headless host and checks in the log that the services came up
 * before the scene did. The two game scenes come from GameScenes.Register, while the two tours are
 * registered by hand before the start. Each case then loads another scene to see that the ad
 * manager survives as a single instance.
 */
using Zoo.Engine;
using Zoo.Engine.Core;
using Zoo.Game.AdEssentials.Ads;
using Zoo.Game.Scenes;
using Zoo.Game.Scenes.LookChecks;

namespace Zoo.Game.Tests.Shell;

// A scene started on its own (--scene) comes up as after a real launch, minus the splash.
public sealed class DirectStartTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("zoo-direct-").FullName;

    public void Dispose() => Directory.Delete(dir, recursive: true);

    [Theory]
    [InlineData(GameScenes.MainMenu)]
    [InlineData(GameScenes.GamePlay)]
    [InlineData(GamePlayTour.SceneName)]
    [InlineData(LevelCompleteTour.SceneName)]
    public void The_services_start_as_after_the_splash_before_the_scene_makes_its_first_requests(string scene)
    {
        // The block closes the host before xUnit calls Dispose, which deletes the data folder the
        // host was using.
        using (var host = GameHost.CreateHeadless(new HostOptions { DataDir = dir, Seed = 7, Online = true, EchoLog = false }))
        {
            GameScenes.Register(host);
            host.RegisterScene(GamePlayTour.SceneName, () => GamePlayTour.Build(host));
            host.RegisterScene(LevelCompleteTour.SceneName, () => LevelCompleteTour.Build(host));
            host.Start(scene);
            host.RunSeconds(4f);

            Assert.Equal(scene, host.CurrentScene);
            var log = host.Log.ToList();
            // The scene's first load is the launch step's; the second is the scene itself.
            int At(string line) => log.FindLastIndex(l => l.StartsWith(line, StringComparison.Ordinal));
            var order = new[] { "Initialized called", "Start finished", "scene loaded: " + scene }.Select(At).ToArray();
            // Presence is checked before order, because a missing line gives -1 and a list such as
            // -1, 5, 9 would still pass as sorted.
            Assert.All(order, i => Assert.True(i >= 0, string.Join("\n", log)));
            Assert.Equal(order.Order(), order);
            Assert.DoesNotContain(log, l => l.Contains("before it was created", StringComparison.Ordinal));
            Assert.Equal(60, host.App.TargetFrameRate);

            // The target differs from the scene under test, so this is a real change of scene.
            SceneManager.LoadScene(scene == GameScenes.MainMenu ? GameScenes.GamePlay : GameScenes.MainMenu);
            host.Step(2);
            Assert.Single(host.FindAll<Tindle_AdManager>());
            Assert.Equal(0, host.ErrorCount);
        }
    }
}
