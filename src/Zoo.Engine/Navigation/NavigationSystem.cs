using System.Numerics;
using Zoo.Engine.Physics;

namespace Zoo.Engine.Navigation;

// The host's walkable map. A scene that gives settings while it is built gets its map baked as soon as it
// exists, on a worker from a copy of its obstacles, so the switch frame does not pay for it; the first use waits
// for it if need be. Otherwise it is baked on first use from the extent of the static colliders. Afterwards it follows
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

    NavMap? map;
    Task<NavMap>? baking;

    public NavBakeSettings? Settings { get; set; }

    public NavMap? Map
    {
        get
        {
            TakeBaked();
            return map;
        }
    }

    // Goes up whenever the walkable cells change (a bake or a rebuild that changed something), so holders of
    // a path can tell that the map under it changed.
    public int Version { get; private set; }

    public NavMap Bake(NavBakeSettings settings)
    {
        Settings = settings;
        pending.Clear();
        baking = null;
        map = NavMap.Build(physics, settings);
        Version++;
        return map;
    }

    // Changes noted from now on are applied to the baked map when it is taken.
    void BakeAhead(NavBakeSettings settings)
    {
        Settings = settings;
        pending.Clear();
        map = null;
        var obstacles = NavMap.Obstacles(physics);
        baking = Task.Run(() => NavMap.Build(obstacles, settings));
        Version++;
    }

    void TakeBaked()
    {
        if (baking == null) return;
        map = baking.GetAwaiter().GetResult();
        baking = null;
    }

    // The map as the world stands now.
    public NavMap GetOrBake()
    {
        TakeBaked();
        if (map == null) return Bake(Settings ?? FromColliders());
        // Whatever moved since the last step is noted now, not a step late.
        physics.SyncTransforms();
        if (pending.Count > 0) ApplyPending(map);
        return map;
    }

    public void Invalidate()
    {
        map = null;
        baking = null;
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
        if (Settings is { } settings) BakeAhead(settings);
    }

    void Note(Collider collider, Aabb bounds)
    {
        if ((map == null && baking == null) || !NavMap.Stands(collider)) return;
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
