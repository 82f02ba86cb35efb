using System.Numerics;

namespace Zoo.Engine.Rendering;

// A runtime mesh: rebuilt in place (Clear, SetVertices, SetTriangles, RecalculateNormals) without giving up its
// buffers, so a mesh redrawn every frame stops allocating once it has reached its largest size. Every change bumps
// Version, which is how the renderer knows to upload it again. Colours are kept as four bytes each, what the
// graphics card is given anyway; a built model's normals are worked out from its faces only when asked for, as
// nothing but tools asks (the renderer takes each face's own): a zoo's models are some 280 000 vertices.
public sealed partial class Mesh
{
    Vector3[] vertices = [];
    Vector3[] normals = [];
    uint[] colors = [];
    int[] triangles = [];
    ushort[] shortTriangles = [];
    bool shortIndices;
    int vertexCount;
    int normalCount;
    int colorCount;
    int indexCount;
    bool normalsFromFaces;
    bool boundsDirty = true;
    Vector3 boundsCenter;
    float boundsRadius;
    Vector3 boxMin;
    Vector3 boxMax;

    public Mesh(string name = "Mesh") => Name = name;

    public string Name { get; set; }
    // A simpler version of the same shape, drawn instead when the mesh covers only a few pixels.
    public Mesh? Lod { get; set; }
    public int Version { get; private set; }
    public int VertexCount => vertexCount;
    public ReadOnlySpan<Vector3> Vertices => vertices.AsSpan(0, vertexCount);
    public ReadOnlySpan<Vector3> Normals
    {
        get
        {
            if (normalsFromFaces) FaceNormals();
            return normals.AsSpan(0, normalCount);
        }
    }

    public ReadOnlySpan<uint> PackedColors => colors.AsSpan(0, colorCount);

    // An unpacked copy, for tools and tests.
    public ReadOnlySpan<Color> Colors
    {
        get
        {
            var unpacked = new Color[colorCount];
            for (var i = 0; i < colorCount; i++) unpacked[i] = Color.FromRgba8(colors[i]);
            return unpacked;
        }
    }
    public MeshIndices Triangles =>
        shortIndices ? new(shortTriangles.AsSpan(0, indexCount)) : new(triangles.AsSpan(0, indexCount));

    public void Clear()
    {
        vertexCount = normalCount = colorCount = indexCount = 0;
        normalsFromFaces = shortIndices = false;
        Changed();
    }

    // Normals and colours of another length than the new vertices no longer describe them and are dropped.
    public void SetVertices(ReadOnlySpan<Vector3> values)
    {
        Copy(values, ref vertices, out vertexCount);
        normalsFromFaces = false;
        if (normalCount != vertexCount) normalCount = 0;
        if (colorCount != vertexCount) colorCount = 0;
        Changed();
    }

    public void SetNormals(ReadOnlySpan<Vector3> values)
    {
        RequireVertexLength(values.Length, "normals");
        Copy(values, ref normals, out normalCount);
        normalsFromFaces = false;
        Changed();
    }

    public void SetColors(ReadOnlySpan<Color> values)
    {
        RequireVertexLength(values.Length, "colours");
        if (colors.Length < values.Length) colors = new uint[values.Length];
        for (var i = 0; i < values.Length; i++) colors[i] = values[i].Rgba8;
        colorCount = values.Length;
        Changed();
    }

    public void SetTriangles(ReadOnlySpan<int> values)
    {
        RequireTriangles(new MeshIndices(values));
        Copy(values, ref triangles, out indexCount);
        shortIndices = false;
        Changed();
    }

    // Takes over arrays made for this mesh alone instead of copying them: a model builder's output would
    // otherwise be allocated twice. Its normals come from its faces, when asked for.
    internal void Adopt(Vector3[] newVertices, uint[] newColors, int[] newTriangles)
    {
        AdoptCorners(newVertices, newColors);
        RequireTriangles(new MeshIndices(newTriangles));
        (triangles, indexCount, shortIndices) = (newTriangles, newTriangles.Length, false);
        Changed();
    }

    internal void Adopt(Vector3[] newVertices, uint[] newColors, ushort[] newTriangles)
    {
        AdoptCorners(newVertices, newColors);
        RequireTriangles(new MeshIndices(newTriangles));
        (shortTriangles, indexCount, shortIndices) = (newTriangles, newTriangles.Length, true);
        Changed();
    }

    void AdoptCorners(Vector3[] newVertices, uint[] newColors)
    {
        (vertices, vertexCount) = (newVertices, newVertices.Length);
        RequireVertexLength(newColors.Length, "colours");
        normalCount = 0;
        normalsFromFaces = true;
        (colors, colorCount) = (newColors, newColors.Length);
    }

    void RequireTriangles(MeshIndices values)
    {
        if (values.Length % 3 != 0)
            throw new ArgumentException($"mesh '{Name}': {values.Length} triangle indices is not a multiple of 3");
        for (var i = 0; i < values.Length; i++)
        {
            if ((uint)values[i] >= (uint)vertexCount)
                throw new ArgumentException($"mesh '{Name}': triangle index {values[i]} is outside its {vertexCount} vertices");
        }
    }

    void RequireVertexLength(int length, string what)
    {
        if (length != 0 && length != vertexCount)
            throw new ArgumentException($"mesh '{Name}': {length} {what} for {vertexCount} vertices");
    }

    static void Copy<T>(ReadOnlySpan<T> source, ref T[] buffer, out int count)
    {
        if (buffer.Length < source.Length) buffer = new T[source.Length];
        source.CopyTo(buffer);
        count = source.Length;
    }

    void Changed()
    {
        Version++;
        boundsDirty = true;
    }
}
