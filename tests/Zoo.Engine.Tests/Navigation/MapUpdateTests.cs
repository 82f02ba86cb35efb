/*
 * Changes colliders in a small scene and checks that the navigation map answers as the new scene
 * demands. Scene builds the usual ground, wall, cart and keeper and asks for a map, and the tests
 * then hide, show, move or add boxes and query the map through GetOrBake. Version tells whether a
 * change altered the map, while the map object itself is expected to stay the same.
 * AssertSameAsAFreshBake compares the updated map with one built anew from the same physics world.
 */
using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Kit;
using Zoo.Engine.Navigation;
using Zoo.Engine.Physics;
using static Zoo.Engine.Tests.Physics.PhysicsFixture;

namespace Zoo.Engine.Tests.Navigation;

// The map follows what appears, leaves and moves, and each change is worked out only where it happened.
public class MapUpdateTests
{
    static readonly NavBakeSettings Area = new() { Min = new Vector2(-20, -20), Max = new Vector2(20, 20), AgentRadius = 0.4f };

    /// <summary>
    /// The wall covers x -0.5 to 0.5 and z -10 to 6, so it stands across the straight line from
    /// (-5, 0, 0) to (5, 0, 0) but leaves room to walk round both ends inside Area. The caller owns
    /// the returned host and must dispose it.
    /// </summary>
    static (GameHost Host, BoxCollider Wall, BoxCollider Cart) Scene()
    {
        BoxCollider? wall = null, cart = null;
        var host = TestHost.Create(() =>
        {
            NavMap.BakeWhenBuilt(Area);
            Ground();
            wall = Box("wall", new Vector3(0, 1, -2), new Vector3(1, 2, 16));
            cart = Box("cart", new Vector3(-10, 0.6f, 10), new Vector3(1.3f, 1f, 1f));
            Body(cart, kinematic: true, gravity: false);
            var keeper = Capsule("keeper", new Vector3(10, 0, 10), 0.35f, 1.8f);
            keeper.Center = new Vector3(0, 0.9f, 0);
            keeper.GameObject.AddComponent<CharacterMotor>();
        });
        return (host, wall!, cart!);
    }

    [Fact]
    public void The_scene_that_asks_for_its_map_has_it_once_built_with_kinematic_bodies_in_it_and_agents_not()
    {
        var (host, _, _) = Scene();
        using var _h = host;
        // Map is read before any step or GetOrBake call, so it can be there only because the scene
        // asked for it with BakeWhenBuilt.
        var map = host.Navigation.Map;
        Assert.NotNull(map);
        Assert.False(map!.IsWalkable(new Vector3(-10, 0, 10)), "a kinematic cart stands in the way");
        host.Step(3);
        Assert.Same(map, host.Navigation.GetOrBake());
        Assert.True(map.IsWalkable(new Vector3(10, 0, 10)), "the keeper's own body is no obstacle to it");
    }

    [Fact]
    public void Hiding_showing_and_moving_obstacles_changes_the_map_where_they_were_and_are()
    {
        var (host, wall, cart) = Scene();
        using var _h = host;
        var path = new List<Vector3>();
        var map = host.Navigation.GetOrBake();
        // Taken after GetOrBake, so that a later rise comes from the changes below and not from
        // the first bake.
        var version = host.Navigation.Version;

        wall.GameObject.SetActive(false);
        Assert.True(host.Navigation.GetOrBake().FindPath(new Vector3(-5, 0, 0), new Vector3(5, 0, 0), path));
        // Two points are just the start and the end: with the wall hidden the path runs straight.
        // A way round the wall needs at least one corner between them, hence 3 or more below.
        Assert.Equal(2, path.Count);
        Assert.True(host.Navigation.Version > version);

        wall.GameObject.SetActive(true);
        Assert.True(host.Navigation.GetOrBake().FindPath(new Vector3(-5, 0, 0), new Vector3(5, 0, 0), path));
        Assert.True(path.Count >= 3, "round the wall again");

        // A move has to update two places, the one left and the one reached. Clearing only the old
        // one would let agents walk through the cart, and blocking only the new one would leave a
        // ghost behind.
        cart.Transform.Position = new Vector3(-4, 0.6f, -12);
        Assert.True(host.Navigation.GetOrBake().IsWalkable(new Vector3(-10, 0, 10)), "where the cart was is open");
        Assert.False(host.Navigation.GetOrBake().IsWalkable(new Vector3(-4, 0, -12)), "where it went is blocked");

        AssertSameAsAFreshBake(host);
        Assert.Same(map, host.Navigation.GetOrBake());
    }

    [Fact]
    public void Changes_that_block_nothing_leave_the_version_alone()
    {
        var (host, _, _) = Scene();
        using var _h = host;
        host.Navigation.GetOrBake();
        var version = host.Navigation.Version;
        // Neither box may block: the zone is a trigger, and the kerb's top is only 0.2 above the
        // ground. Adding, moving and hiding them must therefore leave all cells as they were, and
        // with them the version.
        var zone = Box("zone", new Vector3(5, 1, 5), new Vector3(2, 2, 2), trigger: true);
        var kerb = Box("kerb", new Vector3(-5, 0.1f, 5), new Vector3(2, 0.2f, 2));
        host.Step();
        zone.Transform.Position += Vector3.UnitX;
        kerb.GameObject.SetActive(false);
        host.Step(2);
        host.Navigation.GetOrBake();
        Assert.Equal(version, host.Navigation.Version);
    }

