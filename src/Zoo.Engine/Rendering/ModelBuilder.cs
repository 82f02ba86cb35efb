using System.Buffers;
using System.Numerics;
using Zoo.Engine.Core;

namespace Zoo.Engine.Rendering;

// Combines coloured parts, each with its own local placement, into one mesh with vertex colours: a whole animal
// or stall becomes one draw.
public sealed class ModelBuilder
{
    readonly List<(Mesh Part, Color Color, Matrix4x4 Local)> parts = new();

    public int PartCount => parts.Count;

    // Corners alike to the bit (place and colour) are kept once: a part's faces repeat each corner, which on the
    // main heap is most of a zoo's mesh data. What the game reads (bounds, box, triangles, the vertices as a set)
    // and what the graphics card gets stay the same; only the normals worked out from the faces then blend where
    // faces meet, and nothing but tools reads those.
    public bool ShareCorners { get; init; }

    /// <summary>
    /// Row vectors apply the left matrix first: scale, then rotate, then move, so the position is
    /// not scaled or turned.
    /// </summary>
    public ModelBuilder Add(Mesh part, Color color, Vector3 position, Vector3 eulerDegrees = default, Vector3? scale = null) =>
        Add(part, color, Matrix4x4.CreateScale(scale ?? Vector3.One) *
                         Matrix4x4.CreateFromQuaternion(Euler.ToQuaternion(eulerDegrees)) *
                         Matrix4x4.CreateTranslation(position));

    // The parts are only noted here; Build writes them all into arrays of the model's exact size, so building a
    // zoo's models leaves no grown-and-dropped lists behind.
    public ModelBuilder Add(Mesh part, Color color, Matrix4x4 local)
    {
        parts.Add((part, color, local));
        return this;
    }

    // The model's level of detail is made of its parts' own, where they have one.
    public Mesh Build(string name = "Model")
    {
        var mesh = BuildOwn(name);
        var hasLod = false;
        foreach (var (part, _, _) in parts) hasLod |= part.Lod != null;
        if (!hasLod) return mesh;
        var lod = new ModelBuilder { ShareCorners = ShareCorners };
        foreach (var (part, color, local) in parts) lod.Add(part.Lod ?? part, color, local);
        mesh.Lod = lod.Build(name + " (LOD)");
        return mesh;
    }

    Mesh BuildOwn(string name)
    {
        int vertexCount = 0, indexCount = 0;
        foreach (var (part, _, _) in parts)
        {
            vertexCount += part.VertexCount;
            indexCount += part.Triangles.Length / 3 * 3;
        }
        if (!ShareCorners)
        {
            var vertices = new Vector3[vertexCount];
            var colors = new uint[vertexCount];
            WriteCorners(vertices, colors);
            return Finish(name, vertices, colors, indexCount, moved: null);
        }
        // Every corner is first written out in full to borrowed arrays, so that a load leaves no garbage behind.
        var allVertices = ArrayPool<Vector3>.Shared.Rent(vertexCount);
        var allColors = ArrayPool<uint>.Shared.Rent(vertexCount);
        var moved = ArrayPool<int>.Shared.Rent(vertexCount);
        try
        {
            WriteCorners(allVertices, allColors);
            var kept = SharedCorners.Merge(allVertices.AsSpan(0, vertexCount), allColors.AsSpan(0, vertexCount), moved);
            return Finish(name, allVertices[..kept], allColors[..kept], indexCount, moved);
        }
        finally
        {
            ArrayPool<Vector3>.Shared.Return(allVertices);
            ArrayPool<uint>.Shared.Return(allColors);
            ArrayPool<int>.Shared.Return(moved);
        }
    }

    void WriteCorners(Vector3[] vertices, uint[] colors)
    {
        var first = 0;
        foreach (var (part, color, local) in parts)
        {
            var partVertices = part.Vertices;
            var partColors = part.PackedColors;
            var tint = color.Rgba8;
            for (var i = 0; i < partVertices.Length; i++)
            {
                vertices[first + i] = Vector3.Transform(partVertices[i], local);
                colors[first + i] = partColors.Length == 0 ? tint : (Color.FromRgba8(partColors[i]) * color).Rgba8;
            }
            first += partVertices.Length;
        }
    }

    Mesh Finish(string name, Vector3[] vertices, uint[] colors, int indexCount, int[]? moved)
    {
        var mesh = new Mesh(name);
        if (vertices.Length <= ushort.MaxValue + 1)
        {
            var triangles = new ushort[indexCount];
            WriteTriangles(triangles, moved);
            mesh.Adopt(vertices, colors, triangles);
        }
        else
        {
            var triangles = new int[indexCount];
            WriteTriangles(triangles, moved);
            mesh.Adopt(vertices, colors, triangles);
        }
        return mesh;
    }

    void WriteTriangles<T>(T[] triangles, int[]? moved) where T : IBinaryInteger<T>
    {
        int first = 0, next = 0;
        foreach (var (part, _, local) in parts)
        {
            // A mirroring placement turns every triangle inside out unless its corners are swapped back.
            var mirrored = local.GetDeterminant() < 0;
            var partTriangles = part.Triangles;
            for (var i = 0; i + 2 < partTriangles.Length; i += 3)
            {
                triangles[next++] = Corner(first + partTriangles[i]);
                triangles[next++] = Corner(first + partTriangles[mirrored ? i + 2 : i + 1]);
                triangles[next++] = Corner(first + partTriangles[mirrored ? i + 1 : i + 2]);
            }
            first += part.VertexCount;
        }

        T Corner(int index) => T.CreateTruncating(moved == null ? index : moved[index]);
    }
}
