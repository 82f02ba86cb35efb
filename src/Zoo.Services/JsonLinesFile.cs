using System.Buffers;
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
    readonly ArrayBufferWriter<byte> buffer = new(512);
    Utf8JsonWriter? writer;
    bool failureReported;
    // Kept, so checking the file again makes nothing new.
    FileInfo? stamp;
    long leftLength = -1;

    public JsonLinesFile(string? path, Action<string> log, RecordingConsent? consent = null)
    {
        this.path = path;
        this.log = log;
        this.consent = consent;
    }

    public string? Path => this.path;

    public void Append(Action<Utf8JsonWriter> writeFields) => Append(writeFields, static (writer, write) => write(writer));

    // The fields come from a static writer and its state, and the line is made in a buffer kept for the next one,
    // so a record written in the middle of play leaves nothing for the collector.
    public void Append<TState>(TState state, Action<Utf8JsonWriter, TState> writeFields)
    {
        if (this.path is null)
            return;
        var consentState = consent?.State ?? RecordingConsentState.Given;
        if (consentState == RecordingConsentState.Refused)
            return;
        // Written now, so a held line keeps the moment it was made.
        buffer.ResetWrittenCount();
        if (writer is null)
            writer = new Utf8JsonWriter(buffer);
        else
            writer.Reset(buffer);
        writer.WriteStartObject();
        writeFields(writer, state);
        writer.WriteEndObject();
        writer.Flush();
        buffer.Write("\n"u8);
        if (consentState == RecordingConsentState.Pending)
            consent!.Hold(this, buffer.WrittenSpan.ToArray());
        else
            Write(buffer.WrittenSpan);
    }

    internal void Write(ReadOnlySpan<byte> line)
    {
        if (this.path is null)
            return;
        try
        {
            try
            {
                AppendLine(line);
            }
            catch (DirectoryNotFoundException)
            {
                Directory.CreateDirectory(System.IO.Path.GetDirectoryName(this.path)!);
                AppendLine(line);
            }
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

    void AppendLine(ReadOnlySpan<byte> line)
    {
        // Opening a FIFO to append would wait for a reader.
        if (!StillAsLeft() && !OutsideFile.IsMissingOrRegular(this.path!))
            throw new IOException("not a regular file");
        leftLength = -1;
        using var file = File.OpenHandle(this.path!, FileMode.Append, FileAccess.Write, FileShare.Read);
        var end = RandomAccess.GetLength(file);
        RandomAccess.Write(file, line, end);
        leftLength = end + line.Length;
    }

    // A file as long as this writer left it is the regular file it wrote, so it is only looked at again (which
    // opens it) once something else has changed it. A FIFO is always empty.
    bool StillAsLeft()
    {
        if (leftLength <= 0)
            return false;
        stamp ??= new FileInfo(this.path!);
        stamp.Refresh();
        return stamp.Exists && stamp.Length == leftLength;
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
            case double d: WriteNumber(writer, name, d); break;
            default: writer.WriteString(name, Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture)); break;
        }
    }

    // A number without boxing it. JSON has no NaN or infinity; they are kept readable instead of failing the line.
    public static void WriteNumber(Utf8JsonWriter writer, string name, double value)
    {
        if (double.IsFinite(value))
            writer.WriteNumber(name, value);
        else
            writer.WriteString(name, value.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }
}
