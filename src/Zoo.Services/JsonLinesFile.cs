/*
 * Builds each record whole in memory and only then opens the file and appends it, so an exception
 * from the caller's field writer leaves the file untouched. WriteValue is for those field writers,
 * when a value's type is known only at run time.
 */
using System.Text.Json;
using Zoo.Engine.Platform.Files;

namespace Zoo.Services;

// Appends one JSON object per line; a failing disk is reported once and never stops the game.
public sealed class JsonLinesFile
{
    readonly string? path;
    readonly Action<string> log;
    /// <summary>
    /// Set by the first failure and cleared once a later line is written, so a disk that fails,
    /// recovers and fails again is reported twice.
    /// </summary>
    bool failureReported;

    public JsonLinesFile(string? path, Action<string> log)
    {
        this.path = path;
        this.log = log;
    }

    public string? Path => this.path;

    public void Append(Action<Utf8JsonWriter> writeFields)
    {
        // With no path, writeFields is not called at all, so callers must not rely on its side
        // effects.
        if (this.path is null)
            return;
        try
        {
            var buffer = new MemoryStream();
            // Disposing the writer flushes its output into the buffer; the newline has to be added
            // after this block or it would land ahead of the JSON.
            using (var writer = new Utf8JsonWriter(buffer))
            {
                writer.WriteStartObject();
                writeFields(writer);
                writer.WriteEndObject();
            }
            buffer.WriteByte((byte)'\n');
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(this.path)!);
            // Opening a FIFO to append would wait for a reader.
            if (!OutsideFile.IsMissingOrRegular(this.path))
                throw new IOException("not a regular file");
            using var file = new FileStream(this.path, FileMode.Append, FileAccess.Write, FileShare.Read);
            buffer.WriteTo(file);
            failureReported = false;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (failureReported)
                return;
            failureReported = true;
            this.log($"Could not write {System.IO.Path.GetFileName(this.path)}: {e.Message}");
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
            // Other types become invariant text, not JSON numbers: a float 0.5f is written as the
            // string "0.5".
            default: writer.WriteString(name, Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture)); break;
        }
    }
}
