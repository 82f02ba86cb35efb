/*
 * Checks when OnTriggerEnter is called and on which objects. EntryLog writes down each call, and
 * Scene places a trigger zone and a kinematic walker well apart, each with its own log. The tests
 * move, hide or disable one of them, step the host and read the logs. An entry belongs to the
 * start of an overlap, so leaving, hiding or disabling must come between two entries of the same
 * pair.
 */
using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Physics;
using static Zoo.Engine.Tests.Physics.PhysicsFixture;

namespace Zoo.Engine.Tests.Physics;

public class TriggerTests
{
    /// <summary>
    /// Records each call as receiver&lt;other, so the text shows which side was told about which.
    /// </summary>
    sealed class EntryLog : Behaviour
    {
        public readonly List<string> Entries = new();
        protected override void OnTriggerEnter(Collider other) => Entries.Add($"{Name}<{other.Name}");
    }

    /// <summary>
    /// The zone covers -1 to 1 in x and the walker's sphere reaches only to -4.5, so they start
    /// apart. The walker carries the body, since two colliders without one never meet.
    /// </summary>
    static (GameHost Host, EntryLog Zone, EntryLog Walker, Rigidbody Body) Scene()
    {
        EntryLog? zone = null, walker = null;
        Rigidbody? body = null;
        var host = TestHost.Create(() =>
        {
            var trigger = Box("zone", new Vector3(0, 1, 0), new Vector3(2, 2, 2), trigger: true);
            zone = trigger.GameObject.AddComponent<EntryLog>();
            var sphere = Sphere("walker", new Vector3(-5, 1, 0), 0.5f);
            body = Body(sphere, kinematic: true);
            walker = sphere.GameObject.AddComponent<EntryLog>();
        });
        return (host, zone!, walker!, body!);
    }

    [Fact]
    public void Entry_is_told_once_per_new_overlap_to_both_sides()
    {
        var (host, zone, walker, body) = Scene();
        using var _ = host;
        host.Step(3);
        Assert.Empty(zone.Entries);

        body.MovePosition(new Vector3(0, 1, 0));
        host.Step(3);
        // A move of 0.3 stays inside the zone, so this is the same overlap and adds no entry.
        body.MovePosition(new Vector3(0.3f, 1, 0));
        host.Step(3);
        Assert.Equal(new[] { "zone<walker" }, zone.Entries);
        Assert.Equal(new[] { "walker<zone" }, walker.Entries);

        // At x = 5 the walker is clear of the zone, which ends the overlap; coming back must count
        // as a new one.
        body.MovePosition(new Vector3(5, 1, 0));
        host.Step(3);
        body.MovePosition(new Vector3(0, 1, 0));
        host.Step(3);
        Assert.Equal(new[] { "zone<walker", "zone<walker" }, zone.Entries);
    }

    [Fact]
    public void Entry_arrives_in_the_step_where_the_overlap_appears()
    {
        var (host, zone, _, body) = Scene();
        using var _h = host;
        host.StepFrame(0.02f);
        body.MovePosition(Vector3.UnitY);
        // Half a physics step runs no step, so the pending move has not happened yet. The second
        // 0.01 s frame completes the 0.02 s, and the move and the entry must both come in that
        // step.
        host.StepFrame(0.01f);
        Assert.Empty(zone.Entries);
        host.StepFrame(0.01f);
        Assert.Single(zone.Entries);
    }

    [Fact]
    public void Hidden_objects_and_disabled_colliders_fire_nothing_until_shown_again()
    {
        var (host, zone, walker, body) = Scene();
        using var _ = host;
        // The walker moves in while the zone is hidden. Showing the zone later makes the overlap
        // appear, which counts as an entry although nothing moves then.
        zone.GameObject.SetActive(false);
        body.MovePosition(Vector3.UnitY);
        host.Step(3);
        Assert.Empty(zone.Entries);
        Assert.Empty(walker.Entries);

        zone.GameObject.SetActive(true);
        host.Step(3);
        Assert.Equal(new[] { "zone<walker" }, zone.Entries);

        // The steps in between matter: they let the overlap end, so enabling the collider again
        // gives a second entry.
        walker.GetComponent<Collider>()!.Enabled = false;
        host.Step(3);
        walker.GetComponent<Collider>()!.Enabled = true;
        host.Step(3);
        Assert.Equal(2, zone.Entries.Count);
    }

    [Fact]
    public void Two_static_colliders_never_meet()
    {
        EntryLog? zone = null;
        using var host = TestHost.Create(() =>
        {
            // The two boxes share a centre, so they do overlap; it is the lack of a body on either
            // side that keeps the log empty.
            zone = Box("zone", Vector3.Zero, new Vector3(2, 2, 2), trigger: true).GameObject.AddComponent<EntryLog>();
            Box("wall", Vector3.Zero, Vector3.One);
        });
        host.Step(5);
        Assert.Empty(zone!.Entries);
    }

    [Fact]
    public void Entry_reaches_the_body_on_a_parent_of_the_collider()
    {
        EntryLog? rider = null;
        using var host = TestHost.Create(() =>
        {
            Box("zone", new Vector3(0, 0, 0), new Vector3(2, 2, 2), trigger: true);
            var root = new GameObject("rider");
            root.Transform.Position = new Vector3(0, 0, 0);
            // Body and log sit on the parent while the collider is on the child, so the call has
            // to go to the body's object for the log to see it.
            root.AddComponent<Rigidbody>().IsKinematic = true;
            rider = root.AddComponent<EntryLog>();
            var child = new GameObject("feet", root.Transform);
            child.AddComponent<SphereCollider>();
        });
        host.Step(3);
        Assert.Equal(new[] { "rider<zone" }, rider!.Entries);
    }
}
