/*
 * Takes objects and components out of the world. The Destroy methods only queue, so a callback can
 * ask for destruction while lists are being walked, and FlushDestroyed carries the requests out
 * late in the frame. Scene unload and shutdown bypass the queues and call DestroyNow, which
 * handles an object with its whole subtree. Every path ends in Retire, which stops a component's
 * routines and scheduled calls and runs OnDestroy.
 */
namespace Zoo.Engine.Core;

sealed partial class World
{
    readonly List<GameObject> destroyQueue = new();
    readonly List<Behaviour> componentDestroyQueue = new();
    readonly List<(GameObject Target, double DueAt)> delayedDestroys = new();
    readonly List<GameObject> subtree = new();

    public void Destroy(GameObject obj, float delay)
    {
        if (!obj.Alive) return;
        if (delay > 0)
        {
            // Due on the world clock: a delay of 2 asked for at 10 goes at the first flush at or
            // after 12. PendingDestroy stays unset, so lookups still find the object until then.
            delayedDestroys.Add((obj, Clock.ElapsedPrecise + delay));
            return;
        }
        if (obj.PendingDestroy) return;
        obj.PendingDestroy = true;
        destroyQueue.Add(obj);
    }

    public void Destroy(Behaviour component)
    {
        if (!component.Alive || component.PendingDestroy) return;
        component.PendingDestroy = true;
        componentDestroyQueue.Add(component);
    }

    // Step 11 of the frame.
    public void FlushDestroyed()
    {
        // Backwards, so RemoveAt never shifts an entry still to be visited. If the target has
        // already gone, Destroy does nothing and the entry is just dropped.
        for (var i = delayedDestroys.Count - 1; i >= 0; i--)
        {
            if (delayedDestroys[i].DueAt > Clock.ElapsedPrecise) continue;
            Destroy(delayedDestroys[i].Target, 0);
            delayedDestroys.RemoveAt(i);
        }
        if (destroyQueue.Count == 0 && componentDestroyQueue.Count == 0) return;
        for (var i = 0; i < componentDestroyQueue.Count; i++) DestroyComponentNow(componentDestroyQueue[i]);
        componentDestroyQueue.Clear();
        // Count is read again each time round, so objects queued by an OnDestroy callback go in
        // this same flush.
        for (var i = 0; i < destroyQueue.Count; i++) DestroyNow(destroyQueue[i]);
        destroyQueue.Clear();
        objects.RemoveAll(static o => !o.Alive);
    }

    public void UnloadScene()
    {
        // Walks a copy, as callbacks may register objects. Only roots are tested, so a child
        // shares its root's fate whatever its own SurvivesSceneLoads says.
        foreach (var obj in objects.ToArray())
            if (obj.Alive && obj.Transform.Parent == null && !obj.SurvivesSceneLoads) DestroyNow(obj);
        // Kept: what a prepared scene's last steps, run just before, destroyed still goes at the end of the frame.
        destroyQueue.RemoveAll(static o => !o.Alive);
        componentDestroyQueue.RemoveAll(static c => !c.Alive);
        delayedDestroys.RemoveAll(static d => !d.Target.Alive);
        objects.RemoveAll(static o => !o.Alive);
    }

    // Shutdown: every object goes, survivors and a scene being prepared too, so singletons set in creation are
    // cleared in destruction.
    public void DestroyAll()
    {
        DiscardPreparation();
        foreach (var obj in objects.ToArray())
            if (obj.Alive && obj.Transform.Parent == null) DestroyNow(obj);
        objects.Clear();
    }

    void DestroyNow(GameObject obj)
    {
        if (!obj.Alive) return;
        subtree.Clear();
        Collect(obj, subtree);
        // Two passes: the whole subtree is disabled before its first OnDestroy runs.
        foreach (var o in subtree)
        {
            foreach (var c in o.Components)
                if (c.Live) MakeDormant(c);
        }

        foreach (var o in subtree)
        {
            foreach (var c in o.Components)
                Retire(c);
        }

        obj.Transform.Parent?.Children.Remove(obj.Transform);
        // Marked last, so the objects still count as alive during their own callbacks.
        foreach (var o in subtree) o.MarkDestroyed();
    }

    void DestroyComponentNow(Behaviour c)
    {
        if (!c.Alive) return;
        if (c.Live) MakeDormant(c);
        Retire(c);
        c.GameObject.Components.Remove(c);
    }

    void Retire(Behaviour c)
    {
        if (!c.Alive) return;
        Routines.StopAll(c);
        Scheduler.Cancel(c, null);
        // No OnDestroy without an earlier Awake. Alive drops only after the callback.
        if (c.Awoken) Call(c, static b => b.RunOnDestroy(), "OnDestroy");
        c.Alive = false;
    }

    static void Collect(GameObject obj, List<GameObject> into)
    {
        into.Add(obj);
        foreach (var child in obj.Transform.Children) Collect(child.GameObject, into);
    }
}
