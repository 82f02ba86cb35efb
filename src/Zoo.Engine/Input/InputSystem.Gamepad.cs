using System.Numerics;

namespace Zoo.Engine.Input;

public sealed partial class InputSystem
{
    const float FlickTilt = 0.5f;
    Key? stickDirection;
    Key? flick;

    // An arrow pressed for the UI: the key itself (the D-pad presses it too) or a flick of the left stick.
    internal bool UiDirectionDown(Key arrow) => UiKeyDown(arrow) || flick == arrow;

    internal void ConsumeDirection(Key arrow)
    {
        Consume(arrow);
        if (flick == arrow) flick = null;
    }

    // A flick is the stick leaving the middle (or turning) into one of the four directions.
    void PollFlick(Vector2 stick)
    {
        Key? direction = stick.Length() < FlickTilt ? null
            : MathF.Abs(stick.X) > MathF.Abs(stick.Y) ? (stick.X > 0 ? Key.Right : Key.Left)
            : stick.Y > 0 ? Key.Up : Key.Down;
        flick = direction != stickDirection ? direction : null;
        stickDirection = direction;
    }

    // Reads the pad, presses the keys its buttons stand for and says whether the player used it this frame.
    // Plugging a pad in or out is noticed here, in whichever frame it happens.
    bool PollPad(GamepadState pad)
    {
        var last = Pad;
        if (!pad.Connected) pad = default;
        if (pad.Connected != last.Connected) log?.Info(pad.Connected ? "gamepad connected" : "gamepad disconnected");
        Pad = pad;
        PollFlick(pad.Connected ? GamepadBindings.Shape(pad.LeftStick) : Vector2.Zero);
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
