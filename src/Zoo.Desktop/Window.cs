using Raylib_cs;
using Zoo.Engine;
using Zoo.Engine.Rendering;

namespace Zoo.Desktop;

// The native window: opening it, keeping the host's screen size and vertical sync current, and F11.
sealed class Window
{
    static int windowedWidth, windowedHeight;

    readonly GameHost host;
    int vsync = -1;

    public Window(GameHost host) => this.host = host;

    // The window is never multisampled: the renderer multisamples the world off-screen when the frame can afford
    // it, and the UI and the swap stay at one sample a pixel.
    public static bool Open(DesktopOptions options, bool vsync)
    {
        if (!DisplayProbe.Available()) return false;
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | (vsync ? ConfigFlags.VSyncHint : 0));
        Raylib.InitWindow(options.Width, options.Height, options.Title);
        if (!Raylib.IsWindowReady()) return false;
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(320, 200);
        // The loop paces itself, so that the frame report measures work and not raylib's waiting.
        Raylib.SetTargetFPS(0);
        if (options.Icon != null) SetIcon(options.Icon);
        if (options.FullScreen) ToggleFullScreen();
        return true;
    }

    // raylib copies the pixels into the window system, so the picture's buffer only has to live for the call.
    static unsafe void SetIcon(Picture icon)
    {
        fixed (byte* pixels = icon.Pixels)
        {
            Raylib.SetWindowIcon(new Image
            {
                Data = pixels,
                Width = icon.Width,
                Height = icon.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            });
        }
    }

    public void Refresh()
    {
        if (Raylib.IsKeyPressed(KeyboardKey.F11)) ToggleFullScreen();
        host.Screen.Width = Math.Max(1, Raylib.GetScreenWidth());
        host.Screen.Height = Math.Max(1, Raylib.GetScreenHeight());
        host.Screen.FullScreen = Raylib.IsWindowFullscreen();
        host.App.WindowFocused = Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();
        var wanted = host.Quality.VSyncCount > 0 ? 1 : 0;
        if (wanted == vsync) return;
        vsync = wanted;
        if (wanted == 1) Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
    }

    // Full screen at the monitor's own resolution; leaving it gives the window its earlier size back.
    static void ToggleFullScreen()
    {
        if (Raylib.IsWindowFullscreen())
        {
            Raylib.ToggleFullscreen();
            if (windowedWidth > 0) Raylib.SetWindowSize(windowedWidth, windowedHeight);
            return;
        }
        windowedWidth = Raylib.GetScreenWidth();
        windowedHeight = Raylib.GetScreenHeight();
        var monitor = Raylib.GetCurrentMonitor();
        Raylib.SetWindowSize(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        Raylib.ToggleFullscreen();
    }
}
