using Zoo.Engine.Core;

namespace Zoo.Engine.UI;

// A click is a press and a release over the button; dragging off before releasing cancels it.
public sealed class Button : Selectable
{
    public ActionList OnClick { get; } = new();

    // The face of the button, whose colour the game may set.
    public Image? Image => GetComponent<Image>();

    // Runs the click actions as a pointer click would: only while the button is usable.
    public bool Click()
    {
        if (!IsUsable) return false;
        OnClick.Invoke();
        return true;
    }

    internal override void PointerUp(bool overThis)
    {
        if (overThis) Click();
    }
}
