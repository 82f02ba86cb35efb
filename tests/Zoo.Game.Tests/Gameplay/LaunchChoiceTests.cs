/*
 * Checks how the choices made before play shape the scene: difficulty sets the number of wrong
 * stalls, map and weather the ground, sky and fog, the stored level its dressing and season, and
 * the mode whether a ride is offered at the start. The scene takes these choices in while it is
 * built, so tests that need them set them in GameplayRun's callback, which runs just before the
 * load. The tests of decoys in play walk to cage 3 first, because the stalls come out after the
 * look at the animal.
 */
using Zoo.Engine.Core;
using Zoo.Engine.Platform;
using Zoo.Engine.Rendering;
using Zoo.Game.Content.Layout;
using Zoo.Game.Content.Props;
using Zoo.Game.Scenes.Choices;
using Zoo.Game.Scenes.GamePlay;
using Zoo.Game.Scripts;

namespace Zoo.Game.Tests.Gameplay;

// What the chain's choices change in the zoo for this launch.
public sealed class LaunchChoiceTests
{
    static GameplayRun Run(Action<PlayChoices> choose) => new(storedCage: 3, openCages: 4, () => choose(PlayChoices.Current));

    /// <summary>
    /// Counts the active stalls apart from the current cage's own; what is left are the decoys.
    /// </summary>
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
        // Cage 3's look lasts 2 s, so by 2.2 s its stall and the decoys are out.
        run.Seconds(2.2f);
        Assert.True(run.Stall(3).ActiveSelf);
        Assert.Equal(decoys, OtherStallsShown(run));

        var decoy = run.Host.FindAll<Tindle_ItemTrigger>().First(t => t.GameObject.ActiveInHierarchy && t.GameObject != run.Stall(3));
        run.WalkAway();
        run.Walk(decoy.Transform.Position);
        Assert.True(run.Panels.StallPopUP!.ActiveSelf, "a decoy is a stall like any other");
        Assert.Equal(decoy.stallItem, run.Essentials.stallItem);
        // The decoy's food must differ from the wanted one, or choosing it would still feed the
        // animal rightly.
        Assert.NotEqual(run.Trigger(3).reqItem, run.Essentials.stallItem);
        run.Press(run.Panels.StallPopUP, "AcceptBtn");
        run.Host.Step();
        Assert.Equal(0, OtherStallsShown(run));
    }

    [Fact]
    public void Every_stall_that_can_show_as_a_decoy_sells_its_food()
    {
        using var run = Run(c => c.Difficulty = Difficulty.Hard);
        // Ring holds the stalls that decoys are taken from, and one without an item trigger would
        // show but offer nothing.
        var ring = run.Host.FindAll<StallChoices>().Single().Ring;
        Assert.NotEmpty(ring);
        Assert.All(ring, stall => Assert.NotNull(stall.GetComponent<Tindle_ItemTrigger>()));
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
        // A decline hides the decoys at once; 2.1 s is just past the two seconds after which the
        // stall returns, and the two decoys of Normal come with it.
        run.Seconds(2.1f);
        Assert.True(run.Stall(3).ActiveSelf);
        Assert.Equal(2, OtherStallsShown(run));
    }

    [Fact]
    public void A_direct_start_plays_keeper_mode_on_a_sunny_savanna_at_normal_difficulty()
    {
        // No callback is passed, so these are the defaults; child 0 of the environment is the
        // ground.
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
        // Rain alone brings puddles, exactly 20 of them; under clouds both the rain and the
        // puddles must be missing.
        Assert.Equal(weather == ZooWeather.Rainy ? 20 : 0, run.Host.FindAll<MeshRenderer>().Count(r => r.GameObject.Name == "Puddle"));
    }

    [Fact]
    public void Every_level_brings_its_own_set_piece_and_season()
    {
        // Levels are stored from zero, so 4 is the fifth level.
        using var run = new GameplayRun(storedCage: 3, openCages: 4, () => PlayerPrefs.SetInt(ProgressKeys.SelectedLevel, 4));
        var levels = run.Essentials.Levels;
        Assert.Equal(10, levels.Length);
        // Only the level played is dressed; each level's dressing is its own.
        Assert.All(levels.Where((_, i) => i != 4), l => Assert.Empty(l.GetComponentsInChildren<MeshRenderer>(true)));
        Assert.NotEmpty(levels[4].GetComponentsInChildren<MeshRenderer>(true));
        // The loaded scene dresses a single level, so each is dressed again under an object of its
        // own to compare all ten.
        var dressings = Enumerable.Range(0, levels.Length).Select(i =>
        {
            var dressed = new GameObject("Dressed");
            LevelSetPieces.Dress(dressed.Transform, i, run.Manager.animals.Length);
            return dressed;
        }).ToArray();
        // Each dressing is reduced to the distinct names of its meshes, joined in order; ten
        // different strings mean no two levels are built from the same list.
        Assert.Equal(10, dressings.Select(l => string.Join(",", l.GetComponentsInChildren<MeshRenderer>(true).Select(r => r.GameObject.Name).Distinct())).Distinct().Count());
        Assert.Equal(levels.Length, run.Essentials.LevelPrize.Length);
        // Zip with the list shifted by one pairs neighbours, so equal prizes fail as well.
        Assert.True(run.Essentials.LevelPrize.Zip(run.Essentials.LevelPrize.Skip(1)).All(p => p.First < p.Second), "prizes rise");

        // Level 5 is winter: frosted trees, a snowy ground and a cool sun.
        var winter = levels[4].GetComponent<LevelAccent>()!;
        Assert.Equal(winter.Sun, run.Host.FindAll<DirectionalLight>().First().Color);
        Assert.Equal(winter.Ground, run.Essentials.Environment!.Transform.GetChild(0).GameObject.GetComponent<MeshRenderer>()!.Color);

        // This zoo has no scenery; a savanna tree planted in it takes the winter's leaves when the season comes.
        var tree = Nature.Tree(TreeKind.Pine, run.Essentials.Environment.Transform, Landscape.Savanna.Leaves);
        var season = new GameObject("Season");
        // The object is inactive while the accent is added and filled, so Leaves and Zoo are set
        // before activation applies them to the trees.
        season.SetActive(false);
        var accent = season.AddComponent<LevelAccent>();
        accent.Leaves = winter.Leaves;
        accent.Zoo = run.Essentials.Environment;
        season.SetActive(true);
        Assert.Same(Nature.TreeMesh(TreeKind.Pine, winter.Leaves), tree.GetComponent<MeshRenderer>()!.Mesh);
        Assert.NotSame(Nature.TreeMesh(TreeKind.Pine, Landscape.Savanna.Leaves), tree.GetComponent<MeshRenderer>()!.Mesh);
    }

    [Fact]
    public void Rides_mode_starts_with_a_ride_offer_at_once()
    {
        // The counterpart is the direct start, where the offer stays hidden until a cage opens.
        using var run = Run(c => c.Mode = PlayMode.Rides);
        Assert.True(Tindle_AnimalLevelManger.Instance!.CheckpointTrigger!.ActiveSelf);
    }
}
