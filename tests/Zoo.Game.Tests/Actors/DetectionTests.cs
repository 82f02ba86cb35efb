/*
 * Checks what Tindle_EnemyDetection sees, records and logs over simulated time. Build sets up a
 * keeper at the origin and a player box, and the tests then run the host for a span and read
 * detect, visibleTargets and the log. The searches come about every 0.2 seconds, so the spans are
 * chosen to end between two searches. Moving the player between spans changes what the next search
 * finds.
 */
using System.Numerics;
using Zoo.Engine;
using Zoo.Engine.Core;
using Zoo.Engine.Rendering;
using Zoo.Game.EnemyDetection;

namespace Zoo.Game.Tests.Actors;

public class DetectionTests
{
    /// <summary>
    /// Layer numbers are bit positions; the masks are built by shifting 1 by them.
    /// </summary>
    const int PlayerLayer = 8;
    const int WallLayer = 9;
    const int CrateLayer = 10;

    static readonly Vector3 Small = new(0.5f, 2f, 0.5f);

    sealed class Scene
    {
        public Tindle_EnemyDetection Watcher = null!;
        public GameObject Player = null!;
    }

    // A keeper at the origin looking along +z, with the player standing at the given spot.
    static GameHost Build(out Scene scene, Vector3 player, Action? extra = null, int obstacleMask = 1 << WallLayer)
    {
        // A lambda may not capture an out parameter, so the scene is filled through this local and
        // handed over afterwards.
        var made = new Scene();
        var host = ActorHost.Create(() =>
        {
            // Created ahead of the extra objects; the tests with a second target expect the player
            // to come first in the search.
            made.Player = Walls.Box("Player", player, Small, PlayerLayer);
            extra?.Invoke();
            var keeper = new GameObject("Keeper");
            made.Watcher = keeper.AddComponent<Tindle_EnemyDetection>();
            made.Watcher.viewRadius = 10f;
            // The full opening, so a target may be up to 45 degrees to either side of +z.
            made.Watcher.viewAngle = 90f;
            made.Watcher.meshResolution = 0.1f;
            made.Watcher.edgeResolveIterations = 2;
            made.Watcher.edgeDstThreshold = 1f;
            made.Watcher.targetMask = (1 << PlayerLayer) | (1 << CrateLayer);
            made.Watcher.obstacleMask = obstacleMask;
            made.Watcher.viewMeshFilter = keeper.AddComponent<MeshRenderer>();
        });
        scene = made;
        return host;
    }

    /// <summary>
    /// Spans x from -2 to 2, wide enough to cut the straight line to a player standing behind it
    /// near the z axis.
    /// </summary>
    static void Wall(float z) => Walls.Box("Wall", new Vector3(0, 0, z), new Vector3(4, 2, 0.5f), WallLayer);

    /// <summary>
    /// Keeps only the lines that a search writes, in log order, so other log output cannot disturb
    /// the comparisons. The misspelt prefix must match the logged text.
    /// </summary>
    static string[] DetectionLines(GameHost host) =>
        host.Log.Where(l => l is "detection" or "detected" or "detectfail" || l.StartsWith("taget") || l.StartsWith("Player") || l.StartsWith("Crate")).ToArray();

    [Fact]
    public void A_player_in_the_open_is_detected_at_the_first_search()
    {
        using var host = Build(out var s, new Vector3(1, 0, 5));

        // Ends just before the first search at about 0.2 seconds; the next span carries the time
        // past it.
        host.RunSeconds(0.18f);
        Assert.False(s.Watcher.detect);
        host.RunSeconds(0.05f);

        Assert.True(s.Watcher.detect);
        Assert.Equal(new[] { s.Player.Transform }, s.Watcher.visibleTargets);
        Assert.Equal(new[] { "tagetPlayer", "Player", "detection", "detected" }, DetectionLines(host));
    }

    /// <summary>
    /// For (6, 3) the angle is atan(6 / 3), about 63 degrees and over 45, while the distance of
    /// about 6.7 is within the radius of 10. For (0, 11) the angle is 0 and only the distance rules
    /// it out.
    /// </summary>
    [Theory]
    [InlineData(0f, 5f, true)]     // a wall between them
    [InlineData(6f, 3f, false)]    // outside the half-angle
    [InlineData(0f, 11f, false)]   // beyond the radius
    public void A_player_behind_a_wall_or_outside_the_sector_is_not_seen(float x, float z, bool walled)
    {
        using var host = Build(out var s, new Vector3(x, 0, z), () => { if (walled) Wall(3f); });

        host.RunSeconds(1f);

        Assert.False(s.Watcher.detect);
        Assert.Empty(s.Watcher.visibleTargets);
        Assert.Empty(DetectionLines(host));
    }

