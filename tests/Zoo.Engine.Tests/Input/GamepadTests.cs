using System.Numerics;
using Zoo.Engine.Input;

namespace Zoo.Engine.Tests.Input;

public class GamepadTests
{
    sealed class FakePad : IGamepadSource
    {
        public GamepadState State = new() { Connected = true };
        public GamepadState Read() => State;
    }

    [Theory]
    [InlineData(GamepadButtons.A, Key.Enter)]
    [InlineData(GamepadButtons.B, Key.Escape)]
    [InlineData(GamepadButtons.Start, Key.Escape)]
    [InlineData(GamepadButtons.X, Key.Space)]
    [InlineData(GamepadButtons.LeftShoulder, Key.PageUp)]
    [InlineData(GamepadButtons.RightShoulder, Key.PageDown)]
    [InlineData(GamepadButtons.DpadUp, Key.Up)]
    [InlineData(GamepadButtons.DpadDown, Key.Down)]
    [InlineData(GamepadButtons.DpadLeft, Key.Left)]
    [InlineData(GamepadButtons.DpadRight, Key.Right)]
    public void A_pad_button_presses_the_key_it_stands_for_once(GamepadButtons button, Key key)
    {
        using var host = TestHost.Create(() => { });
        var pad = new FakePad();
        host.Input.Gamepad = pad;
        host.Step();
        pad.State.Buttons = button;
        host.Step();
        Assert.True(host.Input.GetKeyDown(key));
        Assert.Equal(InputDevice.Gamepad, host.Input.LastDevice);
        host.Step();
        Assert.True(host.Input.GetKey(key));
        Assert.False(host.Input.GetKeyDown(key), "held, the press is not repeated");
        pad.State.Buttons = GamepadButtons.None;
        host.Step();
        Assert.True(host.Input.GetKeyUp(key));
    }

    [Fact]
    public void The_left_stick_walks_past_a_dead_zone_and_the_right_stick_looks()
    {
        using var host = TestHost.Create(() => { });
        var pad = new FakePad();
        host.Input.Gamepad = pad;
        pad.State.LeftStick = new Vector2(0.15f, -0.1f);
        host.Step(30);
        Assert.Equal(0f, host.Input.GetAxisRaw("Horizontal"));
        Assert.Equal(InputDevice.Keyboard, host.Input.LastDevice);

        pad.State.LeftStick = new Vector2(0f, 1f);
        pad.State.RightStick = new Vector2(-0.6f, 0f);
        host.Step(60);
        Assert.Equal(1f, host.Input.GetAxis("Vertical"), 4);
        Assert.Equal(-0.5f, host.Input.Look.X, 4);
        Assert.Equal(InputDevice.Gamepad, host.Input.LastDevice);

        // The D-pad walks too, as the arrow keys do.
        pad.State = new GamepadState { Connected = true, Buttons = GamepadButtons.DpadLeft };
        host.Step();
        Assert.Equal(-1f, host.Input.GetAxisRaw("Horizontal"));
    }

    [Fact]
    public void Plugging_a_pad_in_and_out_is_logged_and_hands_the_hints_back_to_the_keyboard()
    {
        using var host = TestHost.Create(() => { });
        var pad = new FakePad { State = default };
        host.Input.Gamepad = pad;
        host.Step();
        pad.State = new GamepadState { Connected = true, Buttons = GamepadButtons.A };
        host.Step();
        Assert.Equal(InputDevice.Gamepad, host.Input.LastDevice);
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
        Assert.Equal(InputDevice.Keyboard, host.Input.LastDevice);
    }
}
