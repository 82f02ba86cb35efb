namespace Zoo.Engine.Platform.Files;

// The user's data folder is only used when files can be made in it; otherwise the run keeps everything in
// memory, which is better than refusing to start.
public static class WritableFolder
{
    // The folder, or null with the reason when it cannot be created or written.
    public static string? Check(string folder, out string? problem)
    {
        problem = null;
        try
        {
            Directory.CreateDirectory(folder);
            var probe = Path.Combine(folder, $".write-check-{Environment.ProcessId}");
            using (new FileStream(probe, FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose)) { }
            return folder;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            problem = e.Message;
            return null;
        }
    }
}
