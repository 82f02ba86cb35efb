/*
 * Measures built models by walking the mesh renderers under a root, hidden ones included, so a
 * switched-off part still counts.
 */
namespace Zoo.Game.Content.Modeling;

// The world-space box around everything an object and its children draw.
public static class ModelBounds
{
    public static (Vector3 Min, Vector3 Max) Measure(GameObject root)
    {
        // Starts inside out, so the first vertex replaces both corners.
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        var renderers = new List<MeshRenderer>();
        root.GetComponentsInChildren(renderers, includeInactive: true);
        foreach (var renderer in renderers)
        {
            if (renderer.Mesh == null) continue;
            var matrix = renderer.Transform.LocalToWorld;
            foreach (var v in renderer.Mesh.Vertices)
            {
                // Transforms each vertex, which keeps the box tight on rotated parts.
                var p = Vector3.Transform(v, matrix);
                min = Vector3.Min(min, p);
                max = Vector3.Max(max, p);
            }
        }
        // With no renderers the box shrinks to the root's position.
        return renderers.Count == 0 ? (root.Transform.Position, root.Transform.Position) : (min, max);
    }

    public static int Triangles(GameObject root)
    {
        var renderers = new List<MeshRenderer>();
        root.GetComponentsInChildren(renderers, includeInactive: true);
        var count = 0;
        // Three indices make one triangle; a renderer without a mesh adds none.
        foreach (var renderer in renderers) count += (renderer.Mesh?.Triangles.Length ?? 0) / 3;
        return count;
    }
}
