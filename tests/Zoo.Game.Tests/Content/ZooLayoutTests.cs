/*
 * Builds whole zoos from ZooLayout and checks them as a player would meet them: repeatable for a
 * seed, without overlaps, with clear walks, and with every cage and stall in reach. Snapshot turns
 * a zoo into text lines for comparison, and Footprint reduces a cage or stall to a circle for the
 * distance checks. The walking test bakes a navigation map from the built scene, so it covers the
 * colliders as well as the positions. Each zoo lives in its own host and must be examined before
 * that host is disposed.
 */
using System.Numerics;
using Xunit.Abstractions;
using Zoo.Engine.Core;
using Zoo.Engine.Navigation;
using Zoo.Engine.Physics;
using Zoo.Game.Content.Layout;
using Zoo.Game.Content.Modeling;
using Zoo.Game.Content.Pictures;
using Zoo.Game.Scripts;

namespace Zoo.Game.Tests.Content;

public sealed class ZooLayoutTests(ITestOutputHelper output)
{
    [Fact]
    public void The_same_seed_gives_the_same_zoo_and_another_seed_moves_only_the_scenery()
    {
        var first = Snapshot(7);
        var again = Snapshot(7);
        var other = Snapshot(8);
        Assert.Equal(first, again);
        // Without this check, a builder that ignored the seed would pass the rest of the test.
        Assert.NotEqual(first, other);
        // Cages and stalls are the plan, not scenery.
        Assert.Equal(first.Where(IsPlan), other.Where(IsPlan));

        static bool IsPlan(string line) => line.StartsWith("Cage", StringComparison.Ordinal) || line.StartsWith("Stall", StringComparison.Ordinal);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(10)]
    [InlineData(15)]
    public void Cages_and_stalls_keep_apart_and_every_cage_has_its_markers_animal_and_stall(int count)
    {
        var (host, zoo) = ContentHost.Build(() => ZooLayout.Build(new ZooLayoutOptions { CageCount = count }));
        using (host)
        {
            Assert.Equal(count, zoo.Cages.Count);
            // Every kind of stall is built, even when there are too few cages to need them all.
            Assert.Equal(Enum.GetValues<Stall>().Length, zoo.Stalls.Count);
            foreach (var cage in zoo.Cages)
            {
                // The markers must be the cage's first child and the arrival marker the first
                // child of those, so the order in which a cage's parts are added matters.
                var markers = cage.Root.Transform.GetChild(0);
                Assert.Same(cage.Parts.Markers.Transform, markers);
                Assert.Same(cage.Parts.Arrival.Transform, markers.GetChild(0));
                Assert.True(cage.Parts.Arrival.GetComponent<BoxCollider>()!.IsTrigger);
                Assert.Equal(cage.Animal.ToString(), cage.Parts.Animal!.Name);
                // Cages with the same food share one stall object.
                Assert.Same(zoo.Stalls[cage.Food], cage.Stall);
                Assert.Equal(AnimalDiet.FoodOf(cage.Animal), cage.Food);
                var sign = cage.Root.Transform.Find("Sign")!.GameObject.GetComponent<Zoo.Engine.Rendering.Billboard>()!;
                Assert.Same(ContentPictures.Animal(cage.Animal), sign.Picture);
            }

            // Round footprints around each object's own origin, so turning a cage does not change its size.
            var footprints = zoo.Cages.Select(c => (c.Root.Name, Circle: Footprint(c.Root)))
                .Concat(zoo.Stalls.Values.Select(s => (s.Name, Circle: Footprint(s)))).ToList();
            // Starting j at i + 1 compares each pair once and never an object with itself.
            for (var i = 0; i < footprints.Count; i++)
            {
                for (var j = i + 1; j < footprints.Count; j++)
                {
                    var (a, b) = (footprints[i].Circle, footprints[j].Circle);
                    // The distance must exceed the sum of the radii, so circles that just touch
                    // fail. With radii of 3 and 2 the centres must be more than 5 apart.
                    Assert.True(Vector2.Distance(a.Centre, b.Centre) > a.Radius + b.Radius, $"{footprints[i].Name} overlaps {footprints[j].Name}");
                }
            }
        }
    }

    [Fact]
    public void Scenery_stays_off_the_walks_and_out_of_the_cages()
    {
        var (host, zoo) = ContentHost.Build(() => ZooLayout.Build(new ZooLayoutOptions { Seed = 3 }));
        using (host)
        {
            // The plan is worked out again from the cage count alone, so the walks do not depend
            // on the scenery seed.
            var paths = new ZooPlan(zoo.Cages.Count).Paths();
            var scenery = zoo.Root.Transform.Find("Scenery")!;
            var trees = 0;
            for (var i = 0; i < scenery.ChildCount; i++)
            {
                var prop = scenery.GetChild(i);
                // Only trees and rocks lying directly under Scenery are tested; other props are
                // passed over.
                if (!prop.GameObject.Name.StartsWith("Tree", StringComparison.Ordinal) && prop.GameObject.Name != "Rock") continue;
                trees++;
                Assert.True(paths.Clearance(prop.Position) > 0.5f, $"{prop.GameObject.Name} at {prop.Position} stands on a walk");
                // Height is dropped, because the footprints are circles on the ground.
                var at = new Vector2(prop.Position.X, prop.Position.Z);
                foreach (var cage in zoo.Cages)
                {
                    var footprint = Footprint(cage.Root);
                    // The distance is taken from the prop's origin, not its outline, with 0.3 to
                    // spare beyond the cage's circle.
                    Assert.True(Vector2.Distance(footprint.Centre, at) > footprint.Radius + 0.3f, $"{prop.GameObject.Name} is inside {cage.Root.Name}");
                }
            }
            // This keeps the loop from passing merely because hardly anything was placed.
            Assert.True(trees > 30, $"only {trees} trees and rocks were placed");
        }
    }

