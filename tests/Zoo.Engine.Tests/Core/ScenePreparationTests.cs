/*
 * Exercises building a scene in the background, one coroutine step per host frame, while another
 * scene keeps running. Fixture registers the scenes on a headless host; a test calls PrepareScene,
 * steps the host so the builder advances, then calls LoadScene, and the switch happens inside the
 * next Step. Recorder components write their lifecycle calls into the fixture's Events list, so an
 * empty list shows that no callback has reached the staged objects. Builds counts how often the
 * New builder was started, which tells a reused preparation from a fresh build. The later tests
 * use their own small builders for time, destruction and failure.
 */
using System.Collections;
using System.Numerics;
using Zoo.Engine.Animation;
using Zoo.Engine.Core;
using Zoo.Engine.Navigation;
using Zoo.Engine.Physics;
using Zoo.Engine.Rendering;
using Zoo.Engine.Tweening;

namespace Zoo.Engine.Tests.Core;

public sealed class ScenePreparationTests
{
    /// <summary>
    /// The two skies differ in colour, so comparing Zenith alone is enough to tell whose settings
    /// are in force.
    /// </summary>
    static readonly SkyGradient OldSky = new(Color.Red, Color.Red);
    static readonly SkyGradient NewSky = new(Color.Blue, Color.Blue);

    // What the old scene sees of the world each frame, from its own Update.
    sealed class Looker : Behaviour
    {
        public readonly List<string> Seen = new();

        protected override void Update()
        {
            // The wall comes in the builder's first step and the door in its second, so a leak of
            // either one shows.
            var found = GameObject.Find("wall") != null || GameObject.Find("door") != null;
            // The ray starts five units in front of the origin at the height of New's wall and
            // runs ten along +z, so it would cross the wall's collider if the running scene shared
            // its physics.
            var hit = Zoo.Engine.Physics.Physics.Raycast(new Vector3(0, 0.5f, -5), Vector3.UnitZ, 10f);
            var sky = RenderSettings.Sky.Zenith == OldSky.Zenith ? "old sky" : "other sky";
            Seen.Add($"{(found ? "found" : "none")} {(hit ? "hit" : "clear")} {sky} {RenderScene.Current.MeshRenderers.Count} meshes");
        }
    }

    sealed class Fixture : IDisposable
    {
        public readonly List<string> Events = new();
        public readonly GameHost Host;
        /// <summary>
        /// Goes up in the first step of NewScene, so it counts builds that were started, including
        /// those dropped halfway.
        /// </summary>
        public int Builds;

        public Fixture()
        {
            Host = GameHost.CreateHeadless(new HostOptions { EchoLog = false, FirstScene = "Old" });
            Host.RegisterScene("Old", () =>
            {
                RenderSettings.Sky = OldSky;
                new GameObject("looker").AddComponent<Looker>();
            });
            // NewScene is an iterator: calling it runs none of its body, and the first MoveNext
            // does the work up to the first yield.
            Host.RegisterScene("New", NewScene);
            Host.RegisterScene("Other", () => new GameObject("other"));
            Host.Start();
        }

        public Looker Looker => Host.Find("looker")!.GetComponent<Looker>()!;

        // Four steps: the nested part ends the second, and the last yield leaves an empty fourth.
        IEnumerator NewScene()
        {
            Builds++;
            // Set in the very first step, so a sky leaking into the old scene would be seen from
            // the first prepared frame on.
            RenderSettings.Sky = NewSky;
            // The bake is asked for before the wall exists, yet the first test expects the origin
            // to be blocked, so it has to wait for the finished scene.
            NavMap.BakeWhenBuilt(new NavBakeSettings { Min = new Vector2(-4), Max = new Vector2(4) });
            var wall = new GameObject("wall");
            wall.Transform.Position = new Vector3(0, 0.5f, 0);
            wall.AddComponent<BoxCollider>();
            Record(wall, "wall");
            yield return null;
            var door = new GameObject("door", wall.Transform);
            door.AddComponent<MeshRenderer>().Mesh = Primitives.Box();
            Record(door, "door");
            yield return Hidden();
            Record(new GameObject("sign"), "sign");
            yield return null;
        }

        // A nested part runs in its parent's place; its own yield ends a step.
        IEnumerator Hidden()
        {
            var shed = new GameObject("shed");
            // Switched off before it gets its recorder, which is why the expected events hold no
            // "shed.Awake" although the object itself is listed.
            shed.SetActive(false);
            Record(shed, "shed");
            yield return null;
            Record(new GameObject("gate"), "gate");
        }

        void Record(GameObject obj, string label)
        {
            // Label and list are set only after AddComponent, so an entry such as "wall.Awake"
            // depends on Awake running later than these lines.
            var recorder = obj.AddComponent<Recorder>();
            recorder.Label = label;
            recorder.Events = Events;
        }

