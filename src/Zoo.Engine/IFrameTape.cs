namespace Zoo.Engine;

// Sees a frame's outside input before the frame uses it: a recorder writes it down, a replay puts back what was
// written.
public interface IFrameTape
{
    void Take(ref HostFrame frame);
}
