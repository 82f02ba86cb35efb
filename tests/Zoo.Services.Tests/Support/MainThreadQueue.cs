namespace Zoo.Services.Tests.Support;

// Stands in for the host's main-thread queue: posted work runs only when the test drains it.
public sealed class MainThreadQueue
{
    readonly Queue<Action> queue = new();

    public int Count => queue.Count;

    public void Post(Action action) => queue.Enqueue(action);

    public void Drain()
    {
        while (queue.TryDequeue(out var action))
            action();
    }
}
