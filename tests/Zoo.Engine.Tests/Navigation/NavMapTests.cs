/*
 * Checks baking and path finding on small hand-built scenes whose blocked areas can be worked out
 * on paper. A test creates a host from a scene callback, obtains a map through NavMap.Bake or the
 * host's GetOrBake, then asks it for walkable points, paths and connections. WallScene and
 * RoomScene are the shared layouts; RoomScene is also used by MapUpdateTests, so changing its
 * sizes affects the door test there. The expected limits follow from the box sizes plus the agent
 * radius of 0.4.
 */
using System.Numerics;
using Zoo.Engine.Navigation;
using static Zoo.Engine.Tests.Physics.PhysicsFixture;

namespace Zoo.Engine.Tests.Navigation;

public class NavMapTests
{
    static readonly NavBakeSettings Area = new() { Min = new Vector2(-20, -20), Max = new Vector2(20, 20), AgentRadius = 0.4f };

    // A wall across x = 0 from z = -10 to z = 6, so the way from west to east goes round its north end.
    internal static void WallScene()
    {
        Ground();
        Box("wall", new Vector3(0, 1, -2), new Vector3(1, 2, 16));
    }

    // A closed room of four walls around (10, 10).
    internal static void RoomScene()
    {
        Ground();
        // The walls are 7 long and centred 3 from the middle, so they overlap at the corners and
        // leave no gap. The inside runs from 7.5 to 12.5 on both axes, or 7.9 to 12.1 once the
        // agent radius is taken off.
        Box("north", new Vector3(10, 1, 13), new Vector3(7, 2, 1));
        Box("south", new Vector3(10, 1, 7), new Vector3(7, 2, 1));
        Box("east", new Vector3(13, 1, 10), new Vector3(1, 2, 7));
        Box("west", new Vector3(7, 1, 10), new Vector3(1, 2, 7));
    }

    [Fact]
    public void Path_goes_around_the_wall_and_runs_straight_elsewhere()
    {
        using var host = TestHost.Create(WallScene);
        var map = NavMap.Bake(Area);
        var path = new List<Vector3>();
        Assert.True(map.FindPath(new Vector3(-5, 0, 0), new Vector3(5, 0, 0), path));
        Assert.Equal(new Vector3(-5, 0, 0), path[0]);
        Assert.Equal(new Vector3(5, 0, 0), path[^1]);

        // It rounds the wall's end (z = 6 plus the agent radius), with no cell-by-cell zigzag.
        Assert.InRange(path.Count, 3, 5);
        // At least one corner must lie just past the wall's end: 6 + 0.4 = 6.4, with some slack
        // for the cell size.
        Assert.Contains(path, p => p.Z > 6.3f && p.Z < 7.5f && MathF.Abs(p.X) < 1.5f);
        for (var i = 1; i < path.Count; i++)
        {
            // Samples each leg about fifty times, since corners that are walkable themselves could
            // still be joined by a line that cuts through the wall.
            for (var t = 0f; t <= 1f; t += 0.02f)
                Assert.True(map.IsWalkable(Vector3.Lerp(path[i - 1], path[i], t)), $"segment {i} crosses the wall");
        }

        // Both ends lie north of the wall's end, so the straight line is free and no corner is
        // needed, even though it is not parallel to an axis.
        Assert.True(map.FindPath(new Vector3(-5, 0, 10), new Vector3(5, 0, 12), path));
        Assert.Equal(2, path.Count);
    }

    [Fact]
    public void Wall_is_inflated_by_the_agent_radius_and_low_or_moving_things_do_not_block()
    {
        using var host = TestHost.Create(() =>
        {
            WallScene();
            // Each of these three stays open for its own reason: the kerb is only 0.2 high, the
            // zone is a trigger, and the ball has a dynamic body that may roll away.
            Box("kerb", new Vector3(-10, 0.1f, -10), new Vector3(3, 0.2f, 3));
            Box("zone", new Vector3(10, 1, -10), new Vector3(3, 2, 3), trigger: true);
            Body(Sphere("ball", new Vector3(10, 0.5f, 10), 0.5f));
        });
        var map = NavMap.Bake(Area);
        // The wall's face is at x = 0.5, so with the radius the blocked strip reaches 0.9: 0.7 is
        // inside it and 1.2 is outside.
        Assert.False(map.IsWalkable(new Vector3(0.7f, 0, 0)));
        Assert.True(map.IsWalkable(new Vector3(1.2f, 0, 0)));
        Assert.True(map.IsWalkable(new Vector3(-10, 0, -10)));
        Assert.True(map.IsWalkable(new Vector3(10, 0, -10)));
        Assert.True(map.IsWalkable(new Vector3(10, 0, 10)));
    }

