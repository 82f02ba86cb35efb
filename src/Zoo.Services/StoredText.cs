namespace Zoo.Services;

// A small value kept in a file of the data folder, or only in memory when the run has no data folder.
// Secret values get a file only their owner can read.
public sealed class StoredText
{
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
        if (!File.Exists(this.path))
            return null;
        var stored = File.ReadAllText(this.path).Trim();
        return stored.Length > 0 ? stored : null;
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
        using var writer = new StreamWriter(this.path, new System.Text.UTF8Encoding(false), options);
        writer.Write(value);
    }

    public void Delete()
    {
        memory = null;
        if (this.path is not null)
            File.Delete(this.path);
    }
}
