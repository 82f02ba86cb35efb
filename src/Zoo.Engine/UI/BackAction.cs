using Zoo.Engine.Core;

namespace Zoo.Engine.UI;

// What the back key does while this object is shown. The most recently shown back action is the topmost one,
// so a popup opened over a panel answers first and the panel takes over again when the popup hides.
public sealed class BackAction : Behaviour
{
    // The UI system it joined; it leaves that one, whatever host is current by then.
    UiSystem? joined;
    public ActionList OnBack { get; } = new();

    protected override void OnEnable()
    {
        joined = GameHost.Running.Ui;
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
