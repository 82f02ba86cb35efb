using Zoo.Game.Content.Layout;
using Zoo.Game.Content.Props;

namespace Zoo.Game.Scenes.GamePlay;

// The ten levels' set pieces: each dresses the lawn around the pond and the entrance walk in its own decorations
// and brings its season's light and foliage. Only the selected one is shown, by the manager at spawn.
static class LevelSetPieces
{
    /// <summary>
    /// A null Leaves or Ground makes LevelAccent keep the trees' meshes or the floor's colour; a
    /// null Sky turns to white in Build, and multiplying by white leaves the sky as it was.
    /// </summary>
    readonly record struct Theme(string Name, FestivalProp Inner, FestivalProp Second, FestivalProp Gate, Color Sun, Color Bushes,
        Color? Leaves = null, Color? Ground = null, Color? Sky = null);

    /// <summary>
    /// Row order is level order: the row at index 3 becomes "Level4_AutumnHarvest" at index 3 of
    /// Build's result, so inserting a row shifts the levels after it.
    /// </summary>
    static readonly Theme[] Themes =
    [
        new("OpeningDay", FestivalProp.Balloons, FestivalProp.GiftBox, FestivalProp.Balloons, new(1f, 0.96f, 0.88f), Color.White),
        new("SpringBlossom", FestivalProp.BlossomTree, FestivalProp.FlowerBed, FestivalProp.FlowerBed, new(1f, 0.94f, 0.95f),
            new(1f, 0.85f, 0.9f), Leaves: new(0.95f, 0.62f, 0.76f)),
        new("SummerFair", FestivalProp.Parasol, FestivalProp.BeachBall, FestivalProp.Parasol, new(1f, 0.93f, 0.75f), new(0.95f, 1f, 0.72f)),
        new("AutumnHarvest", FestivalProp.Pumpkin, FestivalProp.HayBale, FestivalProp.HayBale, new(1f, 0.82f, 0.6f), new(1f, 0.7f, 0.4f),
            Leaves: new(0.92f, 0.5f, 0.16f), Ground: new(0.62f, 0.6f, 0.34f)),
        new("WinterWonder", FestivalProp.Snowman, FestivalProp.SnowDrift, FestivalProp.Snowman, new(0.86f, 0.92f, 1f), new(0.9f, 0.95f, 1f),
            Leaves: new(0.84f, 0.9f, 0.94f), Ground: new(0.86f, 0.9f, 0.93f)),
        new("LanternNight", FestivalProp.Lantern, FestivalProp.Lantern, FestivalProp.Lantern, new(0.78f, 0.66f, 1f), new(0.72f, 0.74f, 0.95f),
            Sky: new(0.62f, 0.52f, 0.82f)),
        new("Carnival", FestivalProp.FlagPole, FestivalProp.Drum, FestivalProp.FlagPole, new(1f, 0.9f, 0.96f), Color.White),
        new("SafariCamp", FestivalProp.Tent, FestivalProp.Campfire, FestivalProp.Tent, new(1f, 0.86f, 0.66f), new(0.95f, 0.88f, 0.6f),
            Ground: new(0.72f, 0.64f, 0.42f)),
        new("WaterFestival", FestivalProp.Fountain, FestivalProp.LilyPond, FestivalProp.Fountain, new(0.9f, 0.97f, 1f), new(0.8f, 1f, 0.9f)),
        new("GrandGala", FestivalProp.StarStatue, FestivalProp.RedCarpet, FestivalProp.StarStatue, new(1f, 0.9f, 0.7f), new(1f, 0.92f, 0.55f),
            Leaves: new(0.95f, 0.78f, 0.25f), Sky: new(1f, 0.9f, 0.78f)),
    ];

    public static int Count => Themes.Length;

    const float InnerRadius = 7.4f;

    // Every level has its object and its season, but only the one to be played is dressed: the other nine sets of
    // props would be built, uploaded and kept at every load for nothing.
    public static GameObject[] Build(ZooLayoutResult zoo, int selected)
    {
        var group = new GameObject("Levels");
        var levels = new GameObject[Themes.Length];
        for (var i = 0; i < Themes.Length; i++)
        {
            var theme = Themes[i];
            var level = new GameObject($"Level{i + 1}_{theme.Name}", group.Transform);
            level.SetActive(false);
            if (i == selected) Dress(level.Transform, i, zoo.Cages.Count);
            var accent = level.AddComponent<LevelAccent>();
            accent.Sun = theme.Sun;
            accent.Bushes = theme.Bushes;
            accent.Leaves = theme.Leaves;
            accent.Ground = theme.Ground;
            accent.Sky = theme.Sky ?? Color.White;
            accent.Zoo = zoo.Root;
            accent.GroundObject = zoo.Ground;
            accent.SunLight = zoo.Sun;
            levels[i] = level;
        }
        return levels;
    }

    // The level's props: between the pond's benches and the stalls, clear of both, and a pair on the entrance
    // walk beside its lamps that greets the keeper.
    internal static void Dress(Transform level, int index, int cages)
    {
        var theme = Themes[index];
        var plan = new ZooPlan(cages);
        for (var k = 0; k < 8; k++)
        {
            var heading = 22.5f + 45f * k;
            Place(FestivalProps.Build(k % 2 == 0 ? theme.Inner : theme.Second, level), ZooPlan.At(heading, InnerRadius), heading + 180f);
        }
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var at = ZooPlan.At(ZooPlan.EntranceHeading, plan.MainWalkRadius + 4.5f) + new Vector3(side * (ZooPlan.SpokeWidth * 0.5f + 2.6f), 0, 0);
            Place(FestivalProps.Build(theme.Gate, level), at, 0f);
        }
    }

    // A little larger than life, so that they read from the walks.
    static void Place(GameObject prop, Vector3 at, float heading)
    {
        // Replaces whatever scale the prop was built with instead of multiplying it.
        prop.Transform.LocalScale = new Vector3(1.3f);
        prop.Transform.Position = at;
        prop.Transform.EulerAngles = new Vector3(0, heading, 0);
    }
}
