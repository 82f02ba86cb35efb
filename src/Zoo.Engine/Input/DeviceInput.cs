using System.Numerics;

namespace Zoo.Engine.Input;

// What the devices said at the start of one frame: the keyboard's held keys (one bit per Key), the mouse and
// the pad. The input system reads a frame of this and nothing else from the devices, so a frame can be written
// down and given back.
public struct DeviceInput
{
    public uint Keys;
    public Vector2 Mouse;
    public bool MouseDown;
    public float Wheel;
    public GamepadState Pad;

    public readonly bool IsKeyDown(Key key) => (Keys & (1u << (int)key)) != 0;
}
