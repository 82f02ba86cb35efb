namespace Zoo.Services.Tests.Support;

// Stands in for the host's main-thread queue: posted work runs only when the test drains it.
public sealed class MainThreadQueue
{
    private readonly Queue<Action> _queue = new();

    public int Count => _queue.Count;

    public void Post(Action action) => _queue.Enqueue(action);

    public void Drain()
    {
        while (_queue.TryDequeue(out Action? action))
            action();
    }
}
