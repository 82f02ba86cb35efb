using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Zoo.Desktop;

// On a machine without a sound card the ALSA library prints a screenful of its own errors to the terminal while
// the audio back-end probes it; the game already says in one line that it runs silent.
static unsafe partial class AlsaQuiet
{
    public static void Install()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = snd_lib_error_set_handler(&Ignore);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // No ALSA, no noise from it.
        }
    }

    // The handler is variadic in C; the arguments past the fixed ones are simply not read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore(sbyte* file, int line, sbyte* function, int error, sbyte* format) { }

    [LibraryImport("libasound.so.2")]
    private static partial int snd_lib_error_set_handler(delegate* unmanaged[Cdecl]<sbyte*, int, sbyte*, int, sbyte*, void> handler);
}
