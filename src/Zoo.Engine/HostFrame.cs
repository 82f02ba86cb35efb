using Zoo.Engine.Input;

namespace Zoo.Engine;

// Everything from outside that one frame runs on: its real duration, the window's size and focus, the network,
// and the devices. A tape sees it before the frame uses it: a recorder writes it down, a replay puts back what was
// written.
public struct HostFrame
{
    public float Delta;
    public int Width;
    public int Height;
    public bool Focused;
    public bool Online;
    public DeviceInput Input;
}

public interface IFrameTape
{
    void Take(ref HostFrame frame);
}
