using System.Numerics;
using Zoo.Engine.Physics;

namespace Zoo.Engine.Navigation;

// A walkable grid over the ground. Cells are blocked where the agent's capsule, standing on the cell's
// centre, would overlap an obstacle (a solid collider that is static or on a kinematic body other than an
// agent's), so the agent radius is already counted in. Connected regions are labelled when baking and after
// every change, so a destination that cannot be reached is known without a search.
public sealed partial class NavMap
{
    static readonly (int X, int Z)[] MoveSteps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (-1, 1), (1, -1), (-1, -1)];

    readonly bool[] walkable;
    readonly bool[] before;
    readonly int[] region;
    readonly int[] floodQueue;

    // Per cell, one bit per step in MoveSteps that the agent may take from it; diagonal steps need both
    // straight neighbours open, so the agent never cuts a corner.
    readonly byte[] moves;
    readonly int[] moveOffsets;

    NavMap(NavBakeSettings settings, int width, int depth)
    {
        Settings = settings;
        Width = width;
        Depth = depth;
        walkable = new bool[width * depth];
        before = new bool[width * depth];
        region = new int[width * depth];
        floodQueue = new int[width * depth];
        moves = new byte[width * depth];
        moveOffsets = MoveSteps.Select(m => m.Z * width + m.X).ToArray();
        g = new float[width * depth];
        parent = new int[width * depth];
        f = new float[width * depth];
        visit = new int[width * depth];
        heapIndex = new int[width * depth];
        heap = new int[width * depth];
        // A winding way is a few times the map's width; the first ones found in play then do not grow the list.
        cells.Capacity = 2 * (width + depth);
    }

    public NavBakeSettings Settings { get; }
    public int Width { get; }
    public int Depth { get; }
    public float CellSize => Settings.CellSize;
    public float GroundY => Settings.GroundY;

    // The running host's map, baked from its colliders and kept for its path queries.
    public static NavMap Bake(NavBakeSettings settings) => GameHost.Running.Navigation.Bake(settings);

    // For a scene builder: the scene's map is baked from these settings as soon as the scene exists.
    public static void BakeWhenBuilt(NavBakeSettings settings) => GameHost.Running.BakeNavigationWhenBuilt(settings);

    public static NavMap Build(PhysicsWorld physics, NavBakeSettings settings) => Build(Obstacles(physics), settings);

    // The obstacles as they stand now, copied, so that a worker can bake from them while the world goes on.
    internal static Obstacle[] Obstacles(PhysicsWorld physics)
    {
        physics.SyncTransforms();
        var obstacles = new List<Obstacle>();
        foreach (var collider in physics.Colliders)
            if (Blocks(collider)) obstacles.Add(new Obstacle(collider.CachedBounds, collider.Shape));
        return [.. obstacles];
    }

    internal static NavMap Build(Obstacle[] obstacles, NavBakeSettings settings)
    {
        var width = Math.Max(1, (int)MathF.Ceiling((settings.Max.X - settings.Min.X) / settings.CellSize));
        var depth = Math.Max(1, (int)MathF.Ceiling((settings.Max.Y - settings.Min.Y) / settings.CellSize));
        var map = new NavMap(settings, width, depth);
        Array.Fill(map.walkable, true);
        foreach (var obstacle in obstacles) map.Block(obstacle.Bounds, obstacle.Shape, 0, 0, width - 1, depth - 1);
        map.LabelRegions();
        map.FindMoves(0, 0, width - 1, depth - 1);
        return map;
    }

    internal readonly record struct Obstacle(Aabb Bounds, WorldShape Shape);

    // Dynamic bodies are pushed aside and agents walk the map themselves; everything else solid stands in the way.
    public static bool Blocks(Collider collider) => !collider.IsTrigger && Stands(collider);

    // Whether the collider's placement can matter to the map at all, whatever its trigger flag.
    internal static bool Stands(Collider collider) =>
        collider.AttachedRigidbody is not { } body || (body.IsKinematic && !body.IsAgent);

    void FindMoves(int fromX, int fromZ, int toX, int toZ)
    {
        for (var z = Math.Max(0, fromZ); z <= Math.Min(Depth - 1, toZ); z++)
        {
            for (var x = Math.Max(0, fromX); x <= Math.Min(Width - 1, toX); x++)
            {
                moves[z * Width + x] = 0;
                if (!walkable[z * Width + x]) continue;
                var bits = 0;
                for (var k = 0; k < MoveSteps.Length; k++)
                {
                    var (dx, dz) = MoveSteps[k];
                    if (!IsWalkable(x + dx, z + dz)) continue;
                    if (dx != 0 && dz != 0 && (!IsWalkable(x + dx, z) || !IsWalkable(x, z + dz))) continue;
                    bits |= 1 << k;
                }
                moves[z * Width + x] = (byte)bits;
            }
        }
    }

    // Blocks the cells of the given range that the collider takes from the agent.
    void Block(in Aabb bounds, in WorldShape shape, int fromX, int fromZ, int toX, int toZ)
    {
        var s = Settings;
        var low = s.GroundY + s.StepHeight;
        var high = s.GroundY + s.AgentHeight;
        if (bounds.Max.Y <= low || bounds.Min.Y >= high) return;
        var r = s.AgentRadius;
        var minX = Math.Max(fromX, CellX(bounds.Min.X - r));
        var maxX = Math.Min(toX, CellX(bounds.Max.X + r));
        var minZ = Math.Max(fromZ, CellZ(bounds.Min.Z - r));
        var maxZ = Math.Min(toZ, CellZ(bounds.Max.Z + r));
        for (var z = minZ; z <= maxZ; z++)
        {
            for (var x = minX; x <= maxX; x++)
            {
                var index = z * Width + x;
                if (!walkable[index]) continue;
                var c = CellCenter(x, z);
                var agent = WorldShape.Capsule(new Vector3(c.X, low + r, c.Z), new Vector3(c.X, MathF.Max(low + r, high - r), c.Z), r);
                if (ShapeMath.Overlaps(agent, shape)) walkable[index] = false;
            }
        }
    }

    // Works the cells an area of the world touches out again from the obstacles there now; colliders holds
    // them (the caller's buffer). Returns whether any cell changed, with the regions brought up to date.
    internal bool Rebuild(in Aabb area, List<Collider> colliders)
    {
        var r = Settings.AgentRadius;
        var minX = Math.Max(0, CellX(area.Min.X - r));
        var maxX = Math.Min(Width - 1, CellX(area.Max.X + r));
        var minZ = Math.Max(0, CellZ(area.Min.Z - r));
        var maxZ = Math.Min(Depth - 1, CellZ(area.Max.Z + r));
        if (minX > maxX || minZ > maxZ) return false;
        for (var z = minZ; z <= maxZ; z++)
        {
            for (var x = minX; x <= maxX; x++)
            {
                var i = z * Width + x;
                before[i] = walkable[i];
                walkable[i] = true;
            }
        }
        for (var i = 0; i < colliders.Count; i++)
            if (Blocks(colliders[i])) Block(colliders[i].CachedBounds, colliders[i].Shape, minX, minZ, maxX, maxZ);
        if (!ChangedSince(minX, minZ, maxX, maxZ)) return false;
        FindMoves(minX - 1, minZ - 1, maxX + 1, maxZ + 1);
        UpdateRegions(minX, minZ, maxX, maxZ);
        return true;
    }

    bool ChangedSince(int minX, int minZ, int maxX, int maxZ)
    {
        for (var z = minZ; z <= maxZ; z++)
        {
            for (var x = minX; x <= maxX; x++)
                if (before[z * Width + x] != walkable[z * Width + x]) return true;
        }
        return false;
    }

    // The world box whose colliders can block a cell of the area's range, for gathering them.
    internal Aabb Reach(in Aabb area)
    {
        var grow = new Vector3(2f * Settings.AgentRadius + CellSize, 0f, 2f * Settings.AgentRadius + CellSize);
        var low = GroundY + Settings.StepHeight;
        return new Aabb(new Vector3(area.Min.X, low, area.Min.Z) - grow, new Vector3(area.Max.X, GroundY + Settings.AgentHeight, area.Max.Z) + grow);
    }

    public int CellX(float worldX) => (int)MathF.Floor((worldX - Settings.Min.X) / CellSize);
    public int CellZ(float worldZ) => (int)MathF.Floor((worldZ - Settings.Min.Y) / CellSize);

    public Vector3 CellCenter(int x, int z) =>
        new(Settings.Min.X + (x + 0.5f) * CellSize, GroundY, Settings.Min.Y + (z + 0.5f) * CellSize);

    public bool IsWalkable(int x, int z) => x >= 0 && z >= 0 && x < Width && z < Depth && walkable[z * Width + x];
    public bool IsWalkable(Vector3 point) => IsWalkable(CellX(point.X), CellZ(point.Z));

    public bool AreConnected(Vector3 a, Vector3 b)
    {
        if (regionsMayJoinTooMuch) LabelRegions();
        var from = Snap(a, 0);
        return from >= 0 && Snap(b, region[from]) >= 0;
    }
}
