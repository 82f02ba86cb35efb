using System.Buffers;
using System.Text.Json;
using Microsoft.Win32.SafeHandles;
using Zoo.Engine.Platform.Files;

namespace Zoo.Services;

// Appends one JSON object per line, once the player's consent allows it; a failing disk is reported once and
// never stops the game. The file stays open between lines while it is the one this writer left.
public sealed class JsonLinesFile : IDisposable
{
    readonly string? path;
    readonly Action<string> log;
    readonly RecordingConsent? consent;
    readonly ArrayBufferWriter<byte> buffer = new(512);
    readonly Utf8JsonWriter writer;
    bool failureReported;
    // Kept, so checking the file again makes nothing new.
    readonly FileInfo? stamp;
    readonly string? folder;
    long leftLength = -1;
    DateTime leftWritten;
    SafeFileHandle? handle;

    public JsonLinesFile(string? path, Action<string> log, RecordingConsent? consent = null)
    {
        this.path = path;
        this.log = log;
        this.consent = consent;
        // Made with the services, not at the first line in the middle of play.
        writer = new Utf8JsonWriter(buffer);
        if (path is not null)
        {
            stamp = new FileInfo(path);
            folder = System.IO.Path.GetDirectoryName(path);
        }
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
        var asLeft = StillAsLeft();
        if (!asLeft)
        {
            // Written into from now on would be a removed or moved file, or someone else's.
            Close();
            // Opening a FIFO to append would wait for a reader.
            if (!OutsideFile.IsMissingOrRegular(this.path!))
                throw new IOException("not a regular file");
            // Made here rather than after a failed open: the exception alone is 1.7 KB.
            if (folder is { Length: > 0 } && !Directory.Exists(folder))
                Directory.CreateDirectory(folder);
        }
        leftLength = -1;
        handle ??= File.OpenHandle(this.path!, FileMode.Append, FileAccess.Write, FileShare.Read);
        var end = RandomAccess.GetLength(handle);
        RandomAccess.Write(handle, line, end);
        leftLength = end + line.Length;
        stamp!.Refresh();
        leftWritten = stamp.LastWriteTimeUtc;
    }

    // A file as long as this writer left it, and last written when it wrote it, is the regular file it wrote, so
    // it is only looked at again (which opens it) once something else has changed or replaced it. A FIFO is
    // always empty.
    bool StillAsLeft()
    {
        if (leftLength <= 0)
            return false;
        stamp!.Refresh();
        return stamp.Exists && stamp.Length == leftLength && stamp.LastWriteTimeUtc == leftWritten;
    }

    void Close()
    {
        handle?.Dispose();
        handle = null;
    }

    public void Dispose()
    {
        Close();
        leftLength = -1;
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
