/*
 * Checks that a mesh rebuilt in place keeps nothing of its former shape, stores colours as packed
 * bytes and refuses bad triangle lists. The shapes are flat fans: Fan gives the points,
 * FanTriangles the indices that fit them, and Rebuild puts both into a mesh. A fan of n steps has
 * n + 2 vertices and 3n indices, which is where the expected counts come from.
 */
using System.Numerics;
using Zoo.Engine.Rendering;

namespace Zoo.Engine.Tests.Rendering;

public sealed class MeshTests
{
    /// <summary>
    /// Point 0 stays at the origin as the hub. The rim runs from -0.5 to 0.5 radians around +Z in
    /// steps + 1 points, so steps must be above 0 or the division gives NaN.
    /// </summary>
    static Vector3[] Fan(int steps, float radius)
    {
        var points = new Vector3[steps + 2];
        for (var i = 0; i <= steps; i++)
        {
            var angle = -0.5f + i / (float)steps;
            points[i + 1] = new Vector3(MathF.Sin(angle) * radius, 0, MathF.Cos(angle) * radius);
        }
        return points;
    }

    /// <summary>
    /// Each triangle joins the hub to two neighbouring rim points. Three steps give 0 1 2, 0 2 3
    /// and 0 3 4, so the highest index is the last point of Fan.
    /// </summary>
    static int[] FanTriangles(int steps)
    {
        var triangles = new int[steps * 3];
        for (var i = 0; i < steps; i++)
        {
            triangles[i * 3] = 0;
            triangles[i * 3 + 1] = i + 1;
            triangles[i * 3 + 2] = i + 2;
        }
        return triangles;
    }

    static void Rebuild(Mesh mesh, int steps, float radius)
    {
        // The order matters: SetTriangles refuses indices that have no vertex yet, and normals
        // need both lists.
        mesh.Clear();
        mesh.SetVertices(Fan(steps, radius));
        mesh.SetTriangles(FanTriangles(steps));
        mesh.RecalculateNormals();
    }

    [Fact]
    public void A_fan_rebuilt_in_place_shows_only_its_latest_shape()
    {
        var mesh = new Mesh("View Mesh");
        Rebuild(mesh, 8, 5f);
        var version = mesh.Version;
        Assert.Equal(10, mesh.VertexCount);
        Assert.Equal(24, mesh.Triangles.Length);

        Rebuild(mesh, 3, 2f);
        Assert.True(mesh.Version > version, "a rebuild must tell the renderer to upload again");
        Assert.Equal(5, mesh.VertexCount);
        Assert.Equal(9, mesh.Triangles.Length);
        Assert.Equal(5, mesh.Normals.Length);
        Assert.Equal(2f, mesh.Vertices[1].Length(), 4);
        var (centre, radius) = mesh.Bounds;
        // The rim ends of the first fan lie about 4.79 apart, so no sphere around it has a radius
        // below 2.39. A radius under 2.01 can belong only to the new fan.
        Assert.True(radius < 2.01f, "the bounds still describe the larger shape");
        foreach (var p in mesh.Vertices) Assert.True(Vector3.Distance(p, centre) <= radius + 1e-4f);
        // Clockwise seen from above faces up.
        foreach (var n in mesh.Normals) Assert.Equal(1f, n.Y, 4);
    }

    [Fact]
    public void Colours_of_an_older_shape_are_dropped_when_the_vertex_count_changes()
    {
        var mesh = new Mesh();
        mesh.SetVertices(Fan(2, 1f));
        // Four colours fit the four points of a two-step fan. The next fan has five, so keeping
        // them would leave one vertex without a colour.
        mesh.SetColors([Color.Red, Color.Red, Color.Red, Color.Red]);
        mesh.SetVertices(Fan(3, 1f));
        Assert.Equal(0, mesh.Colors.Length);
    }

    [Theory]
    [InlineData(1f, 0f, 0f, 1f)]
    [InlineData(0.2f, 0.4f, 0.6f, 0.8f)]
    [InlineData(0f, 0f, 0f, 0f)]
    public void Colours_are_kept_as_the_bytes_the_graphics_card_gets(float r, float g, float b, float a)
    {
        var colour = new Color(r, g, b, a);
        var mesh = new Mesh();
        mesh.SetVertices(Fan(1, 1f));
        mesh.SetColors([colour, colour, colour]);
        Assert.Equal(colour.Rgba8, mesh.PackedColors[2]);
        var back = mesh.Colors[2];
        Assert.Equal(colour.Rgba8, back.Rgba8);
        // Two decimals are enough, as a channel held in one byte moves in steps of 1/255, about
        // 0.004.
        Assert.Equal(r, back.R, 2);
        Assert.Equal(a, back.A, 2);
    }

    [Fact]
    public void Triangles_must_name_existing_vertices()
    {
        var mesh = new Mesh("Bad");
        mesh.SetVertices(Fan(1, 1f));
        var error = Assert.Throws<ArgumentException>(() => mesh.SetTriangles([0, 1, 3]));
        Assert.Contains("Bad", error.Message);
        // Both indices exist, so the list can be refused only for its length, which is not a
        // multiple of three.
        Assert.Throws<ArgumentException>(() => mesh.SetTriangles([0, 1]));
    }
}
