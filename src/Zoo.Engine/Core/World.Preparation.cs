namespace Zoo.Engine.Core;

sealed partial class World
{
    // The scene built ahead for a later load, if any.
    public ScenePreparation? Preparation { get; private set; }

    // Set while one of the preparation's steps runs: the objects made then are staged, not registered.
    public ScenePreparation? Building { get; private set; }

    public void Prepare(ScenePreparation preparation)
    {
        DiscardPreparation();
        Preparation = preparation;
    }

    public void StepPreparation(ScenePreparation preparation)
    {
        Building = preparation;
        try
        {
            preparation.TakeStep();
        }
        catch
        {
            // A builder that failed part-way leaves nothing behind; a later load builds the scene afresh.
            if (Preparation == preparation) Preparation = null;
            Discard(preparation);
            throw;
        }
        finally
        {
            Building = null;
        }
    }

    // The preparation of this scene, taken for its switch; a preparation of another scene is dropped.
    public ScenePreparation? TakePreparation(string name)
    {
        var preparation = Preparation;
        if (preparation?.Name != name)
        {
            DiscardPreparation();
            return null;
        }
        Preparation = null;
        return preparation;
    }

    // Inside a deferred block: the staged objects join the world as if they had been made there and then.
    public void Adopt(ScenePreparation preparation)
    {
        foreach (var obj in preparation.Staged)
        {
            if (!obj.Alive) continue;
            objects.Add(obj);
            deferred.Add(obj);
            foreach (var c in obj.Components) c.OnSwitchedIn();
        }
        preparation.Staged.Clear();
        Host.Tweens.ReleaseHeld();
    }

    public void DiscardPreparation()
    {
        if (Preparation is not { } preparation) return;
        Preparation = null;
        Discard(preparation);
    }

    // None of its objects has had a callback, so they leave without any.
    void Discard(ScenePreparation preparation)
    {
        foreach (var obj in preparation.Staged)
            if (obj.Alive) DestroyNow(obj);
        preparation.Staged.Clear();
    }
}
