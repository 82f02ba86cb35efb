namespace Zoo.Engine.Platform;

// The window's drawable size in pixels; the desktop host keeps it current, headless runs keep the default.
public sealed class ScreenState
{
    public int Width { get; set; } = 1280;
    public int Height { get; set; } = 720;
    public bool FullScreen { get; set; }
}
