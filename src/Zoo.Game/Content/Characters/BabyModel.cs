using Zoo.Game.Content.Animation;
using Zoo.Game.Content.Modeling;

namespace Zoo.Game.Content.Characters;

// The baby character, about 0.7 m tall and nearly as wide: a sphere collider of radius 0.35 centred 0.35 up fits it.
public static class BabyModel
{
    public const float Radius = 0.35f;

    static readonly Lazy<RigDesign> design = new(HumanFigure.Baby);

    public static GameObject Build(Transform? parent = null, bool animated = true)
    {
        var baby = design.Value.Instantiate("Baby", parent);
        if (animated) Rigs.AttachHuman(baby);
        return baby;
    }

    public static int TriangleCount => design.Value.TriangleCount;
}
