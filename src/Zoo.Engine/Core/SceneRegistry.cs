namespace Zoo.Engine.Core;

// Scenes are builders by name; a load replaces the current scene at the start of the next frame.
sealed class SceneRegistry
{
    readonly Dictionary<string, Action> builders = new(StringComparer.Ordinal);

    public string ActiveName { get; set; } = "";
    public string? Pending { get; private set; }
    public IEnumerable<string> Names => builders.Keys;

    public void Register(string name, Action builder) => builders[name] = builder;
    public bool Contains(string name) => builders.ContainsKey(name);

    public void RequestLoad(string name)
    {
        if (!builders.ContainsKey(name))
            throw new ArgumentException($"no scene named '{name}' is registered (known: {string.Join(", ", builders.Keys)})");
        Pending = name;
    }

    public Action TakePending(out string name)
    {
        name = Pending!;
        Pending = null;
        return builders[name];
    }
}
