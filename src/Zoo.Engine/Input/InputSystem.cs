using System.Numerics;
using Zoo.Engine.Core;

namespace Zoo.Engine.Input;

// Polled once at the start of each frame: the device source (if any) and whatever tests injected are merged
// into keys, the named axes and buttons, and the pointer. Injected states stay until changed.
public sealed partial class InputSystem
{
    static readonly int KeyCount = Enum.GetValues<Key>().Length;

    readonly bool[] held = new bool[KeyCount];
    readonly bool[] wasHeld = new bool[KeyCount];
    readonly bool[] injectedKeys = new bool[KeyCount];
    readonly GameLog? log;
    readonly InputAxis[] axes =
    [
        new("Horizontal", Key.D, Key.Right, Key.A, Key.Left),
        new("Vertical", Key.W, Key.Up, Key.S, Key.Down),
    ];
    readonly List<OnScreenStick> sticks = new();
    bool jumpHeld;
    bool jumpWasHeld;
    bool jumpInjected;

    public InputSystem(GameLog? log = null) => this.log = log;

    public IInputSource? Source { get; set; }
    public IGamepadSource? Gamepad { get; set; }
    public GamepadState Pad { get; private set; }
    public InputDevice LastDevice { get; private set; }

    // The pad's right stick after its dead zone: the camera turns with it.
    public Vector2 Look { get; private set; }
    public PointerState Pointer { get; set; }
    public float Wheel { get; private set; }
    public IReadOnlyList<InputAxis> Axes => axes;

    // Whoever pressed the pointer first (an on-screen stick, a UI control) owns it until it is released, so
    // that the same drag does not also turn the camera.
    public object? PointerOwner { get; private set; }

    internal void Poll(float dt)
    {
        var typed = false;
        for (var k = 0; k < KeyCount; k++)
        {
            wasHeld[k] = held[k];
            held[k] = injectedKeys[k] || (Source?.IsKeyDown((Key)k) ?? false);
            typed |= held[k] && !wasHeld[k];
        }
        var pad = PollPad();
        PollPointer();
        if (typed || Pointer.WentDown || Pointer.Delta != Vector2.Zero) LastDevice = InputDevice.Keyboard;
        if (pad) LastDevice = InputDevice.Gamepad;
        foreach (var axis in axes) axis.Analogue = 0f;
        AddAnalogue(GamepadBindings.Shape(Pad.LeftStick));
        for (var i = 0; i < sticks.Count; i++) sticks[i].Sample(this);
        foreach (var axis in axes) axis.Update(this, dt);
        jumpWasHeld = jumpHeld;
        jumpHeld = held[(int)Key.Space] || jumpInjected;
    }

    public bool GetKey(Key key) => held[(int)key];
    public bool GetKeyDown(Key key) => held[(int)key] && !wasHeld[(int)key];
    public bool GetKeyUp(Key key) => !held[(int)key] && wasHeld[(int)key];

    public InputAxis Axis(string name)
    {
        foreach (var axis in axes)
            if (axis.Name == name) return axis;
        throw new ArgumentException($"input axis '{name}' is not set up", nameof(name));
    }

    public float GetAxis(string name) => Axis(name).Value;
    public float GetAxisRaw(string name) => Axis(name).Raw;

    public bool GetButton(string name) => CheckButton(name) && jumpHeld;
    public bool GetButtonDown(string name) => CheckButton(name) && jumpHeld && !jumpWasHeld;
    public bool GetButtonUp(string name) => CheckButton(name) && !jumpHeld && jumpWasHeld;

    static bool CheckButton(string name) =>
        name == "Jump" ? true : throw new ArgumentException($"input button '{name}' is not set up", nameof(name));

    public bool TryCapturePointer(object owner)
    {
        if (PointerOwner != null && PointerOwner != owner) return false;
        PointerOwner = owner;
        return true;
    }

    public void ReleasePointer(object owner)
    {
        if (PointerOwner == owner) PointerOwner = null;
    }

    internal void Register(OnScreenStick stick)
    {
        if (!sticks.Contains(stick)) sticks.Add(stick);
    }

    internal void Unregister(OnScreenStick stick)
    {
        sticks.Remove(stick);
        ReleasePointer(stick);
    }

    internal void AddAnalogue(Vector2 value)
    {
        axes[0].Analogue += value.X;
        axes[1].Analogue += value.Y;
    }
}
