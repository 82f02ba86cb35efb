using Zoo.Engine.Input;
using Zoo.Engine.UI;

namespace Zoo.Game.Scenes.GamePlay;

// Presses its button from the keyboard while the button can be seen, so a level plays without a mouse.
public sealed class KeyShortcut : Behaviour
{
    public Key Key { get; set; } = Key.Enter;
    public Func<bool>? When { get; set; }

    protected override void Update()
    {
        if (!Input.GetKeyDown(Key)) return;
        if (When != null && !When()) return;
        if (GetComponent<Button>() is { IsUsable: true } button) button.Click();
    }

    public static KeyShortcut Bind(Button button, Key key, Func<bool>? when = null)
    {
        var shortcut = button.GameObject.AddComponent<KeyShortcut>();
        shortcut.Key = key;
        shortcut.When = when;
        return shortcut;
    }
}
