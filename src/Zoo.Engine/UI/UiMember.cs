using Zoo.Engine.Core;

namespace Zoo.Engine.UI;

// A part of the UI that its world's UI system keeps a list of while it is enabled. It leaves the system it
// joined, even if its host has moved on by then.
public abstract class UiMember : Behaviour
{
    UiSystem? joined;

    private protected abstract void Join(UiSystem ui);
    private protected abstract void Leave(UiSystem ui);

    protected override void OnEnable()
    {
        joined = GameObject.World.Host.Ui;
        Join(joined);
    }

    protected override void OnDisable()
    {
        if (joined != null) Leave(joined);
        joined = null;
    }

    protected override void OnCloned() => joined = null;
}
