/*
 * Builds fence spans, benches and lamp posts, each as a cached mesh from its own sculpt method
 * plus one box collider set by hand. The collider numbers are not read from the mesh, so a change
 * of shape needs the matching change in the method that builds the object.
 */
using Zoo.Engine.Kit;
using Zoo.Game.Content.Modeling;
using static Zoo.Game.Content.Modeling.ModelColors;

namespace Zoo.Game.Content.Props;

// Fences, benches and lamp posts along the walks. All solid; the follow camera sees through fences and posts.
public static class Furniture
{
    /// <summary>
    /// Also the step at which spans are to be placed. SculptFence has its posts fixed at 0.96 from
    /// the middle, so a new length means changing those numbers as well.
    /// </summary>
    public const float FenceLength = 2f;

    // One 2 m span along local x, posts at both ends, so spans set end to end make a fence.
    public static GameObject FenceSpan(Transform? parent = null)
    {
        var go = PropMesh.Create("Fence", PropMesh.Cached("Fence", SculptFence), parent);
        PropMesh.Solid(go, new(0, 0.5f, 0), new(FenceLength, 1f, 0.2f));
        go.AddComponent<SeeThrough>();
        return go;
    }

    /// <summary>
    /// The one piece here without SeeThrough; it is only 0.9 m high.
    /// </summary>
    public static GameObject Bench(Transform? parent = null)
    {
        var go = PropMesh.Create("Bench", PropMesh.Cached("Bench", SculptBench), parent);
        PropMesh.Solid(go, new(0, 0.45f, 0), new(1.8f, 0.9f, 0.6f));
        return go;
    }

    public static GameObject LampPost(Transform? parent = null)
    {
        var go = PropMesh.Create("LampPost", PropMesh.Cached("LampPost", SculptLamp), parent);
        PropMesh.Solid(go, new(0, 1.6f, 0), new(0.3f, 3.2f, 0.3f));
        go.AddComponent<SeeThrough>();
        return go;
    }

    static Sculpt SculptFence()
    {
        var s = new Sculpt();
        foreach (var x in (ReadOnlySpan<float>)[-1f, 1f])
            s.Box(WoodDark, new(x * 0.96f, 0.5f, 0), new(0.14f, 1.0f, 0.14f)).Cone(WoodDark, new(x * 0.96f, 1.06f, 0), new(0.2f, 0.12f, 0.2f), new(0, 45, 0));
        // The rails reach 0.9 either way, just into the posts, whose inner faces are at 0.89.
        s.Box(Wood, new(0, 0.75f, 0), new(1.8f, 0.12f, 0.06f)).Box(Wood, new(0, 0.35f, 0), new(1.8f, 0.12f, 0.06f));
        return s;
    }

    static Sculpt SculptBench()
    {
        var s = new Sculpt();
        // Three seat planks 0.14 deep, set 0.17 apart, leave gaps of 0.03. The back rises behind
        // them at z = -0.3, so a sitter faces +z.
        for (var i = 0; i < 3; i++) s.Box(Wood, new(0, 0.45f, -0.18f + i * 0.17f), new(1.7f, 0.06f, 0.14f));
        for (var i = 0; i < 2; i++) s.Box(Wood, new(0, 0.68f + i * 0.18f, -0.3f), new(1.7f, 0.12f, 0.05f), new(-10, 0, 0));
        foreach (var x in (ReadOnlySpan<float>)[-1f, 1f])
            s.Box(Metal, new(x * 0.72f, 0.22f, 0), new(0.07f, 0.44f, 0.5f)).Box(Metal, new(x * 0.72f, 0.66f, -0.3f), new(0.07f, 0.5f, 0.06f), new(-10, 0, 0));
        return s;
    }

    /// <summary>
    /// Stacked from the ground up with each part overlapping the next, so none floats: the pole
    /// ends at 3.05 and the cone above it starts at 3.0.
    /// </summary>
    static Sculpt SculptLamp() => new Sculpt()
        .Post(Metal, new(0, 0.12f, 0), 0.34f, 0.24f)
        .Post(Metal, new(0, 1.6f, 0), 0.12f, 2.9f)
        .Cone(Metal, new(0, 3.08f, 0), new(0.5f, 0.16f, 0.5f))
        .Ball(Lamp, new(0, 3.32f, 0), new(0.46f, 0.46f, 0.46f))
        .Cone(Metal, new(0, 3.62f, 0), new(0.36f, 0.2f, 0.36f))
        .Bead(Gold, new(0, 3.75f, 0), 0.1f);
}
