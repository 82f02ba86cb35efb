using System.Collections.Concurrent;

namespace Zoo.Game.Scripts;

// The fixed delays of the game's routines, one shared wait per length: a wait holds nothing but its length,
// so every routine that yields it can use the same instance.
static class Waits
{
    static readonly ConcurrentDictionary<float, WaitForSeconds> Cache = new();

    public static WaitForSeconds Seconds(float seconds) => Cache.GetOrAdd(seconds, static s => new WaitForSeconds(s));
}