        /// <summary>
        /// Leaves out destroyed objects and keeps the world's order, which the tests compare as
        /// well as the names.
        /// </summary>
        public string[] Names() => [.. Host.World.Objects.Where(o => o.Alive).Select(o => o.Name)];

        public void Dispose() => Host.Dispose();
    }

    [Fact]
    public void A_prepared_scene_switches_on_the_frame_after_the_load_as_if_built_there()
    {
        string[] names;
        List<string> events;
        bool walkable;
        // The plain load gives the expected result. Its host is disposed before the second one is
        // made, and names and events are copied out first, so nothing logged during disposal gets
        // into the comparison.
        using (var plain = new Fixture())
        {
            plain.Host.Step();
            SceneManager.LoadScene("New");
            plain.Host.Step();
            (names, events, walkable) = (plain.Names(), [.. plain.Events], plain.Host.Navigation.Map!.IsWalkable(Vector3.Zero));
        }

        using var prepared = new Fixture();
        prepared.Host.PrepareScene("New");
        var steps = new List<int>();
        // Six frames for four steps: wall; door and shed; gate and sign; then the empty end. The
        // count stays at 4 for the last two frames because a finished preparation waits for its
        // load.
        for (var i = 0; i < 6; i++)
        {
            prepared.Host.Step();
            steps.Add(prepared.Host.PreparedScene!.StepsTaken);
        }
        Assert.Equal([1, 2, 3, 4, 4, 4], steps);
        Assert.True(prepared.Host.PreparedScene!.Built);
        Assert.Equal(["wall", "door", "shed", "gate", "sign"], prepared.Host.PreparedScene.Objects.Select(o => o.Name));
        Assert.Empty(prepared.Events);

        SceneManager.LoadScene("New");
        // LoadScene only files the request, so the old scene is still current until the next Step.
        Assert.Equal("Old", prepared.Host.CurrentScene);
        prepared.Host.Step();
        Assert.Equal("New", prepared.Host.CurrentScene);
        Assert.Null(prepared.Host.PreparedScene);

        Assert.Equal(names, prepared.Names());
        Assert.Equal(events, prepared.Events);
        Assert.Equal(["wall.Awake", "door.Awake", "gate.Awake", "sign.Awake"], prepared.Events.Take(4));
        Assert.Equal(NewSky.Zenith, RenderSettings.Sky.Zenith);
        Assert.NotNull(prepared.Host.Navigation.Map);
        // This value comes from the plain host and shows that the wall did block the origin there,
        // so the next check compares against a real obstacle.
        Assert.False(walkable);
        Assert.False(prepared.Host.Navigation.Map!.IsWalkable(Vector3.Zero));
        Assert.Equal(1, RenderScene.Of(prepared.Host).MeshRenderers.Count);
        // Still one build: the load took over the staged objects and did not run the builder
        // again.
        Assert.Equal(1, prepared.Builds);
    }

    [Fact]
    public void The_running_scene_does_not_see_the_prepared_objects()
    {
        using var fixture = new Fixture();
        fixture.Host.Step();
        fixture.Host.PrepareScene("New");
        // Six frames outlast the four steps, so the old scene is watched both during the build and
        // after it.
        fixture.Host.Step(6);

        Assert.All(fixture.Looker.Seen, seen => Assert.Equal("none clear old sky 0 meshes", seen));
        Assert.Null(fixture.Host.Find("wall"));
        Assert.Empty(fixture.Host.FindAll<Recorder>());
        Assert.Null(fixture.Host.Navigation.Settings);
        Assert.Empty(fixture.Events);
    }

    [Fact]
    public void A_load_of_another_scene_drops_the_preparation_without_a_callback()
    {
        using var fixture = new Fixture();
        // No scene has this name, and asking for it leaves PreparedScene null without throwing.
        fixture.Host.PrepareScene("Nowhere");
        Assert.Null(fixture.Host.PreparedScene);
        fixture.Host.PrepareScene("New");
        fixture.Host.Step(2);
        // Copied to an array because the preparation is about to be dropped, and the objects must
        // still be at hand to check that they died.
        var staged = fixture.Host.PreparedScene!.Objects.ToArray();
        SceneManager.LoadScene("Other");
        fixture.Host.Step();

        Assert.Equal("Other", fixture.Host.CurrentScene);
        Assert.Null(fixture.Host.PreparedScene);
        Assert.All(staged, o => Assert.False(o.IsAlive()));
        Assert.Empty(fixture.Events);
        Assert.Equal(["other"], fixture.Names());

        // Asked for later without a preparation, the scene is built afresh in one frame.
        SceneManager.LoadScene("New");
        fixture.Host.Step();
        // One start belongs to the dropped preparation and one to this load.
        Assert.Equal(2, fixture.Builds);
        Assert.Equal(["wall", "door", "shed", "gate", "sign"], fixture.Names());
    }

