using System.Numerics;

namespace Zoo.Engine.Input;

// A device the input system polls once per frame (the desktop window's keyboard and mouse).
public interface IInputSource
{
    // Called once at the start of each poll, before the reads below.
    void BeginPoll() { }

    bool IsKeyDown(Key key);

    // A source that knows physical keys (see KeyCodes) is read through the key bindings instead of IsKeyDown.
    bool ReadsCodes => false;
    bool IsCodeDown(int code) => false;

    // The first physical key pressed since the previous poll, 0 for none: what the controls card binds.
    int PressedCode => 0;
    bool IsMouseButtonDown(MouseButton button);

    // Whether the button went down since the previous poll, even when it is up again by now: a tap that goes
    // down and up between two polls leaves no trace in the down state. Such a press reads as down for one frame
    // and its release shows on the next, as a key's does, so the tap is still a click.
    bool WasMouseButtonPressed(MouseButton button) => false;
    Vector2 MousePosition { get; }

    // Wheel movement since the previous poll.
    float MouseWheel { get; }
}
