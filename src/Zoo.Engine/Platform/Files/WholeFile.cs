namespace Zoo.Engine.Platform.Files;

// A file written whole under a temporary name and renamed over the old one, so that a crash never leaves half a
// file and a link at that name is replaced, never written through onto what it points at.
public static class WholeFile
{
    public static string TempPath(string path) => path + ".tmp";

    // Throws what writing or renaming throws, with the temporary file gone.
    public static void Replace(string path, Action<Stream> write)
    {
        var temp = TempPath(path);
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            Remove(temp);
            throw;
        }
    }

    // The same from bytes at hand, through a handle rather than a stream, so nothing is made but the handle.
    public static void Replace(string path, string temp, ReadOnlySpan<byte> contents)
    {
        try
        {
            using (var file = File.OpenHandle(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                RandomAccess.Write(file, contents, 0);
                RandomAccess.FlushToDisk(file);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            Remove(temp);
            throw;
        }
    }

    static void Remove(string temp)
    {
        try { File.Delete(temp); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
