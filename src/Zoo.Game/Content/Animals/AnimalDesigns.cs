/*
 * Get looks up the animal's slot under a lock, and Create picks the sculpting method when that
 * slot is still empty.
 */
using Zoo.Game.Content.Modeling;

namespace Zoo.Game.Content.Animals;

// Every animal's object tree, sculpted on first use and kept: copies share the meshes.
static partial class AnimalDesigns
{
    /// <summary>
    /// Indexed by the enum's numeric value, so AnimalType must run from 0 without gaps.
    /// </summary>
    static readonly RigDesign?[] built = new RigDesign?[Enum.GetValues<AnimalType>().Length];
    static readonly Lock gate = new();

    public static RigDesign Get(AnimalType type)
    {
        // The lock keeps two threads from sculpting one animal twice. If Create throws, the slot
        // stays null and the next call tries again.
        lock (gate) return built[(int)type] ??= Create(type);
    }

    static RigDesign Create(AnimalType type) => type switch
    {
        AnimalType.Bear => Bear(),
        AnimalType.Boar => Boar(),
        AnimalType.Fox => Fox(),
        AnimalType.Wolf => Wolf(),
        AnimalType.Crocodile => Crocodile(),
        AnimalType.Rhino => Rhino(),
        AnimalType.Cheeta => Cheeta(),
        AnimalType.Stag => Stag(),
        AnimalType.Hippo => Hippo(),
        AnimalType.Zebra => Zebra(),
        AnimalType.Buffalo => Buffalo(),
        AnimalType.Lion => Lion(),
        AnimalType.Gorilla => Gorilla(),
        AnimalType.Elephant => Elephant(),
        AnimalType.Giraffe => Giraffe(),
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "no model for this animal"),
    };
}