    [Fact]
    public void No_path_into_a_closed_room_but_one_inside_it()
    {
        using var host = TestHost.Create(RoomScene);
        var map = NavMap.Bake(Area);
        // Starts with a leftover point, so the check for an empty list proves that a failed search
        // clears it.
        var path = new List<Vector3> { Vector3.One };
        Assert.False(map.FindPath(new Vector3(-5, 0, 0), new Vector3(10, 0, 10), path));
        Assert.Empty(path);
        Assert.True(map.FindPath(new Vector3(9, 0, 9), new Vector3(11, 0, 11), path));
        Assert.False(map.AreConnected(new Vector3(-5, 0, 0), new Vector3(10, 0, 10)));
    }

    [Fact]
    public void Ends_inside_an_obstacle_snap_to_the_nearest_walkable_cell()
    {
        using var host = TestHost.Create(WallScene);
        var map = NavMap.Bake(Area);
        var path = new List<Vector3>();
        // The goal at x = -0.2 is inside the wall, whose west face is at -0.5. The path must end
        // on a walkable cell west of that face, not at the point asked for.
        Assert.True(map.FindPath(new Vector3(-5, 0, 0), new Vector3(-0.2f, 0, 0), path));
        Assert.True(path[^1].X < -0.5f, $"end {path[^1]}");
        Assert.True(map.IsWalkable(path[^1]));
        // Snapping has its limits: x = 500 is far beyond the area's edge at 20, so the search
        // fails.
        Assert.False(map.FindPath(new Vector3(-5, 0, 0), new Vector3(500, 0, 0), path));
    }

    [Fact]
    public void End_inside_an_obstacle_next_to_a_closed_room_snaps_to_the_reachable_side()
    {
        using var host = TestHost.Create(() =>
        {
            RoomScene();
            // A thick stall against the room's west wall; its centre is nearer the room's inside.
            Box("stall", new Vector3(5.5f, 1, 10), new Vector3(2, 2, 4));
        });
        var map = NavMap.Bake(Area);
        var path = new List<Vector3>();
        // The stall fills x = 4.5 to 6.5. From the goal at 6.2, free floor inside the room starts
        // at 7.9, 1.7 away, and outside at 4.1, 2.1 away. The nearest cell cannot be reached from
        // the start, so the farther one must win.
        Assert.True(map.FindPath(new Vector3(-5, 0, 10), new Vector3(6.2f, 0, 10), path));
        Assert.True(path[^1].X < 4.6f, $"end {path[^1]}");
    }

    [Fact]
    public void Map_is_dropped_when_a_scene_loads_and_rebaked_on_use()
    {
        using var host = TestHost.Create(WallScene);
        host.RegisterScene("Other", RoomScene);
        // WallScene asks for no bake, so this first call makes the map; the second call must
        // return the same one.
        var first = host.Navigation.GetOrBake();
        Assert.Same(first, host.Navigation.GetOrBake());
        Assert.False(first.IsWalkable(new Vector3(0, 0, 0)));
        Zoo.Engine.Core.SceneManager.LoadScene("Other");
        host.Step();
        // Loading drops the old map without baking a new one; that waits for the next GetOrBake.
        Assert.Null(host.Navigation.Map);
        var second = host.Navigation.GetOrBake();
        // This point was inside the old wall and is open now, while (13, 10) lies in the new
        // room's east wall, so the second map really shows the new scene.
        Assert.True(second.IsWalkable(new Vector3(0.2f, 0, 0)));
        Assert.False(second.IsWalkable(new Vector3(13, 0, 10)));
    }

    [Fact]
    public void Lazy_bake_stands_on_the_widest_collider_and_covers_every_solid_one()
    {
        using var host = TestHost.Create(() =>
        {
            // The terrace's top is at 1.5 + 0.5 = 2, which becomes the ground height, and its
            // footprint starts at (-15, -10). The trigger at x = -30 must not stretch the area, or
            // Min would be near -31.
            Box("terrace", new Vector3(0, 1.5f, 0), new Vector3(30, 1, 20));
            Box("hut", new Vector3(5, 3, 0), new Vector3(2, 2, 2));
            Box("zone", new Vector3(-30, 3, 0), new Vector3(2, 2, 2), trigger: true);
        });
        var map = host.Navigation.GetOrBake();
        Assert.Equal(2f, map.GroundY);
        Assert.Equal(new Vector2(-15, -10), map.Settings.Min);
        // The hut stands on the terrace from y = 2 to 4, so it blocks there. Queries use y = 2 to
        // match the raised ground.
        Assert.False(map.IsWalkable(new Vector3(5, 2, 0)));
        Assert.True(map.IsWalkable(new Vector3(-5, 2, 0)));
    }
}
