namespace Zoo.Engine.Physics;

// Trigger entry: this step's overlapping pairs are compared with the last step's; only new pairs are told.
// A pair needs a trigger on one side and a body on at least one side: static colliders never report each other.
public sealed partial class PhysicsWorld
{
    // Sized for a busy zoo's trigger pairs, so pairs first met in play do not grow them.
    HashSet<long> overlapping = new(256);
    HashSet<long> previous = new(256);
    readonly List<(Collider A, Collider B)> entered = new(64);

    void FindTriggers()
    {
        (overlapping, previous) = (previous, overlapping);
        overlapping.Clear();
        entered.Clear();
        for (var i = 0; i < moving.Count; i++)
        {
            var self = moving[i];
            if (self.Owner != this) continue;
            GatherCandidates(self.CachedBounds);
            for (var j = 0; j < candidates.Count; j++)
            {
                var other = candidates[j];
                if (other == self || (!self.IsTrigger && !other.IsTrigger)) continue;
                if (other.AttachedRigidbody == self.AttachedRigidbody) continue;
                if (other.AttachedRigidbody != null && other.Id < self.Id) continue;
                if (!ShapeMath.Overlaps(self.Shape, other.Shape)) continue;
                var key = PairKey(self, other);
                overlapping.Add(key);
                if (!previous.Contains(key)) entered.Add((self, other));
            }
        }
        for (var i = 0; i < entered.Count; i++)
        {
            var (a, b) = entered[i];
            // An earlier callback may have hidden one of them; it must meet again once shown.
            if (a.Owner != this || b.Owner != this)
            {
                overlapping.Remove(PairKey(a, b));
                continue;
            }
            Deliver(a, b);
            if (a.Owner == this && b.Owner == this) Deliver(b, a);
        }
    }

    static long PairKey(Collider a, Collider b) =>
        a.Id < b.Id ? ((long)a.Id << 32) | (uint)b.Id : ((long)b.Id << 32) | (uint)a.Id;

    static void Deliver(Collider self, Collider other)
    {
        var obj = self.GameObject;
        obj.World.DeliverTrigger(obj, other);
        var body = self.AttachedRigidbody;
        if (body != null && body.GameObject != obj) obj.World.DeliverTrigger(body.GameObject, other);
    }
}
