using System.Numerics;
using Zoo.Engine.Physics;

namespace Zoo.Engine.Navigation;

// The host's walkable map. It is baked when a scene asks, or on first use from the settings (or, without
// settings, from the extent of the static colliders), and dropped when a scene is loaded or on request.
public sealed class NavigationSystem
{
    readonly PhysicsWorld physics;

    public NavigationSystem(PhysicsWorld physics) => this.physics = physics;

    public NavBakeSettings? Settings { get; set; }
    public NavMap? Map { get; private set; }

    // Counts bakes, so holders of a path can tell that the map under it changed.
    public int Version { get; private set; }

    public NavMap Bake(NavBakeSettings settings)
    {
        Settings = settings;
        Map = NavMap.Build(physics, settings);
        Version++;
        return Map;
    }

    public NavMap GetOrBake() => Map ?? Bake(Settings ?? FromColliders());

    public void Invalidate()
    {
        Map = null;
        Version++;
    }

    // A new scene has its own ground and obstacles.
    internal void OnSceneLoad()
    {
        Settings = null;
        Invalidate();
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
