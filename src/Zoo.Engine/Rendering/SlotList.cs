/*
 * Stores each item's index in its Slot, with -1 for unlisted, so an item can be in just one list
 * at a time and removal needs no search.
 */
namespace Zoo.Engine.Rendering;

// Unordered, with constant-time removal: each member remembers its index.
public sealed class SlotList<T> where T : Renderable
{
    readonly List<T> items = new();

    public int Count => items.Count;
    public T this[int index] => items[index];

    internal void Add(T item)
    {
        if (item.Slot >= 0) return;
        item.Slot = items.Count;
        items.Add(item);
    }

    internal void Remove(T item)
    {
        var slot = item.Slot;
        if (slot < 0 || slot >= items.Count || !ReferenceEquals(items[slot], item)) return;
        var last = items[^1];
        // The last item fills the gap. Slot is cleared only afterwards, so the result is also
        // right when the removed item is itself the last.
        items[slot] = last;
        last.Slot = slot;
        items.RemoveAt(items.Count - 1);
        item.Slot = -1;
    }
}
