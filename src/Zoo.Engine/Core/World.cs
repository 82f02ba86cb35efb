/*
 * Carries each behaviour from creation to its per-frame callbacks. Register files a new object,
 * and Awake and MakeLive then run its creation and enable callbacks, either at once or when the
 * outermost deferral ends. A live behaviour waits in pendingStart until RunStarts, and only then
 * joins the lists that the frame passes walk. The Awoken, Live and Started flags keep these steps
 * in order and are set before the matching callback, so a callback that re-enters this code does
 * not repeat a step.
 */
using Zoo.Engine.Physics;

namespace Zoo.Engine.Core;

// Owns every object of the running host and drives their callbacks. Objects created while activation is
// deferred (a scene being built, a template being copied) get their callbacks in two passes afterwards:
// first every creation callback, then every enable callback, in creation order.
sealed partial class World
{
    readonly List<GameObject> objects = new();
    readonly List<GameObject> deferred = new();
    /// <summary>
    /// May hold a behaviour twice, when it is disabled and enabled again before its Start;
    /// RunStarts skips the second entry because Started is set by then.
    /// </summary>
    readonly List<Behaviour> pendingStart = new();
    // Buffers for activity changes; a callback that shows or hides objects while a change is delivered takes
    // another one, so none is reused while it is still being walked.
    readonly Stack<List<GameObject>> spareBuffers = new();
    /// <summary>
    /// Deferrals nest; only the return to 0 delivers callbacks.
    /// </summary>
    int deferDepth;
    int nextCreationIndex;

    public World(GameHost host, GameLog log)
    {
        Host = host;
        Log = log;
        Routines = new RoutineRunner(this);
        Scheduler = new Scheduler(this);
        // Activity changes nest (a disable that hides another object); each depth's buffer is made here at a size a
        // panel's subtree fits, so a panel first shown or hidden in play does not grow one.
        for (var i = 0; i < SpareBufferCount; i++) spareBuffers.Push(new List<GameObject>(SpareBufferRoom));
    }

    const int SpareBufferCount = 4;
    const int SpareBufferRoom = 256;

    // The host whose subsystems (physics, input, UI, tweens, audio) this world's components use.
    public GameHost Host { get; }
    public GameLog Log { get; }
    /// <summary>
    /// Seeded with 0 until GameHost's constructor puts in a CountedRandom with the run's seed.
    /// GameHost.RandomDraws reports -1 for any other kind.
    /// </summary>
    public Random Random { get; set; } = new(0);
    public SceneRegistry Scenes { get; } = new();
    public GameClock Clock { get; } = new();
    public RoutineRunner Routines { get; }
    public Scheduler Scheduler { get; }
    public BehaviourList FixedUpdates { get; } = new(0);
    public BehaviourList Updates { get; } = new(1);
    public BehaviourList LateUpdates { get; } = new(2);
    public IReadOnlyList<GameObject> Objects => objects;

    public void Register(GameObject obj)
    {
        obj.CreationIndex = nextCreationIndex++;
        // Tested before deferDepth, so an object made in a preparation step is staged even inside
        // a deferred block. It enters objects only when Adopt runs.
        if (Building is { } preparation)
        {
            obj.PendingCreation = true;
            preparation.Staged.Add(obj);
            return;
        }
        objects.Add(obj);
        if (deferDepth > 0)
        {
            // While this is set, OnActivityChanged and OnComponentAdded leave the object alone, so
            // nothing awakes before the batch is complete.
            obj.PendingCreation = true;
            deferred.Add(obj);
        }
    }

    /// <summary>
    /// The first match in list order wins; null when there is none.
    /// </summary>
    public GameObject? FindActive(string name)
    {
        foreach (var obj in objects)
            if (Findable(obj) && obj.ActiveInHierarchy && obj.Name == name) return obj;
        return null;
    }

    public GameObject? FindActiveWithTag(string tag)
    {
        foreach (var obj in objects)
            if (Findable(obj) && obj.ActiveInHierarchy && obj.Tag == tag) return obj;
        return null;
    }

    // Shown or hidden, but not inside a template.
    public GameObject? FindInScene(string name)
    {
        foreach (var obj in objects)
            if (Findable(obj) && obj.Name == name && !obj.InTemplate) return obj;
        return null;
    }

    /// <summary>
    /// Hides an object from lookups as soon as its destruction is queued, though it stays Alive
    /// until the flush.
    /// </summary>
    static bool Findable(GameObject obj) => obj.Alive && !obj.PendingDestroy;

    public void BeginDeferred() => deferDepth++;

    /// <summary>
    /// Must pair with BeginDeferred, also when the work between them throws. With two blocks open,
    /// the inner call takes the depth from 2 to 1 and returns; the outer one takes it to 0 and
    /// delivers.
    /// </summary>
    public void EndDeferred()
    {
        if (--deferDepth > 0) return;
        // The batch moves to its own buffer because a callback may open and close another deferred
        // block, which fills and empties deferred while this one is still being walked.
        var batch = RentBuffer();
        batch.AddRange(deferred);
        deferred.Clear();
        try
        {
            // Cleared for the whole batch before the first Awake, so a callback that shows an
            // object further on, or adds a component to it, takes effect at once.
            foreach (var obj in batch) obj.PendingCreation = false;
            foreach (var obj in batch)
                if (obj.Alive && obj.ActiveInHierarchy) AwakeAll(obj);
            foreach (var obj in batch)
                if (obj.Alive && obj.ActiveInHierarchy) EnableAll(obj);
        }
        finally
        {
            ReturnBuffer(batch);
        }
    }

