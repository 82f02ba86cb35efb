/*
 * Holds the steps the other prop builders share: Cached yields a mesh, Create hangs it on a new
 * object's renderer, and Solid or Trigger adds a box collider to that object.
 */
using Zoo.Engine.Physics;
using Zoo.Game.Content.Modeling;

namespace Zoo.Game.Content.Props;

// A prop is one object drawing one cached mesh, optionally with a solid box the characters bump into.
static class PropMesh
{
    public static GameObject Create(string name, Mesh mesh, Transform? parent, bool shadow = true)
    {
        var go = new GameObject(name, parent);
        var renderer = go.AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        renderer.CastShadows = shadow;
        return go;
    }

    public static BoxCollider Solid(GameObject go, Vector3 center, Vector3 size)
    {
        var box = go.AddComponent<BoxCollider>();
        box.Center = center;
        box.Size = size;
        return box;
    }

    public static BoxCollider Trigger(GameObject go, Vector3 center, Vector3 size)
    {
        var box = Solid(go, center, size);
        box.IsTrigger = true;
        return box;
    }

    /// <summary>
    /// The sculpt runs only when the cache calls the factory, so a key has to stand for one shape;
    /// StallModel puts the stall kind in its key for this reason.
    /// </summary>
    public static Mesh Cached(string key, Func<Sculpt> sculpt) => MeshCache.Get(key, () => sculpt().Build(key));
}
