/*
 * Drives the input system from a fake gamepad and checks what comes out as keys, axes, look, last
 * used device and log lines. A test attaches the pad to the host's input and edits its State
 * between steps. An edit shows only after the next step, so the checks come after one.
 */
using System.Numerics;
using Zoo.Engine.Input;
using Zoo.Engine.UI;

namespace Zoo.Engine.Tests.Input;

public class GamepadTests
{
    sealed class FakePad : IGamepadSource
    {
        /// <summary>
        /// Starts out connected, so a test that wants an absent pad has to replace the state.
        /// </summary>
        public GamepadState State = new() { Connected = true };
        public GamepadState Read() => State;
    }

    // Each pad button presses the one shortcut bound to the key it stands for, once per press however long it
    // is held. The D-pad's keys are the arrows, checked with the sticks below.
    [Theory]
    [InlineData(GamepadButtons.A, Key.Enter)]
    [InlineData(GamepadButtons.B, Key.Escape)]
    [InlineData(GamepadButtons.Start, Key.Escape)]
    [InlineData(GamepadButtons.X, Key.Space)]
    [InlineData(GamepadButtons.LeftShoulder, Key.PageUp)]
    [InlineData(GamepadButtons.RightShoulder, Key.PageDown)]
    public void A_pad_button_presses_the_key_it_stands_for_once(GamepadButtons button, Key key)
    {
        var clicks = 0;
        using var host = TestHost.Create(() =>
        {
            var canvas = UiBuilder.Canvas("screen").Transform;
            var target = UiBuilder.Button(canvas, "target", "go", () => clicks++);
            target.Rect().Place(Anchors.Center, Vector2.Zero, new Vector2(160, 80));
            KeyShortcut.Bind(target, key);
        });
        var pad = new FakePad();
        host.Input.Gamepad = pad;
        // One step with nothing pressed comes first, so that the press below is a change from up
        // to down.
        host.Step();
        pad.State.Buttons = button;
        host.Step();
        Assert.Equal(1, clicks);
        Assert.Equal(InputDevice.Gamepad, host.Input.LastDevice);
        host.Step(10);
        Assert.Equal(1, clicks);
        // The release needs a step of its own: without it the button would look held throughout
        // and the second press wouldn't count.
        pad.State.Buttons = GamepadButtons.None;
        host.Step();
        pad.State.Buttons = button;
        host.Step();
        Assert.Equal(2, clicks);
    }

    [Fact]
    public void The_left_stick_walks_past_a_dead_zone_and_the_right_stick_looks()
    {
        using var host = TestHost.Create(() => { });
        var pad = new FakePad();
        host.Input.Gamepad = pad;
        // The tilt's length is about 0.18, which is inside the dead zone, so neither the axis nor
        // the last used device may change.
        pad.State.LeftStick = new Vector2(0.15f, -0.1f);
        host.Step(30);
        Assert.Equal(0f, host.Input.GetAxisRaw("Horizontal"));
        Assert.Equal(InputDevice.Keyboard, host.Input.LastDevice);

        pad.State.LeftStick = new Vector2(0f, 1f);
        pad.State.RightStick = new Vector2(-0.6f, 0f);
        host.Step(60);
        Assert.Equal(1f, host.Input.GetAxis("Vertical"), 4);
        // A tilt of 0.6 reads as 0.5, which fits a dead zone of 0.2 with the rest stretched to the
        // full range: (0.6 - 0.2) / (1 - 0.2).
        Assert.Equal(-0.5f, host.Input.Look.X, 4);
        Assert.Equal(InputDevice.Gamepad, host.Input.LastDevice);

        // The D-pad walks too, as the arrow keys do.
        pad.State = new GamepadState { Connected = true, Buttons = GamepadButtons.DpadLeft | GamepadButtons.DpadUp };
        host.Step();
        Assert.Equal(-1f, host.Input.GetAxisRaw("Horizontal"));
        Assert.Equal(1f, host.Input.GetAxisRaw("Vertical"));
        pad.State.Buttons = GamepadButtons.DpadRight | GamepadButtons.DpadDown;
        host.Step();
        Assert.Equal(1f, host.Input.GetAxisRaw("Horizontal"));
        Assert.Equal(-1f, host.Input.GetAxisRaw("Vertical"));
    }

    [Fact]
    public void Plugging_a_pad_in_and_out_is_logged_and_hands_the_hints_back_to_the_keyboard()
    {
        using var host = TestHost.Create(() => { });
        // The pad is attached but absent at first, so that connecting it later is a change that
        // gets logged.
        var pad = new FakePad { State = default };
        host.Input.Gamepad = pad;
        host.Step();
        pad.State = new GamepadState { Connected = true, Buttons = GamepadButtons.A };
        host.Step();
        Assert.Equal(InputDevice.Gamepad, host.Input.LastDevice);
        // A is still set in this reading, which shows that the buttons of an unconnected pad are
        // ignored.
        pad.State = new GamepadState { Connected = false, Buttons = GamepadButtons.A };
        host.Step();
        Assert.False(host.Input.GetKey(Key.Enter), "a pad that went away holds nothing");
        Assert.Equal(InputDevice.Keyboard, host.Input.LastDevice);
        Assert.Equal(["gamepad connected", "gamepad disconnected"], host.Log.Where(l => l.StartsWith("gamepad")));

        // A key typed after the pad was used takes the hints back.
        pad.State = new GamepadState { Connected = true, Buttons = GamepadButtons.A };
        host.Step();
        host.Input.SetKey(Key.W, true);
        host.Step();
        // The pad still holds A here, so a button that is merely held doesn't claim the hints
        // again over a newer key.
        Assert.Equal(InputDevice.Keyboard, host.Input.LastDevice);
    }
}
