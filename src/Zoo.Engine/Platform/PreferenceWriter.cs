using System.Buffers;
using System.Text.Json;
using Zoo.Engine.Platform.Files;

namespace Zoo.Engine.Platform;

// Saves the two tables as prefs.json from a buffer and a JSON writer kept between saves, so a save in the middle
// of play costs the file it writes and nothing for the collector.
sealed class PreferenceWriter
{
    readonly string path;
    readonly string temp;
    readonly ArrayBufferWriter<byte> buffer = new(4096);
    readonly Utf8JsonWriter writer;

    public PreferenceWriter(string path)
    {
        this.path = path;
        temp = WholeFile.TempPath(path);
        writer = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true });
    }

    // Throws what writing or renaming throws.
    public void Save(Dictionary<string, int> ints, OrdinalKeys intKeys, Dictionary<string, float> floats, OrdinalKeys floatKeys)
    {
        buffer.ResetWrittenCount();
        writer.Reset(buffer);
        PreferenceFile.Write(writer, ints, intKeys, floats, floatKeys);
        writer.Flush();
        WholeFile.Replace(path, temp, buffer.WrittenSpan);
    }
}
