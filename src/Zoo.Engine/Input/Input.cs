using System.Numerics;

namespace Zoo.Engine.Input;

// Game-facing input of the running host, read the same way all frame long.
public static class Input
{
    /// <summary>
    /// Looked up on each access, not cached, so a later host or one on another flow gets its own
    /// input.
    /// </summary>
    static InputSystem System => GameHost.Running.Input;

    public static float GetAxis(string name) => System.GetAxis(name);
    public static float GetAxisRaw(string name) => System.GetAxisRaw(name);
    public static bool GetButton(string name) => System.GetButton(name);
    public static bool GetButtonDown(string name) => System.GetButtonDown(name);
    public static bool GetButtonUp(string name) => System.GetButtonUp(name);
    public static bool GetKey(Key key) => System.GetKey(key);
    public static bool GetKeyDown(Key key) => System.GetKeyDown(key);
    public static bool GetKeyUp(Key key) => System.GetKeyUp(key);
    public static PointerState Pointer => System.Pointer;
    public static Vector2 PointerPosition => System.Pointer.Position;
    public static InputDevice LastDevice => System.LastDevice;

    public static KeyBindings Bindings => System.Bindings;
    public static int PressedCode => System.PressedCode;

    public static bool CapturingKey
    {
        get => System.CapturingKey;
        set => System.CapturingKey = value;
    }

    // Whether a modal card (a popup, a panel, a full-screen ad) holds the input, so the game beneath gets none.
    public static bool HeldByCard => System.GameBlocked;
}
