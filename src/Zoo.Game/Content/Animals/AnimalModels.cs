using Zoo.Game.Content.Modeling;

namespace Zoo.Game.Content.Animals;

// Animal models facing +z, standing on the ground at their origin. Under the root sits "Model", then the joints
// "Body", "Neck", "Head", "Tail" and "LegFL", "LegFR", "LegBL", "LegBR"; the gorilla stands on two legs with
// "Body", "Head", "ArmL", "ArmR", "LegL", "LegR".
public static class AnimalModels
{
    public static IReadOnlyList<AnimalType> All { get; } = Enum.GetValues<AnimalType>();

    public static GameObject Build(AnimalType type, Transform? parent = null) =>
        AnimalDesigns.Get(type).Instantiate(type.ToString(), parent);

    public static bool IsTwoLegged(AnimalType type) => type == AnimalType.Gorilla;

    public static int TriangleCount(AnimalType type) => AnimalDesigns.Get(type).TriangleCount;

    // The box around the animal standing at rest, in its own space (ground at y = 0, head toward +z).
    public static (Vector3 Min, Vector3 Max) Bounds(AnimalType type) => AnimalDesigns.Get(type).Bounds();
}