    /// <summary>
    /// An empty pool yields a new list, which joins the pool when returned, so the pool grows to
    /// the deepest nesting reached.
    /// </summary>
    internal List<GameObject> RentBuffer() => spareBuffers.Count > 0 ? spareBuffers.Pop() : new List<GameObject>();

    internal void ReturnBuffer(List<GameObject> buffer)
    {
        buffer.Clear();
        spareBuffers.Push(buffer);
    }

    /// <summary>
    /// Showing awakes the whole batch before enabling any of it, and tests activity again each time
    /// because a callback may have hidden an object. Hiding stops the routines of every component,
    /// even disabled ones, whereas OnEnabledChanged leaves routines running.
    /// </summary>
    public void OnActivityChanged(List<GameObject> batch, bool nowActive)
    {
        if (nowActive)
        {
            foreach (var obj in batch)
                if (!obj.PendingCreation && obj.ActiveInHierarchy) AwakeAll(obj);
            foreach (var obj in batch)
                if (!obj.PendingCreation && obj.ActiveInHierarchy) EnableAll(obj);
            return;
        }
        foreach (var obj in batch)
        {
            foreach (var c in obj.Components)
            {
                Routines.StopAll(c);
                if (c.Live) MakeDormant(c);
            }
        }
    }

    public void OnComponentAdded(Behaviour component)
    {
        var obj = component.GameObject;
        // Nothing is lost by returning: EndDeferred or a later activation awakes the component.
        if (obj.PendingCreation || !obj.ActiveInHierarchy) return;
        Awake(component);
        // Awake runs even on a disabled component, and may itself disable the component or hide
        // the object, hence the fresh test.
        if (component.Alive && component.Enabled && obj.ActiveInHierarchy) MakeLive(component);
    }

    public void OnEnabledChanged(Behaviour component)
    {
        // Before Awake a change needs no action, since Enabled is read again when the component is
        // awoken.
        if (!component.Awoken || !component.Alive) return;
        if (component.Enabled && component.GameObject.ActiveInHierarchy) MakeLive(component);
        else if (!component.Enabled && component.Live) MakeDormant(component);
    }

    void AwakeAll(GameObject obj)
    {
        // By index, because an Awake callback may add components to this same object, which would
        // break a foreach.
        for (var i = 0; i < obj.Components.Count; i++) Awake(obj.Components[i]);
    }

    void EnableAll(GameObject obj)
    {
        for (var i = 0; i < obj.Components.Count; i++)
        {
            var c = obj.Components[i];
            if (c.Awoken && c.Enabled && c.Alive && obj.ActiveInHierarchy) MakeLive(c);
        }
    }

    void Awake(Behaviour c)
    {
        if (c.Awoken || !c.Alive) return;
        c.Awoken = true;
        Call(c, static b => b.RunAwake(), "Awake");
    }

    void MakeLive(Behaviour c)
    {
        if (c.Live) return;
        c.Live = true;
        Call(c, static b => b.RunOnEnable(), "OnEnable");
        // OnEnable may have disabled the behaviour again; MakeDormant has then cleared Live and it
        // must not be listed.
        if (!c.Live) return;
        if (c.Started) AddToLists(c);
        else pendingStart.Add(c);
    }

    /// <summary>
    /// Callers check Live first. An entry in pendingStart may stay behind; RunStarts passes over
    /// it, and enabling again adds a new one.
    /// </summary>
    void MakeDormant(Behaviour c)
    {
        c.Live = false;
        FixedUpdates.Remove(c);
        Updates.Remove(c);
        LateUpdates.Remove(c);
        Call(c, static b => b.RunOnDisable(), "OnDisable");
    }

    void AddToLists(Behaviour c)
    {
        if ((c.Callbacks & CallbackMask.FixedUpdate) != 0) FixedUpdates.Add(c);
        if ((c.Callbacks & CallbackMask.Update) != 0) Updates.Add(c);
        if ((c.Callbacks & CallbackMask.LateUpdate) != 0) LateUpdates.Add(c);
    }

    // Step 3 of the frame.
    public void RunStarts()
    {
        // Behaviours enabled by a Start callback land at the end of this list and start in the
        // same pass. Those enabled later in the frame wait for the next one.
        for (var i = 0; i < pendingStart.Count; i++)
        {
            var c = pendingStart[i];
            if (c.Started || !c.Live) continue;
            c.Started = true;
            Call(c, static b => b.RunStart(), "Start");
            if (c.Live) AddToLists(c);
        }
        pendingStart.Clear();
    }

    public void DeliverTrigger(GameObject obj, Collider other)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
        {
            var c = components[i];
            // Needs Live but not Started, so a trigger can arrive before Start. Each call has its
            // own try, so one failure does not keep the event from the other components.
            if (!c.Live || (c.Callbacks & CallbackMask.TriggerEnter) == 0) continue;
            try
            {
                c.RunOnTriggerEnter(other);
            }
            catch (Exception e)
            {
                Log.Error($"{c}.OnTriggerEnter failed: {e}");
            }
        }
    }

    /// <summary>
    /// Logs a failing callback instead of letting it out, so the state change around it completes
    /// and the other behaviours still get their turn. The name serves only the log line.
    /// </summary>
    internal void Call(Behaviour c, Action<Behaviour> callback, string name)
    {
        try
        {
            callback(c);
        }
        catch (Exception e)
        {
            Log.Error($"{c}.{name} failed: {e}");
        }
    }
}