    [Fact]
    public void A_door_that_shuts_parts_a_room_from_the_park_and_one_that_opens_joins_them()
    {
        BoxCollider? door = null;
        using var host = TestHost.Create(() =>
        {
            NavMap.BakeWhenBuilt(Area);
            NavMapTests.RoomScene();
            // The room's south wall gets a gap, and a door in it.
            GameObject.Destroy(GameObject.Find("south")!);
            // The two pieces end at x 9 and start again at x 11, which leaves a gap of 2. The door
            // is 2.2 wide and overlaps each piece by 0.1, so no slit stays open when it is shut.
            Box("south west", new Vector3(7.75f, 1, 7), new Vector3(2.5f, 2, 1));
            Box("south east", new Vector3(12.25f, 1, 7), new Vector3(2.5f, 2, 1));
            door = Box("door", new Vector3(10, 1, 7), new Vector3(2.2f, 2, 1));
        });
        host.Step();
        // Baked in full with the door shut, so the openings and closings that follow are tested as
        // changes to a known map.
        host.Navigation.Bake(Area);
        var path = new List<Vector3>();
        var outside = new Vector3(10, 0, 0);
        var inside = new Vector3(10, 0, 10);
        Assert.False(host.Navigation.GetOrBake().FindPath(outside, inside, path), "shut at first");

        door!.GameObject.SetActive(false);
        Assert.True(host.Navigation.GetOrBake().FindPath(outside, inside, path), "the open door joins them");

        door.GameObject.SetActive(true);
        Assert.False(host.Navigation.GetOrBake().FindPath(outside, inside, path), "the shut door parts them again");
        Assert.False(host.Navigation.GetOrBake().AreConnected(outside, inside));
        // Shows that the refusals above come from the door parting the two areas and not from a
        // blocked goal cell.
        Assert.True(host.Navigation.GetOrBake().FindPath(inside, inside + Vector3.UnitX, path), "inside is still walkable");
    }

    [Fact]
    public void A_crowd_of_changes_ends_in_the_map_a_full_bake_gives()
    {
        var (host, wall, _) = Scene();
        using var _h = host;
        host.Navigation.GetOrBake();
        // The fixed seed gives the same crates and moves on each run, so a cell that differs can
        // be looked into again.
        var random = new Random(4);
        var boxes = new List<BoxCollider>();
        for (var i = 0; i < 30; i++)
            boxes.Add(Box($"crate {i}", new Vector3(random.Next(-18, 18), 0.5f, random.Next(-18, 18)), new Vector3(1 + random.NextSingle() * 3, 1, 1)));
        host.Step();
        // Of the 30 crates, ten are hidden, ten are moved and ten stay. The step before this lets
        // the map take them in first, so that it has something to undo.
        foreach (var box in boxes.Where((_, i) => i % 3 == 0)) box.GameObject.SetActive(false);
        // Next leaves out its upper bound, so a crate moves by -3 to 2 on each axis. One that
        // starts at -18 can end with its centre at -21, outside Area.
        foreach (var box in boxes.Where((_, i) => i % 3 == 1)) box.Transform.Position += new Vector3(random.Next(-3, 3), 0, random.Next(-3, 3));
        wall.Transform.EulerAngles = new Vector3(0, 30, 0);
        host.Step();
        AssertSameAsAFreshBake(host);
    }

    [Fact]
    public void Changes_made_while_the_scene_map_is_still_baking_are_in_it_when_first_used()
    {
        var (host, wall, cart) = Scene();
        using var _h = host;
        var version = host.Navigation.Version;
        // GetOrBake has not been called yet, so these changes come before the map's first use.
        // They must not be lost, whether the bake saw the old scene or the new one.
        wall.GameObject.SetActive(false);
        cart.Transform.Position = new Vector3(-4, 0.6f, -12);
        host.Step();
        // The origin lies inside the wall's footprint, so it is walkable only if the hiding was
        // noticed.
        Assert.True(host.Navigation.GetOrBake().IsWalkable(new Vector3(0, 0, 0)), "the hidden wall is gone");
        Assert.False(host.Navigation.GetOrBake().IsWalkable(new Vector3(-4, 0, -12)), "the cart blocks where it went");
        Assert.True(host.Navigation.Version > version);
        AssertSameAsAFreshBake(host);
    }

    /// <summary>
    /// Builds the second map with the updated map's own settings, so both have the same grid and
    /// can be compared cell by cell.
    /// </summary>
    static void AssertSameAsAFreshBake(GameHost host)
    {
        var updated = host.Navigation.GetOrBake();
        var fresh = NavMap.Build(host.Physics, updated.Settings);
        for (var z = 0; z < fresh.Depth; z++)
        {
            for (var x = 0; x < fresh.Width; x++)
                Assert.True(fresh.IsWalkable(x, z) == updated.IsWalkable(x, z), $"cell {x},{z} differs from a fresh bake");
        }
        // Cells can agree while the record of which areas join is out of date, so connections are
        // compared too, from one corner to the other three.
        var a = new Vector3(-15, 0, -15);
        foreach (var b in new[] { new Vector3(15, 0, 15), new Vector3(15, 0, -15), new Vector3(-15, 0, 15) })
            Assert.Equal(fresh.AreConnected(a, b), updated.AreConnected(a, b));
    }
}
