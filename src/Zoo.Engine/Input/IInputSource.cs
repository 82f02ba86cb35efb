using System.Numerics;

namespace Zoo.Engine.Input;

// A device the input system polls once per frame (the desktop window's keyboard and mouse).
public interface IInputSource
{
    // Called once at the start of each poll, before the reads below.
    void BeginPoll() { }

    bool IsKeyDown(Key key);
    bool IsMouseButtonDown(MouseButton button);
    Vector2 MousePosition { get; }

    // Wheel movement since the previous poll.
    float MouseWheel { get; }
}
