namespace Zoo.Engine.Navigation;

// A* over the grid with eight neighbours (no corner cutting) and an indexed binary heap. Per-search state is
// reset by a visit stamp rather than by clearing, so a query touches only the cells it explores.
public sealed partial class NavMap
{
    const float Diagonal = 1.41421356f;

    readonly float[] g;
    readonly int[] parent;
    readonly int[] visit;
    readonly int[] heapIndex;
    readonly int[] heap;
    readonly List<int> cells = new();
    int heapCount;
    int searchStamp;
    int goalX;
    int goalZ;

    // Fills cells with the chain from start to goal; both must be walkable and in one region.
    bool Search(int start, int goal)
    {
        cells.Clear();
        var stamp = ++searchStamp;
        goalX = goal % Width;
        goalZ = goal / Width;
        heapCount = 0;
        Open(start, 0f, -1, stamp);
        while (heapCount > 0)
        {
            var current = Pop();
            if (current == goal)
            {
                for (var c = goal; c >= 0; c = parent[c]) cells.Add(c);
                cells.Reverse();
                return true;
            }
            var x = current % Width;
            var z = current / Width;
            var cost = g[current];
            for (var dz = -1; dz <= 1; dz++)
            for (var dx = -1; dx <= 1; dx++)
            {
                if (dx == 0 && dz == 0) continue;
                var nx = x + dx;
                var nz = z + dz;
                if (!IsWalkable(nx, nz)) continue;
                if (dx != 0 && dz != 0 && (!IsWalkable(x + dx, z) || !IsWalkable(x, z + dz))) continue;
                var next = nz * Width + nx;
                var step = dx != 0 && dz != 0 ? Diagonal : 1f;
                var ng = cost + step;
                if (visit[next] == stamp && ng >= g[next]) continue;
                Open(next, ng, current, stamp);
            }
        }
        return false;
    }

    void Open(int cell, float cost, int from, int stamp)
    {
        var known = visit[cell] == stamp;
        visit[cell] = stamp;
        g[cell] = cost;
        parent[cell] = from;
        if (known && heapIndex[cell] >= 0)
        {
            Up(heapIndex[cell]);
            return;
        }
        heap[heapCount] = cell;
        heapIndex[cell] = heapCount;
        Up(heapCount++);
    }

    // Octile distance, nudged up a hair so that ties favour cells nearer the goal.
    float Score(int cell)
    {
        var dx = Math.Abs(cell % Width - goalX);
        var dz = Math.Abs(cell / Width - goalZ);
        var h = dx > dz ? dx + (Diagonal - 1f) * dz : dz + (Diagonal - 1f) * dx;
        return g[cell] + h * 1.001f;
    }

    int Pop()
    {
        var top = heap[0];
        heapIndex[top] = -1;
        heapCount--;
        if (heapCount > 0)
        {
            heap[0] = heap[heapCount];
            heapIndex[heap[0]] = 0;
            Down(0);
        }
        return top;
    }

    void Up(int i)
    {
        var cell = heap[i];
        var score = Score(cell);
        while (i > 0)
        {
            var p = (i - 1) >> 1;
            if (Score(heap[p]) <= score) break;
            heap[i] = heap[p];
            heapIndex[heap[i]] = i;
            i = p;
        }
        heap[i] = cell;
        heapIndex[cell] = i;
    }

    void Down(int i)
    {
        var cell = heap[i];
        var score = Score(cell);
        while (true)
        {
            var left = 2 * i + 1;
            if (left >= heapCount) break;
            var right = left + 1;
            var child = right < heapCount && Score(heap[right]) < Score(heap[left]) ? right : left;
            if (Score(heap[child]) >= score) break;
            heap[i] = heap[child];
            heapIndex[heap[i]] = i;
            i = child;
        }
        heap[i] = cell;
        heapIndex[cell] = i;
    }
}
