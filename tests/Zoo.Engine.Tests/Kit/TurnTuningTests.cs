/*
 * Turns the third-person camera by one fixed gesture of keys, mouse or pad and checks that the
 * turn scales with that device's sensitivity and changes sign on an inverted axis. The test calls
 * Turn twice per case, with neutral tuning and then with the case's, and compares the results as a
 * ratio, so no absolute speed is fixed here. Each call builds its own host and camera.
 */
using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Input;
using Zoo.Engine.Kit;

namespace Zoo.Engine.Tests.Kit;

public sealed class TurnTuningTests
{
    sealed class Pad : IGamepadSource
    {
        public GamepadState State = new() { Connected = true };
        public GamepadState Read() => State;
    }

    public static TheoryData<string, float, bool, bool> Cases() => new()
    {
        { "keys", 2f, false, false },
        { "keys", 0.5f, true, false },
        { "mouse", 2f, false, true },
        { "mouse", 1f, true, true },
        { "pad", 2f, false, true },
        { "pad", 0.25f, true, false },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void Sensitivity_scales_and_invert_turns_round_each_device_on_its_own(string device, float sensitivity, bool invertX, bool invertY)
    {
        var plain = Turn(device, 1f, false, false);
        var tuned = Turn(device, sensitivity, invertX, invertY);

        // A gesture that turned nothing would pass the next check, as 0 times any factor is 0.
        // With sensitivity 2 and only Y inverted, (x, y) must become (2x, -2y).
        Assert.NotEqual(0f, plain.X);
        Assert.Equal(plain.X * sensitivity * (invertX ? -1 : 1), tuned.X, 2);
        Assert.Equal(plain.Y * sensitivity * (invertY ? -1 : 1), tuned.Y, 2);
    }

    // The camera's turn (yaw, pitch) from one gesture of the device, the other devices set to another sensitivity.
    static Vector2 Turn(string device, float sensitivity, bool invertX, bool invertY)
    {
        ThirdPersonCamera? camera = null;
        var pad = new Pad();
        using var host = TestHost.Create(() => camera = KitFixture.Camera(new GameObject("target").Transform));
        host.Input.Gamepad = pad;
        var tuning = host.Desktop;
        // The other devices get 3 in both runs. If the mouse were scaled by the key sensitivity,
        // plain and tuned would turn equally far, and the case that expects a factor of 2 would
        // fail.
        tuning.MouseSensitivity = device == "mouse" ? sensitivity : 3f;
        tuning.KeySensitivity = device == "keys" ? sensitivity : 3f;
        tuning.PadSensitivity = device == "pad" ? sensitivity : 3f;
        tuning.InvertX = invertX;
        tuning.InvertY = invertY;
        camera!.Pitch = 25f;
        host.Step();
        // Read after a step, so that what the camera does on its first frame is not counted as
        // part of the gesture.
        var (yaw, pitch) = (camera.Yaw, camera.Pitch);
        switch (device)
        {
            case "keys":
                host.Input.SetKey(Key.E, true);
                host.Step(20);
                host.Input.SetKey(Key.E, false);
                break;
            case "mouse":
                host.Input.InjectPointer(new Vector2(600, 300), true);
                host.Step();
                host.Input.InjectPointer(new Vector2(660, 310), true);
                host.Step();
                host.Input.InjectPointer(new Vector2(660, 310), false);
                break;
            case "pad":
                pad.State.RightStick = new Vector2(0.8f, 0.4f);
                host.Step(10);
                pad.State.RightStick = Vector2.Zero;
                break;
        }
        host.Step();
        return new Vector2(GameMath.DeltaAngle(yaw, camera.Yaw), camera.Pitch - pitch);
    }
}
