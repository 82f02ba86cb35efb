namespace Zoo.Engine.Core;

// A scene-configured list of calls, run in the order they were added.
public sealed class ActionList
{
    readonly List<Action> actions = new();

    public int Count => actions.Count;
    public void Add(Action action) => actions.Add(action);
    public void Remove(Action action) => actions.Remove(action);
    public void Clear() => actions.Clear();

    public void Invoke()
    {
        for (var i = 0; i < actions.Count; i++) actions[i]();
    }
}

public sealed class ActionList<T>
{
    readonly List<Action<T>> actions = new();

    public int Count => actions.Count;
    public void Add(Action<T> action) => actions.Add(action);
    public void Remove(Action<T> action) => actions.Remove(action);
    public void Clear() => actions.Clear();

    public void Invoke(T value)
    {
        for (var i = 0; i < actions.Count; i++) actions[i](value);
    }
}
