using System.Text.Json;

namespace Zoo.Services;

// Appends one JSON object per line; a failing disk is reported once and never stops the game.
public sealed class JsonLinesFile
{
    private readonly string? _path;
    private readonly Action<string> _log;
    private bool _failureReported;

    public JsonLinesFile(string? path, Action<string> log)
    {
        _path = path;
        _log = log;
    }

    public string? Path => _path;

    public void Append(Action<Utf8JsonWriter> writeFields)
    {
        if (_path is null)
            return;
        try
        {
            var buffer = new MemoryStream();
            using (var writer = new Utf8JsonWriter(buffer))
            {
                writer.WriteStartObject();
                writeFields(writer);
                writer.WriteEndObject();
            }
            buffer.WriteByte((byte)'\n');
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(_path)!);
            using var file = new FileStream(_path, FileMode.Append, FileAccess.Write, FileShare.Read);
            buffer.WriteTo(file);
            _failureReported = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (_failureReported)
                return;
            _failureReported = true;
            _log($"Could not write {System.IO.Path.GetFileName(_path)}: {e.Message}");
        }
    }

    public static void WriteValue(Utf8JsonWriter writer, string name, object? value)
    {
        switch (value)
        {
            case null: writer.WriteNull(name); break;
            case string s: writer.WriteString(name, s); break;
            case bool b: writer.WriteBoolean(name, b); break;
            case int i: writer.WriteNumber(name, i); break;
            case long l: writer.WriteNumber(name, l); break;
            // JSON has no NaN or infinity; keep them readable instead of failing the line.
            case double d when !double.IsFinite(d): writer.WriteString(name, d.ToString(System.Globalization.CultureInfo.InvariantCulture)); break;
            case double d: writer.WriteNumber(name, d); break;
            default: writer.WriteString(name, Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture)); break;
        }
    }
}
