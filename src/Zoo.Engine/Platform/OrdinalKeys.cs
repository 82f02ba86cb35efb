namespace Zoo.Engine.Platform;

// A table's keys kept in ordinal order as they come and go, so a save walks them in order without sorting.
sealed class OrdinalKeys
{
    readonly List<string> keys = new(128);

    public int Count => keys.Count;
    public string this[int index] => keys[index];

    public void Add(string key)
    {
        var at = keys.BinarySearch(key, StringComparer.Ordinal);
        if (at < 0) keys.Insert(~at, key);
    }

    public void Remove(string key)
    {
        var at = keys.BinarySearch(key, StringComparer.Ordinal);
        if (at >= 0) keys.RemoveAt(at);
    }

    public void Reset<T>(Dictionary<string, T> table)
    {
        keys.Clear();
        keys.AddRange(table.Keys);
        keys.Sort(StringComparer.Ordinal);
    }
}
