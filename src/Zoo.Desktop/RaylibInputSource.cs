using System.Numerics;
using Raylib_cs;
using Zoo.Engine.Input;
using EngineMouse = Zoo.Engine.Input.MouseButton;

namespace Zoo.Desktop;

// The window's keyboard and mouse, polled by the engine's input system at the start of each frame.
sealed class RaylibInputSource : IInputSource, IDisposable
{
    static readonly KeyboardKey[] Keys = Enum.GetValues<Key>().Select(Map).ToArray();

    // Keys pressed since the last poll. A tap that goes down and up again between two polls leaves no trace in
    // the down state, so it reads as down for this one frame; its release shows on the next.
    readonly bool[] tapped = new bool[Keys.Length];

    // The mouse has no such queue in raylib; where X11 is there, its raw presses stand in for one.
    readonly X11ButtonPresses? rawPresses = X11ButtonPresses.TryOpen();
    bool leftTapped;

    public void BeginPoll()
    {
        Array.Clear(tapped);
        // A press the polled state shows down is already seen; one that is up again by now was a tap in our
        // window only if the window has the focus and the pointer.
        var presses = rawPresses?.TakeLeftPresses() ?? 0;
        leftTapped = presses > 0 && !Raylib.IsMouseButtonDown(Raylib_cs.MouseButton.Left) && Raylib.IsWindowFocused()
            && Raylib.IsCursorOnScreen();
        for (var pressed = (KeyboardKey)Raylib.GetKeyPressed(); pressed != KeyboardKey.Null;
             pressed = (KeyboardKey)Raylib.GetKeyPressed())
        {
            var index = Array.IndexOf(Keys, pressed);
            if (index >= 0) tapped[index] = true;
        }
    }

    public bool IsKeyDown(Key key) => tapped[(int)key] || Raylib.IsKeyDown(Keys[(int)key]);

    public bool IsMouseButtonDown(EngineMouse button) => Raylib.IsMouseButtonDown(button switch
    {
        EngineMouse.Right => Raylib_cs.MouseButton.Right,
        EngineMouse.Middle => Raylib_cs.MouseButton.Middle,
        _ => Raylib_cs.MouseButton.Left,
    });

    public bool WasMouseButtonPressed(EngineMouse button) => button == EngineMouse.Left && leftTapped;

    public Vector2 MousePosition => Raylib.GetMousePosition();
    public float MouseWheel => Raylib.GetMouseWheelMove();

    public void Dispose() => rawPresses?.Dispose();

    static KeyboardKey Map(Key key) => key switch
    {
        Key.W => KeyboardKey.W,
        Key.A => KeyboardKey.A,
        Key.S => KeyboardKey.S,
        Key.D => KeyboardKey.D,
        Key.Up => KeyboardKey.Up,
        Key.Down => KeyboardKey.Down,
        Key.Left => KeyboardKey.Left,
        Key.Right => KeyboardKey.Right,
        Key.Space => KeyboardKey.Space,
        Key.Escape => KeyboardKey.Escape,
        Key.Enter => KeyboardKey.Enter,
        Key.F11 => KeyboardKey.F11,
        Key.Q => KeyboardKey.Q,
        Key.E => KeyboardKey.E,
        Key.PageUp => KeyboardKey.PageUp,
        Key.PageDown => KeyboardKey.PageDown,
        _ => KeyboardKey.Null,
    };
}
