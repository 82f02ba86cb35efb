/*
 * Turns raylib's pad state into the engine's GamepadState. The public Read looks for a connected
 * pad and hands its slot to the private overload, which folds the held buttons into flags through
 * the Buttons table and copies both sticks. The result tells what is down now, not what changed
 * since the last call.
 */
using System.Numerics;
using Raylib_cs;
using Zoo.Engine.Input;

namespace Zoo.Desktop;

// The first pad raylib reports, read again every frame, so a pad plugged in (or swapped) while the game runs is
// picked up in the frame it appears.
sealed class RaylibGamepadSource : IGamepadSource
{
    const int Slots = 4;

    /// <summary>
    /// Raylib names the face buttons by position: the bottom one becomes A, the right one B. A
    /// button without a row here is never reported.
    /// </summary>
    static readonly (GamepadButton Raylib, GamepadButtons Ours)[] Buttons =
    [
        (GamepadButton.RightFaceDown, GamepadButtons.A),
        (GamepadButton.RightFaceRight, GamepadButtons.B),
        (GamepadButton.RightFaceLeft, GamepadButtons.X),
        (GamepadButton.RightFaceUp, GamepadButtons.Y),
        (GamepadButton.LeftTrigger1, GamepadButtons.LeftShoulder),
        (GamepadButton.RightTrigger1, GamepadButtons.RightShoulder),
        (GamepadButton.MiddleLeft, GamepadButtons.Back),
        (GamepadButton.MiddleRight, GamepadButtons.Start),
        (GamepadButton.LeftFaceUp, GamepadButtons.DpadUp),
        (GamepadButton.LeftFaceDown, GamepadButtons.DpadDown),
        (GamepadButton.LeftFaceLeft, GamepadButtons.DpadLeft),
        (GamepadButton.LeftFaceRight, GamepadButtons.DpadRight),
    ];

    public GamepadState Read()
    {
        // The lowest connected slot wins: with pads in 1 and 3, slot 3 is read only once 1 is
        // gone.
        for (var pad = 0; pad < Slots; pad++)
            if (Raylib.IsGamepadAvailable(pad)) return Read(pad);
        return default;
    }

    static GamepadState Read(int pad)
    {
        var buttons = GamepadButtons.None;
        foreach (var (raylib, ours) in Buttons)
            if (Raylib.IsGamepadButtonDown(pad, raylib)) buttons |= ours;
        // raylib's stick y grows downward; ours grows upward.
        return new GamepadState
        {
            Connected = true,
            Buttons = buttons,
            LeftStick = new Vector2(Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftX), -Raylib.GetGamepadAxisMovement(pad, GamepadAxis.LeftY)),
            RightStick = new Vector2(Raylib.GetGamepadAxisMovement(pad, GamepadAxis.RightX), -Raylib.GetGamepadAxisMovement(pad, GamepadAxis.RightY)),
        };
    }
}
