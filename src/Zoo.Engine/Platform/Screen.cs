/*
 * Reads the drawable size in pixels from the running host's ScreenState.
 */
namespace Zoo.Engine.Platform;

public static class Screen
{
    public static int Width => GameHost.Running.Screen.Width;
    public static int Height => GameHost.Running.Screen.Height;
}
