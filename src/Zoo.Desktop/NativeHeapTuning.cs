using System.Runtime.InteropServices;

namespace Zoo.Desktop;

// glibc raises its threshold for serving large blocks from the heap each time one is freed, so the software
// renderer's and raylib's big images and buffers end up in heap memory that is not given back. A fixed
// threshold keeps them in mappings of their own, returned on free (about 8 MB less peak in GamePlay); the
// heap keeps up to KeptFree spare at its top, as it did, so that it is not shrunk and regrown every frame.
// Each worker's own heap (font rasters, the warm-ups, the compiler) keeps what it freed the same way; a quiet
// frame after a load hands every heap's free pages back (GiveBackFree, under 1 ms, about 1 MB less peak).
static partial class NativeHeapTuning
{
    const int TrimThreshold = -1;
    const int MmapThreshold = -3;
    const int Threshold = 128 * 1024;
    const int KeptFree = 16 * 1024 * 1024;

    public static void Apply()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = mallopt(MmapThreshold, Threshold);
            _ = mallopt(TrimThreshold, KeptFree);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library: it keeps its own habits.
        }
    }

    public static void GiveBackFree()
    {
        if (!OperatingSystem.IsLinux()) return;
        try
        {
            _ = malloc_trim(0);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
        }
    }

    [LibraryImport("libc.so.6")]
    private static partial int mallopt(int param, int value);

    [LibraryImport("libc.so.6")]
    private static partial int malloc_trim(nuint pad);
}
