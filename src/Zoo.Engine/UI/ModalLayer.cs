using Zoo.Engine.Core;

namespace Zoo.Engine.UI;

// Makes a shown UI object and its children a layer of their own above everything drawn before it: a popup, a
// pause panel, a full-screen ad. Only the topmost shown layer takes the pointer, shortcut keys and the back key;
// the layers beneath it and the game's own input get nothing until it hides. See UiSystem.Layers.
public sealed class ModalLayer : Behaviour
{
    // The UI system it joined; it leaves that one, whatever host is current by then.
    UiSystem? joined;

    // Where the layout met it in drawing order; the highest shown one is the topmost layer.
    internal long DrawnAt { get; set; }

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
        DrawnAt = 0;
    }
}
