/*
 * Register stores a builder by case-sensitive name; Load runs it when no live template exists and
 * otherwise returns the same shared object.
 */
using Zoo.Engine.Core;

namespace Zoo.Engine.Platform;

// Templates by name, built on first load and kept across scene loads.
public sealed class ResourceRegistry
{
    readonly Dictionary<string, Func<GameObject>> builders = new(StringComparer.Ordinal);
    readonly Dictionary<string, GameObject> built = new(StringComparer.Ordinal);

    /// <summary>
    /// A new builder under a used name has no effect while the template built earlier is still
    /// alive.
    /// </summary>
    public void Register(string name, Func<GameObject> buildTemplate) => builders[name] = buildTemplate;

    public GameObject? Load(string name)
    {
        if (built.TryGetValue(name, out var template) && template.IsAlive()) return template;
        if (!builders.TryGetValue(name, out var build)) return null;
        template = build();
        GameObject.DontDestroyOnLoad(template);
        built[name] = template;
        return template;
    }
}
