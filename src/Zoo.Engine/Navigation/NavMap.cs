using System.Numerics;
using Zoo.Engine.Physics;

namespace Zoo.Engine.Navigation;

// A walkable grid over the ground. Cells are blocked where the agent's capsule, standing on the cell's
// centre, would overlap a solid static collider, so the agent radius is already counted in. Connected
// regions are labelled when baking, so a destination that cannot be reached is known without a search.
public sealed partial class NavMap
{
    static readonly (int X, int Z)[] MoveSteps = [(1, 0), (-1, 0), (0, 1), (0, -1), (1, 1), (-1, 1), (1, -1), (-1, -1)];

    readonly bool[] walkable;
    readonly int[] region;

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
        region = new int[width * depth];
        moves = new byte[width * depth];
        moveOffsets = MoveSteps.Select(m => m.Z * width + m.X).ToArray();
        g = new float[width * depth];
        parent = new int[width * depth];
        f = new float[width * depth];
        visit = new int[width * depth];
        heapIndex = new int[width * depth];
        heap = new int[width * depth];
    }

    public NavBakeSettings Settings { get; }
    public int Width { get; }
    public int Depth { get; }
    public float CellSize => Settings.CellSize;
    public float GroundY => Settings.GroundY;

    // The running host's map, baked from its colliders and kept for its path queries.
    public static NavMap Bake(NavBakeSettings settings) => GameHost.Running.Navigation.Bake(settings);

    public static NavMap Build(PhysicsWorld physics, NavBakeSettings settings)
    {
        physics.SyncTransforms();
        var width = Math.Max(1, (int)MathF.Ceiling((settings.Max.X - settings.Min.X) / settings.CellSize));
        var depth = Math.Max(1, (int)MathF.Ceiling((settings.Max.Y - settings.Min.Y) / settings.CellSize));
        var map = new NavMap(settings, width, depth);
        Array.Fill(map.walkable, true);
        foreach (var collider in physics.Colliders)
            if (!collider.IsTrigger && collider.AttachedRigidbody == null) map.Block(collider);
        map.LabelRegions();
        map.FindMoves();
        return map;
    }

    void FindMoves()
    {
        for (var z = 0; z < Depth; z++)
        {
            for (var x = 0; x < Width; x++)
            {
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

    void Block(Collider collider)
    {
        var s = Settings;
        var bounds = collider.CachedBounds;
        var low = s.GroundY + s.StepHeight;
        var high = s.GroundY + s.AgentHeight;
        if (bounds.Max.Y <= low || bounds.Min.Y >= high) return;
        var r = s.AgentRadius;
        var minX = Math.Max(0, CellX(bounds.Min.X - r));
        var maxX = Math.Min(Width - 1, CellX(bounds.Max.X + r));
        var minZ = Math.Max(0, CellZ(bounds.Min.Z - r));
        var maxZ = Math.Min(Depth - 1, CellZ(bounds.Max.Z + r));
        for (var z = minZ; z <= maxZ; z++)
        {
            for (var x = minX; x <= maxX; x++)
            {
                var index = z * Width + x;
                if (!walkable[index]) continue;
                var c = CellCenter(x, z);
                var agent = WorldShape.Capsule(new Vector3(c.X, low + r, c.Z), new Vector3(c.X, MathF.Max(low + r, high - r), c.Z), r);
                if (ShapeMath.Overlaps(agent, collider.Shape)) walkable[index] = false;
            }
        }
    }

    // Four-way flood fill: diagonal steps never cut corners, so they join nothing the straight ones do not.
    void LabelRegions()
    {
        var queue = new Queue<int>();
        var next = 0;
        for (var start = 0; start < walkable.Length; start++)
        {
            if (!walkable[start] || region[start] != 0) continue;
            region[start] = ++next;
            queue.Enqueue(start);
            while (queue.TryDequeue(out var cell))
            {
                var x = cell % Width;
                var z = cell / Width;
                Visit(x + 1, z);
                Visit(x - 1, z);
                Visit(x, z + 1);
                Visit(x, z - 1);
            }
        }

        void Visit(int x, int z)
        {
            if (x < 0 || z < 0 || x >= Width || z >= Depth) return;
            var i = z * Width + x;
            if (!walkable[i] || region[i] != 0) return;
            region[i] = next;
            queue.Enqueue(i);
        }
    }

    public int CellX(float worldX) => (int)MathF.Floor((worldX - Settings.Min.X) / CellSize);
    public int CellZ(float worldZ) => (int)MathF.Floor((worldZ - Settings.Min.Y) / CellSize);

    public Vector3 CellCenter(int x, int z) =>
        new(Settings.Min.X + (x + 0.5f) * CellSize, GroundY, Settings.Min.Y + (z + 0.5f) * CellSize);

    public bool IsWalkable(int x, int z) => x >= 0 && z >= 0 && x < Width && z < Depth && walkable[z * Width + x];
    public bool IsWalkable(Vector3 point) => IsWalkable(CellX(point.X), CellZ(point.Z));

    public bool AreConnected(Vector3 a, Vector3 b)
    {
        var from = Snap(a, 0);
        return from >= 0 && Snap(b, region[from]) >= 0;
    }
}
