namespace Zoo.Engine.Animation;

// A set of named states; the first one added is where an animator starts. Controllers are values that several
// animators may share and that can be swapped on an animator at run time.
public sealed class AnimatorController
{
    readonly Dictionary<string, AnimationState> states = new(StringComparer.Ordinal);

    public AnimatorController(string name) => Name = name;

    public string Name { get; }
    public AnimationState? DefaultState { get; private set; }
    public IEnumerable<string> StateNames => states.Keys;

    public AnimatorController AddState(string name, PoseFunction pose, float exitTime = float.PositiveInfinity, string? next = null)
    {
        var state = new AnimationState(name, pose, exitTime, next);
        states[name] = state;
        if (DefaultState == null || DefaultState.Name == name) DefaultState = state;
        return this;
    }

    public bool HasState(string name) => states.ContainsKey(name);

    public AnimationState? Find(string name) => states.GetValueOrDefault(name);
}
