using Zoo.Engine.Core;

namespace Zoo.Engine.UI;

// What the back key does while this object is shown. The most recently shown back action is the topmost one,
// so a popup opened over a panel answers first and the panel takes over again when the popup hides.
public sealed class BackAction : Behaviour
{
    public ActionList OnBack { get; } = new();

    protected override void OnEnable() => GameHost.Running.Ui.Add(this);
    protected override void OnDisable() => GameHost.Running.Ui.Remove(this);
}
