/*
 * Checks ray casts and sphere overlaps against shapes whose surfaces are easy to compute. Single
 * scenes pin down distances, layer masks, triggers, starts inside a shape, result order, and
 * colliders that are hidden or moved. The last test then compares the normal queries with
 * brute-force versions over a large random scene, which covers layouts nobody wrote out by hand.
 * Most expected distances come from a centre minus a half size or a radius.
 */
using System.Numerics;
using Zoo.Engine.Physics;
using static Zoo.Engine.Tests.Physics.PhysicsFixture;

namespace Zoo.Engine.Tests.Physics;

public class QueryTests
{
    [Theory]
    [InlineData("box")]
    [InlineData("sphere")]
    [InlineData("capsule")]
    public void Ray_hits_each_shape_on_its_near_surface(string shape)
    {
        using var host = TestHost.Create(() =>
        {
            // Each shape's near surface facing -x is at x = 4.
            _ = shape switch
            {
                "box" => (Collider)Box("target", new Vector3(5, 0, 0), new Vector3(2, 2, 2)),
                "sphere" => Sphere("target", new Vector3(5, 0, 0), 1),
                _ => Capsule("target", new Vector3(5, 0, 0), 1, 4),
            };
        });
        // The full name is needed because a bare Physics would mean this test's own namespace.
        // This call goes through the static entry point, while the other tests ask host.Physics.
        Assert.True(Zoo.Engine.Physics.Physics.Raycast(Vector3.Zero, Vector3.UnitX, out var hit, 100));
        Assert.Equal("target", hit.Collider!.Name);
        Assert.Equal(4f, hit.Distance, 3);
        Assert.Equal(new Vector3(4, 0, 0), hit.Point);
        Assert.Equal(-1f, hit.Normal.X, 3);
    }

    [Fact]
    public void Capsule_cap_and_rotated_box_are_hit_where_their_surface_is()
    {
        using var host = TestHost.Create(() =>
        {
            Capsule("capsule", new Vector3(0, 0, 10), 0.5f, 3);
            var box = Box("box", new Vector3(10, 0, 0), new Vector3(2, 2, 2));
            // Turned by 45 degrees, the box points an edge at the ray. Its half diagonal is
            // sqrt(2), about 1.414, so the hit comes at about 8.586 rather than at the 9 of an
            // unturned box.
            box.Transform.EulerAngles = new Vector3(0, 45, 0);
        });
        // From above, the capsule's top cap is at y = 1.5.
        Assert.True(host.Physics.Raycast(new Vector3(0, 10, 10), -Vector3.UnitY, out var hit));
        Assert.Equal(8.5f, hit.Distance, 3);
        // The box turned by 45 degrees shows its edge at x = 10 - sqrt(2).
        Assert.True(host.Physics.Raycast(Vector3.Zero, Vector3.UnitX, out hit));
        Assert.Equal(10 - MathF.Sqrt(2), hit.Distance, 3);
    }

    [Fact]
    public void Ray_misses_when_too_short_or_aimed_away_or_masked()
    {
        using var host = TestHost.Create(() => Box("wall", new Vector3(5, 0, 0), new Vector3(2, 2, 2), layer: 8));
        var physics = host.Physics;
        // The box's near face is at x = 4, so a limit of 3.9 falls just short of it.
        Assert.False(physics.Raycast(Vector3.Zero, Vector3.UnitX, out _, 3.9f));
        Assert.False(physics.Raycast(Vector3.Zero, -Vector3.UnitX, out _));
        Assert.False(physics.Raycast(Vector3.Zero, Vector3.UnitZ, out _));
        // The box is on layer 8, so a mask with only bit 0 skips it and one with bit 8 finds it.
        Assert.False(physics.Raycast(Vector3.Zero, Vector3.UnitX, out _, 100, layerMask: 1 << 0));
        Assert.True(physics.Raycast(Vector3.Zero, Vector3.UnitX, out _, 100, layerMask: 1 << 8));
        // A zero direction points nowhere and must give a plain miss.
        Assert.False(physics.Raycast(Vector3.Zero, Vector3.Zero, out _));
    }

