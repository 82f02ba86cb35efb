using System.Numerics;
using Zoo.Engine.Physics;

namespace Zoo.Engine.Navigation;

// The host's walkable map. A scene that gives settings while it is built gets its map baked as soon as it
// exists; otherwise it is baked on first use from the extent of the static colliders. Afterwards it follows
// the world: the places where obstacles appeared, left or moved are noted as they happen and rebuilt, only
// there, when a path is next asked for. It is dropped when a scene is loaded or on request.
public sealed class NavigationSystem
{
    // More separate changes than this between two requests are merged into one area.
    const int MaxPendingAreas = 16;

    readonly PhysicsWorld physics;
    readonly List<Aabb> pending = new(MaxPendingAreas);
    readonly List<Collider> nearby = new();

    public NavigationSystem(PhysicsWorld physics)
    {
        this.physics = physics;
        physics.PlacementChanged = Note;
    }

    public NavBakeSettings? Settings { get; set; }
    public NavMap? Map { get; private set; }

    // Goes up whenever the walkable cells change (a bake or a rebuild that changed something), so holders of
    // a path can tell that the map under it changed.
    public int Version { get; private set; }

    public NavMap Bake(NavBakeSettings settings)
    {
        Settings = settings;
        pending.Clear();
        Map = NavMap.Build(physics, settings);
        Version++;
        return Map;
    }

    // The map as the world stands now.
    public NavMap GetOrBake()
    {
        if (Map == null) return Bake(Settings ?? FromColliders());
        // Whatever moved since the last step is noted now, not a step late.
        physics.SyncTransforms();
        if (pending.Count > 0) ApplyPending(Map);
        return Map;
    }

    public void Invalidate()
    {
        Map = null;
        pending.Clear();
        Version++;
    }

    // A new scene has its own ground and obstacles.
    internal void OnSceneLoad()
    {
        Settings = null;
        Invalidate();
    }

    // The scene's objects exist and are registered with physics: a scene that asked for its map gets it now,
    // not in the middle of its first steps.
    internal void OnSceneBuilt()
    {
        if (Settings is { } settings) Bake(settings);
    }

    void Note(Collider collider, Aabb bounds)
    {
        if (Map == null || !NavMap.Stands(collider)) return;
        for (var i = 0; i < pending.Count; i++)
        {
            if (!pending[i].Intersects(bounds)) continue;
            pending[i] = pending[i].Union(bounds);
            return;
        }
        if (pending.Count < MaxPendingAreas)
        {
            pending.Add(bounds);
            return;
        }
        var all = bounds;
        for (var i = 0; i < pending.Count; i++) all = all.Union(pending[i]);
        pending.Clear();
        pending.Add(all);
    }

    void ApplyPending(NavMap map)
    {
        var changed = false;
        for (var i = 0; i < pending.Count; i++)
        {
            physics.CollidersTouching(map.Reach(pending[i]), nearby);
            changed |= map.Rebuild(pending[i], nearby);
        }
        pending.Clear();
        nearby.Clear();
        if (changed) Version++;
    }

    // Without settings the ground is taken to be the widest solid static collider, its top the walking
    // height, and the area the extent of every solid static collider.
    NavBakeSettings FromColliders()
    {
        physics.SyncTransforms();
        var min = new Vector2(float.PositiveInfinity);
        var max = new Vector2(float.NegativeInfinity);
        var groundY = 0f;
        var widest = 0f;
        foreach (var c in physics.Colliders)
        {
            if (c.IsTrigger || c.AttachedRigidbody != null) continue;
            var b = c.Bounds;
            min = Vector2.Min(min, new Vector2(b.Min.X, b.Min.Z));
            max = Vector2.Max(max, new Vector2(b.Max.X, b.Max.Z));
            var area = (b.Max.X - b.Min.X) * (b.Max.Z - b.Min.Z);
            if (area <= widest) continue;
            widest = area;
            groundY = b.Max.Y;
        }
        return float.IsPositiveInfinity(min.X)
            ? new NavBakeSettings()
            : new NavBakeSettings { Min = min, Max = max, GroundY = groundY };
    }
}