    [Fact]
    public void Disposing_the_host_drops_its_preparation()
    {
        // Held without using, since the disposal is itself the step under test and has to come
        // before the checks.
        var fixture = new Fixture();
        fixture.Host.PrepareScene("New");
        fixture.Host.Step(2);
        var staged = fixture.Host.PreparedScene!.Objects.ToArray();
        fixture.Dispose();

        Assert.Null(fixture.Host.PreparedScene);
        Assert.All(staged, o => Assert.False(o.IsAlive()));
        Assert.Empty(fixture.Events);
    }

    [Fact]
    public void A_load_before_the_preparation_is_built_finishes_it_in_the_switch_frame()
    {
        using var fixture = new Fixture();
        fixture.Host.PrepareScene("New");
        fixture.Host.Step();
        // Asking again for the scene already in preparation keeps the work done so far; starting
        // over would make Builds 2.
        fixture.Host.PrepareScene("New");
        SceneManager.LoadScene("New");
        // One step was taken before, so this single frame has to run the other three, switch, and
        // still reach Start on the new objects.
        fixture.Host.Step();

        Assert.Equal("New", fixture.Host.CurrentScene);
        Assert.Equal(1, fixture.Builds);
        Assert.Equal(["wall", "door", "shed", "gate", "sign"], fixture.Names());
        Assert.Contains("sign.Start", fixture.Events);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_animation_or_tween_made_while_prepared_counts_from_the_switch(bool prepared)
    {
        var done = 0;
        using var host = GameHost.CreateHeadless(new HostOptions { EchoLog = false, FirstScene = "Old" });
        host.RegisterScene("Old", () => { });
        host.RegisterScene("Zoo", Animated);
        host.Start();
        if (prepared) host.PrepareScene("Zoo");
        // Thirty frames are half a second, longer than the 0.25 second move, so a tween that ran
        // while prepared would have raised done already.
        host.Step(30);
        Assert.Equal(0, done);
        SceneManager.LoadScene("Zoo");
        host.Step(2);
        // Two frames after the switch are about 0.03 seconds, well short of the move's 0.25.
        Assert.Equal(0, done);
        var animator = host.Find("bear")!.GetComponent<Animator>()!;
        // The switch frame itself counts as the first of the two, with or without a preparation.
        Assert.Equal(2f / 60f, animator.StateTime, 3);
        // Two frames of a one-second grow from 1 to 2, eased out.
        Assert.Equal(1f + 2f / 60f * (2f - 2f / 60f), animator.Transform.LocalScale.X, 3);

        IEnumerator Animated()
        {
            yield return null;
            var bear = new GameObject("bear").AddComponent<Animator>();
            bear.Controller = new AnimatorController("Bear").AddState("Idle", static (_, _) => { });
            bear.Transform.ScaleTo(2f, 1f);
            bear.Transform.MoveTo(Vector3.One, 0.25f).OnComplete(() => done++);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_a_builder_destroys_is_gone_after_the_switch(bool prepared)
    {
        using var host = GameHost.CreateHeadless(new HostOptions { EchoLog = false, FirstScene = "Old" });
        host.RegisterScene("Old", () => { });
        host.RegisterScene("Yard", Yard);
        host.Start();
        // Loaded at once, a prepared scene takes its last step in the switch frame, before the old scene goes.
        if (prepared) host.PrepareScene("Yard");
        SceneManager.LoadScene("Yard");
        host.Step(2);

        // The scaffold is made and destroyed within the builder's last step, so only the yard may
        // be left.
        Assert.Equal(["yard"], host.World.Objects.Where(o => o.Alive).Select(o => o.Name));

        static IEnumerator Yard()
        {
            new GameObject("yard");
            yield return null;
            GameObject.Destroy(new GameObject("scaffold"));
        }
    }

    [Fact]
    public void A_builder_that_fails_while_prepared_leaves_nothing_behind()
    {
        using var host = GameHost.CreateHeadless(new HostOptions { EchoLog = false, FirstScene = "Old" });
        host.RegisterScene("Old", () => { });
        host.RegisterScene("Broken", Broken);
        host.Start();
        host.PrepareScene("Broken");
        host.Step();
        // Taken now because the failing step drops the preparation, and with it the way to reach
        // the object.
        var made = host.PreparedScene!.Objects[0];

        // The second step resumes after the yield and throws; the exception comes out of Step to
        // the caller, while the old scene stays current.
        Assert.Throws<InvalidOperationException>(() => host.Step());
        Assert.Null(host.PreparedScene);
        Assert.False(made.IsAlive());
        Assert.Equal("Old", host.CurrentScene);

        static IEnumerator Broken()
        {
            new GameObject("half");
            yield return null;
            throw new InvalidOperationException("the builder broke");
        }
    }
}
