using System.Numerics;
using Zoo.Engine.Rendering;

namespace Zoo.Engine.Tests.Rendering;

public sealed class SharedCornersTests
{
    // Two boxes that touch in a differently coloured face, one mirrored, one with a simpler version: shared or
    // not, every triangle has the same corners in the same order, and bounds and box are the same to the bit.
    [Fact]
    public void Sharing_corners_keeps_every_triangle_bounds_and_box_and_stores_fewer_vertices()
    {
        static Mesh Build(bool share) => new ModelBuilder { ShareCorners = share }
            .Add(Primitives.Box(1f), Color.Red, Vector3.Zero)
            .Add(Primitives.Box(1f), Color.Blue, Vector3.UnitX, scale: new Vector3(-1, 1, 1))
            .Add(Primitives.Sphere(0.5f, 12, 8), Color.Green, Vector3.UnitY)
            .Build("Toy");
        var plain = Build(share: false);
        var shared = Build(share: true);

        foreach (var (a, b) in new[] { (plain, shared), (plain.Lod!, shared.Lod!) })
        {
            Assert.True(b.VertexCount < a.VertexCount / 2, $"{b.VertexCount} of {a.VertexCount} vertices kept");
            Assert.Equal(a.Triangles.Length, b.Triangles.Length);
            for (var i = 0; i < a.Triangles.Length; i++)
            {
                Assert.Equal(a.Vertices[a.Triangles[i]], b.Vertices[b.Triangles[i]]);
                Assert.Equal(a.PackedColors[a.Triangles[i]], b.PackedColors[b.Triangles[i]]);
            }
            Assert.Equal(a.Bounds, b.Bounds);
            Assert.Equal(a.Box, b.Box);
            Assert.Equal(a.Vertices.ToArray().Distinct().Order(Comparer<Vector3>.Create(ByCoordinates)), b.Vertices.ToArray().Order(Comparer<Vector3>.Create(ByCoordinates)).Distinct());
        }
    }

    // A part placed twice at the same place shares its corners; the same place in another colour does not.
    [Fact]
    public void Corners_alike_in_place_but_not_in_colour_stay_apart()
    {
        var triangle = new Mesh("Triangle");
        triangle.SetVertices([Vector3.Zero, Vector3.UnitX, Vector3.UnitZ]);
        triangle.SetTriangles([0, 1, 2]);
        var model = new ModelBuilder { ShareCorners = true }
            .Add(triangle, Color.Red, Vector3.Zero)
            .Add(triangle, Color.Red, Vector3.Zero)
            .Add(triangle, Color.Blue, Vector3.Zero)
            .Build("Overlaps");
        Assert.Equal(6, model.VertexCount);
        Assert.Equal(model.Triangles[..3].ToArray(), model.Triangles[3..6].ToArray());
        Assert.Equal([Color.Blue.Rgba8], model.PackedColors[3..].ToArray().Distinct());
    }

    // Two bytes a corner while the vertices fit, four beyond: either way every triangle names its own corners.
    [Theory]
    [InlineData(16384)]
    [InlineData(16385)]
    public void A_model_at_either_side_of_two_byte_corners_reads_its_triangles_back(int quads)
    {
        var quad = new Mesh("Quad");
        quad.SetVertices([Vector3.Zero, Vector3.UnitX, Vector3.One, Vector3.UnitZ]);
        quad.SetTriangles([0, 1, 2, 0, 2, 3]);
        var builder = new ModelBuilder();
        for (var i = 0; i < quads; i++) builder.Add(quad, Color.White, new Vector3(i, 0, 0));
        var model = builder.Build("Strip");
        Assert.Equal(quads * 4, model.VertexCount);
        var last = model.Triangles.Slice(model.Triangles.Length - 6, 6).ToArray();
        Assert.Equal(new[] { 0, 1, 2, 0, 2, 3 }.Select(k => model.VertexCount - 4 + k), last);
        Assert.Equal(new Vector3(quads, 1, 1), model.Vertices[model.Triangles[^4]]);
    }

    static int ByCoordinates(Vector3 a, Vector3 b) =>
        a.X != b.X ? a.X.CompareTo(b.X) : a.Y != b.Y ? a.Y.CompareTo(b.Y) : a.Z.CompareTo(b.Z);
}
