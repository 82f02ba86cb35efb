namespace Zoo.Engine.Platform.Files;

// A file written whole under a temporary name and renamed over the old one, so that a crash never leaves half a
// file and a link at that name is replaced, never written through onto what it points at.
public static class WholeFile
{
    // Throws what writing or renaming throws, with the temporary file gone.
    public static void Replace(string path, Action<Stream> write)
    {
        var temp = path + ".tmp";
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
            try { File.Delete(temp); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
            throw;
        }
    }
}
