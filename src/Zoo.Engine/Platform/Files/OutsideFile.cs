using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Zoo.Engine.Platform.Files;

// Reads a small file that came from outside without trusting what it is: a FIFO or a device must not block the
// main thread, and a file that is huge or still growing must not fill the memory. On Linux and macOS the file is
// opened non-blocking, and only a seekable file (a regular one) is read, never more than the limit plus one byte.
public static partial class OutsideFile
{
    public static FileReadResult Read(string path, int maxBytes)
    {
        if (Directory.Exists(path)) return FileReadResult.Fail(FileReadStatus.NotARegularFile, "a folder, not a file");
        try
        {
            using var stream = Open(path);
            if (stream == null) return FileReadResult.Missing;
            if (!stream.CanSeek) return FileReadResult.Fail(FileReadStatus.NotARegularFile, "not a regular file");
            if (stream.Length > maxBytes) return FileReadResult.Fail(FileReadStatus.TooLarge, $"larger than {maxBytes} bytes");
            var buffer = new byte[maxBytes + 1];
            var length = 0;
            int read;
            while (length < buffer.Length && (read = stream.Read(buffer, length, buffer.Length - length)) > 0)
                length += read;
            if (length > maxBytes) return FileReadResult.Fail(FileReadStatus.TooLarge, $"larger than {maxBytes} bytes");
            return FileReadResult.Ok(buffer.AsSpan(0, length).ToArray());
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return FileReadResult.Fail(FileReadStatus.Unreadable, $"unreadable ({e.Message})");
        }
    }

    // A regular file opened for reading as a stream, for files too large to read whole; null with the reason for
    // anything else (missing, a folder, a FIFO or a device, unreadable).
    public static FileStream? OpenRegular(string path, out string problem)
    {
        problem = "";
        if (Directory.Exists(path))
        {
            problem = "a folder, not a file";
            return null;
        }
        try
        {
            var stream = Open(path);
            if (stream == null)
            {
                problem = "missing";
                return null;
            }
            if (stream.CanSeek) return stream;
            stream.Dispose();
            problem = "not a regular file";
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            problem = $"unreadable ({e.Message})";
            return null;
        }
    }

    // Whether a file may be opened the ordinary way, for writing too: it is missing or a regular file, so
    // opening it cannot block.
    public static bool IsMissingOrRegular(string path)
    {
        if (Directory.Exists(path)) return false;
        try
        {
            using var stream = Open(path);
            return stream == null || stream.CanSeek;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
        {
            return false;
        }
    }

    // Null when nothing is there.
    static FileStream? Open(string path)
    {
        if (OperatingSystem.IsLinux() || OperatingSystem.IsMacOS())
        {
            var flags = OperatingSystem.IsLinux() ? LinuxReadNonBlocking : MacReadNonBlocking;
            var fd = OpenNative(path, flags);
            if (fd < 0)
            {
                var errno = Marshal.GetLastPInvokeError();
                if (errno == NoSuchFile) return null;
                throw new IOException(Marshal.GetPInvokeErrorMessage(errno));
            }
            return new FileStream(new SafeFileHandle(fd, ownsHandle: true), FileAccess.Read, bufferSize: 0);
        }
        try
        {
            return new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read, bufferSize: 0);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    // O_RDONLY | O_NONBLOCK | O_CLOEXEC.
    const int LinuxReadNonBlocking = 0x800 | 0x80000;
    const int MacReadNonBlocking = 0x4 | 0x1000000;
    const int NoSuchFile = 2;

    [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int OpenNative(string path, int flags);
}
