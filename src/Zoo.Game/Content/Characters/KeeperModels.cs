/*
 * Holds the list of playable keepers and turns an index into that list into a model. Build and
 * TriangleCount share one cache of designs, filled under a lock the first time either needs a
 * keeper, so copies of a keeper come from a single design. Hand then finds the joint for carried
 * food by searching the built object's tree by name.
 */
using Zoo.Game.Content.Animation;
using Zoo.Game.Content.Modeling;
using static Zoo.Game.Content.Modeling.ModelColors;

namespace Zoo.Game.Content.Characters;

// The playable keepers ("guns" in the menu's names), 1.75 m tall, facing +z. Joints under "Model": "Body" (the
// torso, turning at the hips) with "Head", "ArmL" and "ArmR"; "LegL" and "LegR" hang from the hips. "Hand", a
// child of the right arm, is where carried food is parented.
public static class KeeperModels
{
    public const string HandName = "Hand";

    /// <summary>
    /// The skin tones must stay above Looks, since static initializers run from top to bottom.
    /// </summary>
    static readonly Color Light = Color.FromBytes(0xF6, 0xD2, 0xB4);
    static readonly Color Medium = Color.FromBytes(0xD9, 0xA0, 0x72);
    static readonly Color Tan = Color.FromBytes(0xB9, 0x7A, 0x4E);
    static readonly Color Deep = Color.FromBytes(0x7A, 0x4C, 0x32);

    /// <summary>
    /// A keeper's position here is the index that Build and TriangleCount take, so reordering the
    /// list changes which keeper an index means.
    /// </summary>
    public static IReadOnlyList<KeeperLook> Looks { get; } =
    [
        new("Ranger", Light, Color.FromBytes(0x6B, 0x43, 0x2A), HairStyle.SafariHat, Color.FromBytes(0xD9, 0xC0, 0x82),
            Color.FromBytes(0x5E, 0x7D, 0x3A), Color.FromBytes(0x6B, 0x48, 0x30), Color.FromBytes(0xC9, 0xA8, 0x62)),
        new("Sunny", Medium, Color.FromBytes(0xF2, 0xC1, 0x4E), HairStyle.Ponytail, Red,
            Color.FromBytes(0x3D, 0x5F, 0xB8), Snow, Yellow),
        new("Skater", Deep, Ink, HairStyle.Cap, Teal, Color.FromBytes(0x3B, 0x3F, 0x4F), Red, Orange),
        new("Ginger", Tan, Color.FromBytes(0xC8, 0x52, 0x26), HairStyle.Bun, Yellow, Purple, Color.FromBytes(0x4A, 0x3C, 0x5A), Pink),
        new("Coach", Light, Color.FromBytes(0x3A, 0x2A, 0x22), HairStyle.Short, Snow, Blue, Ink, Green),
    ];

    public static int Count => Looks.Count;

    /// <summary>
    /// Must stay below Looks, whose count sets the length; placed above, it would read Looks while
    /// still null.
    /// </summary>
    static readonly RigDesign?[] built = new RigDesign?[Looks.Count];
    static readonly Lock gate = new();

    public static GameObject Build(int index, Transform? parent = null, bool animated = true)
    {
        RigDesign design;
        // The lock covers only the cache, and the copy is made outside it. An index outside 0 to
        // Count - 1 throws here, before an object exists.
        lock (gate) design = built[index] ??= HumanFigure.Keeper(Looks[index]);
        var keeper = design.Instantiate(Looks[index].Name, parent);
        if (animated) Rigs.AttachHuman(keeper);
        return keeper;
    }

    public static Transform Hand(GameObject keeper) =>
        FindDeep(keeper.Transform, HandName) ?? throw new InvalidOperationException($"'{keeper.Name}' has no hand");

    public static int TriangleCount(int index)
    {
        lock (gate) return (built[index] ??= HumanFigure.Keeper(Looks[index])).TriangleCount;
    }

    /// <summary>
    /// Searches depth first and returns the first match, or null. The starting object is tested
    /// too, so a keeper must not itself be named "Hand".
    /// </summary>
    internal static Transform? FindDeep(Transform scope, string name)
    {
        if (scope.GameObject.Name == name) return scope;
        for (var i = 0; i < scope.ChildCount; i++)
            if (FindDeep(scope.GetChild(i), name) is { } found) return found;
        return null;
    }
}
