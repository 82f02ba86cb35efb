using System.Text.Json;
using System.Text.Unicode;

namespace Zoo.Engine.Platform;

// The layout of prefs.json: {"int": {key: whole number}, "float": {key: finite number}}. A file is taken whole
// or not at all, and only when saving it again gives back what it says: valid UTF-8, no key twice, every value
// in range.
static class PreferenceFile
{
    public const int MaxBytes = 1 << 20;

    static readonly JsonDocumentOptions Options = new() { MaxDepth = 8 };
    static readonly byte[] ByteOrderMark = [0xEF, 0xBB, 0xBF];

    // Null when the file was read into the two tables, otherwise why not.
    public static string? Read(byte[] bytes, Dictionary<string, int> ints, Dictionary<string, float> floats)
    {
        if (!Utf8.IsValid(bytes)) return "not valid UTF-8";
        // Editors on some systems start a UTF-8 file with a byte order mark; it says nothing about the contents.
        var text = bytes.AsMemory();
        if (text.Span.StartsWith(ByteOrderMark)) text = text[ByteOrderMark.Length..];
        try
        {
            using var document = JsonDocument.Parse(text, Options);
            var root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object) return "not an object";
            var sections = new HashSet<string>(StringComparer.Ordinal);
            foreach (var section in root.EnumerateObject())
            {
                if (!sections.Add(section.Name)) return $"'{section.Name}' given twice";
                var problem = section.Name switch
                {
                    "int" => ReadSection(section.Value, "int", ints, static (JsonElement v, out int i) => v.TryGetInt32(out i)),
                    "float" => ReadSection(section.Value, "float", floats, TryGetFinite),
                    _ => null,
                };
                if (problem != null) return problem;
            }
            return null;
        }
        catch (JsonException e)
        {
            return e.Message;
        }
        catch (InvalidOperationException)
        {
            // A key such as "\ud800" that stands for no character.
            return "a key holds an invalid escape";
        }
    }

    public static void Write(Utf8JsonWriter writer, Dictionary<string, int> ints, OrdinalKeys intKeys,
        Dictionary<string, float> floats, OrdinalKeys floatKeys)
    {
        writer.WriteStartObject();
        writer.WriteStartObject("int");
        for (var i = 0; i < intKeys.Count; i++) writer.WriteNumber(intKeys[i], ints[intKeys[i]]);
        writer.WriteEndObject();
        writer.WriteStartObject("float");
        for (var i = 0; i < floatKeys.Count; i++) writer.WriteNumber(floatKeys[i], floats[floatKeys[i]]);
        writer.WriteEndObject();
        writer.WriteEndObject();
    }

    delegate bool TryGet<T>(JsonElement value, out T result);

    static string? ReadSection<T>(JsonElement section, string name, Dictionary<string, T> into, TryGet<T> tryGet)
    {
        if (section.ValueKind != JsonValueKind.Object) return $"'{name}' is not an object";
        foreach (var property in section.EnumerateObject())
        {
            if (into.ContainsKey(property.Name)) return $"{name} key '{property.Name}' given twice";
            if (property.Value.ValueKind != JsonValueKind.Number || !tryGet(property.Value, out var value))
                return $"{name} '{property.Name}' is not a number in range";
            into[property.Name] = value;
        }
        return null;
    }

    static bool TryGetFinite(JsonElement value, out float result) => value.TryGetSingle(out result) && float.IsFinite(result);
}
