using Raylib_cs;
using Zoo.Engine;
using Zoo.Engine.Input;
using Zoo.Engine.Rendering;

namespace Zoo.Desktop;

// The native window: opening it, keeping the host's screen size and vertical sync current, F11, and the
// window settings of the settings card, applied when they change and remembered when F11 changes them.
sealed class Window
{
    static int windowedWidth, windowedHeight;

    readonly GameHost host;
    int vsync = -1;
    // The settings as last applied, so that a change on the card is seen once.
    bool fullScreenSetting;
    (int Width, int Height) sizeSetting;

    public Window(GameHost host)
    {
        this.host = host;
        fullScreenSetting = host.Desktop.FullScreen;
        sizeSetting = host.Desktop.WindowSize;
    }

    // The game's own wish (the optimizer turns it off) or the player's; the frame pacer keeps 60 fps either way.
    public static bool VSync(GameHost host) => host.Quality.VSyncCount > 0 || host.Desktop.VSync;

    // The stored window unless the command line asked for one.
    public static DesktopOptions WithStoredWindow(DesktopOptions options, GameHost host)
    {
        if (!options.StoredWindow) return options;
        var (width, height) = host.Desktop.WindowSize;
        if (width > 0 && height > 0) options = options with { Width = width, Height = height };
        return host.Desktop.FullScreen ? options with { FullScreen = true } : options;
    }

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
        if (options.FullScreen) ToggleFullScreen();
        return true;
    }

    // raylib copies the pixels into the window system, so the picture's buffer only has to live for the call.
    public static unsafe void SetIcon(Picture icon)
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
        if (Raylib.IsKeyPressed((KeyboardKey)host.Input.Bindings.CodeOf(Key.F11)) && !host.Input.CapturingKey)
        {
            ToggleFullScreen();
            host.Desktop.FullScreen = fullScreenSetting = Raylib.IsWindowFullscreen();
        }
        ApplySettings();
        host.Screen.Width = Math.Max(1, Raylib.GetScreenWidth());
        host.Screen.Height = Math.Max(1, Raylib.GetScreenHeight());
        host.Screen.FullScreen = Raylib.IsWindowFullscreen();
        host.App.WindowFocused = Raylib.IsWindowFocused() && !Raylib.IsWindowMinimized();
        var wanted = VSync(host) ? 1 : 0;
        if (wanted == vsync) return;
        vsync = wanted;
        if (wanted == 1) Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else Raylib.ClearWindowState(ConfigFlags.VSyncHint);
    }

    void ApplySettings()
    {
        var desktop = host.Desktop;
        if (desktop.FullScreen != fullScreenSetting)
        {
            fullScreenSetting = desktop.FullScreen;
            if (fullScreenSetting != Raylib.IsWindowFullscreen()) ToggleFullScreen();
        }
        var size = desktop.WindowSize;
        if (size == sizeSetting || size.Width <= 0 || size.Height <= 0) return;
        sizeSetting = size;
        // In full screen the size waits for the window to come back.
        if (Raylib.IsWindowFullscreen()) (windowedWidth, windowedHeight) = size;
        else Raylib.SetWindowSize(size.Width, size.Height);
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
