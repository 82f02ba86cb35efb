namespace Zoo.Desktop.Rendering;

// Which draw state the renderer compiles ahead next, one step a frame. A software rasteriser compiles a shader
// again for each new pairing of target and draw state, up to tens of milliseconds each: done ahead, no frame of
// play pays for it. The multisampled picture comes first, since a level at its best quality draws into it from
// the first frames, and its resolve first of all; but only while multisampling is wanted, for its buffers are
// large. Then the smaller picture the governor may step down to, then the window.
sealed class PrimingPlan
{
    public enum Target { Multisample, Scaled, Window }

    public enum Stage { Resolve, Prepare, Clear, Sky, Meshes, Blended, Stretch, Filter }

    static readonly (Target Target, Stage Stage)[] Steps =
    [
        (Target.Multisample, Stage.Resolve), (Target.Multisample, Stage.Prepare), (Target.Multisample, Stage.Clear),
        (Target.Multisample, Stage.Sky), (Target.Multisample, Stage.Meshes), (Target.Multisample, Stage.Blended),
        (Target.Scaled, Stage.Prepare), (Target.Scaled, Stage.Sky), (Target.Scaled, Stage.Meshes), (Target.Scaled, Stage.Blended),
        (Target.Scaled, Stage.Stretch), (Target.Scaled, Stage.Filter),
        (Target.Window, Stage.Sky), (Target.Window, Stage.Meshes), (Target.Window, Stage.Blended),
    ];

    readonly bool[] done = new bool[Steps.Length];

    // The first step not done yet, leaving the multisampled picture's for later while it is not wanted; false
    // when none is left for now.
    public bool TryNext(bool multisampleWanted, out (Target Target, Stage Stage) step)
    {
        for (var i = 0; i < Steps.Length; i++)
        {
            if (done[i] || (Steps[i].Target == Target.Multisample && !multisampleWanted)) continue;
            step = Steps[i];
            return true;
        }
        step = default;
        return false;
    }

    public void Done((Target Target, Stage Stage) step)
    {
        var i = Array.IndexOf(Steps, step);
        if (i >= 0) done[i] = true;
    }

    // Every step of the target done: a frame may draw into it without compiling anything.
    public bool Ready(Target target)
    {
        for (var i = 0; i < Steps.Length; i++)
            if (Steps[i].Target == target && !done[i]) return false;
        return true;
    }
}
