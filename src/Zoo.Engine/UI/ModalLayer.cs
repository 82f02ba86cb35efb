using Zoo.Engine.Core;

namespace Zoo.Engine.UI;

// Makes a shown UI object and its children a layer of their own above everything drawn before it: a popup, a
// pause panel, a full-screen ad. Only the topmost shown layer takes the pointer, shortcut keys and the back key;
// the layers beneath it and the game's own input get nothing until it hides. See UiSystem.Layers.
public sealed class ModalLayer : UiMember
{
    // Where the layout met it in drawing order; the highest shown one is the topmost layer.
    internal long DrawnAt { get; set; }

    private protected override void Join(UiSystem ui) => ui.Add(this);
    private protected override void Leave(UiSystem ui) => ui.Remove(this);

    protected override void OnCloned()
    {
        base.OnCloned();
        DrawnAt = 0;
    }
}
