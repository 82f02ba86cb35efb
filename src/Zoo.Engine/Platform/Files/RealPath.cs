using System.Runtime.InteropServices;

namespace Zoo.Engine.Platform.Files;

// Where a path really leads, links followed, so that a check of "is this inside that folder" cannot be passed by
// a link or another spelling of the same place. A part that does not exist yet is kept as written.
public static partial class RealPath
{
    public static string Of(string path)
    {
        var full = Path.GetFullPath(path);
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsMacOS()) return full;
        var rest = "";
        for (var at = full; !string.IsNullOrEmpty(at); at = Path.GetDirectoryName(at))
        {
            var resolved = Resolve(at);
            if (resolved != null) return rest.Length == 0 ? resolved : Path.Combine(resolved, rest);
            rest = rest.Length == 0 ? Path.GetFileName(at) : Path.Combine(Path.GetFileName(at), rest);
        }
        return full;
    }

    static string? Resolve(string path)
    {
        var resolved = RealPathNative(path, 0);
        if (resolved == 0) return null;
        try { return Marshal.PtrToStringUTF8(resolved); }
        finally { Marshal.FreeHGlobal(resolved); }
    }

    [LibraryImport("libc", EntryPoint = "realpath", StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint RealPathNative(string path, nint resolved);
}
