using System.Collections;

namespace Zoo.Engine.Core;

// Scenes are builders by name; a load replaces the current scene at the start of the next frame. A builder may be
// written as steps (an iterator that yields between its parts), so that the scene can be prepared a step a frame
// while another scene runs; a plain load runs every step at once.
sealed class SceneRegistry
{
    readonly Dictionary<string, Func<IEnumerator>> builders = new(StringComparer.Ordinal);

    public string ActiveName { get; set; } = "";
    public string? Pending { get; private set; }
    public IEnumerable<string> Names => builders.Keys;

    public void Register(string name, Action builder) => builders[name] = () => OneStep(builder);
    public void Register(string name, Func<IEnumerator> steps) => builders[name] = steps;
    public bool Contains(string name) => builders.ContainsKey(name);

    public void RequestLoad(string name)
    {
        Check(name);
        Pending = name;
    }

    public Func<IEnumerator> Builder(string name)
    {
        Check(name);
        return builders[name];
    }

    public Func<IEnumerator> TakePending(out string name)
    {
        name = Pending!;
        Pending = null;
        return builders[name];
    }

    void Check(string name)
    {
        if (!builders.ContainsKey(name))
            throw new ArgumentException($"no scene named '{name}' is registered (known: {string.Join(", ", builders.Keys)})");
    }

    static IEnumerator OneStep(Action builder)
    {
        builder();
        yield break;
    }
}
