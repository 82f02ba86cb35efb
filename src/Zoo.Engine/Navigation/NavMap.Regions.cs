namespace Zoo.Engine.Navigation;

// Connected regions of walkable cells, labelled in full when baking and kept up to date cheaply afterwards.
// Cells that open join the one region they touch, or make one of their own; only when they join two regions is
// everything labelled again. Cells that close could part a region, which would take a full labelling to find;
// instead the labels are marked as possibly joining too much, and a search that fails labels afresh. So labels
// never part places that are joined, which would hide a way, and usually cost a few cells per change.
public sealed partial class NavMap
{
    int regionCount;
    bool regionsMayJoinTooMuch;

    void UpdateRegions(int minX, int minZ, int maxX, int maxZ)
    {
        for (var z = minZ; z <= maxZ; z++)
        {
            for (var x = minX; x <= maxX; x++)
            {
                var i = z * Width + x;
                if (before[i] && !walkable[i]) regionsMayJoinTooMuch = true;
                else if (!before[i] && walkable[i]) region[i] = 0;
            }
        }
        for (var z = minZ; z <= maxZ; z++)
        {
            for (var x = minX; x <= maxX; x++)
            {
                var i = z * Width + x;
                if (walkable[i] && region[i] == 0 && !LabelOpened(i)) return;
            }
        }
    }

    // Labels the patch of unlabelled walkable cells around start after the region it touches; false when it
    // touches two, after labelling the whole map afresh.
    bool LabelOpened(int start)
    {
        var touched = 0;
        var head = 0;
        var tail = 0;
        region[start] = -1;
        floodQueue[tail++] = start;
        while (head < tail)
        {
            var cell = floodQueue[head++];
            var x = cell % Width;
            if (x + 1 < Width && !Reach(cell + 1, ref touched, ref tail)) return Relabel();
            if (x > 0 && !Reach(cell - 1, ref touched, ref tail)) return Relabel();
            if (cell + Width < walkable.Length && !Reach(cell + Width, ref touched, ref tail)) return Relabel();
            if (cell - Width >= 0 && !Reach(cell - Width, ref touched, ref tail)) return Relabel();
        }
        var label = touched != 0 ? touched : ++regionCount;
        for (var i = 0; i < tail; i++) region[floodQueue[i]] = label;
        return true;
    }

    // Takes an unlabelled neighbour into the patch or notes the region of a labelled one; false on a second region.
    bool Reach(int cell, ref int touched, ref int tail)
    {
        if (!walkable[cell]) return true;
        var label = region[cell];
        if (label == 0)
        {
            region[cell] = -1;
            floodQueue[tail++] = cell;
            return true;
        }
        if (label < 0 || label == touched) return true;
        if (touched != 0) return false;
        touched = label;
        return true;
    }

    bool Relabel()
    {
        LabelRegions();
        return false;
    }

    // Four-way flood fill: diagonal steps never cut corners, so they join nothing the straight ones do not.
    internal void LabelRegions()
    {
        Array.Clear(region);
        var next = 0;
        for (var start = 0; start < walkable.Length; start++)
        {
            if (!walkable[start] || region[start] != 0) continue;
            region[start] = ++next;
            var head = 0;
            var tail = 0;
            floodQueue[tail++] = start;
            while (head < tail)
            {
                var cell = floodQueue[head++];
                var x = cell % Width;
                if (x + 1 < Width) Visit(cell + 1, next, ref tail);
                if (x > 0) Visit(cell - 1, next, ref tail);
                if (cell + Width < walkable.Length) Visit(cell + Width, next, ref tail);
                if (cell - Width >= 0) Visit(cell - Width, next, ref tail);
            }
        }
        regionCount = next;
        regionsMayJoinTooMuch = false;
    }

    void Visit(int cell, int label, ref int tail)
    {
        if (!walkable[cell] || region[cell] != 0) return;
        region[cell] = label;
        floodQueue[tail++] = cell;
    }
}
