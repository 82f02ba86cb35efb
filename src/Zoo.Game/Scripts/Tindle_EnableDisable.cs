namespace Zoo.Game.Scripts;

// Relays the behaviour's enabling and disabling to scene-configured actions.
public sealed class Tindle_EnableDisable : Behaviour
{
    public ActionList enableEvent = new();
    public ActionList disableEvent = new();

    protected override void OnEnable() => enableEvent.Invoke();
    protected override void OnDisable() => disableEvent.Invoke();
}
