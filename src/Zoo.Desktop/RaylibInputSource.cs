using System.Numerics;
using Raylib_cs;
using Zoo.Engine.Input;
using EngineMouse = Zoo.Engine.Input.MouseButton;

namespace Zoo.Desktop;

// The window's keyboard and mouse, polled by the engine's input system at the start of each frame. Keys are
// read by their physical codes, through the player's key bindings.
sealed class RaylibInputSource : IInputSource, IDisposable
{
    const int MaxTaps = 16;

    // Keys pressed since the last poll. A tap that goes down and up again between two polls leaves no trace in
    // the down state, so it reads as down for this one frame; its release shows on the next.
    readonly int[] tapped = new int[MaxTaps];
    int taps;
    int pressedCode;

    // The mouse has no such queue in raylib; where X11 is there, its raw presses stand in for one.
    readonly X11ButtonPresses? rawPresses = X11ButtonPresses.TryOpen();
    bool leftTapped;
    Vector2? tapAt;
    Vector2 heardAtTap;

    public void BeginPoll()
    {
        taps = 0;
        pressedCode = 0;
        PollTap();
        for (var pressed = (KeyboardKey)Raylib.GetKeyPressed(); pressed != KeyboardKey.Null;
             pressed = (KeyboardKey)Raylib.GetKeyPressed())
        {
            if (pressedCode == 0) pressedCode = (int)pressed;
            if (taps < MaxTaps) tapped[taps++] = (int)pressed;
        }
    }

    public bool ReadsCodes => true;
    public int PressedCode => pressedCode;

    public bool IsCodeDown(int code)
    {
        for (var i = 0; i < taps; i++)
            if (tapped[i] == code) return true;
        return Raylib.IsKeyDown((KeyboardKey)code);
    }

    public bool IsKeyDown(Key key) => IsCodeDown(KeyBindings.DefaultCode(key));

    public bool IsMouseButtonDown(EngineMouse button) => Raylib.IsMouseButtonDown(button switch
    {
        EngineMouse.Right => Raylib_cs.MouseButton.Right,
        EngineMouse.Middle => Raylib_cs.MouseButton.Middle,
        _ => Raylib_cs.MouseButton.Left,
    });

    // A press the polled state shows down is already seen; one that is up again by now was a tap in our window
    // only if the window has the focus and the pointer is over it. The window may not have heard the pointer
    // arrive yet, so the place is asked of the display.
    void PollTap()
    {
        var presses = rawPresses?.TakeLeftPresses() ?? 0;
        leftTapped = false;
        // The tap's place holds, for its release too, until the window hears of the pointer itself.
        if (tapAt != null && Raylib.GetMousePosition() != heardAtTap) tapAt = null;
        if (presses == 0 || Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Left) || !Raylib.IsWindowFocused()) return;
        if (rawPresses!.TryPointer(out var onDisplay))
        {
            var at = onDisplay - Raylib.GetWindowPosition();
            if (at.X < 0 || at.Y < 0 || at.X >= Raylib.GetScreenWidth() || at.Y >= Raylib.GetScreenHeight()) return;
            tapAt = at;
            heardAtTap = Raylib.GetMousePosition();
        }
        leftTapped = true;
    }

    public bool WasMouseButtonPressed(EngineMouse button) => button == EngineMouse.Left && leftTapped;

    public Vector2 MousePosition => tapAt ?? Raylib.GetMousePosition();
    public float MouseWheel => Raylib.GetMouseWheelMove();

    public void Dispose() => rawPresses?.Dispose();
}
