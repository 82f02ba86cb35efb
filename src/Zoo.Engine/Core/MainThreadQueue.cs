using System.Collections.Concurrent;

namespace Zoo.Engine.Core;

// Continuations from other threads (the outside services) wait here for the main thread.
public sealed class MainThreadQueue
{
    readonly ConcurrentQueue<Action> queue = new();

    public void Post(Action action) => queue.Enqueue(action);
    public int Count => queue.Count;

    internal void Drain(GameLog log)
    {
        // Only what was queued before the drain began runs now; what it posts waits for the next frame.
        var count = queue.Count;
        for (var i = 0; i < count && queue.TryDequeue(out var action); i++)
        {
            try { action(); }
            catch (Exception e) { log.Error($"main-thread continuation failed: {e}"); }
        }
    }
}
