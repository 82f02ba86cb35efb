namespace Zoo.Engine.Animation;

// A named state of a controller. A state with an exit time hands over to its next state once that much time
// has passed in it; the others hold until something else is played.
public sealed class AnimationState
{
    internal AnimationState(string name, PoseFunction pose, float exitTime, string? next)
    {
        Name = name;
        Pose = pose;
        ExitTime = exitTime;
        Next = next;
    }

    public string Name { get; }
    public PoseFunction Pose { get; }
    public float ExitTime { get; }
    public string? Next { get; }
}
