using System.Text.Json;
using Zoo.Engine.Platform.Files;

namespace Zoo.Services;

// Appends one JSON object per line, once the player's consent allows it; a failing disk is reported once and
// never stops the game.
public sealed class JsonLinesFile
{
    readonly string? path;
    readonly Action<string> log;
    readonly RecordingConsent? consent;
    bool failureReported;

    public JsonLinesFile(string? path, Action<string> log, RecordingConsent? consent = null)
    {
        this.path = path;
        this.log = log;
        this.consent = consent;
    }

    public string? Path => this.path;

    public void Append(Action<Utf8JsonWriter> writeFields)
    {
        if (this.path is null)
            return;
        var state = consent?.State ?? RecordingConsentState.Given;
        if (state == RecordingConsentState.Refused)
            return;
        // Written now, so a held line keeps the moment it was made.
        var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writeFields(writer);
            writer.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        if (state == RecordingConsentState.Pending)
            consent!.Hold(this, buffer.ToArray());
        else
            Write(buffer.ToArray());
    }

    internal void Write(byte[] line)
    {
        if (this.path is null)
            return;
        try
        {
            Directory.CreateDirectory(System.IO.Path.GetDirectoryName(this.path)!);
            // Opening a FIFO to append would wait for a reader.
            if (!OutsideFile.IsMissingOrRegular(this.path))
                throw new IOException("not a regular file");
            using var file = new FileStream(this.path, FileMode.Append, FileAccess.Write, FileShare.Read);
            file.Write(line);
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
            default: writer.WriteString(name, Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture)); break;
        }
    }
}
