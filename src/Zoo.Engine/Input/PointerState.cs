using System.Numerics;

namespace Zoo.Engine.Input;

// The pointer in window pixels (y grows downward), as polled at the start of the frame.
public struct PointerState
{
    public Vector2 Position;
    public bool IsDown;
    public bool WentDown;
    public bool WentUp;
    public Vector2 Delta;
}
