using System.Collections;
using Zoo.Engine.Physics;

namespace Zoo.Engine.Core;

// Callback order: Awake (once, when the object is first active) -> OnEnable -> Start (once, before the first
// frame it takes part in) -> each frame FixedUpdate (per 0.02 s fixed step) / OnTriggerEnter (in the physics
// step) / Update / LateUpdate -> OnDisable (hidden or disabled) -> OnDestroy (end of the frame it was destroyed in).
// Only callbacks a type overrides are ever called. Within one callback, types run by their [UpdateOrder]
// (input, then motion, then default, then camera), and behaviours of one order in the order they started.
public abstract partial class Behaviour
{
    GameObject? owner;
    bool enabled = true;

    public GameObject GameObject => owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached");
    public Transform Transform => GameObject.Transform;
    public string Name => GameObject.Name;

    internal bool Alive { get; set; } = true;
    internal bool Awoken { get; set; }
    internal bool Started { get; set; }
    internal bool Live { get; set; }
    internal bool PendingDestroy { get; set; }
    internal int RoutineCount { get; set; }
    internal int ScheduledCount { get; set; }
    internal int[] Slots = { -1, -1, -1 };
    internal CallbackMask Callbacks { get; private set; }
    internal int Order { get; private set; }

    public bool IsAlive() => Alive;

    // Engine components reach their host's subsystems through their own object's world.
    internal GameHost Host => GameObject.World.Host;

    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value) return;
            enabled = value;
            owner?.World.OnEnabledChanged(this);
        }
    }

    internal void Bind(GameObject obj)
    {
        owner = obj;
        var plan = CallbackInspector.Of(GetType());
        Callbacks = plan.Mask;
        Order = plan.Order;
    }

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void FixedUpdate() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }
    protected virtual void OnTriggerEnter(Collider other) { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }

    // Lets engine components deep-copy private state when a template is instantiated.
    protected virtual void OnCloned() { }

    // Engine parts that note the time while their scene is built ahead count from the switch instead, as if the
    // scene had been built there.
    internal virtual void OnSwitchedIn() { }

    // The world calls the callbacks through these, so subclasses anywhere override plain protected members.
    internal void RunAwake() => Awake();
    internal void RunOnEnable() => OnEnable();
    internal void RunStart() => Start();
    internal void RunFixedUpdate() => FixedUpdate();
    internal void RunUpdate() => Update();
    internal void RunLateUpdate() => LateUpdate();
    internal void RunOnTriggerEnter(Collider other) => OnTriggerEnter(other);
    internal void RunOnDisable() => OnDisable();
    internal void RunOnDestroy() => OnDestroy();
    internal void RunOnCloned() => OnCloned();

    public T? GetComponent<T>() where T : class => GameObject.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => GameObject.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => GameObject.GetComponentInParent<T>();

    public Routine StartCoroutine(IEnumerator routine) => GameObject.World.Routines.Start(this, routine);
    public void StopCoroutine(Routine routine) => GameObject.World.Routines.Stop(routine);
    public void StopAllCoroutines() => GameObject.World.Routines.StopAll(this);

    public void Invoke(string methodName, float delay) => GameObject.World.Scheduler.Schedule(this, methodName, delay, float.PositiveInfinity);
    public void InvokeRepeating(string methodName, float delay, float period) => GameObject.World.Scheduler.Schedule(this, methodName, delay, period);
    public void CancelInvoke() => GameObject.World.Scheduler.Cancel(this, null);
    public void CancelInvoke(string methodName) => GameObject.World.Scheduler.Cancel(this, methodName);
    public bool IsInvoking(string methodName) => GameObject.World.Scheduler.IsScheduled(this, methodName);

    protected static GameObject Instantiate(GameObject template, Transform? parent = null) => GameObject.Instantiate(template, parent);
    protected static void Destroy(GameObject obj, float delay = 0) => GameObject.Destroy(obj, delay);
    protected static void Destroy(Behaviour component) => GameObject.Destroy(component);

    internal Behaviour CloneFor(GameObject newOwner)
    {
        var copy = (Behaviour)MemberwiseClone();
        copy.owner = null;
        copy.Alive = true;
        copy.Awoken = copy.Started = copy.Live = copy.PendingDestroy = false;
        copy.RoutineCount = copy.ScheduledCount = 0;
        copy.Slots = new[] { -1, -1, -1 };
        newOwner.Attach(copy);
        return copy;
    }

    public override string ToString() => owner == null ? GetType().Name : $"{owner.Name} ({GetType().Name})";
}
