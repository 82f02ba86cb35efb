using Zoo.Engine.Core;

namespace Zoo.Engine.UI;

// What the back key does while this object is shown. The most recently shown back action is the topmost one,
// so a popup opened over a panel answers first and the panel takes over again when the popup hides.
public sealed class BackAction : Behaviour
{
    // The UI system it joined, so it leaves that one even if its host has moved on.
    UiSystem? joined;
    public ActionList OnBack { get; } = new();

    protected override void OnEnable()
    {
        joined = GameObject.World.Host.Ui;
        joined.Add(this);
    }

    protected override void OnDisable()
    {
        joined?.Remove(this);
        joined = null;
    }

    protected override void OnCloned()
    {
        joined = null;
    }
}
