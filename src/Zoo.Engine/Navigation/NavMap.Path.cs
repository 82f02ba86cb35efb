using System.Numerics;

namespace Zoo.Engine.Navigation;

public sealed partial class NavMap
{
    const int SnapCells = 12;

    // Writes the way from one point to another into path (ground height, corners only) and returns whether
    // there is one. Ends that fall on a blocked cell are moved to the nearest walkable cell nearby.
    public bool FindPath(Vector3 from, Vector3 to, List<Vector3> path)
    {
        path.Clear();
        var start = Snap(from, 0);
        if (start < 0) return false;
        var goal = Snap(to, region[start]);
        if (goal < 0) return false;
        var first = CellIndex(from) == start ? Ground(from) : Center(start);
        var last = CellIndex(to) == goal ? Ground(to) : Center(goal);
        if (start == goal || Clear(first, last))
        {
            path.Add(first);
            path.Add(last);
            return true;
        }
        if (!Search(start, goal))
        {
            // The labels may still join places a new obstacle has parted; with fresh ones the ends may differ.
            if (!regionsMayJoinTooMuch) return false;
            LabelRegions();
            return FindPath(from, to, path);
        }
        Smooth(first, last, path);
        return true;
    }

    // Greedy string pulling: from each corner, go straight to the farthest cell of the chain still in sight.
    void Smooth(Vector3 first, Vector3 last, List<Vector3> path)
    {
        path.Add(first);
        var anchor = first;
        var count = cells.Count;
        var i = 1;
        while (i < count)
        {
            var target = i == count - 1 ? last : Center(cells[i]);
            var reach = i;
            for (var j = i; j < count; j++)
            {
                var point = j == count - 1 ? last : Center(cells[j]);
                if (!Clear(anchor, point)) break;
                reach = j;
                target = point;
            }
            path.Add(target);
            anchor = target;
            i = reach + 1;
        }
        if (path[^1] != last) path.Add(last);
    }

    // Whether an agent can walk straight from one point to the other (heights are ignored).
    public bool HasClearLine(Vector3 a, Vector3 b) => IsWalkable(a) && Clear(a, b);

    // Whether the straight line between two points crosses only walkable cells (grid traversal).
    bool Clear(Vector3 a, Vector3 b)
    {
        var ax = (a.X - Settings.Min.X) / CellSize;
        var az = (a.Z - Settings.Min.Y) / CellSize;
        var bx = (b.X - Settings.Min.X) / CellSize;
        var bz = (b.Z - Settings.Min.Y) / CellSize;
        var x = (int)MathF.Floor(ax);
        var z = (int)MathF.Floor(az);
        var endX = (int)MathF.Floor(bx);
        var endZ = (int)MathF.Floor(bz);
        var dx = bx - ax;
        var dz = bz - az;
        var stepX = dx > 0 ? 1 : -1;
        var stepZ = dz > 0 ? 1 : -1;
        var deltaX = MathF.Abs(dx) < 1e-9f ? float.PositiveInfinity : 1f / MathF.Abs(dx);
        var deltaZ = MathF.Abs(dz) < 1e-9f ? float.PositiveInfinity : 1f / MathF.Abs(dz);
        var nextX = float.IsPositiveInfinity(deltaX) ? float.PositiveInfinity : (dx > 0 ? x + 1 - ax : ax - x) * deltaX;
        var nextZ = float.IsPositiveInfinity(deltaZ) ? float.PositiveInfinity : (dz > 0 ? z + 1 - az : az - z) * deltaZ;
        var guard = Math.Abs(endX - x) + Math.Abs(endZ - z) + 2;
        while (guard-- > 0)
        {
            if (!IsWalkable(x, z)) return false;
            if (x == endX && z == endZ) return true;
            if (MathF.Abs(nextX - nextZ) < 1e-6f)
            {
                // Through a corner exactly: both side cells must be open, as the agent is not a point.
                if (!IsWalkable(x + stepX, z) || !IsWalkable(x, z + stepZ)) return false;
                x += stepX;
                z += stepZ;
                nextX += deltaX;
                nextZ += deltaZ;
            }
            else if (nextX < nextZ)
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
        return IsWalkable(endX, endZ);
    }

    // The walkable cell at the point, or when that one is blocked the nearest walkable cell within a few
    // metres; either must lie in the given region unless it is 0. -1 when there is none.
    int Snap(Vector3 point, int inRegion)
    {
        var cx = CellX(point.X);
        var cz = CellZ(point.Z);
        if (IsWalkable(cx, cz))
        {
            var here = cz * Width + cx;
            return inRegion == 0 || region[here] == inRegion ? here : -1;
        }
        var best = -1;
        var bestDistance = float.PositiveInfinity;
        for (var ring = 1; ring <= SnapCells && best < 0; ring++)
        {
            for (var z = cz - ring; z <= cz + ring; z++)
            {
                for (var x = cx - ring; x <= cx + ring; x++)
                {
                    if (Math.Max(Math.Abs(x - cx), Math.Abs(z - cz)) != ring || !IsWalkable(x, z)) continue;
                    var index = z * Width + x;
                    if (inRegion != 0 && region[index] != inRegion) continue;
                    var distance = Vector3.DistanceSquared(CellCenter(x, z), Ground(point));
                    if (distance < bestDistance)
                    {
                        bestDistance = distance;
                        best = index;
                    }
                }
            }
        }

        return best;
    }

    int CellIndex(Vector3 point)
    {
        var x = CellX(point.X);
        var z = CellZ(point.Z);
        return x >= 0 && z >= 0 && x < Width && z < Depth ? z * Width + x : -1;
    }

    Vector3 Center(int cell) => CellCenter(cell % Width, cell / Width);
    Vector3 Ground(Vector3 point) => new(point.X, GroundY, point.Z);
}
