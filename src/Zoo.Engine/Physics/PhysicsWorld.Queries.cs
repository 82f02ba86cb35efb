/*
 * Answers ray and sphere questions about the colliders, using the placement cached at the last
 * sync. A ray first tests the grid's large list, then is clipped to the x/z bounds and walked cell
 * by cell, with one RaycastHit passed along by reference and shrinking as nearer hits turn up. A
 * sphere query gathers candidates by bounding box, then tests exact shapes. The stamp counter and
 * the scratch lists are shared state of the world, so two queries must not run at the same time.
 */
using System.Numerics;

namespace Zoo.Engine.Physics;

// Queries write into caller-owned results and allocate nothing per call.
public sealed partial class PhysicsWorld
{
    public bool Raycast(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers, bool hitTriggers = true)
    {
        // On an early false the hit is all default, with Distance 0; a ray that was cast and
        // missed leaves Collider null and Distance at maxDistance.
        if (!BeginRay(direction, maxDistance, out hit, out var dir, out var mark)) return false;

        var large = grid.Large;
        for (var i = 0; i < large.Count; i++) TestRay(large[i], mark, origin, dir, layerMask, hitTriggers, ref hit);
        // The large colliders go first because a hit among them shortens hit.Distance, and so the
        // stretch of cells to walk.
        if (hasBounds && ClipToBounds(origin, dir, hit.Distance, out var tStart, out var tEnd))
            WalkCells(origin, dir, tStart, tEnd, mark, layerMask, hitTriggers, ref hit);
        return hit.Collider != null;
    }

    // Shared by every ray cast: a zero direction or length hits nothing; otherwise the hit starts at the far end.
    bool BeginRay(Vector3 direction, float maxDistance, out RaycastHit hit, out Vector3 dir, out int mark)
    {
        EnsureSynced();
        hit = default;
        dir = default;
        mark = 0;
        var length = direction.Length();
        if (length < 1e-6f || maxDistance <= 0) return false;
        dir = direction / length;
        // A fresh mark makes the colliders count as untested for this ray without resetting any of
        // them.
        mark = ++stamp;
        hit.Distance = maxDistance;
        return true;
    }

    // Visits the grid columns along the ray in order and stops once the best hit lies before the next column.
    void WalkCells(Vector3 origin, Vector3 dir, float tStart, float tEnd, int mark, int layerMask, bool hitTriggers, ref RaycastHit hit)
    {
        var size = grid.CellSize;
        var start = origin + dir * tStart;
        var x = grid.Cell(start.X);
        var z = grid.Cell(start.Z);
        var stepX = dir.X > 0 ? 1 : -1;
        var stepZ = dir.Z > 0 ? 1 : -1;
        var deltaX = MathF.Abs(dir.X) < 1e-9f ? float.PositiveInfinity : size / MathF.Abs(dir.X);
        var deltaZ = MathF.Abs(dir.Z) < 1e-9f ? float.PositiveInfinity : size / MathF.Abs(dir.Z);
        // Ray distance to the next x border. With size 4, start.X 5, cell 1, dir.X 1 and tStart 0
        // it is (8 - 5) / 1 = 3, then 7 after adding deltaX; with dir.X -1 it is (4 - 5) / -1 = 1.
        var nextX = float.IsPositiveInfinity(deltaX) ? float.PositiveInfinity
            : tStart + ((dir.X > 0 ? (x + 1) * size : x * size) - start.X) / dir.X;
        var nextZ = float.IsPositiveInfinity(deltaZ) ? float.PositiveInfinity
            : tStart + ((dir.Z > 0 ? (z + 1) * size : z * size) - start.Z) / dir.Z;
        while (true)
        {
            var cell = grid.At(x, z);
            if (cell != null)
                for (var i = 0; i < cell.Count; i++) TestRay(cell[i], mark, origin, dir, layerMask, hitTriggers, ref hit);
            var exit = MathF.Min(nextX, nextZ);
            // A collider can reach beyond this cell, so a hit past the exit is not final: a nearer
            // one may be filed in the next cell.
            if (hit.Collider != null && hit.Distance <= exit) return;
            if (exit > tEnd || exit > hit.Distance) return;
            if (nextX < nextZ)
            {
                x += stepX;
                nextX += deltaX;
            }
            else
            {
                z += stepZ;
                nextZ += deltaZ;
            }
        }
    }

    static void TestRay(Collider c, int mark, Vector3 origin, Vector3 dir, int layerMask, bool hitTriggers, ref RaycastHit hit)
    {
        if (c.QueryStamp == mark) return;
        // Stamped before the filters, so a collider found again in another cell is skipped even if
        // it was rejected here.
        c.QueryStamp = mark;
        if (!Accepts(c, layerMask, hitTriggers)) return;
        if (!ShapeMath.Raycast(c.Shape, origin, dir, hit.Distance, out var distance, out var normal)) return;
        // On equal distances the first one found stays. The null check lets a first hit at exactly
        // maxDistance through.
        if (hit.Collider != null && distance >= hit.Distance) return;
        hit.Distance = distance;
        hit.Point = origin + dir * distance;
        hit.Normal = normal;
        hit.Collider = c;
    }

    // The part of the ray inside the x/z extent of everything filed in the grid.
    bool ClipToBounds(Vector3 origin, Vector3 dir, float maxDistance, out float tStart, out float tEnd)
    {
        tStart = 0;
        tEnd = maxDistance;
        // Steps over y, because the grid has only x/z columns.
        for (var axis = 0; axis < 3; axis += 2)
        {
            var o = origin[axis];
            var d = dir[axis];
            var min = worldBounds.Min[axis];
            var max = worldBounds.Max[axis];
            if (MathF.Abs(d) < 1e-9f)
            {
                if (o < min || o > max) return false;
                continue;
            }
            // For bounds 10 to 20, o 25 and d -1 this gives 15 and 5, swapped to enter at 5 and
            // leave at 15.
            var t1 = (min - o) / d;
            var t2 = (max - o) / d;
            if (t1 > t2) (t1, t2) = (t2, t1);
            tStart = MathF.Max(tStart, t1);
            tEnd = MathF.Min(tEnd, t2);
            if (tStart > tEnd) return false;
        }
        return true;
    }

    // Results come in creation order of the colliders, whatever the cells they were found in.
    public int OverlapSphere(Vector3 center, float radius, List<Collider> results, int layerMask = AllLayers, bool hitTriggers = true)
    {
        EnsureSynced();
        results.Clear();
        GatherCandidates(Aabb.FromCenter(center, new Vector3(radius)));
        for (var i = 0; i < candidates.Count; i++)
        {
            var c = candidates[i];
            if (Accepts(c, layerMask, hitTriggers) && ShapeMath.OverlapsSphere(c.Shape, center, radius)) results.Add(c);
        }
        SortById(results);
        return results.Count;
    }

    // Fills as much of the array as fits, keeping the same order.
    public int OverlapSphere(Vector3 center, float radius, Collider[] results, int layerMask = AllLayers, bool hitTriggers = true)
    {
        var found = OverlapSphere(center, radius, overlapScratch, layerMask, hitTriggers);
        var count = Math.Min(found, results.Length);
        // Returns the number written, not found: 10 finds and an array of 4 give 4, and slots past
        // the count keep their old contents.
        for (var i = 0; i < count; i++) results[i] = overlapScratch[i];
        // Emptied so the scratch list does not keep removed colliders alive.
        overlapScratch.Clear();
        return count;
    }

    readonly List<Collider> overlapScratch = new(64);
}
