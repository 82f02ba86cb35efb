/*
 * Sorts colliders into square cells so that queries look only at nearby ones. Place turns the
 * cached bounds into a range of cells and records it on the collider as its footprint; Remove
 * relies on that record to find the same lists again. The bounds must therefore be current before
 * Place, and the footprint must change only together with the lists. A collider is listed in each
 * cell it covers, so a query over several cells can meet it more than once.
 */
namespace Zoo.Engine.Physics;

// Uniform grid over the ground plane (x and z); columns are unbounded in height since the world is flat.
// Colliders that would span too many cells (the ground itself) are kept apart and tested by every query.
sealed class SpatialGrid
{
    const int MaxCellsPerCollider = 256;

    readonly Dictionary<long, List<Collider>> cells = new();
    readonly List<Collider> large = new();

    public SpatialGrid(float cellSize)
    {
        CellSize = cellSize;
        InverseCellSize = 1f / cellSize;
    }

    public float CellSize { get; }
    public float InverseCellSize { get; }
    public List<Collider> Large => large;

    /// <summary>
    /// Floor keeps cells even across zero: with cell size 2, -0.5 falls in cell -1, where a cast
    /// alone would give 0.
    /// </summary>
    public int Cell(float coordinate) => (int)MathF.Floor(coordinate * InverseCellSize);

    /// <summary>
    /// The uint cast stops a negative z from spreading its sign bits over x.
    /// </summary>
    public static long Key(int x, int z) => ((long)x << 32) | (uint)z;

    /// <summary>
    /// Null where nothing was ever placed; a cell that has been emptied keeps its list.
    /// </summary>
    public List<Collider>? At(int x, int z) => cells.TryGetValue(Key(x, z), out var list) ? list : null;

    public void Place(Collider collider)
    {
        var b = collider.CachedBounds;
        var f = new GridFootprint
        {
            Placed = true,
            MinX = Cell(b.Min.X),
            MinZ = Cell(b.Min.Z),
            MaxX = Cell(b.Max.X),
            MaxZ = Cell(b.Max.Z),
        };
        // A footprint of 16 by 16 cells still fits; 17 by 16 makes 272 and goes to the large list.
        f.Large = (long)(f.MaxX - f.MinX + 1) * (f.MaxZ - f.MinZ + 1) > MaxCellsPerCollider;
        var old = collider.Footprint;
        // Movement within the same cells leaves the lists untouched.
        if (old.Placed && old.Large == f.Large && old.MinX == f.MinX && old.MinZ == f.MinZ && old.MaxX == f.MaxX && old.MaxZ == f.MaxZ)
            return;
        // Must run before the new footprint is stored, since it looks up the lists by the old one.
        Remove(collider);
        collider.Footprint = f;
        if (f.Large)
        {
            large.Add(collider);
            return;
        }
        for (var x = f.MinX; x <= f.MaxX; x++)
        {
            for (var z = f.MinZ; z <= f.MaxZ; z++)
            {
                var key = Key(x, z);
                if (!cells.TryGetValue(key, out var list)) cells[key] = list = new List<Collider>();
                list.Add(collider);
            }
        }
    }

    public void Remove(Collider collider)
    {
        var f = collider.Footprint;
        if (!f.Placed) return;
        collider.Footprint = default;
        if (f.Large)
        {
            large.Remove(collider);
            return;
        }
        for (var x = f.MinX; x <= f.MaxX; x++)
        {
            for (var z = f.MinZ; z <= f.MaxZ; z++)
                cells[Key(x, z)].Remove(collider);
        }
    }
}
