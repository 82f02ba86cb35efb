/*
 * Checks input from keys, injected axes and buttons, a polled device source, the pointer and the
 * on-screen stick. Values go in through host.Input or its Source, take effect at the next step,
 * and are read back from host.Input or the static facade. The alias InputFacade is needed because
 * the bare name Input means the namespace here.
 */
using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Input;
using InputFacade = Zoo.Engine.Input.Input;

namespace Zoo.Engine.Tests.Input;

public class InputTests
{
    // Each row: the keys held during a run of frames, the number of frames (1/60 s each), and the value of
    // "Horizontal" afterwards.
    [Theory]
    [InlineData("D:1=0.05 D:9=0.5 -:5=0.25 A:1=-0.05 A:30=-1 D:1=0.05")]
    [InlineData("Right:20=1 -:3=0.85 Right:1=0.9 Left:1=-0.05 -:2=0")]
    [InlineData("D+A:5=0 D:2=0.1 D+Left:1=0.05")]
    public void Horizontal_axis_follows_the_keys_with_smoothing(string table)
    {
        // The axis moves 0.05 a frame toward the held direction, or back to 0 when nothing is
        // held, and starts again from 0 when the direction reverses. In the first table D reaches
        // 0.5 after 10 frames, 5 idle frames bring it to 0.25, and one frame of A gives -0.05, not
        // 0.2. Opposite keys cancel, so D with Left falls from 0.1 to 0.05.
        using var host = TestHost.Create(() => { });
        var input = host.Input;
        foreach (var row in table.Split(' '))
        {
            var keys = row[..row.IndexOf(':')];
            var frames = int.Parse(row[(row.IndexOf(':') + 1)..row.IndexOf('=')]);
            var expected = float.Parse(row[(row.IndexOf('=') + 1)..], System.Globalization.CultureInfo.InvariantCulture);
            // Keys stay down until cleared, so each row starts empty and has to name all the keys
            // it holds.
            input.ClearInjected();
            // A dash stands for no key, and a plus joins keys held together.
            if (keys != "-")
                foreach (var key in keys.Split('+')) input.SetKey(Enum.Parse<Key>(key), true);
            host.Step(frames);
            Assert.True(MathF.Abs(expected - InputFacade.GetAxis("Horizontal")) < 1e-4f, $"after {row}: {InputFacade.GetAxis("Horizontal")}");
            var raw = InputFacade.GetAxisRaw("Horizontal");
            // The raw value skips the smoothing, so keys give a whole step even while the smoothed
            // axis is in between.
            Assert.Contains(raw, new[] { -1f, 0f, 1f });
        }
    }

    [Fact]
    public void Vertical_axis_and_jump_button_from_keys_and_injection()
    {
        using var host = TestHost.Create(() => { });
        var input = host.Input;
        input.SetKey(Key.W, true);
        input.SetKey(Key.Space, true);
        host.Step();
        Assert.Equal(1f, InputFacade.GetAxisRaw("Vertical"));
        Assert.True(InputFacade.GetButtonDown("Jump"));
        Assert.True(InputFacade.GetKeyDown(Key.Space));
        // Holding for a second frame keeps GetButton true but ends GetButtonDown, which lasts one
        // frame.
        host.Step();
        Assert.True(InputFacade.GetButton("Jump"));
        Assert.False(InputFacade.GetButtonDown("Jump"));

        input.ClearInjected();
        input.InjectAxis("Vertical", -0.5f);
        input.InjectButton("Jump", true);
        host.Step(60);
        Assert.Equal(-0.5f, InputFacade.GetAxis("Vertical"), 4);
        // An injected axis keeps its fraction in the raw value too, unlike one driven by keys.
        Assert.Equal(-0.5f, InputFacade.GetAxisRaw("Vertical"), 4);
        Assert.True(InputFacade.GetButton("Jump"));
        Assert.Throws<ArgumentException>(() => InputFacade.GetAxis("Mouse X"));
    }

