/*
 * Copies the mouse position, movement and left button into the host's pointer, replacing the whole
 * state on each Poll.
 */
using System.Numerics;
using Raylib_cs;
using Zoo.Engine;
using Zoo.Engine.Input;

namespace Zoo.Desktop;

// The mouse as the engine's pointer, in window pixels.
internal sealed class PointerInput
{
    readonly GameHost host;

    public PointerInput(GameHost host) => this.host = host;

    public void Poll()
    {
        var position = Raylib.GetMousePosition();
        // WentDown and WentUp hold for raylib's whole frame, so a second poll within it reports
        // the same press again.
        host.Input.Pointer = new PointerState
        {
            Position = position,
            IsDown = Raylib.IsMouseButtonDown(MouseButton.Left),
            WentDown = Raylib.IsMouseButtonPressed(MouseButton.Left),
            WentUp = Raylib.IsMouseButtonReleased(MouseButton.Left),
            Delta = Raylib.GetMouseDelta(),
        };
    }
}
