/*
 * Narrows the world to the colliders whose bounds touch a box, and holds the filter and ordering
 * that queries share. Each gather overwrites one shared list and raises the stamp, so its result
 * must be used or copied before the next gather starts.
 */
namespace Zoo.Engine.Physics;

public sealed partial class PhysicsWorld
{
    // Fills the shared candidate list with every collider whose grid cells touch the box, each once.
    void GatherCandidates(in Aabb box)
    {
        candidates.Clear();
        var mark = ++stamp;
        var large = grid.Large;
        // Large colliders are kept outside the cells, so they are tested before the early return
        // below.
        for (var i = 0; i < large.Count; i++) Mark(large[i], mark, box);
        if (!hasBounds || !box.Intersects(worldBounds)) return;
        // Clamping to the occupied extent keeps a huge box from looping over cells where nothing
        // was ever filed.
        var minX = Math.Max(grid.Cell(box.Min.X), grid.Cell(worldBounds.Min.X));
        var maxX = Math.Min(grid.Cell(box.Max.X), grid.Cell(worldBounds.Max.X));
        var minZ = Math.Max(grid.Cell(box.Min.Z), grid.Cell(worldBounds.Min.Z));
        var maxZ = Math.Min(grid.Cell(box.Max.Z), grid.Cell(worldBounds.Max.Z));
        for (var x = minX; x <= maxX; x++)
        {
            for (var z = minZ; z <= maxZ; z++)
            {
                var cell = grid.At(x, z);
                if (cell == null) continue;
                for (var i = 0; i < cell.Count; i++) Mark(cell[i], mark, box);
            }
        }
    }

    // Every collider, triggers included, whose bounds touch the box.
    internal void CollidersTouching(in Aabb box, List<Collider> results)
    {
        EnsureSynced();
        GatherCandidates(box);
        results.Clear();
        for (var i = 0; i < candidates.Count; i++) results.Add(candidates[i]);
    }

    /// <summary>
    /// A collider filed under several cells is met several times; the stamp lets only the first
    /// through. Sharing a cell is not enough, the bounds must touch too.
    /// </summary>
    void Mark(Collider c, int mark, in Aabb box)
    {
        if (c.QueryStamp == mark) return;
        c.QueryStamp = mark;
        if (c.CachedBounds.Intersects(box)) candidates.Add(c);
    }

    static bool Accepts(Collider c, int layerMask, bool hitTriggers) =>
        (layerMask & (1 << c.GameObject.Layer)) != 0 && (hitTriggers || !c.IsTrigger);

    /// <summary>
    /// Insertion sort in place, without allocating: ids 5, 2, 4 become 2, 5, 4 and then 2, 4, 5.
    /// </summary>
    static void SortById(List<Collider> list)
    {
        for (var i = 1; i < list.Count; i++)
        {
            var item = list[i];
            var j = i - 1;
            while (j >= 0 && list[j].Id > item.Id)
            {
                list[j + 1] = list[j];
                j--;
            }
            list[j + 1] = item;
        }
    }
}
