using Zoo.Engine.Animation;
using Zoo.Game.Content.Animation;

namespace Zoo.Game.Content.Animals;

// Animal models facing +z, standing on the ground at their origin. Under the root sits "Model", then the joints
// "Body", "Neck", "Head", "Tail" and "LegFL", "LegFR", "LegBL", "LegBR"; the gorilla stands on two legs with
// "Body", "Head", "ArmL", "ArmR", "LegL", "LegR". A model built animated carries its own animator; a ride rig that
// swaps several models under one animator builds them without and takes SkeletonOf and ControllerOf instead.
public static class AnimalModels
{
    public static IReadOnlyList<AnimalType> All { get; } = Enum.GetValues<AnimalType>();

    public static GameObject Build(AnimalType type, Transform? parent = null, bool animated = true)
    {
        var model = AnimalDesigns.Get(type).Instantiate(type.ToString(), parent);
        if (animated) Rigs.Attach(model, SkeletonOf(type), ControllerOf(type));
        return model;
    }

    public static bool IsTwoLegged(AnimalType type) => AnimalTable.Of(type).TwoLegged;

    public static Skeleton SkeletonOf(AnimalType type) => AnimalTable.Of(type).Skeleton;

    public static AnimatorController ControllerOf(AnimalType type) => AnimalTable.Of(type).Controller;

    public static int TriangleCount(AnimalType type) => AnimalDesigns.Get(type).TriangleCount;

    // The box around the animal standing at rest, in its own space (ground at y = 0, head toward +z).
    public static (Vector3 Min, Vector3 Max) Bounds(AnimalType type) => AnimalDesigns.Get(type).Bounds();
}
