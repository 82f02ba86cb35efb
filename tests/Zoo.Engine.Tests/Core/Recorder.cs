/*
 * Lets tests check the order of lifecycle callbacks by recording each as text, such as "a.Awake"
 * for the label "a".
 */
using Zoo.Engine.Core;

namespace Zoo.Engine.Tests.Core;

// Writes every callback it receives into a shared, ordered event log.
class Recorder : Behaviour
{
    /// <summary>
    /// Each recorder starts with its own list; give several the same one to see their order
    /// together.
    /// </summary>
    public List<string> Events = new();
    public string Label = "";

    protected override void Awake() => Events.Add($"{Label}.Awake");
    protected override void OnEnable() => Events.Add($"{Label}.OnEnable");
    protected override void Start() => Events.Add($"{Label}.Start");
    protected override void Update() => Events.Add($"{Label}.Update");
    protected override void OnDisable() => Events.Add($"{Label}.OnDisable");
    protected override void OnDestroy() => Events.Add($"{Label}.OnDestroy");
}
