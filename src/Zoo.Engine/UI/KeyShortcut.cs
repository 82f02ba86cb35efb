using Zoo.Engine.Core;
using Zoo.Engine.Input;

namespace Zoo.Engine.UI;

// Presses its button from the keyboard, so a screen can be played without a mouse. The UI system decides
// which shortcut a press goes to: only one, in the topmost layer (see UiSystem.Layers).
public sealed class KeyShortcut : UiMember
{
    public Key Key { get; set; } = Key.Enter;

    internal Button? Button => GetComponent<Button>();

    public static KeyShortcut Bind(Button button, Key key)
    {
        var shortcut = button.GameObject.AddComponent<KeyShortcut>();
        shortcut.Key = key;
        return shortcut;
    }

    private protected override void Join(UiSystem ui) => ui.Add(this);
    private protected override void Leave(UiSystem ui) => ui.Remove(this);
}
