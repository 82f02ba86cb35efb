using System.Globalization;
using Zoo.Engine.Platform.Files;

namespace Zoo.Engine.Core;

// The log file: each line stamped with its UTC time, and kept under a size cap by moving a full file to
// "<name>.1" (replacing the one before), so the folder holds at most two logs.
sealed class LogFile : IDisposable
{
    public const long DefaultMaxBytes = 1 << 20;

    readonly string path;
    readonly long maxBytes;
    readonly TimeProvider clock;
    StreamWriter writer;
    long bytes;

    LogFile(string path, long maxBytes, TimeProvider clock)
    {
        this.path = path;
        this.maxBytes = maxBytes;
        this.clock = clock;
        writer = Open();
    }

    public static string RotatedPath(string path) => path + ".1";

    // Null with the reason when the file cannot be opened.
    public static LogFile? TryOpen(string path, long maxBytes, TimeProvider clock, out string? problem)
    {
        problem = null;
        try
        {
            if (!OutsideFile.IsMissingOrRegular(path)) throw new IOException("not a regular file");
            return new LogFile(path, maxBytes, clock);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = LogText.OneLine(e.Message);
            return null;
        }
    }

    public void WriteLine(string line)
    {
        // Stamped in a buffer on the stack, so a line logged in the middle of play makes no strings of its own.
        Span<char> stamp = stackalloc char[32];
        clock.GetUtcNow().UtcDateTime.TryFormat(stamp, out var length, "yyyy-MM-dd'T'HH:mm:ss.fff'Z'", CultureInfo.InvariantCulture);
        // The stamp is ASCII: one byte a character.
        var size = length + 1 + System.Text.Encoding.UTF8.GetByteCount(line) + 1;
        if (bytes > 0 && bytes + size > maxBytes)
        {
            writer.Dispose();
            writer = Rotate();
        }
        writer.Write(stamp[..length]);
        writer.Write(' ');
        writer.WriteLine(line);
        bytes += size;
    }

    StreamWriter Open()
    {
        var info = new FileInfo(path);
        if (info.Exists && info.Length >= maxBytes)
            return Rotate();
        bytes = info.Exists ? info.Length : 0;
        return Append();
    }

    StreamWriter Rotate()
    {
        File.Move(path, RotatedPath(path), overwrite: true);
        bytes = 0;
        return Append();
    }

    StreamWriter Append() =>
        new(new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.Read)) { AutoFlush = true };

    public void Dispose()
    {
        try { writer.Dispose(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
