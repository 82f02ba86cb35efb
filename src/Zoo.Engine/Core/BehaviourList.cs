/*
 * Keeps behaviours in an array and records each one's index in its own Slots[slot], so adding
 * twice is caught and removal needs no search. Count includes the holes until Compact runs, so a
 * walk must skip nulls.
 */
namespace Zoo.Engine.Core;

// Removal leaves a hole so indices stay stable while a frame walks the list; holes are closed at the frame's end.
sealed class BehaviourList
{
    readonly int slot;
    Behaviour?[] items = new Behaviour?[64];
    int holes;

    public BehaviourList(int slot) => this.slot = slot;

    public int Count { get; private set; }
    public Behaviour? this[int index] => items[index];

    public void Add(Behaviour behaviour)
    {
        if (behaviour.Slots[slot] >= 0) return;
        if (Count == items.Length) Array.Resize(ref items, items.Length * 2);
        behaviour.Slots[slot] = Count;
        items[Count++] = behaviour;
    }

    public void Remove(Behaviour behaviour)
    {
        var index = behaviour.Slots[slot];
        if (index < 0) return;
        items[index] = null;
        behaviour.Slots[slot] = -1;
        holes++;
    }

    public void Compact()
    {
        if (holes == 0) return;
        var write = 0;
        for (var read = 0; read < Count; read++)
        {
            var b = items[read];
            if (b == null) continue;
            // Survivors slide down in their old order: [A, null, C] becomes [A, C], and C's
            // recorded index goes from 2 to 1.
            b.Slots[slot] = write;
            items[write++] = b;
        }
        Array.Clear(items, write, Count - write);
        Count = write;
        holes = 0;
    }
}
