/*
 * Checks the mesh builders and the model builder by recomputing geometry from their output instead
 * of comparing it with stored meshes. A triangle's winding is taken from the cross product of its
 * edges, then compared with the stored normal and with a direction known to point out of the
 * shape. The later tests feed primitives, and models already built from primitives, through
 * ModelBuilder and check colours, mirroring, normals and the simpler version (Lod) of the result.
 * Tests share no state, since each builds its own meshes.
 */
using System.Numerics;
using Zoo.Engine.Rendering;

namespace Zoo.Engine.Tests.Rendering;

public sealed class PrimitiveTests
{
    public static TheoryData<string> Shapes => new() { "Box", "Sphere", "Cylinder", "Cone", "Capsule", "Plane" };

    /// <summary>
    /// Plane is the fallback arm, so a misspelt shape name would quietly test a plane under the
    /// wrong label.
    /// </summary>
    static Mesh Make(string shape) => shape switch
    {
        "Box" => Primitives.Box(new Vector3(1, 2, 3)),
        "Sphere" => Primitives.Sphere(1f),
        "Cylinder" => Primitives.Cylinder(0.5f, 2f),
        "Cone" => Primitives.Cone(0.5f, 2f),
        "Capsule" => Primitives.Capsule(0.5f, 2f),
        _ => Primitives.Plane(4, 4, 2),
    };

    // Every face's stored normal agrees with its winding and points away from the shape's axis.
    [Theory]
    [MemberData(nameof(Shapes))]
    public void Faces_point_outward(string shape)
    {
        var mesh = Make(shape);
        var v = mesh.Vertices;
        var t = mesh.Triangles;
        Assert.True(t.Length > 0);
        for (var i = 0; i < t.Length; i += 3)
        {
            Vector3 a = v[t[i]], b = v[t[i + 1]], c = v[t[i + 2]];
            // Normalized so that the dot product below is a cosine. A triangle without area gives
            // NaN here, which fails both comparisons.
            var winding = Vector3.Normalize(Vector3.Cross(b - a, c - a));
            // Looks at the first corner's normal; 0.999 allows about 2.6 degrees of deviation.
            Assert.True(Vector3.Dot(winding, mesh.Normals[t[i]]) > 0.999f, $"{shape} triangle {i / 3}: normal disagrees with its winding");
            var centre = (a + b + c) / 3f;
            // The factor binds before the subtraction: for a capsule the nearest point of the axis
            // between -0.5 and 0.5 is subtracted, so a centre at height 0.8 is measured from 0.5.
            // Box, sphere, cylinder and cone subtract zero and are measured from the origin.
            var outward = shape == "Plane" ? Vector3.UnitY : centre - new Vector3(0, Math.Clamp(centre.Y, -0.5f, 0.5f), 0) * (shape == "Capsule" ? 1f : 0f);
            // Flat caps are judged by height alone: a cap at y = 1 must face up, one at y = -1
            // down.
            if (shape is "Cylinder" or "Cone" && MathF.Abs(winding.Y) > 0.99f) outward = new Vector3(0, centre.Y, 0);
            Assert.True(Vector3.Dot(winding, outward) > 0, $"{shape} triangle {i / 3} faces inward");
        }
    }

    [Fact]
    public void A_combined_model_keeps_part_colours_and_mirrored_parts_stay_outward()
    {
        var box = Primitives.Box(1f);
        var model = new ModelBuilder()
            .Add(box, Color.Red, new Vector3(0, 0.5f, 0))
            .Add(box, Color.Blue, new Vector3(3, 0, 0), scale: new Vector3(-1, 1, 1))
            .Build("Pair");
        Assert.Equal(box.VertexCount * 2, model.VertexCount);
        Assert.Equal(Color.Red, model.Colors[0]);
        Assert.Equal(Color.Blue, model.Colors[^1]);
        var v = model.Vertices;
        var t = model.Triangles;
        // Both parts are the same box, added in order, so the second half of the indices is the
        // mirrored one around (3, 0, 0).
        for (var i = t.Length / 2; i < t.Length; i += 3)
        {
            var winding = Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]);
            var centre = (v[t[i]] + v[t[i + 1]] + v[t[i + 2]]) / 3f;
            Assert.True(Vector3.Dot(winding, centre - new Vector3(3, 0, 0)) > 0, "a mirrored part turned inside out");
            Assert.True(Vector3.Dot(winding, model.Normals[t[i]]) > 0, "a mirrored part's normal disagrees with its winding");
        }
    }

    // A model keeps its colours as the four bytes the graphics card is given and works its normals out from its
    // faces when asked: a model used as a part still tints and turns correctly.
    [Fact]
    public void A_model_made_of_models_multiplies_their_colours_and_its_normals_follow_its_faces()
    {
        var box = Primitives.Box(1f);
        var pink = new ModelBuilder().Add(box, new Color(1f, 0.5f, 0.5f), Vector3.Zero).Build("Pink");
        var model = new ModelBuilder().Add(pink, new Color(0.5f, 1f, 1f), new Vector3(0, 2, 0), new Vector3(0, 45, 30)).Build("Grey");
        Assert.Equal(box.VertexCount, model.PackedColors.Length);
        // Tints multiply per channel: (1, 0.5, 0.5) times (0.5, 1, 1) is 0.5 throughout.
        foreach (var packed in model.PackedColors) Assert.Equal(new Color(0.5f, 0.5f, 0.5f).Rgba8, packed);
        Assert.Equal(model.VertexCount, model.Normals.Length);
        var v = model.Vertices;
        var t = model.Triangles;
        for (var i = 0; i < t.Length; i += 3)
        {
            var winding = Vector3.Normalize(Vector3.Cross(v[t[i + 1]] - v[t[i]], v[t[i + 2]] - v[t[i]]));
            Assert.True(Vector3.Dot(winding, model.Normals[t[i]]) > 0.999f, $"triangle {i / 3}: normal disagrees with its winding");
        }
    }

    [Fact]
    public void Round_shapes_carry_a_simpler_version_that_a_combined_model_keeps()
    {
        var sphere = Primitives.Sphere(0.5f, 12, 8);
        Assert.NotNull(sphere.Lod);
        Assert.True(sphere.Lod!.Triangles.Length < sphere.Triangles.Length / 2);
        Assert.Null(Primitives.Sphere(0.5f, 6, 4).Lod);
        Assert.Null(Primitives.Box(1f).Lod);

        var model = new ModelBuilder()
            .Add(Primitives.Box(1f), Color.Red, Vector3.Zero)
            .Add(sphere, Color.Blue, Vector3.UnitY)
            .Build("Toy");
        Assert.NotNull(model.Lod);
        // A part without a simpler version goes in whole, so the box adds its full vertex count
        // beside the sphere's reduced one.
        Assert.Equal(Primitives.Box(1f).VertexCount + sphere.Lod.VertexCount, model.Lod!.VertexCount);
        Assert.Null(new ModelBuilder().Add(Primitives.Box(1f), Color.Red, Vector3.Zero).Build().Lod);
    }
}
