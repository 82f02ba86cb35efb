namespace Zoo.Engine.Core;

// Copying a template gives each copy its own list, starting with the template's actions.
interface ICopyOnClone
{
    object CopyForClone();
}

// A scene-configured list of calls, run in the order they were added.
public sealed class ActionList : ICopyOnClone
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

    object ICopyOnClone.CopyForClone()
    {
        var copy = new ActionList();
        copy.actions.AddRange(actions);
        return copy;
    }
}

public sealed class ActionList<T> : ICopyOnClone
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

    object ICopyOnClone.CopyForClone()
    {
        var copy = new ActionList<T>();
        copy.actions.AddRange(actions);
        return copy;
    }
}
