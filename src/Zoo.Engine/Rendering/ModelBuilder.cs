/*
 * Add bakes each part's placement and colour into shared vertex lists, and Build copies those
 * lists into a new Mesh. The parts are also remembered, because Build runs them through a second
 * builder to make the simpler mesh when a part has one.
 */
using System.Numerics;
using System.Runtime.InteropServices;
using Zoo.Engine.Core;

namespace Zoo.Engine.Rendering;

// Combines coloured parts, each with its own local placement, into one mesh with vertex colours: a whole animal
// or stall becomes one draw.
public sealed class ModelBuilder
{
    readonly List<Vector3> vertices = new();
    readonly List<Vector3> normals = new();
    readonly List<Color> colors = new();
    readonly List<int> triangles = new();
    readonly List<(Mesh Part, Color Color, Matrix4x4 Local)> parts = new();

    public int PartCount => parts.Count;

    /// <summary>
    /// Row vectors apply the left matrix first: scale, then rotate, then move, so the position is
    /// not scaled or turned.
    /// </summary>
    public ModelBuilder Add(Mesh part, Color color, Vector3 position, Vector3 eulerDegrees = default, Vector3? scale = null) =>
        Add(part, color, Matrix4x4.CreateScale(scale ?? Vector3.One) *
                         Matrix4x4.CreateFromQuaternion(Euler.ToQuaternion(eulerDegrees)) *
                         Matrix4x4.CreateTranslation(position));

    public ModelBuilder Add(Mesh part, Color color, Matrix4x4 local)
    {
        // The part's geometry is copied below, but its Lod is read only in Build.
        parts.Add((part, color, local));
        // The inverse transpose keeps normals perpendicular under uneven scale. It needs an
        // invertible placement, so no scale axis may be zero.
        Matrix4x4.Invert(local, out var inverse);
        var normalMatrix = Matrix4x4.Transpose(inverse);
        // A mirroring placement turns every triangle inside out unless its corners are swapped back.
        var mirrored = local.GetDeterminant() < 0;
        // Part indices start at 0, so they are shifted past the vertices already here: after a
        // 24-vertex part, index 2 becomes 26.
        var first = vertices.Count;
        var partVertices = part.Vertices;
        var partNormals = part.Normals;
        var partColors = part.Colors;
        for (var i = 0; i < partVertices.Length; i++)
        {
            vertices.Add(Vector3.Transform(partVertices[i], local));
            normals.Add(partNormals.Length == 0 ? Vector3.UnitY : Vector3.Normalize(Vector3.TransformNormal(partNormals[i], normalMatrix)));
            colors.Add(partColors.Length == 0 ? color : partColors[i] * color);
        }
        var partTriangles = part.Triangles;
        for (var i = 0; i + 2 < partTriangles.Length; i += 3)
        {
            triangles.Add(first + partTriangles[i]);
            // Mirrored corners 0, 1, 2 are written as 0, 2, 1.
            triangles.Add(first + partTriangles[mirrored ? i + 2 : i + 1]);
            triangles.Add(first + partTriangles[mirrored ? i + 1 : i + 2]);
        }
        return this;
    }

    // The model's level of detail is made of its parts' own, where they have one.
    public Mesh Build(string name = "Model")
    {
        var mesh = BuildOwn(name);
        var hasLod = false;
        foreach (var (part, _, _) in parts) hasLod |= part.Lod != null;
        if (!hasLod) return mesh;
        var lod = new ModelBuilder();
        // Parts without a simpler version go in whole, so nothing vanishes at a distance. The
        // nested Build repeats this while any Lod has its own Lod.
        foreach (var (part, color, local) in parts) lod.Add(part.Lod ?? part, color, local);
        mesh.Lod = lod.Build(name + " (LOD)");
        return mesh;
    }

    Mesh BuildOwn(string name)
    {
        var mesh = new Mesh(name);
        // Vertices go first, since the mesh checks the other arrays against their count.
        mesh.SetVertices(CollectionsMarshal.AsSpan(vertices));
        mesh.SetNormals(CollectionsMarshal.AsSpan(normals));
        mesh.SetColors(CollectionsMarshal.AsSpan(colors));
        mesh.SetTriangles(CollectionsMarshal.AsSpan(triangles));
        return mesh;
    }
}
