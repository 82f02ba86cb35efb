using Raylib_cs;
using Mesh = Zoo.Engine.Rendering.Mesh;

namespace Zoo.Desktop.Rendering;

// One engine mesh on the graphics card, its equal corners merged and drawn by index. It is uploaded again only
// when the mesh's version moves on.
sealed unsafe class GpuMesh : IDisposable
{
    // The renderer's indices are 16-bit.
    const int MaxVertices = ushort.MaxValue;

    static readonly Dictionary<(int, int, int, uint), ushort> Corners = new();

    // Instances to draw this frame, by bucket: opaque, opaque double-sided, transparent, transparent double-sided.
    public readonly InstanceBucket[] Buckets = [new(), new(), new(), new()];

    // One staging copy for every mesh (drawing is main-thread only): once a mesh is on the graphics card its
    // corners are not kept a second time on this side.
    static MeshVertex[] vertices = [];
    static ushort[] indices = [];

    readonly Mesh mesh;
    uint vao, vbo, ebo;
    int vertexCapacity, indexCapacity;

    public GpuMesh(Mesh mesh) => this.mesh = mesh;

    public Mesh Source => mesh;
    public int UploadedVersion { get; private set; } = -1;
    public int IndexCount { get; private set; }
    public int LastUsedFrame { get; set; }
    public uint Vao => vao;

    public void Refresh()
    {
        if (UploadedVersion == mesh.Version) return;
        UploadedVersion = mesh.Version;
        var vertexCount = Fill();
        if (vertexCount < 0)
        {
            // Too many distinct corners for 16-bit indices; a mesh that large is a content mistake.
            IndexCount = 0;
            Zoo.Engine.Core.Log.Warning($"mesh '{mesh.Name}' has more than {MaxVertices} distinct corners and is not drawn");
            return;
        }
        if (IndexCount == 0) return;
        fixed (MeshVertex* v = vertices)
        fixed (ushort* i = indices)
        {
            if (vao != 0 && vertexCount <= vertexCapacity && IndexCount <= indexCapacity)
            {
                Rlgl.UpdateVertexBuffer(vbo, v, vertexCount * MeshVertex.Stride, 0);
                Rlgl.UpdateVertexBufferElements(ebo, i, IndexCount * sizeof(ushort), 0);
                return;
            }
            Release();
            vertexCapacity = vertexCount;
            indexCapacity = IndexCount;
            // A mesh that changed after its first upload is a runtime mesh and will change again.
            var dynamic = mesh.Version > 1;
            vao = Rlgl.LoadVertexArray();
            Rlgl.EnableVertexArray(vao);
            vbo = Rlgl.LoadVertexBuffer(v, vertexCount * MeshVertex.Stride, dynamic);
            Rlgl.SetVertexAttribute(0, 3, Gl.Float, false, MeshVertex.Stride, 0);
            Rlgl.EnableVertexAttribute(0);
            Rlgl.SetVertexAttribute(2, 4, Gl.UnsignedByte, true, MeshVertex.Stride, 12);
            Rlgl.EnableVertexAttribute(2);
            for (uint a = 3; a <= 7; a++)
            {
                Rlgl.EnableVertexAttribute(a);
                Rlgl.SetVertexAttributeDivisor(a, 1);
            }
            ebo = Rlgl.LoadVertexBufferElement(i, IndexCount * sizeof(ushort), dynamic);
            Rlgl.DisableVertexArray();
        }
    }

    // Corners are written in reverse: the engine's front faces turn clockwise, the graphics card's the other way.
    // Returns the number of distinct corners, or -1 when there are too many.
    int Fill()
    {
        var positions = mesh.Vertices;
        var colors = mesh.PackedColors;
        var triangles = mesh.Triangles;
        IndexCount = triangles.Length - triangles.Length % 3;
        if (indices.Length < IndexCount) indices = new ushort[IndexCount];
        if (vertices.Length < Math.Min(IndexCount, MaxVertices)) vertices = new MeshVertex[Math.Min(IndexCount, MaxVertices)];
        Corners.Clear();
        var count = 0;
        for (var i = 0; i < IndexCount; i++)
        {
            var source = triangles[i - i % 3 + (3 - i % 3) % 3];
            var p = positions[source];
            var color = colors.Length == 0 ? 0xFFFFFFFF : colors[source];
            // Rounded so that a ring's closing corner meets its first one despite rounding in the sines.
            var key = ((int)MathF.Round(p.X * 1e4f), (int)MathF.Round(p.Y * 1e4f), (int)MathF.Round(p.Z * 1e4f), color);
            if (!Corners.TryGetValue(key, out var index))
            {
                if (count == MaxVertices) return -1;
                index = (ushort)count;
                vertices[count++] = new MeshVertex { Position = p, Color = color };
                Corners[key] = index;
            }
            indices[i] = index;
        }
        return count;
    }

    void Release()
    {
        if (vao == 0) return;
        Rlgl.UnloadVertexArray(vao);
        Rlgl.UnloadVertexBuffer(vbo);
        Rlgl.UnloadVertexBuffer(ebo);
        vao = vbo = ebo = 0;
    }

    public void Dispose() => Release();
}
