using System.Text;
using System.Text.Unicode;
using Zoo.Engine.Core;
using Zoo.Engine.Platform.Files;

namespace Zoo.Services;

// A small value kept in a file of the data folder, or only in memory when the run has no data folder.
// Secret values get a file only their owner can read.
public sealed class StoredText
{
    const int MaxBytes = 4096;

    readonly string? path;
    readonly bool secret;
    string? memory;

    public StoredText(string? path, bool secret = false)
    {
        this.path = path;
        this.secret = secret;
    }

    public string? Path => this.path;

    public string? Read()
    {
        if (this.path is null)
            return memory;
        var file = OutsideFile.Read(this.path, MaxBytes);
        if (file.Status == FileReadStatus.Missing)
            return null;
        if (!file.IsRead)
            throw new IOException($"{System.IO.Path.GetFileName(this.path)}: {file.Error}");
        // What is not one clean line of text is no value of ours; it is made again and replaced.
        if (!Utf8.IsValid(file.Bytes))
            return null;
        var stored = Encoding.UTF8.GetString(file.Bytes).Trim();
        return stored.Length > 0 && LogText.IsOneLine(stored) ? stored : null;
    }

    public void Write(string value)
    {
        if (this.path is null)
        {
            memory = value;
            return;
        }
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(this.path)!);
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (this.secret && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        if (!OutsideFile.IsMissingOrRegular(this.path))
            throw new IOException($"{System.IO.Path.GetFileName(this.path)} is not a regular file");
        using var writer = new StreamWriter(this.path, new UTF8Encoding(false), options);
        writer.Write(value);
    }

    public void Delete()
    {
        memory = null;
        if (this.path is not null)
            File.Delete(this.path);
    }
}
