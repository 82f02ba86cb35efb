using System.Numerics;

namespace Zoo.Engine.Input;

public sealed partial class InputSystem
{
    // Reads the pad, presses the keys its buttons stand for and says whether the player used it this frame.
    // Plugging a pad in or out is noticed here, in whichever frame it happens.
    bool PollPad()
    {
        var last = Pad;
        var pad = Gamepad?.Read() ?? default;
        if (!pad.Connected) pad = default;
        if (pad.Connected != last.Connected) log?.Info(pad.Connected ? "gamepad connected" : "gamepad disconnected");
        Pad = pad;
        if (!pad.Connected)
        {
            look = Vector2.Zero;
            if (last.Connected) LastDevice = InputDevice.Keyboard;
            return false;
        }
        GamepadBindings.PressKeys(pad.Buttons, held);
        var left = GamepadBindings.Shape(pad.LeftStick);
        look = GamepadBindings.Shape(pad.RightStick);
        var pressed = (pad.Buttons & ~last.Buttons) != 0;
        return pressed || left != Vector2.Zero || look != Vector2.Zero;
    }
}
