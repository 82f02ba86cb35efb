namespace Zoo.Engine.Navigation;

// A* over the grid with eight neighbours (no corner cutting) and an indexed binary heap. Per-search state is
// reset by a visit stamp rather than by clearing, so a query touches only the cells it explores.
public sealed partial class NavMap
{
    const float Diagonal = 1.41421356f;
    const float HeuristicWeight = 1.1f;

    readonly float[] g;
    readonly float[] f;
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
            var cost = g[current];
            var open = moves[current];
            for (var k = 0; k < 8; k++)
            {
                if ((open & (1 << k)) == 0) continue;
                var next = current + moveOffsets[k];
                var ng = cost + (k < 4 ? 1f : Diagonal);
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
        f[cell] = cost + Heuristic(cell);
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

    // Octile distance weighted by 1.1: the search visits a fraction of the cells for ways that come out at
    // most a few percent longer than the shortest, a difference the smoothing mostly takes out again.
    float Heuristic(int cell)
    {
        var z = cell / Width;
        var dx = Math.Abs(cell - z * Width - goalX);
        var dz = Math.Abs(z - goalZ);
        var h = dx > dz ? dx + (Diagonal - 1f) * dz : dz + (Diagonal - 1f) * dx;
        return h * HeuristicWeight;
    }

    // Among equal scores the deeper cell goes first, which keeps the search from filling open ground.
    bool Before(int a, int b) => f[a] < f[b] || (f[a] == f[b] && g[a] > g[b]);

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
        while (i > 0)
        {
            var p = (i - 1) >> 1;
            if (!Before(cell, heap[p])) break;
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
        while (true)
        {
            var left = 2 * i + 1;
            if (left >= heapCount) break;
            var right = left + 1;
            var child = right < heapCount && Before(heap[right], heap[left]) ? right : left;
            if (!Before(heap[child], cell)) break;
            heap[i] = heap[child];
            heapIndex[heap[i]] = i;
            i = child;
        }
        heap[i] = cell;
        heapIndex[cell] = i;
    }
}
