/*
 * Looks up the pictures on the main menu's difficulty cards and keeper tabs and checks that no two
 * choices look alike.
 */
using Zoo.Engine.UI;
using Zoo.Game.Tests.Shell;

namespace Zoo.Game.Tests.Readability;

public sealed class DistinctChoicesTests
{
    static Image Picture(LaunchRig rig, string card, string part)
    {
        var images = new List<Image>();
        // Single throws when the card has no image of that name or several, so a renamed part
        // fails here rather than comparing the wrong picture.
        rig.Shown(card).GetComponentsInChildren(images, includeInactive: true);
        return images.Single(i => i.GameObject.Name == part);
    }

    [Fact]
    public void Each_difficulty_has_its_own_icon_and_the_keeper_tabs_their_own_glyph_and_colour()
    {
        using var rig = new LaunchRig("MainMenu");
        rig.Host.RunSeconds(5f);

        var difficulties = new[] { "EasyDifficulty", "NormalDifficulty", "HardDifficulty" }.Select(c => Picture(rig, c, "Picture").Picture).ToArray();
        // Distinct counts null as a value of its own, so one missing icon beside two different
        // ones would still make three.
        Assert.All(difficulties, Assert.NotNull);
        Assert.Equal(3, difficulties.Distinct().Count());

        var boys = Picture(rig, "MaleBtn", "Glyph");
        var girls = Picture(rig, "FemaleBtn", "Glyph");
        Assert.NotSame(boys.Picture, girls.Picture);
        Assert.NotEqual(boys.Color, girls.Color);
    }
}
