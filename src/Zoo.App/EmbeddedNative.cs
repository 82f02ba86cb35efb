using Zoo.Desktop;
using Zoo.Engine;
using Zoo.Engine.Core;

namespace Zoo.App;

// A published file carries raylib's native library as a resource (see the project file) and unpacks it into the
// cache when the window first needs it. A development build has no such resource: the library sits beside the
// program and is found as usual.
static class EmbeddedNative
{
    const string Prefix = "native/";

    static string? unpackedInCache;

    public static void Install()
    {
        var assembly = typeof(EmbeddedNative).Assembly;
        var resource = Array.Find(assembly.GetManifestResourceNames(), n => n.StartsWith(Prefix, StringComparison.Ordinal));
        if (resource is null) return;
        RaylibNative.LoadFrom(() =>
        {
            using var stream = assembly.GetManifestResourceStream(resource)!;
            var content = new byte[stream.Length];
            stream.ReadExactly(content);
            var root = NativeCache.Root();
            var path = NativeCache.Unpack(root, NativeCache.BuildName(), resource[Prefix.Length..], content, out var fallback);
            if (fallback)
            {
                Warn((root is null ? "there is no home folder for the cache" : $"the cache folder {root} cannot be written") +
                    "; the native library is unpacked for this run only");
            }
            else
            {
                unpackedInCache = root;
            }

            return path;
        });
    }

    // After a good start, the folders that earlier builds unpacked into go.
    public static void Started()
    {
        if (unpackedInCache is { } root)
            NativeCache.RemoveOtherBuilds(root, NativeCache.BuildName());
    }

    static void Warn(string message)
    {
        if (GameHost.Current != null) Log.Warning(message);
        else Console.Error.WriteLine("warning: " + message);
    }
}
