using System.Reflection;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Zoo.Desktop;

// Where raylib's native library comes from. A published single file carries it as a resource and unpacks it
// itself, into a folder of its choosing, on the first call that needs it (a headless run never does).
public static class RaylibNative
{
    static Lazy<IntPtr>? library;

    // path is asked once, on the first raylib call; it returns the library file to load.
    public static void LoadFrom(Func<string> path)
    {
        library = new Lazy<IntPtr>(() => NativeLibrary.Load(path()));
        NativeLibrary.SetDllImportResolver(typeof(Raylib).Assembly, Resolve);
    }

    static IntPtr Resolve(string name, Assembly assembly, DllImportSearchPath? searchPath) =>
        name == Raylib.NativeLibName && library is { } lazy ? lazy.Value : IntPtr.Zero;
}
