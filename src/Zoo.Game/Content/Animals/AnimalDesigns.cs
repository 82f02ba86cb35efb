using Zoo.Game.Content.Modeling;

namespace Zoo.Game.Content.Animals;

// Every animal's object tree, sculpted on first use and kept: copies share the meshes.
static class AnimalDesigns
{
    /// <summary>
    /// Indexed by the enum's numeric value, so AnimalType must run from 0 without gaps.
    /// </summary>
    static readonly RigDesign?[] built = new RigDesign?[Enum.GetValues<AnimalType>().Length];
    static readonly Lock gate = new();

    public static RigDesign Get(AnimalType type)
    {
        lock (gate) return built[(int)type] ??= AnimalTable.Of(type).Design();
    }
}
