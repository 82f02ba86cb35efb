using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Platform;

namespace Zoo.Engine.Input;

// Polled once at the start of each frame: the device source (if any) and whatever tests injected are merged
// into keys, the named axes and buttons, and the pointer. Injected states stay until changed. The game reads
// through the public members, which rest while the UI holds the input (see GameBlocked); the UI reads the
// devices themselves.
public sealed partial class InputSystem
{
    static readonly int KeyCount = Enum.GetValues<Key>().Length;

    readonly bool[] held = new bool[KeyCount];
    readonly bool[] wasHeld = new bool[KeyCount];
    readonly bool[] injectedKeys = new bool[KeyCount];
    readonly bool[] consumed = new bool[KeyCount];
    readonly GameLog? log;
    readonly InputAxis[] axes =
    [
        new("Horizontal", Key.D, Key.Right, Key.A, Key.Left),
        new("Vertical", Key.W, Key.Up, Key.S, Key.Down),
    ];
    readonly List<OnScreenStick> sticks = new();
    readonly MousePresses mousePresses = new();
    bool jumpWasHeld;
    bool jumpInjected;
    Vector2 look;

    int injectedCode;

    public InputSystem(GameLog? log = null, DesktopSettings? settings = null)
    {
        this.log = log;
        Bindings = new KeyBindings(settings);
    }

    public KeyBindings Bindings { get; }

    // The physical key pressed this frame (see IInputSource.PressedCode), for binding it.
    public int PressedCode { get; private set; }

    // While a key is being bound: a new press reaches neither the UI nor the game.
    public bool CapturingKey { get; set; }

    // Tests: a physical key pressed on the next poll.
    public void InjectPressedCode(int code) => injectedCode = code;

    public IInputSource? Source { get; set; }
    public IGamepadSource? Gamepad { get; set; }
    public GamepadState Pad { get; private set; }
    public InputDevice LastDevice { get; private set; }

    // The pad's right stick after its dead zone: the camera turns with it, unless the UI holds the input.
    public Vector2 Look => GameBlocked ? Vector2.Zero : look;
    public PointerState Pointer { get; set; }
    public float Wheel { get; private set; }
    public IReadOnlyList<InputAxis> Axes => axes;

    // Set while a modal UI layer is shown: the game beneath it gets no input, so keys read as up, the axes and
    // the Jump button rest and on-screen sticks take no new press.
    public bool GameBlocked { get; internal set; }

    // Whoever pressed the pointer first (an on-screen stick, a UI control) owns it until it is released, so
    // that the same drag does not also turn the camera.
    public object? PointerOwner { get; private set; }

    // The devices as they are now; the frame reads them only through this.
    public DeviceInput Sample()
    {
        var frame = new DeviceInput { Pad = Gamepad?.Read() ?? default };
        PressedCode = injectedCode;
        injectedCode = 0;
        if (Source is not { } source) return frame;
        source.BeginPoll();
        if (source.PressedCode is var code and not 0) PressedCode = code;
        var codes = source.ReadsCodes;
        for (var k = 0; k < KeyCount; k++)
            if (codes ? source.IsCodeDown(Bindings.CodeOf((Key)k)) : source.IsKeyDown((Key)k)) frame.Keys |= 1u << k;
        frame.Mouse = source.MousePosition;
        frame.MouseDown = mousePresses.Show(source.IsMouseButtonDown(MouseButton.Left), source.WasMouseButtonPressed(MouseButton.Left));
        frame.Wheel = source.MouseWheel;
        return frame;
    }

    // A mouse is there when a device source is, or a tape stands in for one.
    internal void Poll(in DeviceInput devices, bool hasMouse, float dt)
    {
        jumpWasHeld = JumpHeld;
        var typed = false;
        for (var k = 0; k < KeyCount; k++)
        {
            // A used press stays used through its release frame, so the game sees no release either.
            if (!held[k]) consumed[k] = false;
            wasHeld[k] = held[k];
            held[k] = injectedKeys[k] || devices.IsKeyDown((Key)k);
            if (CapturingKey && held[k] && !wasHeld[k]) consumed[k] = true;
            typed |= held[k] && !wasHeld[k];
        }
        var pad = PollPad(devices.Pad);
        PollPointer(devices, hasMouse);
        if (typed || Pointer.WentDown || Pointer.Delta != Vector2.Zero) LastDevice = InputDevice.Keyboard;
        if (pad) LastDevice = InputDevice.Gamepad;
        foreach (var axis in axes) axis.Analogue = 0f;
        AddAnalogue(GamepadBindings.Shape(Pad.LeftStick));
        for (var i = 0; i < sticks.Count; i++) sticks[i].Sample(this);
        foreach (var axis in axes) axis.Update(this, dt);
    }

    public bool GetKey(Key key) => Heard(key) && held[(int)key];
    public bool GetKeyDown(Key key) => Heard(key) && held[(int)key] && !wasHeld[(int)key];
    public bool GetKeyUp(Key key) => Heard(key) && !held[(int)key] && wasHeld[(int)key];

    bool Heard(Key key) => !GameBlocked && !consumed[(int)key];

    bool JumpHeld => !GameBlocked && (GetKey(Key.Space) || jumpInjected);

    // The UI's view: the device itself, less what the UI already used.
    internal bool UiKeyDown(Key key) => held[(int)key] && !wasHeld[(int)key] && !consumed[(int)key];

    // A press the UI acted on is not seen by the game, nor by the UI again, until the key is released.
    internal void Consume(Key key) => consumed[(int)key] = true;

    public InputAxis Axis(string name)
    {
        foreach (var axis in axes)
            if (axis.Name == name) return axis;
        throw new ArgumentException($"input axis '{name}' is not set up", nameof(name));
    }

    public float GetAxis(string name) => Axis(name).Value;
    public float GetAxisRaw(string name) => Axis(name).Raw;

    public bool GetButton(string name) => CheckButton(name) && JumpHeld;
    public bool GetButtonDown(string name) => CheckButton(name) && JumpHeld && !jumpWasHeld;
    public bool GetButtonUp(string name) => CheckButton(name) && !JumpHeld && jumpWasHeld;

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
