/*
 * Runs the splash warm-up beside a started, empty game and checks that the current host and the
 * object count are unchanged afterwards.
 */
using Zoo.Engine;
using Zoo.Engine.Core;
using Zoo.Game.Scenes.Splash;

namespace Zoo.Game.Tests.Shell;

public sealed class SplashWarmUpTests
{
    [Fact]
    public async Task The_splash_s_models_are_made_in_a_host_of_its_own_and_the_game_s_host_is_left_as_it_was()
    {
        using var game = GameHost.CreateHeadless(new HostOptions { FirstScene = "Empty", EchoLog = false });
        game.RegisterScene("Empty", () => { });
        game.Start();
        var objects = game.FindAll<Transform>().Count;

        // The limit turns a stuck warm-up into a timeout failure instead of a hanging test.
        await SplashWarmUp.Start(game).WaitAsync(TimeSpan.FromMinutes(2));
        game.Step();

        Assert.Same(game, GameHost.Current);
        Assert.Equal(objects, game.FindAll<Transform>().Count);
        Assert.DoesNotContain(game.Log, line => line.Contains("not made ahead"));
    }
}
