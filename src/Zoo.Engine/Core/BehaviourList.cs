namespace Zoo.Engine.Core;

// One callback's behaviours, in buckets sorted by their type's order; within a bucket, in the order they joined.
// Removal leaves a hole so indices stay stable while a frame walks the list; holes are closed at the frame's end.
sealed class BehaviourList
{
    readonly int slot;
    Bucket[] buckets = new Bucket[4];
    int bucketCount;

    public BehaviourList(int slot) => this.slot = slot;

    // Places taken, holes included until the frame's end closes them.
    public int Count
    {
        get
        {
            var count = 0;
            for (var i = 0; i < bucketCount; i++) count += buckets[i].Count;
            return count;
        }
    }

    public void Add(Behaviour behaviour)
    {
        if (behaviour.Slots[slot] >= 0) return;
        BucketFor(behaviour.Order).Add(behaviour, slot);
    }

    public void Remove(Behaviour behaviour)
    {
        var index = behaviour.Slots[slot];
        if (index < 0) return;
        Find(behaviour.Order)!.RemoveAt(index);
        behaviour.Slots[slot] = -1;
    }

    public void Compact()
    {
        for (var i = 0; i < bucketCount; i++) buckets[i].Compact(slot);
    }

    // Walks by order value rather than bucket index, so a bucket created mid-walk neither repeats nor skips one.
    public void Run(Action<Behaviour> callback, GameLog log, string name)
    {
        var at = 0;
        while (at < bucketCount)
        {
            var bucket = buckets[at];
            for (var i = 0; i < bucket.Count; i++)
            {
                var c = bucket.Items[i];
                if (c == null) continue;
                try { callback(c); }
                catch (Exception e) { log.Error($"{c}.{name} failed: {e}"); }
            }
            at = IndexAfter(bucket.Order);
        }
    }

    int IndexAfter(int order)
    {
        var i = 0;
        while (i < bucketCount && buckets[i].Order <= order) i++;
        return i;
    }

    Bucket? Find(int order)
    {
        for (var i = 0; i < bucketCount; i++)
            if (buckets[i].Order == order) return buckets[i];
        return null;
    }

    Bucket BucketFor(int order)
    {
        var found = Find(order);
        if (found != null) return found;
        if (bucketCount == buckets.Length) Array.Resize(ref buckets, buckets.Length * 2);
        var at = IndexAfter(order);
        Array.Copy(buckets, at, buckets, at + 1, bucketCount - at);
        bucketCount++;
        return buckets[at] = new Bucket(order);
    }

    sealed class Bucket(int order)
    {
        public readonly int Order = order;
        public Behaviour?[] Items = new Behaviour?[32];
        public int Count;
        int holes;

        public void Add(Behaviour behaviour, int slot)
        {
            if (Count == Items.Length) Array.Resize(ref Items, Items.Length * 2);
            behaviour.Slots[slot] = Count;
            Items[Count++] = behaviour;
        }

        public void RemoveAt(int index)
        {
            Items[index] = null;
            holes++;
        }

        public void Compact(int slot)
        {
            if (holes == 0) return;
            var write = 0;
            for (var read = 0; read < Count; read++)
            {
                var b = Items[read];
                if (b == null) continue;
                b.Slots[slot] = write;
                Items[write++] = b;
            }
            Array.Clear(Items, write, Count - write);
            Count = write;
            holes = 0;
        }
    }
}
