using System.Numerics;

namespace Zoo.Engine.Input;

// One poll of a pad. Sticks run -1..1 with +x right and +y up, before any dead zone.
public struct GamepadState
{
    public bool Connected;
    public GamepadButtons Buttons;
    public Vector2 LeftStick;
    public Vector2 RightStick;

    public readonly bool IsDown(GamepadButtons button) => (Buttons & button) != 0;
}
