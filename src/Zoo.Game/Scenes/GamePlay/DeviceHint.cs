using Zoo.Engine.Input;
using Zoo.Engine.UI;

namespace Zoo.Game.Scenes.GamePlay;

// A hint line that names the pad's buttons while a pad is in use and the keys while the keyboard is.
public sealed class DeviceHint : Behaviour
{
    Text? label;
    InputDevice? shown;

    public string KeyboardText { get; set; } = "";
    public string GamepadText { get; set; } = "";

    public static DeviceHint Bind(Text label, string keyboard, string gamepad)
    {
        var hint = label.GameObject.AddComponent<DeviceHint>();
        hint.label = label;
        hint.KeyboardText = keyboard;
        hint.GamepadText = gamepad;
        label.Value = keyboard;
        return hint;
    }

    protected override void Update()
    {
        var device = Input.LastDevice;
        if (label == null || device == shown) return;
        shown = device;
        label.Value = device == InputDevice.Gamepad ? GamepadText : KeyboardText;
    }
}
