using Zoo.Engine.Core;
using Zoo.Engine.Rendering;
using Zoo.Game.Content.Layout;
using Zoo.Game.Scenes.Choices;
using Zoo.Game.Scenes.GamePlay;
using Zoo.Game.Scripts;

namespace Zoo.Game.Tests.Gameplay;

// What the chain's choices change in the zoo for this launch.
public sealed class LaunchChoiceTests
{
    static GameplayRun Run(Action<PlayChoices> choose) => new(storedCage: 3, openCages: 4, () => choose(PlayChoices.Current));

    static int OtherStallsShown(GameplayRun run) =>
        run.Host.FindAll<Tindle_ItemTrigger>().Count(t => t.GameObject.ActiveInHierarchy && t.GameObject != run.Stall(run.Current));

    [Theory]
    [InlineData(Difficulty.Easy, 1)]
    [InlineData(Difficulty.Normal, 2)]
    [InlineData(Difficulty.Hard, 3)]
    public void More_stalls_offer_a_wrong_choice_as_the_difficulty_rises(Difficulty difficulty, int decoys)
    {
        using var run = Run(c => c.Difficulty = difficulty);
        run.Press(run.Panels.ObjectivePanel!, "OkBtn");
        run.Seconds(0.6f);
        run.Walk(run.Arrival(3).Position);
        run.Seconds(2.2f);
        Assert.True(run.Stall(3).ActiveSelf);
        Assert.Equal(decoys, OtherStallsShown(run));

        var decoy = run.Host.FindAll<Tindle_ItemTrigger>().First(t => t.GameObject.ActiveInHierarchy && t.GameObject != run.Stall(3));
        run.WalkAway();
        run.Walk(decoy.Transform.Position);
        Assert.True(run.Panels.StallPopUP!.ActiveSelf, "a decoy is a stall like any other");
        Assert.Equal(decoy.stallItem, run.Essentials.stallItem);
        Assert.NotEqual(run.Trigger(3).reqItem, run.Essentials.stallItem);
        run.Press(run.Panels.StallPopUP, "AcceptBtn");
        run.Host.Step();
        Assert.Equal(0, OtherStallsShown(run));
    }

    [Fact]
    public void The_decoys_come_back_with_the_stall_after_a_decline()
    {
        using var run = Run(c => c.Difficulty = Difficulty.Normal);
        run.Press(run.Panels.ObjectivePanel!, "OkBtn");
        run.Seconds(0.6f);
        run.Walk(run.Arrival(3).Position);
        run.Seconds(2.2f);
        run.WalkToStall(3);
        run.Press(run.Panels.StallPopUP!, "NoThankxBtn");
        run.Host.Step();
        Assert.Equal(0, OtherStallsShown(run));
        run.WalkAway();
        run.Seconds(2.1f);
        Assert.True(run.Stall(3).ActiveSelf);
        Assert.Equal(2, OtherStallsShown(run));
    }

    [Fact]
    public void A_direct_start_plays_keeper_mode_on_a_sunny_savanna_at_normal_difficulty()
    {
        using var run = new GameplayRun(storedCage: 3, openCages: 4);
        var zoo = run.Essentials.Environment!;
        Assert.Equal(Landscape.Savanna.Ground, zoo.Transform.GetChild(0).GameObject.GetComponent<MeshRenderer>()!.Color);
        Assert.Equal(SkyGradient.Daylight, RenderSettings.Sky);
        Assert.Null(run.Host.Find("Rain"));
        Assert.False(Tindle_AnimalLevelManger.Instance!.CheckpointTrigger!.ActiveSelf, "no ride offer before a cage opens");
        Assert.Equal(2, run.Host.FindAll<LevelGoal>().Single().Target);
    }

    [Theory]
    [InlineData(ZooMap.Forest, ZooWeather.Cloudy)]
    [InlineData(ZooMap.Jungle, ZooWeather.Rainy)]
    public void The_map_and_the_weather_dress_the_zoo(ZooMap map, ZooWeather weather)
    {
        using var run = Run(c =>
        {
            c.Map = map;
            c.Weather = weather;
        });
        var ground = run.Essentials.Environment!.Transform.GetChild(0).GameObject.GetComponent<MeshRenderer>()!.Color;
        Assert.Equal(map == ZooMap.Forest ? Landscape.Forest.Ground : Landscape.Jungle.Ground, ground);
        Assert.NotEqual(SkyGradient.Daylight, RenderSettings.Sky);
        Assert.True(RenderSettings.FogEnd < 160f, "bad weather closes the view in");
        Assert.Equal(weather == ZooWeather.Rainy, run.Host.Find("Rain") != null);
        Assert.Equal(weather == ZooWeather.Rainy ? 20 : 0, run.Host.FindAll<MeshRenderer>().Count(r => r.GameObject.Name == "Puddle"));
    }

    [Fact]
    public void Rides_mode_starts_with_a_ride_offer_at_once()
    {
        using var run = Run(c => c.Mode = PlayMode.Rides);
        Assert.True(Tindle_AnimalLevelManger.Instance!.CheckpointTrigger!.ActiveSelf);
    }
}
