/*
 * Checks the line that PathDisplay keeps from its owner to a destination around obstacles. Scene
 * places the walker and the goal but leaves Destination unset, so there are no points until a test
 * assigns it and steps. The tests then move the owner and compare Points, Line and Version, which
 * rises when the line is changed and otherwise stays put.
 */
using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Kit;
using Zoo.Engine.Navigation;
using Zoo.Engine.Tests.Navigation;

namespace Zoo.Engine.Tests.Kit;

public class PathDisplayTests
{
    /// <summary>
    /// The build action runs first, so the obstacles are there before the walker. The caller has to
    /// dispose the returned host.
    /// </summary>
    static (GameHost, PathDisplay, GameObject) Scene(Action build, Vector3 destination)
    {
        PathDisplay? display = null;
        GameObject? goal = null;
        var host = TestHost.Create(() =>
        {
            build();
            var walker = new GameObject("walker");
            walker.Transform.Position = new Vector3(-5, 0, 0);
            display = walker.AddComponent<PathDisplay>();
            goal = new GameObject("goal");
            goal.Transform.Position = destination;
        });
        return (host, display!, goal!);
    }

    [Fact]
    public void Line_runs_around_the_wall_just_above_the_ground_and_follows_the_owner()
    {
        var (host, display, goal) = Scene(NavMapTests.WallScene, new Vector3(5, 0, 0));
        using var _ = host;
        host.Step();
        Assert.Empty(display.Points);

        display.Destination = goal.Transform;
        host.Step();
        // A clear way needs only two points, so a third means that the line bends around the wall.
        Assert.True(display.Points.Count >= 3);
        Assert.All(display.Points, p => Assert.Equal(0.15f, p.Y, 3));
        Assert.Equal(new Vector3(-5, 0.15f, 0), display.Points[0]);
        Assert.Equal(display.Points, display.Line!.Positions.ToArray());
        var version = display.Version;

        // Nothing moves during these frames, so the line mustn't be given a new version.
        host.Step(3);
        Assert.Equal(version, display.Version);
        // From here the way to the goal passes clear of the wall, which leaves just the two ends.
        display.Transform.Position = new Vector3(0, 0, 10);
        host.Step();
        Assert.True(display.Version > version);
        Assert.Equal(2, display.Points.Count);

        display.Destination = null;
        host.Step();
        Assert.Empty(display.Points);
        Assert.Equal(0, display.Line!.PositionCount);
    }

    [Fact]
    public void Walking_along_the_line_trims_it_and_it_still_ends_at_the_destination()
    {
        var (host, display, goal) = Scene(NavMapTests.WallScene, new Vector3(5, 0, 0));
        using var _ = host;
        display.Destination = goal.Transform;
        host.Step();
        var corners = display.Points.ToArray();
        Assert.True(corners.Length >= 3);
        // The points float 0.15 above the ground, so Y is put back to 0 before the owner is placed
        // there.
        var halfway = Vector3.Lerp(corners[0], corners[1], 0.5f) with { Y = 0 };
        display.Transform.Position = halfway;
        host.Step();
        // On the first leg no corner has been passed yet: the count stays and only the first point
        // moves along with the owner.
        Assert.Equal(corners.Length, display.Points.Count);
        Assert.Equal(halfway with { Y = 0.15f }, display.Points[0]);
        Assert.Equal(corners[^1], display.Points[^1]);

        // Just past the first corner the one after it is in sight, so the line drops the corner behind.
        display.Transform.Position = (corners[1] + new Vector3(0.3f, 0, 0.3f)) with { Y = 0 };
        host.Step();
        Assert.Equal(corners.Length - 1, display.Points.Count);
        Assert.Equal(corners[^1], display.Points[^1]);
    }

    [Fact]
    public void No_line_and_no_log_into_a_closed_room()
    {
        var (host, display, goal) = Scene(NavMapTests.RoomScene, new Vector3(10, 0, 10));
        using var _ = host;
        // The bounds are set before the first step and limit the baked area to 40 by 40, with the
        // goal at (10, 10) inside it.
        host.Navigation.Settings = new NavBakeSettings { Min = new Vector2(-20, -20), Max = new Vector2(20, 20) };
        display.Destination = goal.Transform;
        host.Step();
        var lines = host.Log.Count;
        var version = display.Version;
        // The owner moves 0.05 a frame, 1.5 in all, so the display has a new start point each
        // time. Finding no way from there mustn't add a log line or a version.
        for (var i = 0; i < 30; i++)
        {
            display.Transform.Position += new Vector3(0.05f, 0, 0);
            host.Step();
        }
        Assert.Empty(display.Points);
        Assert.Equal(lines, host.Log.Count);
        Assert.Equal(version, display.Version);
        Assert.Equal(0, host.ErrorCount);
    }
}
