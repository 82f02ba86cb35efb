using System.Numerics;
using Zoo.Engine;
using Zoo.Engine.Input;

namespace Zoo.Bench.Scenarios.Recording;

// Frames as a desktop player gives them: a frame time that differs in its last digits every frame, the mouse
// dragged to turn the camera a fifth of the time, a walking key changed every two seconds.
static class DesktopFrames
{
    public static HostFrame At(int i)
    {
        var dragging = i % 300 < 60;
        return new HostFrame
        {
            Delta = 1f / 60f + (i * 7919 % 997) * 1e-6f,
            Width = 1280,
            Height = 720,
            Focused = true,
            Online = true,
            Input = new DeviceInput
            {
                Keys = (uint)(i / 120 % 3 == 0 ? 0 : 1 << (int)Key.W),
                Mouse = dragging ? new Vector2(400 + i % 300, 360) : new Vector2(700, 360),
                MouseDown = dragging,
            },
        };
    }
}
