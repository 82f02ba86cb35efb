namespace Zoo.Services;

// A small value kept in a file of the data folder, or only in memory when the run has no data folder.
// Secret values get a file only their owner can read.
public sealed class StoredText
{
    private readonly string? _path;
    private readonly bool _secret;
    private string? _memory;

    public StoredText(string? path, bool secret = false)
    {
        _path = path;
        _secret = secret;
    }

    public string? Path => _path;

    public string? Read()
    {
        if (_path is null)
            return _memory;
        if (!File.Exists(_path))
            return null;
        string stored = File.ReadAllText(_path).Trim();
        return stored.Length > 0 ? stored : null;
    }

    public void Write(string value)
    {
        if (_path is null)
        {
            _memory = value;
            return;
        }
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(_path)!);
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (_secret && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        using var writer = new StreamWriter(_path, new System.Text.UTF8Encoding(false), options);
        writer.Write(value);
    }

    public void Delete()
    {
        _memory = null;
        if (_path is not null)
            File.Delete(_path);
    }
}
