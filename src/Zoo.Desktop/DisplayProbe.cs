namespace Zoo.Desktop;

// On Linux a window needs a display named in the environment; without one the host says so at once. A display
// that is named but cannot be reached is caught where GLFW reports it (see RaylibLog): opening a connection here
// first made GLFW's own connection fail now and then.
static class DisplayProbe
{
    public static bool Available() =>
        !OperatingSystem.IsLinux() ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("WAYLAND_DISPLAY")) ||
        !string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"));
}
