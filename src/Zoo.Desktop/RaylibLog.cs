using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zoo.Desktop;

// raylib's own log goes through ours: its info chatter is dropped and its warnings become our warning lines,
// except those our own one line already says (no audio device, no display). A platform that fails to start ends
// the process with the game's message, because raylib 5.5 carries on into a crash once GLFW has failed.
static unsafe partial class RaylibLog
{
    const int MessageBytes = 512;
    static Action<string>? warn;
    static Action? platformFailed;

    static string? glVersion;
    static string? glRenderer;

    // While the window opens, GLFW's errors are the prelude of the failure that is reported in one line, and
    // the info lines are read for the renderer's name.
    public static bool Opening
    {
        get => opening;
        set
        {
            opening = value;
            Raylib.SetTraceLogLevel(value ? TraceLogLevel.Info : TraceLogLevel.Warning);
        }
    }

    static bool opening;

    // What the window's OpenGL context reported, for the log's run header.
    public static string Renderer => glVersion is null && glRenderer is null
        ? "unknown"
        : $"OpenGL {glVersion ?? "?"} on {glRenderer ?? "?"}";

    public static void Install(Action<string> warning, Action onPlatformFailure)
    {
        warn = warning;
        platformFailed = onPlatformFailure;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&OnMessage);
        AlsaQuiet.Install();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void OnMessage(int level, sbyte* format, sbyte* args)
    {
        if (level < (int)TraceLogLevel.Info || (level < (int)TraceLogLevel.Warning && !opening)) return;
        var buffer = stackalloc byte[MessageBytes];
        // The C library is msvcrt on Windows; an exception here would end the process.
        _ = OperatingSystem.IsWindows()
            ? vsnprintfWindows(buffer, MessageBytes, format, args)
            : vsnprintf(buffer, MessageBytes, format, args);
        var text = Marshal.PtrToStringUTF8((IntPtr)buffer) ?? "";
        if (level < (int)TraceLogLevel.Warning)
        {
            ReadDeviceLine(text.Trim());
            return;
        }
        if (text.StartsWith("GLFW: Failed to initialize", StringComparison.Ordinal)) platformFailed?.Invoke();
        else if (Opening && text.StartsWith("GLFW: Error", StringComparison.Ordinal)) return;
        else if (text.StartsWith("AUDIO: Failed to initialize", StringComparison.Ordinal)) return;
        else warn?.Invoke("raylib: " + text);
    }

    static void ReadDeviceLine(string text)
    {
        if (text.StartsWith("> Version:", StringComparison.Ordinal)) glVersion = text["> Version:".Length..].Trim();
        else if (text.StartsWith("> Renderer:", StringComparison.Ordinal)) glRenderer = text["> Renderer:".Length..].Trim();
    }

    [LibraryImport("libc", EntryPoint = "vsnprintf")]
    private static partial int vsnprintf(byte* buffer, nuint size, sbyte* format, sbyte* args);

    [LibraryImport("msvcrt", EntryPoint = "vsnprintf")]
    private static partial int vsnprintfWindows(byte* buffer, nuint size, sbyte* format, sbyte* args);
}