    [Fact]
    public void From_the_spawn_point_a_keeper_can_walk_to_every_cage_and_every_stall()
    {
        var (host, zoo) = ContentHost.Build(() => ZooLayout.Build(new ZooLayoutOptions { Seed = 5 }));
        using (host)
        {
            // The baked square reaches 4 units past the fence on each side, so the whole zoo lies
            // inside the map.
            var reach = new ZooPlan(zoo.Cages.Count).FenceRadius + 4f;
            var map = host.Navigation.Bake(new NavBakeSettings { Min = new Vector2(-reach), Max = new Vector2(reach), GroundY = 0f });
            var start = zoo.SpawnPoint.Position;
            // Checked first, because a blocked spawn point would make every connection below fail
            // and hide the real cause.
            Assert.True(map.IsWalkable(start), "the spawn point is blocked");
            foreach (var cage in zoo.Cages)
            {
                Assert.True(map.AreConnected(start, cage.Parts.Arrival.Transform.Position), $"{cage.Root.Name}'s arrival marker cannot be reached");
                // The bars and the shut door keep keepers out.
                Assert.False(map.AreConnected(start, cage.Parts.AnimalSpot.Position), $"{cage.Root.Name} can be walked into");
            }
            // The target is the ServePoint child, the place where a keeper stands, rather than the
            // stall's own origin.
            foreach (var (kind, stall) in zoo.Stalls)
                Assert.True(map.AreConnected(start, stall.Transform.Find("ServePoint")!.Position), $"the {kind} stall cannot be reached");
        }
    }

    [Fact]
    public void The_whole_zoo_builds_with_its_cages_stalls_and_scenery()
    {
        // Its build time is measured by the zoo-build bench scenario.
        var (host, zoo) = ContentHost.Build(() => ZooLayout.Build());
        using (host)
        {
            // The count takes in the root and everything under it, down to single model parts.
            var objects = Count(zoo.Root.Transform);
            output.WriteLine($"zoo of {zoo.Cages.Count} cages: {objects} objects, {ModelBounds.Triangles(zoo.Root)} triangles drawn");
            Assert.True(objects > 200);
        }
    }

    /// <summary>
    /// Gives one line per object, parents before children, with its name, world position to three
    /// decimals and turn about the vertical axis to one. A change in the order of children
    /// therefore counts as a difference. The lines are plain text, so they can be compared after
    /// the host is gone.
    /// </summary>
    static List<string> Snapshot(int seed)
    {
        var (host, zoo) = ContentHost.Build(() => ZooLayout.Build(new ZooLayoutOptions { Seed = seed }));
        using (host)
        {
            var lines = new List<string>();
            Walk(zoo.Root.Transform, lines);
            return lines;
        }

        static void Walk(Transform t, List<string> lines)
        {
            var p = t.Position;
            lines.Add($"{t.GameObject.Name} {p.X:F3} {p.Y:F3} {p.Z:F3} {t.EulerAngles.Y:F1}");
            for (var i = 0; i < t.ChildCount; i++) Walk(t.GetChild(i), lines);
        }
    }

    static int Count(Transform t)
    {
        // The object counts itself, so one with two childless children gives 3.
        var n = 1;
        for (var i = 0; i < t.ChildCount; i++) n += Count(t.GetChild(i));
        return n;
    }

    /// <summary>
    /// Finds the smallest circle around the object's own origin that holds every mesh vertex, seen
    /// from above. A vertex 3 along x and 4 along z from the origin gives a radius of 5, whatever
    /// its height. An object without meshes gets radius 0.
    /// </summary>
    static (Vector2 Centre, float Radius) Footprint(GameObject go)
    {
        var centre = new Vector2(go.Transform.Position.X, go.Transform.Position.Z);
        var radius = 0f;
        var renderers = new List<Zoo.Engine.Rendering.MeshRenderer>();
        // Parts that are switched off count too, since they take up the same ground once shown.
        go.GetComponentsInChildren(renderers, includeInactive: true);
        foreach (var renderer in renderers)
        {
            // The animal stands inside its cage; the cage's own shell is what must not touch its neighbours.
            if (renderer.Mesh == null || renderer.Transform.Parent?.GameObject.Name == "AnimalSpot") continue;
            // Vertices are in the mesh's own space; this matrix brings in the position, turn and
            // scale of the part and its parents.
            var matrix = renderer.Transform.LocalToWorld;
            foreach (var v in renderer.Mesh.Vertices)
            {
                var p = Vector3.Transform(v, matrix);
                radius = MathF.Max(radius, Vector2.Distance(centre, new Vector2(p.X, p.Z)));
            }
        }
        return (centre, radius);
    }
}
