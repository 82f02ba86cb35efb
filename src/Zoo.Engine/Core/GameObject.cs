/*
 * Holds an object's identity, transform and components, and caches whether it is active in its
 * hierarchy. SetActive and OnParentChanged lead to RefreshActive, which walks down the tree,
 * updates the cached flags and reports the flipped objects to World in one call. The static
 * helpers hand copying to ObjectCloner, and destruction and lookup to World.
 */
using System.Numerics;

namespace Zoo.Engine.Core;

// ActiveSelf is the object's own flag; ActiveInHierarchy also counts the parents (and templates are never active).
public sealed partial class GameObject
{
    internal readonly List<Behaviour> Components = new();
    internal readonly World World;
    bool activeSelf = true;
    int layer;

    /// <summary>
    /// A child joins its parent's world; without a parent the running host's world is used.
    /// </summary>
    public GameObject(string name = "GameObject", Transform? parent = null)
        : this(name, parent, parent?.GameObject.World ?? GameHost.Running.World, isTemplate: false) { }

    internal GameObject(string name, World world) : this(name, null, world, isTemplate: false) { }

    GameObject(string name, Transform? parent, World world, bool isTemplate)
    {
        Name = name;
        World = world;
        IsTemplate = isTemplate;
        Transform = new Transform(this);
        world.Register(this);
        if (parent != null) Transform.SetParent(parent, worldPositionStays: false);
        else ActiveInHierarchy = !isTemplate;
    }

    public static GameObject CreateTemplate(string name) => new(name, null, GameHost.Running.World, isTemplate: true);

    public string Name { get; set; }
    public string Tag { get; set; } = "Untagged";
    public Transform Transform { get; }
    public bool ActiveSelf => activeSelf;
    public bool ActiveInHierarchy { get; private set; }
    internal bool IsTemplate { get; set; }

    /// <summary>
    /// Walks up to the root, so parts of a template count although the flag sits on an ancestor.
    /// </summary>
    internal bool InTemplate
    {
        get
        {
            for (var t = Transform; t != null; t = t.Parent)
                if (t.GameObject.IsTemplate) return true;
            return false;
        }
    }
    internal bool Alive { get; set; } = true;
    internal bool PendingDestroy { get; set; }
    internal bool PendingCreation { get; set; }
    internal bool SurvivesSceneLoads { get; set; }
    internal int CreationIndex { get; set; }

    public int Layer
    {
        get => layer;
        set => layer = value is >= 0 and <= 31 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "layers are 0 to 31");
    }

    public bool IsAlive() => Alive;

    /// <summary>
    /// Clears the cached flag directly, with no report to World and no walk over the children.
    /// ComputeActive tests Alive, so a later SetActive(true) cannot make the object active again.
    /// </summary>
    internal void MarkDestroyed()
    {
        Alive = false;
        PendingDestroy = false;
        ActiveInHierarchy = false;
    }
    public bool CompareTag(string tag) => Tag == tag;
    public override string ToString() => Name;

    public void SetActive(bool value)
    {
        if (activeSelf == value) return;
        activeSelf = value;
        RefreshActive();
    }

    internal void OnParentChanged(bool wasActive)
    {
        // wasActive is the state before the move. When the new parent leads to the same state,
        // nothing below can change either.
        if (wasActive != ComputeActive()) RefreshActive();
    }

    bool ComputeActive()
    {
        if (!activeSelf || !Alive) return false;
        var parent = Transform.Parent;
        // Reads the parent's cached flag, so a parent must be updated before its children.
        return parent == null ? !IsTemplate : parent.GameObject.ActiveInHierarchy;
    }

    internal void RefreshActive()
    {
        var changed = World.RentBuffer();
        try
        {
            CollectActivityChanges(changed);
            // The first entry speaks for the whole list: a child is active only under an active
            // parent, so the objects in one walk flip in the same direction.
            if (changed.Count > 0) World.OnActivityChanged(changed, nowActive: changed[0].ActiveInHierarchy);
        }
        finally
        {
            // In finally, so the buffer goes back even when a callback throws.
            World.ReturnBuffer(changed);
        }
    }

    void CollectActivityChanges(List<GameObject> changed)
    {
        var now = ComputeActive();
        // An unchanged object ends the walk, since its children depend on it only through this
        // flag. Under an active root, a child switched off by itself keeps its subtree out of the
        // list.
        if (now == ActiveInHierarchy) return;
        ActiveInHierarchy = now;
        changed.Add(this);
        foreach (var child in Transform.Children) child.GameObject.CollectActivityChanges(changed);
    }

    public static void DontDestroyOnLoad(GameObject obj)
    {
        // The mark goes on the topmost ancestor, so calling this on a child keeps its whole
        // hierarchy.
        var root = obj.Transform;
        while (root.Parent != null) root = root.Parent;
        root.GameObject.SurvivesSceneLoads = true;
    }

    public static GameObject Instantiate(GameObject template, Transform? parent = null) =>
        ObjectCloner.Clone(template, parent);

    public static GameObject Instantiate(GameObject template, Vector3 position, Quaternion rotation, Transform? parent = null)
    {
        var copy = ObjectCloner.Clone(template, parent, position, rotation);
        return copy;
    }

    public static void Destroy(GameObject obj, float delay = 0) => obj.World.Destroy(obj, delay);
    public static void Destroy(Behaviour component) => component.GameObject.World.Destroy(component);

    public static GameObject? Find(string name) => GameHost.Running.World.FindActive(name);
    public static GameObject? FindWithTag(string tag) => GameHost.Running.World.FindActiveWithTag(tag);
}
