/*
 * Adds behaviours to an object and finds them by type on the object, below it or above it. Matches
 * come in the order the components were added, and those no longer Alive are skipped. Downward
 * searches visit an object before its children and finish one branch before the next.
 */
namespace Zoo.Engine.Core;

public sealed partial class GameObject
{
    public T AddComponent<T>() where T : Behaviour, new()
    {
        var component = new T();
        Attach(component);
        return component;
    }

    /// <summary>
    /// The type must derive from Behaviour and have a public parameterless constructor, or this
    /// throws.
    /// </summary>
    public Behaviour AddComponent(Type type)
    {
        var component = (Behaviour)(Activator.CreateInstance(type) ?? throw new ArgumentException($"cannot create {type}"));
        Attach(component);
        return component;
    }

    /// <summary>
    /// The component is bound and listed before the world hears of it, so the world can already
    /// reach its object.
    /// </summary>
    internal void Attach(Behaviour component)
    {
        component.Bind(this);
        Components.Add(component);
        World.OnComponentAdded(component);
    }

    public T? GetComponent<T>() where T : class
    {
        foreach (var c in Components)
            if (c is T match && c.Alive) return match;
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component != null;
    }

    public void GetComponents<T>(List<T> results) where T : class
    {
        // Emptied first, so a caller can reuse one list between queries.
        results.Clear();
        foreach (var c in Components)
            if (c is T match && c.Alive) results.Add(match);
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        // Nothing below an inactive object is active, so the whole branch is skipped.
        if (!includeInactive && !ActiveInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        results.Clear();
        CollectInChildren(results, includeInactive);
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var results = new List<T>();
        CollectInChildren(results, includeInactive);
        return results;
    }

    /// <summary>
    /// Does not clear the list, because each recursive call adds to what its parents and siblings
    /// found.
    /// </summary>
    void CollectInChildren<T>(List<T> results, bool includeInactive) where T : class
    {
        if (!includeInactive && !ActiveInHierarchy) return;
        foreach (var c in Components)
            if (c is T match && c.Alive) results.Add(match);
        foreach (var child in Transform.Children) child.GameObject.CollectInChildren(results, includeInactive);
    }

    /// <summary>
    /// Starts with this object itself and does not look at activity, so a match on an inactive
    /// parent counts.
    /// </summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var t = Transform; t != null; t = t.Parent)
        {
            var found = t.GameObject.GetComponent<T>();
            if (found != null) return found;
        }
        return null;
    }
}