    [Fact]
    public void Ray_starting_inside_a_shape_ignores_it_and_finds_the_next_one()
    {
        using var host = TestHost.Create(() =>
        {
            // The sphere, box and capsule here all contain the origin, so a version that reported
            // exit faces would return one of them. The next face is at 10 - 0.5 = 9.5.
            Sphere("around", Vector3.Zero, 2);
            Box("inside-box", new Vector3(0, 0, 0.5f), new Vector3(1, 1, 3));
            Capsule("inside-capsule", Vector3.Zero, 0.5f, 2);
            Box("beyond", new Vector3(10, 0, 0), Vector3.One);
        });
        Assert.True(host.Physics.Raycast(Vector3.Zero, Vector3.UnitX, out var hit));
        Assert.Equal("beyond", hit.Collider!.Name);
        Assert.Equal(9.5f, hit.Distance, 3);
    }

    [Fact]
    public void Ray_returns_the_nearest_hit_across_cells_and_triggers_can_be_skipped()
    {
        using var host = TestHost.Create(() =>
        {
            // The far boxes stand at x = 30, 33 and so on up to 87, and are created before the
            // nearer ones, so returning the first match by creation order would fail.
            for (var i = 0; i < 20; i++) Box($"far{i}", new Vector3(30 + i * 3, 0, 0), Vector3.One);
            // This box is 30 long in z, so it can span many cells and must still be found where
            // the ray crosses it.
            Box("big", new Vector3(20, 0, 0), new Vector3(1, 1, 30));
            Box("zone", new Vector3(10, 0, 0), new Vector3(2, 2, 2), trigger: true);
        });
        Assert.True(host.Physics.Raycast(Vector3.Zero, Vector3.UnitX, out var hit));
        Assert.Equal("zone", hit.Collider!.Name);
        Assert.True(host.Physics.Raycast(Vector3.Zero, Vector3.UnitX, out hit, hitTriggers: false));
        Assert.Equal("big", hit.Collider!.Name);
        // Coming back from x = 100, the last box of the row, at 87, is the nearest, so order has
        // to follow the ray's direction.
        Assert.True(host.Physics.Raycast(new Vector3(100, 0, 0), -Vector3.UnitX, out hit));
        Assert.Equal("far19", hit.Collider!.Name);
    }

    [Fact]
    public void Sphere_overlap_finds_shapes_by_mask_in_creation_order()
    {
        using var host = TestHost.Create(() =>
        {
            // With a radius of 2, b0, c2 and s3 each have their nearest surface 1.9 from the
            // origin, so they count although their centres are outside. b4 contains the origin. s1
            // is 8 away and far is 2.55 away, so both stay out.
            Box("b0", new Vector3(2.4f, 0, 0), Vector3.One, layer: 8);
            Sphere("s1", new Vector3(-9, 0, 0), 1, layer: 8);
            Capsule("c2", new Vector3(0, 0, -2.4f), 0.5f, 2, layer: 3);
            Sphere("s3", new Vector3(0, 0, 2.9f), 1, layer: 8);
            Box("b4", new Vector3(0, 0, 0), Vector3.One, layer: 8, trigger: true);
            Box("far", new Vector3(2.6f, 0, 0), new Vector3(0.1f, 0.1f, 0.1f), layer: 8);
        });
        var found = new List<Collider>();
        host.Physics.OverlapSphere(Vector3.Zero, 2, found);
        Assert.Equal(new[] { "b0", "c2", "s3", "b4" }, found.Select(c => c.Name));
        // The same list is reused and must hold only the new results. The mask drops c2, on layer
        // 3, and hitTriggers drops b4.
        host.Physics.OverlapSphere(Vector3.Zero, 2, found, layerMask: 1 << 8, hitTriggers: false);
        Assert.Equal(new[] { "b0", "s3" }, found.Select(c => c.Name));
        // Three colliders match, but the array has room for one, so the count stops at its length
        // and the first created is kept.
        var array = new Collider[1];
        Assert.Equal(1, host.Physics.OverlapSphere(Vector3.Zero, 2, array, layerMask: 1 << 8));
        Assert.Equal("b0", array[0].Name);
    }

