using Zoo.Engine.Core;

namespace Zoo.Engine.UI;

// What the back key does while this object is shown. The most recently shown back action is the topmost one,
// so a popup opened over a panel answers first and the panel takes over again when the popup hides.
public sealed class BackAction : UiMember
{
    public ActionList OnBack { get; } = new();

    private protected override void Join(UiSystem ui) => ui.Add(this);
    private protected override void Leave(UiSystem ui) => ui.Remove(this);
}
