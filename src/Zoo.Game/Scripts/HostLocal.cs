using System.Runtime.CompilerServices;

namespace Zoo.Game.Scripts;

// A value kept per running host, for the game's singletons and caches of scene objects: hosts side by side
// (tests run in parallel) each see their own, and a host's value goes when the host does.
public sealed class HostLocal<T> where T : class
{
    readonly ConditionalWeakTable<GameHost, T> values = new();

    public T? Value
    {
        get => GameHost.Current is { } host && values.TryGetValue(host, out var value) ? value : null;
        set
        {
            if (GameHost.Current is not { } host) return;
            if (value == null) values.Remove(host);
            else values.AddOrUpdate(host, value);
        }
    }
}
