using System.Numerics;

namespace Zoo.Engine.Input;

// A pad button stands for a key, so everything bound to keys (shortcuts, back, focus walking) works from the pad
// without a second set of bindings. Start and B both stand for Escape: in play that pauses, in a menu it goes back.
static class GamepadBindings
{
    public const float StickDeadZone = 0.2f;

    static readonly (GamepadButtons Button, Key Key)[] Keys =
    [
        (GamepadButtons.A, Key.Enter),
        (GamepadButtons.B, Key.Escape),
        (GamepadButtons.Start, Key.Escape),
        (GamepadButtons.X, Key.Space),
        (GamepadButtons.LeftShoulder, Key.PageUp),
        (GamepadButtons.RightShoulder, Key.PageDown),
        (GamepadButtons.DpadUp, Key.Up),
        (GamepadButtons.DpadDown, Key.Down),
        (GamepadButtons.DpadLeft, Key.Left),
        (GamepadButtons.DpadRight, Key.Right),
    ];

    public static void PressKeys(GamepadButtons buttons, bool[] held)
    {
        foreach (var (button, key) in Keys)
            if ((buttons & button) != 0) held[(int)key] = true;
    }

    // A radial dead zone, rescaled so that the stick still reaches full tilt.
    public static Vector2 Shape(Vector2 stick)
    {
        var length = stick.Length();
        if (length <= StickDeadZone) return Vector2.Zero;
        var scaled = MathF.Min(1f, (length - StickDeadZone) / (1f - StickDeadZone));
        return stick / length * scaled;
    }
}
