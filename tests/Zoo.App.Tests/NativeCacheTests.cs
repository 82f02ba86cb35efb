/*
 * Checks how NativeCache picks a cache folder, unpacks a library into a folder named after the
 * build, and clears the folders of other builds. Each test works below its own temporary folder
 * and judges by the files, times and modes left on disk. Unpack returns the library's path and
 * reports through its out value whether it had to fall back to a temporary folder.
 */
namespace Zoo.App.Tests;

public sealed class NativeCacheTests : IDisposable
{
    readonly string dir = Directory.CreateTempSubdirectory("zoo-cache-").FullName;
    /// <summary>
    /// The tests only compare these bytes and never load them as a library.
    /// </summary>
    static readonly byte[] Library = [1, 2, 3, 4, 5];

    public void Dispose() => Directory.Delete(dir, recursive: true);

    /// <summary>
    /// A rooted XDG_CACHE_HOME wins. An empty or relative one is passed over for .cache below HOME,
    /// and when HOME is not a rooted path either, the result is null.
    /// </summary>
    [Theory]
    [InlineData("/x/cache", "/home/p", "/x/cache/happy-zoo-keeper")]
    [InlineData("", "/home/p", "/home/p/.cache/happy-zoo-keeper")]
    [InlineData("relative/cache", "/home/p", "/home/p/.cache/happy-zoo-keeper")]
    [InlineData(null, "", null)]
    [InlineData(null, "not/rooted", null)]
    public void The_cache_folder_follows_XDG_then_home_and_there_is_none_without_a_home(string? xdg, string home, string? expected)
    {
        // The expected paths are those of Linux, so on other systems the rows return without
        // checking anything.
        if (!OperatingSystem.IsLinux()) return;
        // Root takes the lookup as a function, so the test supplies its own variables and leaves
        // those of the process unchanged.
        var environment = new Dictionary<string, string?> { ["XDG_CACHE_HOME"] = xdg, ["HOME"] = home };
        Assert.Equal(expected, NativeCache.Root(name => environment.GetValueOrDefault(name)));
    }

    [Fact]
    public void A_library_is_unpacked_once_per_build_and_a_changed_one_is_replaced()
    {
        var path = NativeCache.Unpack(dir, "1.0.0-aaa", "libraylib.so", Library, out var fallback);
        Assert.False(fallback);
        Assert.Equal(Path.Combine(dir, "1.0.0-aaa", "libraylib.so"), path);
        var written = File.GetLastWriteTimeUtc(path);
        // Moving the time back an hour makes a rewrite visible. Without it, a second write could
        // land so close to the first that the times looked equal.
        File.SetLastWriteTimeUtc(path, written.AddHours(-1));

        NativeCache.Unpack(dir, "1.0.0-aaa", "libraylib.so", Library, out _);
        Assert.Equal(written.AddHours(-1), File.GetLastWriteTimeUtc(path));

        // The changed file is as long as the right one, five bytes, so comparing sizes alone would
        // not notice it.
        File.WriteAllBytes(path, [9, 9, 9, 9, 9]);
        NativeCache.Unpack(dir, "1.0.0-aaa", "libraylib.so", Library, out _);
        Assert.Equal(Library, File.ReadAllBytes(path));
        // The library must be the only file left, so a replacement may not leave temporary files
        // beside it.
        Assert.Equal(["libraylib.so"], Directory.GetFiles(Path.GetDirectoryName(path)!).Select(Path.GetFileName));
    }

    [Theory]
    [InlineData("file")]
    [InlineData("none")]
    public void A_cache_that_cannot_be_made_falls_back_to_a_private_temporary_folder(string kind)
    {
        // The "none" row keeps this null, meaning no cache folder at all. The "file" row puts a
        // plain file where the folder should go, so it cannot be created.
        string? root = null;
        if (kind == "file")
        {
            root = Path.Combine(dir, "blocked");
            File.WriteAllText(root, "");
        }
        var path = NativeCache.Unpack(root, "1.0.0-aaa", "libraylib.so", Library, out var fallback);
        try
        {
            Assert.True(fallback);
            Assert.StartsWith(Path.GetTempPath(), path);
            Assert.Equal(Library, File.ReadAllBytes(path));
            // On Unix the folder must have exactly the owner's three rights, so no other user can
            // list it or swap the library in it.
            if (!OperatingSystem.IsWindows())
                Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute, File.GetUnixFileMode(Path.GetDirectoryName(path)!));
        }
        finally
        {
            // The fallback folder lies outside dir, so Dispose would not remove it.
            Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
        }
    }

    [Fact]
    public void Only_the_other_builds_folders_are_removed()
    {
        NativeCache.Unpack(dir, "1.0.0-old", "libraylib.so", Library, out _);
        NativeCache.Unpack(dir, "1.0.1-new", "libraylib.so", Library, out _);
        // A folder with another folder inside shows that removal goes all the way down.
        Directory.CreateDirectory(Path.Combine(dir, "0.9.0-older", "deep"));

        // The two removed are 1.0.0-old and 0.9.0-older. The count also shows that unpacking the
        // new build did not itself remove the old one.
        Assert.Equal(2, NativeCache.RemoveOtherBuilds(dir, "1.0.1-new"));
        Assert.Equal(["1.0.1-new"], Directory.GetDirectories(dir).Select(Path.GetFileName));
        // A cache root that does not exist counts as nothing to remove and does not throw.
        Assert.Equal(0, NativeCache.RemoveOtherBuilds(Path.Combine(dir, "missing"), "1.0.1-new"));
    }
}
