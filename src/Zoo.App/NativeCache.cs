using System.Runtime.InteropServices;

namespace Zoo.App;

// The folder a published file unpacks its native library into: one per build under the platform's cache folder
// ($XDG_CACHE_HOME or ~/.cache on Linux, ~/Library/Caches on macOS, %LOCALAPPDATA% on Windows), or, when that
// cannot be written (a read-only or missing home), a private temporary folder of this run, removed at exit.
// Once a build has started well, the folders of other builds go.
static class NativeCache
{
    public const string AppFolder = "happy-zoo-keeper";

    // Null when there is no home to put it in (HOME unset or relative).
    public static string? Root(Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        if (OperatingSystem.IsWindows())
            return Rooted(Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), AppFolder, "cache");
        var home = environment("HOME");
        if (OperatingSystem.IsMacOS())
            return Rooted(home, "Library", "Caches", AppFolder);
        var xdg = environment("XDG_CACHE_HOME");
        return Rooted(xdg, AppFolder) ?? Rooted(home, ".cache", AppFolder);
    }

    static string? Rooted(string? folder, params string[] below) =>
        !string.IsNullOrWhiteSpace(folder) && Path.IsPathRooted(folder) ? Path.Combine([folder, .. below]) : null;

    // One folder name per build, so a new build never loads an older build's library.
    public static string BuildName()
    {
        var (version, commit) = RunHeader.Version();
        return $"{version}-{commit}-{RuntimeInformation.RuntimeIdentifier}";
    }

    // Writes the library into the build's cache folder (or the fallback) unless the same file is already there,
    // and returns its path. fallbackUsed tells which.
    public static string Unpack(string? root, string buildName, string fileName, byte[] content, out bool fallbackUsed)
    {
        try
        {
            fallbackUsed = false;
            if (root is null) throw new IOException("no home folder");
            return Write(Directory.CreateDirectory(Path.Combine(root, buildName)).FullName, fileName, content);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            fallbackUsed = true;
            // A fresh folder that only this user can enter: a shared temporary folder must not offer a library
            // that somebody else put there.
            var own = Directory.CreateTempSubdirectory(AppFolder + "-").FullName;
            AppDomain.CurrentDomain.ProcessExit += (_, _) => TryDelete(own);
            return Write(own, fileName, content);
        }
    }

    static string Write(string folder, string fileName, byte[] content)
    {
        var path = Path.Combine(folder, fileName);
        if (File.Exists(path) && new FileInfo(path).Length == content.Length && File.ReadAllBytes(path).AsSpan().SequenceEqual(content))
            return path;
        var partial = path + ".partial-" + Environment.ProcessId;
        File.WriteAllBytes(partial, content);
        File.Move(partial, path, overwrite: true);
        return path;
    }

    // Removes the folders of other builds under root; returns how many went.
    public static int RemoveOtherBuilds(string root, string buildName)
    {
        if (!Directory.Exists(root)) return 0;
        var removed = 0;
        foreach (var folder in Directory.GetDirectories(root))
        {
            if (Path.GetFileName(folder) == buildName) continue;
            if (TryDelete(folder)) removed++;
        }
        return removed;
    }

    static bool TryDelete(string folder)
    {
        try
        {
            Directory.Delete(folder, recursive: true);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
