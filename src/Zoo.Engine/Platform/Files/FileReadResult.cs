namespace Zoo.Engine.Platform.Files;

public enum FileReadStatus { Read, Missing, NotARegularFile, TooLarge, Unreadable }

// What reading a file from outside gave: its bytes, or why not, in words fit for a log line.
public readonly record struct FileReadResult(FileReadStatus Status, byte[] Bytes, string Error)
{
    public static readonly FileReadResult Missing = new(FileReadStatus.Missing, [], "missing");

    public bool IsRead => Status == FileReadStatus.Read;

    public static FileReadResult Ok(byte[] bytes) => new(FileReadStatus.Read, bytes, "");

    public static FileReadResult Fail(FileReadStatus status, string error) => new(status, [], error);
}
