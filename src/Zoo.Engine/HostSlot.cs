namespace Zoo.Engine;

// The one kind of per-run state: a typed slot that holds one value on each host. Hosts side by side (tests run in
// parallel) each see their own, and the host empties its slots when it is disposed. Declare one as a static
// field; the field is the key, so two slots of the same type never share a value.
public sealed class HostSlot<T> where T : class
{
    internal readonly int Index = HostSlots.Claim();

    // The running host's value; null when no host runs on this flow, and setting it then does nothing.
    public T? Value
    {
        get => GameHost.Current is { } host ? In(host) : null;
        set
        {
            if (GameHost.Current is { } host) host.Slots.Set(Index, value);
        }
    }

    public T? In(GameHost host) => host.Slots.Get(Index) as T;

    // Reads the host's value, making it on first use.
    public T Of(GameHost host, Func<GameHost, T> make)
    {
        if (In(host) is { } value) return value;
        var made = make(host);
        host.Slots.Set(Index, made);
        return made;
    }
}