    [Fact]
    public void A_player_standing_on_the_watcher_counts_as_inside_the_angle()
    {
        // Player and keeper share a position, so the direction between them has no length and
        // gives no usable angle.
        using var host = Build(out var s, Vector3.Zero);

        host.RunSeconds(0.25f);

        Assert.True(s.Watcher.detect);
    }

    // Its own collider is the first thing the ray meets, which is not an obstacle in front of it.
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void A_target_on_an_obstacle_layer_is_seen_in_the_open_and_not_behind_a_wall(bool walled, bool seen)
    {
        using var host = Build(out var s, new Vector3(0, 0, 5), () => { if (walled) Wall(3f); },
            obstacleMask: (1 << WallLayer) | (1 << PlayerLayer));

        host.RunSeconds(0.25f);

        Assert.Equal(seen, s.Watcher.detect);
    }

    [Fact]
    public void Two_players_are_both_listed_and_detected_is_logged_once()
    {
        GameObject second = null!;
        using var host = Build(out var s, new Vector3(-1, 0, 4), () => second = Walls.Box("Player two", new Vector3(1, 0, 6), Small, PlayerLayer));

        host.RunSeconds(0.65f);

        Assert.Equal(new[] { s.Player.Transform, second.Transform }, s.Watcher.visibleTargets);
        Assert.Single(host.Log, "detected");
        // Three searches fit into 0.65 seconds, and each logs the line once per player: 3 * 2 = 6.
        // The "detected" line appears only once over the same span.
        Assert.Equal(6, host.Log.Count(l => l == "detection"));
    }

    [Fact]
    public void Another_seen_object_before_any_player_resets_detect_with_detectfail()
    {
        // The player at (3, 5) is about 31 degrees off the axis and 5.8 away, so both boxes are in
        // view. The crate's layer is not in the obstacle mask.
        using var host = Build(out var s, new Vector3(3, 0, 5), () => Walls.Box("Crate", new Vector3(0, 0, 4), Small, CrateLayer));
        host.RunSeconds(0.25f);
        // The player comes first in the query, so the crate found the list filled and changed nothing.
        Assert.True(s.Watcher.detect);
        Assert.DoesNotContain("detectfail", host.Log);

        // Out of the radius, leaving the crate as the only thing seen. With no player listed
        // before it, the crate sets detect back to false; it is not added to visibleTargets
        // itself.
        s.Player.Transform.Position = new Vector3(20, 0, 0);
        host.RunSeconds(0.6f);

        Assert.False(s.Watcher.detect);
        Assert.Empty(s.Watcher.visibleTargets);
        // Several searches run in this span, yet the line is logged once.
        Assert.Single(host.Log, "detectfail");
    }

    [Fact]
    public void A_search_that_sees_nothing_keeps_detect()
    {
        using var host = Build(out var s, new Vector3(0, 0, 5));
        host.RunSeconds(0.25f);

        // Behind the keeper and so outside the angle. The list is emptied by the next search, but
        // detect changes only when a search sees something.
        s.Player.Transform.Position = new Vector3(0, 0, -5);
        host.RunSeconds(0.6f);

        Assert.True(s.Watcher.detect);
        Assert.Empty(s.Watcher.visibleTargets);
    }

    [Fact]
    public void Stopping_the_search_lets_the_pending_one_run_and_ends_for_good()
    {
        using var host = Build(out var s, new Vector3(0, 0, -5));
        host.RunSeconds(0.3f);

        // The search after the one at 0.2 seconds is already waiting and still runs at about 0.4,
        // so it finds the player moved into view.
        s.Watcher.isFind = false;
        s.Player.Transform.Position = new Vector3(0, 0, 5);
        host.RunSeconds(0.15f);
        Assert.True(s.Watcher.detect);

        // Setting the flag again does not restart the ended loop: detect is cleared by hand and
        // stays false for a full second with the player in plain view.
        s.Watcher.isFind = true;
        s.Watcher.detect = false;
        host.RunSeconds(1f);
        Assert.False(s.Watcher.detect);
    }
}
