/*
 * Pins down when and in which order behaviours receive their callbacks. Each test builds a scene
 * inside the host's creation callback, steps whole frames and compares the log written by recorder
 * components with an exact sequence. Objects built in the scene are woken together once the build
 * callback has finished, while later activation takes effect at once. Recorders that share one
 * list reveal the order across objects, so the lists are cleared between phases.
 */
using Zoo.Engine.Core;

namespace Zoo.Engine.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void Scene_objects_all_awake_then_enable_then_start_once()
    {
        var events = new List<string>();
        GameObject? hidden = null;
        using var host = TestHost.Create(() =>
        {
            // The label is set after the component is added, yet Awake is logged with it. This
            // works because Awake is held back until the scene is built.
            new GameObject("a").AddComponent<Recorder>().Set(events, "a");
            new GameObject("b").AddComponent<Recorder>().Set(events, "b");
            hidden = new GameObject("c");
            hidden.AddComponent<Recorder>().Set(events, "c");
            // Hidden before the build ends, this object gets no callback at all, not even Awake,
            // until it is first shown.
            hidden.SetActive(false);
        });
        Assert.Equal(new[] { "a.Awake", "b.Awake", "a.OnEnable", "b.OnEnable" }, events);

        // Start comes before the first Update, and every pending Start runs before any Update of
        // that frame.
        host.Step(2);
        Assert.Equal(new[] { "a.Awake", "b.Awake", "a.OnEnable", "b.OnEnable", "a.Start", "b.Start", "a.Update", "b.Update", "a.Update", "b.Update" }, events);

        events.Clear();
        hidden!.SetActive(true);
        Assert.Equal(new[] { "c.Awake", "c.OnEnable" }, events);
        // Toggling before the next frame repeats OnDisable and OnEnable, but Awake is not repeated
        // and Start still runs only once.
        hidden.SetActive(false);
        hidden.SetActive(true);
        host.Step();
        Assert.Equal(new[] { "c.Awake", "c.OnEnable", "c.OnDisable", "c.OnEnable", "c.Start", "a.Update", "b.Update", "c.Update" }, events);
    }

    [Fact]
    public void Behaviour_that_overrides_nothing_is_never_visited()
    {
        using var host = TestHost.Create(() => new GameObject("plain").AddComponent<Plain>());
        host.Step(3);
        // Only behaviours that override Update are entered in the update list, so an empty one
        // costs nothing per frame.
        Assert.Equal(0, host.World.Updates.Count);
    }

    [Fact]
    public void Destroy_is_deferred_to_the_end_of_the_frame()
    {
        var events = new List<string>();
        GameObject? parent = null, child = null;
        using var host = TestHost.Create(() =>
        {
            parent = new GameObject("parent");
            parent.AddComponent<Recorder>().Set(events, "p");
            child = new GameObject("child", parent.Transform);
            child.AddComponent<Recorder>().Set(events, "c");
        });
        host.Step();
        events.Clear();
        // Destroy only marks the object. It stays alive and silent until the next step, still gets
        // that frame's Update, and is then torn down.
        GameObject.Destroy(parent!);
        Assert.True(parent!.IsAlive());
        Assert.Empty(events);
        host.Step();
        Assert.False(parent.IsAlive());
        Assert.False(child!.IsAlive());
        // The child goes with its parent. Both are disabled before either is destroyed, parent
        // first in each pass.
        Assert.Equal(new[] { "p.Update", "c.Update", "p.OnDisable", "c.OnDisable", "p.OnDestroy", "c.OnDestroy" }, events);
        Assert.Null(host.Find("child"));
    }

    [Fact]
    public void Disabling_and_enabling_switches_callbacks()
    {
        Recorder? r = null;
        using var host = TestHost.Create(() => r = new GameObject("a").AddComponent<Recorder>());
        host.Step();
        // No shared list or label is set here, so the recorder uses its own list and entries start
        // with a bare dot.
        r!.Events.Clear();
        r.Enabled = false;
        host.Step(2);
        Assert.Equal(new[] { ".OnDisable" }, r.Events);
        r.Enabled = true;
        host.Step();
        Assert.Equal(new[] { ".OnDisable", ".OnEnable", ".Update" }, r.Events);
    }

    /// <summary>
    /// Lookup by name alone would be ambiguous or pick a wrong overload; only the parameterless
    /// override may be registered and called.
    /// </summary>
    [Fact]
    public void Overloaded_callback_names_are_found_by_their_signature()
    {
        Overloads? o = null;
        using var host = TestHost.Create(() => o = new GameObject("overloads").AddComponent<Overloads>());
        host.Step();
        Assert.Equal(1, o!.Updates);
        Assert.Equal(1, host.World.Updates.Count);
    }

    [Fact]
    public void Showing_an_object_from_an_enable_callback_delivers_both_changes()
    {
        var events = new List<string>();
        GameObject? first = null, second = null;
        using var host = TestHost.Create(() =>
        {
            second = new GameObject("second");
            second.AddComponent<Recorder>().Set(events, "second");
            new GameObject("second child", second.Transform).AddComponent<Recorder>().Set(events, "child");
            second.SetActive(false);
            first = new GameObject("first");
            // This component is added before the recorder, so its OnEnable runs first and shows
            // the second object while the first is still being enabled.
            first.AddComponent<Shows>().Other = second;
            first.AddComponent<Recorder>().Set(events, "first");
            first.SetActive(false);
        });
        host.Step();
        events.Clear();

        first!.SetActive(true);
        // The whole activation of the second object, child included, is nested between the first
        // recorder's Awake and OnEnable.
        Assert.Equal(new[] { "first.Awake", "second.Awake", "child.Awake", "second.OnEnable", "child.OnEnable", "first.OnEnable" }, events);
        Assert.True(second!.ActiveInHierarchy);
    }

    sealed class Plain : Behaviour { }

    sealed class Shows : Behaviour
    {
        public GameObject? Other;

        protected override void OnEnable() => Other?.SetActive(true);
    }

    sealed class Overloads : Behaviour
    {
        public int Updates;

        protected override void Update() => Updates++;
        /// <summary>
        /// These overloads share callback names but take parameters, so the engine must leave them
        /// alone. They change the same counter, so a stray call can upset the expected count of 1.
        /// </summary>
        public void Update(float step) => Updates += (int)step;
        public void FixedUpdate(int steps) => Updates += steps;
        public void LateUpdate(string why) => Updates += why.Length;
        public void OnTriggerEnter(GameObject other) => Updates += other.Layer;
    }
}

static class RecorderSetup
{
    /// <summary>
    /// Redirects a recorder to a shared list. Call it before the recorder gets its first callback,
    /// or that entry goes to the recorder's own list.
    /// </summary>
    public static Recorder Set(this Recorder r, List<string> events, string label)
    {
        r.Events = events;
        r.Label = label;
        return r;
    }
}