    [Fact]
    public void Hidden_and_disabled_colliders_take_no_part_and_moved_ones_are_seen_after_the_step()
    {
        Collider? hidden = null, disabled = null, moved = null;
        using var host = TestHost.Create(() =>
        {
            hidden = Box("hidden", new Vector3(3, 0, 0), Vector3.One);
            disabled = Box("disabled", new Vector3(4, 0, 0), Vector3.One);
            moved = Box("moved", new Vector3(50, 0, 0), Vector3.One);
        });
        hidden!.GameObject.SetActive(false);
        disabled!.Enabled = false;
        // Three reasons to be passed over or found: the boxes at x = 3 and 4 must not stop the
        // ray, and the one brought from 50 to 5 must be found at its new place.
        moved!.Transform.Position = new Vector3(5, 0, 0);
        host.Step(2);
        Assert.True(host.Physics.Raycast(Vector3.Zero, Vector3.UnitX, out var hit));
        Assert.Equal("moved", hit.Collider!.Name);
        // Showing the object again takes effect in the very next query, with no step between.
        hidden.GameObject.SetActive(true);
        Assert.True(host.Physics.Raycast(Vector3.Zero, Vector3.UnitX, out hit));
        Assert.Equal("hidden", hit.Collider!.Name);
    }

    [Fact]
    public void Grid_queries_agree_with_testing_every_collider()
    {
        using var host = TestHost.Create(() =>
        {
            var random = new Random(7);
            for (var i = 0; i < 300; i++)
            {
                // Centres lie within 50 of the origin in x and z. Shapes repeat every three and
                // layers every four, so each shape occurs on each layer.
                var p = new Vector3(random.NextSingle() * 100 - 50, random.NextSingle() * 2, random.NextSingle() * 100 - 50);
                if (i % 3 == 0) Box($"o{i}", p, new Vector3(1 + random.NextSingle() * 3, 2, 1 + random.NextSingle()), layer: i % 4);
                else if (i % 3 == 1) Sphere($"o{i}", p, 0.3f + random.NextSingle(), layer: i % 4);
                else Capsule($"o{i}", p, 0.4f, 2, layer: i % 4);
            }
        });
        var physics = host.Physics;
        var random = new Random(3);
        List<Collider> a = new(), b = new();
        for (var i = 0; i < 500; i++)
        {
            // Origins reach 60, beyond the scattered shapes, so some rays start outside them. The
            // direction is kept nearly level so that rays stay among the shapes.
            var origin = new Vector3(random.NextSingle() * 120 - 60, 1, random.NextSingle() * 120 - 60);
            var dir = Vector3.Normalize(new Vector3(random.NextSingle() - 0.5f, random.NextSingle() * 0.1f - 0.05f, random.NextSingle() - 0.5f));
            // Half the rounds see all layers; the others see layers 1 and 3, the set bits of
            // 0b1010.
            var mask = i % 2 == 0 ? PhysicsWorld.AllLayers : 0b1010;
            var hitGrid = physics.Raycast(origin, dir, out var h1, 80, mask);
            var hitBrute = physics.RaycastBruteForce(origin, dir, out var h2, 80, mask);
            Assert.Equal(hitBrute, hitGrid);
            // Compares distances and not colliders, because two shapes hit at the same distance
            // would both be right answers.
            if (hitGrid) Assert.Equal(h2.Distance, h1.Distance, 4);
            physics.OverlapSphere(origin, 6, a, mask);
            physics.OverlapSphereBruteForce(origin, 6, b, mask);
            // Compares the lists element by element, so both queries must agree on order as well
            // as content.
            Assert.Equal(b, a);
        }
    }
}
