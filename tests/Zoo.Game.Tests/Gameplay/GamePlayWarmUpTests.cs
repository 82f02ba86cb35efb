/*
 * Runs the zoo's warm-up beside an idle game host and checks that it returns meshes and pictures
 * without changing the current host or its object count.
 */
using Zoo.Engine;
using Zoo.Engine.Core;
using Zoo.Game.Scenes.GamePlay;

namespace Zoo.Game.Tests.Gameplay;

public sealed class GamePlayWarmUpTests
{
    [Fact]
    public async Task The_zoo_is_made_ahead_in_a_host_of_its_own_and_the_game_s_host_is_left_as_it_was()
    {
        using var game = GameHost.CreateHeadless(new HostOptions { FirstScene = "Empty", EchoLog = false });
        game.RegisterScene("Empty", () => { });
        game.Start();
        var objects = game.FindAll<Transform>().Count;

        // The time limit turns a hung warm-up into a failure.
        var made = await GamePlayWarmUp.Start(game, TimeSpan.Zero).WaitAsync(TimeSpan.FromMinutes(2));
        game.Step();

        Assert.Same(game, GameHost.Current);
        Assert.Equal(objects, game.FindAll<Transform>().Count);
        Assert.DoesNotContain(game.Log, line => line.Contains("not made ahead"));
        Assert.True(made.Meshes.Count > 20, $"{made.Meshes.Count} meshes made ahead");
        // Compared by reference, so no mesh object may be listed twice, while equal but separate
        // meshes may.
        Assert.Equal(made.Meshes.Count, made.Meshes.Distinct(ReferenceEqualityComparer.Instance).Count());
        Assert.Contains(Zoo.Game.Content.Pictures.ContentPictures.Logo(), made.Pictures);
    }
}