    [Fact]
    public void Device_source_is_polled_once_per_frame()
    {
        using var host = TestHost.Create(() => { });
        var source = new FakeSource();
        host.Input.Source = source;
        source.Keys.Add(Key.Left);
        source.Mouse = new Vector2(10, 20);
        source.Button = true;
        host.Step();
        Assert.Equal(-1f, InputFacade.GetAxisRaw("Horizontal"));
        Assert.True(InputFacade.Pointer.WentDown);
        source.Mouse = new Vector2(15, 20);
        host.Step();
        // Delta is the move since the previous step: 15 - 10 = 5.
        Assert.Equal(new Vector2(5, 0), InputFacade.Pointer.Delta);
        Assert.False(InputFacade.Pointer.WentDown);
        source.Button = false;
        host.Step();
        Assert.True(InputFacade.Pointer.WentUp);
    }

    [Fact]
    public void Click_is_a_press_then_a_release()
    {
        using var host = TestHost.Create(() => { });
        // One call spans two steps, with the press in the first and the release in the second. The
        // third step shows that WentUp doesn't linger.
        host.Input.Click(new Vector2(100, 50));
        host.Step();
        Assert.True(host.Input.Pointer is { IsDown: true, WentDown: true, Position: { X: 100, Y: 50 } });
        host.Step();
        Assert.True(host.Input.Pointer is { IsDown: false, WentUp: true });
        host.Step();
        Assert.True(host.Input.Pointer is { IsDown: false, WentUp: false });
    }

    [Fact]
    public void On_screen_stick_feeds_the_axes_while_held_and_lets_go_when_hidden()
    {
        OnScreenStick? stick = null;
        using var host = TestHost.Create(() =>
        {
            stick = new GameObject("stick").AddComponent<OnScreenStick>();
            stick.Center = new Vector2(200, 500);
            stick.Radius = 100;
        });
        var input = host.Input;

        // A press outside the circle does nothing.
        input.InjectPointer(new Vector2(400, 500), true);
        host.Step();
        // The pointer slides to 50 from the centre, well inside the radius, but the press began at
        // 200. Only a press that starts inside takes hold, hence the release below before trying
        // again.
        input.InjectPointer(new Vector2(250, 500), true);
        host.Step();
        Assert.False(stick!.IsHeld);

        input.InjectPointer(new Vector2(250, 500), false);
        host.Step();
        input.InjectPointer(new Vector2(250, 500), true);
        host.Step();
        Assert.True(stick.IsHeld);
        Assert.Same(stick, input.PointerOwner);
        // This is 300 from the centre, three times the radius, so the value is cut to length 1.
        // Screen Y grows downwards, so the smaller Y reads as up.
        input.InjectPointer(new Vector2(200, 200), true);
        host.Step(60);
        Assert.Equal(new Vector2(0, 1), stick.Value);
        Assert.Equal(1f, input.GetAxis("Vertical"), 4);
        Assert.Equal(0f, input.GetAxis("Horizontal"), 4);

        // The pointer is still down here, so hiding the stick has to free both the axis and the
        // pointer, or the walk would go on with no stick to let go of.
        stick.GameObject.SetActive(false);
        host.Step();
        Assert.Equal(0f, input.GetAxisRaw("Vertical"));
        Assert.Null(input.PointerOwner);
    }

    /// <summary>
    /// The tests write these fields and the next step reads them. Only the left button can be down.
    /// </summary>
    sealed class FakeSource : IInputSource
    {
        public readonly HashSet<Key> Keys = new();
        public Vector2 Mouse;
        public bool Button;
        public bool IsKeyDown(Key key) => Keys.Contains(key);
        public bool IsMouseButtonDown(MouseButton button) => button == MouseButton.Left && Button;
        public Vector2 MousePosition => Mouse;
        public float MouseWheel => 0;
    }
}
