using System.Numerics;

namespace Zoo.Engine.Physics;

// The colliders and bodies of the running host. World placement is cached per collider and refreshed at each
// step (only for colliders whose transform chain changed), so queries between steps see the placement of the
// last step; SyncTransforms refreshes it on demand.
public sealed partial class PhysicsWorld
{
    public const int AllLayers = ~0;

    readonly List<Collider> colliders = new();
    readonly List<Rigidbody> bodies = new();
    // Scratch lists sized for a scene's movers and a query's finds, so they do not grow in play.
    readonly List<Collider> moving = new(128);
    readonly List<Collider> candidates = new(256);
    readonly SpatialGrid grid;
    int nextId;
    int stamp;
    bool dirty;
    bool attachmentsDirty;
    Aabb worldBounds;
    bool hasBounds;

    public PhysicsWorld(float cellSize = 4f) => grid = new SpatialGrid(cellSize);

    public Vector3 Gravity { get; set; } = new(0f, -9.81f, 0f);
    public float Friction { get; set; } = 0.6f;
    public int ColliderCount => colliders.Count;
    /// <summary>
    /// A live view, not a copy, and its order changes when a collider is removed.
    /// </summary>
    public IReadOnlyList<Collider> Colliders => colliders;

    // Told of the world bounds a collider leaves or takes: when it is removed, and before and after each refresh
    // of its placement. The navigation map listens, so it can rebuild just those places.
    internal Action<Collider, Aabb>? PlacementChanged;

    public void Step(float dt)
    {
        SyncTransforms();
        StepBodies(dt);
        FindTriggers();
    }

    internal void Add(Collider collider)
    {
        if (collider.Owner == this) return;
        collider.Owner = this;
        // The id survives being disabled and enabled again, so a collider keeps its place in
        // sorted results.
        if (collider.Id < 0) collider.Id = nextId++;
        collider.Slot = colliders.Count;
        collider.SyncedVersion = -1;
        colliders.Add(collider);
        dirty = true;
    }

    internal void Remove(Collider collider)
    {
        if (collider.Owner != this) return;
        if (collider.Footprint.Placed) PlacementChanged?.Invoke(collider, collider.CachedBounds);
        grid.Remove(collider);
        // The last collider fills the gap, so removal needs no search or shifting: taking slot 1
        // of 4 moves slot 3 there. The removed collider may itself be the last, so its own Slot is
        // reset only afterwards.
        var last = colliders[^1];
        colliders[collider.Slot] = last;
        last.Slot = collider.Slot;
        colliders.RemoveAt(colliders.Count - 1);
        collider.Owner = null;
        collider.Slot = -1;
        collider.AttachedRigidbody = null;
        dirty = true;
    }

    internal void Add(Rigidbody body)
    {
        if (body.Owner == this) return;
        body.Owner = this;
        bodies.Add(body);
        attachmentsDirty = dirty = true;
    }

    internal void Remove(Rigidbody body)
    {
        if (body.Owner != this) return;
        body.Owner = null;
        body.OwnColliders.Clear();
        bodies.Remove(body);
        attachmentsDirty = dirty = true;
    }

    internal void MarkDirty() => dirty = true;

    public void SyncTransforms()
    {
        var relink = attachmentsDirty;
        // Cleared before the loops, so a change marked while they run stays noted for the next
        // sync.
        attachmentsDirty = dirty = false;
        moving.Clear();
        for (var i = 0; i < bodies.Count; i++) bodies[i].OwnColliders.Clear();
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            var version = c.Transform.ChainVersion;
            // Add and Invalidate set SyncedVersion to -1 to force a refresh here; this relies on
            // ChainVersion never being -1.
            if (version != c.SyncedVersion)
            {
                c.AttachedRigidbody = FindBody(c);
                Refresh(c);
                c.SyncedVersion = version;
            }
            else if (relink)
            {
                c.AttachedRigidbody = FindBody(c);
            }
            if (c.AttachedRigidbody is not { } body) continue;
            moving.Add(c);
            body.OwnColliders.Add(c);
        }
    }

    void EnsureSynced()
    {
        if (dirty) SyncTransforms();
    }

    /// <summary>
    /// The old bounds must be told before they are overwritten. A box going from x 0..1 to 5..6
    /// reports both places, so the navigation map can free one and block the other. The grid is
    /// filed last, from the new bounds.
    /// </summary>
    void Refresh(Collider c)
    {
        var listener = PlacementChanged;
        if (listener != null && c.Footprint.Placed) listener(c, c.CachedBounds);
        c.Shape = c.ComputeShape();
        c.CachedBounds = c.Shape.Bounds();
        listener?.Invoke(c, c.CachedBounds);
        grid.Place(c);
        worldBounds = hasBounds ? worldBounds.Union(c.CachedBounds) : c.CachedBounds;
        hasBounds = true;
    }

    /// <summary>
    /// The nearest registered body wins, starting at the collider's own object; a body not
    /// registered here is passed over and the search goes on upwards. Null means the collider is
    /// static.
    /// </summary>
    Rigidbody? FindBody(Collider c)
    {
        for (var t = c.Transform; t != null; t = t.Parent)
        {
            var body = t.GameObject.GetComponent<Rigidbody>();
            if (body != null && body.Owner == this) return body;
        }
        return null;
    }
}
