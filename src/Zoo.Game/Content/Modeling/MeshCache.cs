namespace Zoo.Game.Content.Modeling;

// Meshes are plain data, so a model built once serves every scene and every copy for the life of the process.
static class MeshCache
{
    static readonly Dictionary<string, Mesh> meshes = new(StringComparer.Ordinal);
    static readonly Lock gate = new();

    public static Mesh Get(string key, Func<Mesh> build)
    {
        lock (gate)
        {
            if (!meshes.TryGetValue(key, out var mesh)) meshes[key] = mesh = build();
            return mesh;
        }
    }
}
