/*
 * Builds each animal in a headless host and checks the things other code depends on: joint names,
 * size, facing, triangle count and rest bounds. The theory takes its cases from the AnimalType
 * enum, so a new animal is tested without a change here. A second test checks that two copies use
 * the same meshes.
 */
using System.Numerics;
using Zoo.Engine.Rendering;
using Zoo.Game.Content.Animals;
using Zoo.Game.Content.Modeling;

namespace Zoo.Game.Tests.Content;

public sealed class AnimalModelTests
{
    /// <summary>
    /// Joints are looked up by these exact names, so renaming one in a model breaks the lookup.
    /// </summary>
    static readonly string[] FourLeggedJoints = ["Model", "Body", "Neck", "Head", "Tail", "LegFL", "LegFR", "LegBL", "LegBR"];
    static readonly string[] TwoLeggedJoints = ["Model", "Body", "Head", "ArmL", "ArmR", "LegL", "LegR"];

    public static TheoryData<AnimalType> Animals => new(Enum.GetValues<AnimalType>());

    [Theory]
    [MemberData(nameof(Animals))]
    public void Every_animal_has_its_joints_stands_on_the_ground_and_fits_a_cage(AnimalType type)
    {
        var (host, animal) = ContentHost.Build(() => AnimalModels.Build(type));
        using (host)
        {
            Assert.Equal(type.ToString(), animal.Name);
            foreach (var joint in AnimalModels.IsTwoLegged(type) ? TwoLeggedJoints : FourLeggedJoints)
                Assert.True(ContentHost.Find(animal.Transform, joint) != null, $"{type} lacks joint {joint}");

            var (min, max) = ModelBounds.Measure(animal);
            // The lowest point may lie up to 0.06 above or below the ground, so feet may sink in
            // slightly but not float.
            Assert.InRange(min.Y, -0.06f, 0.06f);
            Assert.InRange(max.Y, 0.45f, 4.6f);
            Assert.InRange(max.Z - min.Z, 0.5f, 5.5f);
            Assert.InRange(max.X - min.X, 0.2f, 3.2f);
            // The head leads: the animal faces +z.
            var head = ContentHost.Find(animal.Transform, "Head")!;
            Assert.True(head.Position.Z > 0, $"{type}'s head is behind its middle");

            Assert.InRange(AnimalModels.TriangleCount(type), 200, 2600);
            // Bounds answers by type alone, so it must agree with what is measured on a built
            // model, to within a thousandth.
            var (restMin, restMax) = AnimalModels.Bounds(type);
            Assert.True(Vector3.Distance(restMin, min) < 1e-3f && Vector3.Distance(restMax, max) < 1e-3f, "rest bounds differ from the built model");
        }
    }

    [Fact]
    public void Copies_of_an_animal_share_their_meshes()
    {
        var (host, pair) = ContentHost.Build(() => (AnimalModels.Build(AnimalType.Lion), AnimalModels.Build(AnimalType.Lion)));
        using (host)
        {
            var a = ContentHost.Find(pair.Item1.Transform, "Head")!.GameObject.GetComponent<MeshRenderer>()!;
            var b = ContentHost.Find(pair.Item2.Transform, "Head")!.GameObject.GetComponent<MeshRenderer>()!;
            // Same compares references: equal geometry in two separate meshes would fail.
            Assert.Same(a.Mesh, b.Mesh);
        }
    }
}
