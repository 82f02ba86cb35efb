/*
 * Probes the built park for places where a keeper would be blocked, using the baked navigation
 * map, the physics colliders and the path layout from ZooPlan. Each test first brings out the
 * props or stalls it is about and steps a frame, and only then asks for the map, so that they are
 * in place when it is read. The two grid sweeps gather their findings and assert once at the end,
 * so one failure lists many spots. The helpers name the markers, find the blocking colliders and
 * leave out the ground inside cages.
 */
using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Navigation;
using Zoo.Engine.Physics;
using Zoo.Game.Content.Layout;
using Zoo.Game.Content.Props;

namespace Zoo.Game.Tests.Gameplay;

// Nothing placed stands where keepers are put, led or walk: on a spawn point, a marker or a walk.
public sealed class ClearWaysTests
{
    [Fact]
    public void No_obstacle_stands_on_a_marker_or_a_walk_even_with_every_ride_prop_out()
    {
        using var run = new GameplayRun(storedCage: 3, openCages: 10);
        run.Seconds(0.6f);
        RideProps.ShowAll();
        run.Host.Step();
        var map = run.Host.Navigation.GetOrBake();
        var problems = new List<string>();
        foreach (var (name, at) in Markers(run))
        {
            // Two separate checks: the map tells whether a keeper can stand here, and the overlap
            // names the object in the way.
            if (!map.IsWalkable(at)) problems.Add($"{name} at {at:F1} is not walkable");
            foreach (var blocker in Blockers(run, at, 0.5f)) problems.Add($"{blocker} stands on {name}");
        }
        var paths = new ZooPlan(run.Manager.animals.Length).Paths();
        var reach = new ZooPlan(run.Manager.animals.Length).FenceRadius;
        for (var x = -reach; x <= reach; x += 0.5f)
        {
            for (var z = -reach; z <= reach; z += 0.5f)
            {
                var at = new Vector3(x, 0, z);
                // Clearance is negative on a walk, so only points at least 0.3 inside its edge are
                // tested: -0.5 is checked, -0.1 is skipped.
                if (paths.Clearance(at) > -0.3f) continue;
                foreach (var blocker in Blockers(run, at, 0.1f)) problems.Add($"{blocker} stands on the walk at {at:F1}");
            }
        }
        Assert.True(problems.Count == 0, string.Join("\n", problems.Distinct().Take(30)));
    }

    [Fact]
    public void Every_open_spot_of_the_park_leads_back_to_the_walks()
    {
        using var run = new GameplayRun(storedCage: 3, openCages: 10);
        run.Seconds(0.6f);
        RideProps.ShowAll();
        run.Host.Step();
        var map = run.Host.Navigation.GetOrBake();
        var start = run.Essentials.PlayerSpawnPoints[3].Position;
        // One unit inside the fence. The length test below trims the square grid to a circle of
        // this radius.
        var reach = new ZooPlan(run.Manager.animals.Length).FenceRadius - 1f;
        var cages = run.Manager.animals.Select(a => a.animalObj.Transform).ToList();
        var trapped = new List<Vector3>();
        for (var x = -reach; x <= reach; x += 0.5f)
        {
            for (var z = -reach; z <= reach; z += 0.5f)
            {
                var at = new Vector3(x, 0, z);
                if (at.Length() > reach || !map.IsWalkable(at) || InsideACage(cages, at)) continue;
                // A spot counts as trapped when it is walkable but has no route to the spawn point
                // of cage 3, the current cage.
                if (!map.AreConnected(start, at)) trapped.Add(at);
            }
        }
        Assert.True(trapped.Count == 0, $"{trapped.Count} open spots lead nowhere, such as {string.Join(", ", trapped.Take(8).Select(p => p.ToString("F1", null)))}");
    }

    [Fact]
    public void The_way_to_every_stall_whatever_its_facing_ends_inside_its_trigger()
    {
        using var run = new GameplayRun(storedCage: 3, openCages: 10);
        run.Seconds(0.6f);
        var group = run.Host.Find("Stalls")!.Transform;
        // All stalls are turned on together, so that one run covers every facing.
        for (var i = 0; i < group.ChildCount; i++) group.GetChild(i).GameObject.SetActive(true);
        run.Host.Step();
        var map = run.Host.Navigation.GetOrBake();
        var path = new List<Vector3>();
        var headings = new HashSet<int>();
        for (var i = 0; i < group.ChildCount; i++)
        {
            var stall = group.GetChild(i);
            headings.Add((int)MathF.Round(stall.EulerAngles.Y));
            var trigger = stall.GameObject.GetComponent<BoxCollider>()!;
            Assert.True(trigger.IsTrigger);
            Assert.True(map.FindPath(run.Essentials.PlayerSpawnPoints[3].Position, stall.Position, path), $"no way to {stall.GameObject.Name}");
            // A keeper led along the path has to end up in the trigger for the stall to respond,
            // so the last point must lie strictly inside it. Height is left out of the comparison.
            var end = path[^1];
            var box = trigger.Bounds;
            Assert.True(end.X > box.Min.X && end.X < box.Max.X && end.Z > box.Min.Z && end.Z < box.Max.Z,
                $"the way to {stall.GameObject.Name} ends at {end:F2}, outside its trigger {box.Min:F1}..{box.Max:F1}");
        }
        // Guards the test itself: unless the stalls face eight different ways, in whole degrees,
        // the loop would not have covered every facing.
        Assert.Equal(8, headings.Count);
    }

    /// <summary>
    /// Measures in the cage's own space, so a turned cage is handled like a straight one. Half a
    /// unit is added on each side to take in the ground right at its walls.
    /// </summary>
    static bool InsideACage(List<Transform> cages, Vector3 at)
    {
        foreach (var cage in cages)
        {
            var local = cage.InverseTransformPoint(at);
            if (MathF.Abs(local.X) < CageModel.Width * 0.5f + 0.5f && MathF.Abs(local.Z) < CageModel.Depth * 0.5f + 0.5f) return true;
        }
        return false;
    }

    /// <summary>
    /// Yields each cage's four markers and then the ride spots. The per-cage arrays are indexed by
    /// the number of animals, so each needs at least that many entries.
    /// </summary>
    static IEnumerable<(string, Vector3)> Markers(GameplayRun run)
    {
        var e = run.Essentials;
        for (var i = 0; i < run.Manager.animals.Length; i++)
        {
            yield return ($"PlayerSpawnPoint{i}", e.PlayerSpawnPoints[i].Position);
            yield return ($"StallLook{i}", e.checkPointToStall[i].Position);
            yield return ($"Arrival{i}", run.Arrival(i).Position);
            yield return ($"Stall{i}", run.Stall(i).Transform.Position);
        }
        var rides = Tindle_AnimalLevelManger.Instance!;
        foreach (var spot in rides.spawnPoints) yield return (spot.GameObject.Name, spot.Position);
        foreach (var spot in rides.CheckpointTriggerPoints) yield return (spot.GameObject.Name, spot.Position);
    }

    static IEnumerable<string> Blockers(GameplayRun run, Vector3 at, float radius)
    {
        var found = new List<Collider>();
        // The sphere is centred one unit up and widened by 0.35. A radius of 0.5 becomes 0.85 and
        // spans heights 0.15 to 1.85 above the point, so it clears the ground itself. Triggers are
        // ignored because keepers walk through them.
        run.Host.Physics.OverlapSphere(at + Vector3.UnitY, radius + 0.35f, found, hitTriggers: false);
        return found.Where(NavMap.Blocks).Select(c => c.GameObject.Name + (c.Transform.Parent is { } p ? " under " + p.GameObject.Name : ""));
    }
}
