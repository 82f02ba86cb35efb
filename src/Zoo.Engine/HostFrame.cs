using Zoo.Engine.Input;

namespace Zoo.Engine;

// Everything from outside that one frame runs on: its real duration, the window's size and focus, the network,
// and the devices (see IFrameTape).
public struct HostFrame
{
    public float Delta;
    public int Width;
    public int Height;
    public bool Focused;
    public bool Online;
    public DeviceInput Input;
}
