/*
 * Computes contrast ratios for the path arrow's colours on each landscape's ground, without
 * drawing anything. Outline and band are held against the ground, the chevrons against the band
 * they lie on, all to the large text limit.
 */
using Zoo.Engine.Kit;
using Zoo.Engine.Rendering;
using Zoo.Engine.UI.Contrast;
using Zoo.Game.Content.Layout;

namespace Zoo.Game.Tests.Readability;

public sealed class PathArrowContrastTests
{
    /// <summary>
    /// Each name needs its own arm in the switch below: one without it falls through to Meadow and
    /// would test that ground twice.
    /// </summary>
    public static TheoryData<string> Grounds() => new() { nameof(Landscape.Meadow), nameof(Landscape.Savanna), nameof(Landscape.Forest), nameof(Landscape.Jungle) };

    [Theory]
    [MemberData(nameof(Grounds))]
    public void The_path_arrows_stand_out_from_the_ground_and_their_chevrons_from_the_band(string name)
    {
        var ground = name switch
        {
            nameof(Landscape.Savanna) => Landscape.Savanna.Ground,
            nameof(Landscape.Forest) => Landscape.Forest.Ground,
            nameof(Landscape.Jungle) => Landscape.Jungle.Ground,
            _ => Landscape.Meadow.Ground,
        };
        // Only the line's colour and outline are set; the band and chevron colours are read back
        // from the renderer.
        var line = new LineRenderer { Color = Color.Yellow, Outline = PathDisplay.ArrowOutline };

        var edge = ContrastRatio.Between(line.Outline, ground);
        var band = ContrastRatio.Between(line.ArrowBody, ground);
        var chevron = ContrastRatio.Between(line.Chevron, line.ArrowBody);

        Assert.True(edge >= ContrastRatio.LargeText, $"outline on {name}: {edge:0.00}:1");
        Assert.True(band >= ContrastRatio.LargeText, $"band on {name}: {band:0.00}:1");
        Assert.True(chevron >= ContrastRatio.LargeText, $"chevrons on their band: {chevron:0.00}:1");
    }
}
