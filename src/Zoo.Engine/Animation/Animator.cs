using Zoo.Engine.Core;

namespace Zoo.Engine.Animation;

// Plays one state of its controller at a time and poses the skeleton's joints from the time spent in it, after
// the frame's updates and tweens (late update), on game time. Swapping the controller enters its first state;
// swapping the skeleton puts the old joints back at rest and finds the new ones on the next pose.
public sealed class Animator : Behaviour, IAnimationPlayer
{
    AnimatorController? controller;
    Skeleton? skeleton;
    Pose pose = new();
    bool bound;
    AnimationState? state;
    double enteredAt;
    bool enteredAhead;
    HashSet<string>? reportedMissing;

    public AnimatorController? Controller
    {
        get => controller;
        set
        {
            controller = value;
            reportedMissing?.Clear();
            Enter(value?.DefaultState);
        }
    }

    public Skeleton? Skeleton
    {
        get => skeleton;
        set
        {
            if (ReferenceEquals(skeleton, value)) return;
            pose.Release();
            skeleton = value;
            bound = false;
        }
    }

    public string CurrentState => state?.Name ?? "";
    public float StateTime => state == null ? 0f : (float)(Now - enteredAt);
    public Pose Pose => pose;

    // Playing the state already running does not restart it, so movement code may call this every frame.
    public void Play(string stateName)
    {
        if (state?.Name == stateName) return;
        var next = controller?.Find(stateName);
        if (next == null)
        {
            ReportMissing(stateName);
            return;
        }
        Enter(next);
    }

    public void Replay(string stateName)
    {
        if (state?.Name == stateName) state = null;
        Play(stateName);
    }

    protected override void LateUpdate()
    {
        if (state == null || skeleton == null) return;
        if (state.Next != null && StateTime >= state.ExitTime) Play(state.Next);
        if (!bound)
        {
            pose.Bind(Transform, skeleton);
            bound = true;
        }
        pose.ToRest();
        state.Pose(pose, StateTime);
    }

    protected override void OnCloned()
    {
        pose = new Pose();
        bound = false;
        reportedMissing = null;
    }

    double Now => GameObject.World.Clock.ElapsedPrecise;

    void Enter(AnimationState? next)
    {
        state = next;
        enteredAt = Now;
        enteredAhead = GameObject.World.Building != null;
    }

    internal override void OnSwitchedIn()
    {
        if (enteredAhead) enteredAt = Now;
        enteredAhead = false;
    }

    // One warning per missing name: a caller asking every frame must not flood the log.
    void ReportMissing(string stateName)
    {
        reportedMissing ??= new HashSet<string>(StringComparer.Ordinal);
        if (!reportedMissing.Add(stateName)) return;
        var owner = controller == null ? "no controller" : $"controller \"{controller.Name}\"";
        GameObject.World.Log.Warning($"Animator on '{GameObject.Name}': {owner} has no state \"{stateName}\"; staying in \"{CurrentState}\"");
    }
}
