using Zoo.Game.Content.Modeling;
using Zoo.Game.Content.Props;

namespace Zoo.Game.Content.Layout;

// The look of the land around the cages: the ground's colour, the trees that grow there, their leaves (none: the
// usual green) and how thickly they grow, and a tint over the bushes. The layout options' counts are scaled by
// the densities.
public sealed record Landscape(
    Color Ground,
    Color? Leaves,
    Color Bushes,
    IReadOnlyList<TreeKind> Trees,
    IReadOnlyList<TreeKind> OuterTrees,
    float TreeDensity = 1f,
    float BushDensity = 1f,
    float RockDensity = 1f)
{
    public static readonly Landscape Meadow = new(ModelColors.Grass, null, Color.White,
        [TreeKind.Round, TreeKind.Pine, TreeKind.Palm], [TreeKind.Round, TreeKind.Pine]);

    // Dry golden grass, a few broad trees and many rocks.
    public static readonly Landscape Savanna = new(new Color(0.80f, 0.75f, 0.40f), new Color(0.62f, 0.66f, 0.22f), new Color(1f, 0.88f, 0.52f),
        [TreeKind.Round], [TreeKind.Round, TreeKind.Round, TreeKind.Palm], TreeDensity: 0.45f, BushDensity: 0.35f, RockDensity: 2.2f);

    // Dark moss and a wall of pines.
    public static readonly Landscape Forest = new(new Color(0.33f, 0.55f, 0.28f), new Color(0.18f, 0.45f, 0.26f), new Color(0.80f, 0.92f, 0.80f),
        [TreeKind.Pine, TreeKind.Pine, TreeKind.Round], [TreeKind.Pine], TreeDensity: 1.7f, BushDensity: 1.2f, RockDensity: 0.8f);

    // Lush deep green, palms and thick undergrowth.
    public static readonly Landscape Jungle = new(new Color(0.30f, 0.62f, 0.26f), new Color(0.16f, 0.72f, 0.22f), new Color(0.70f, 1f, 0.62f),
        [TreeKind.Palm, TreeKind.Palm, TreeKind.Round], [TreeKind.Palm, TreeKind.Round], TreeDensity: 1.4f, BushDensity: 2.4f,
        RockDensity: 0.5f);

    public int Scaled(int count, float density) => (int)MathF.Round(count * density);
}
