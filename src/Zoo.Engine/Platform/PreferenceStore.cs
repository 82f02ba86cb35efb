using System.Text.Json;
using System.Text.Json.Nodes;
using Zoo.Engine.Core;

namespace Zoo.Engine.Platform;

// Integers and floats by case-sensitive key, kept in one JSON file. Writes go through a temporary file and a
// rename so a crash never leaves half a file; a file that cannot be read is moved aside, never overwritten.
public sealed class PreferenceStore
{
    public const string FileName = "prefs.json";

    readonly Dictionary<string, int> ints = new(StringComparer.Ordinal);
    readonly Dictionary<string, float> floats = new(StringComparer.Ordinal);
    readonly string? path;
    readonly GameLog log;

    public PreferenceStore(string? dataDir, GameLog log)
    {
        this.log = log;
        if (dataDir == null) return;
        path = Path.Combine(dataDir, FileName);
        Load();
    }

    public bool Dirty { get; private set; }
    public int WriteCount { get; private set; }

    public int GetInt(string key) => ints.GetValueOrDefault(key);
    public float GetFloat(string key) => floats.GetValueOrDefault(key);
    public bool HasKey(string key) => ints.ContainsKey(key) || floats.ContainsKey(key);

    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        floats.Remove(key);
        if (ints.TryGetValue(key, out var old) && old == value) return;
        ints[key] = value;
        Dirty = true;
    }

    public void SetFloat(string key, float value)
    {
        ArgumentNullException.ThrowIfNull(key);
        ints.Remove(key);
        if (floats.TryGetValue(key, out var old) && old.Equals(value)) return;
        floats[key] = value;
        Dirty = true;
    }

    public void Flush()
    {
        if (!Dirty || path == null) return;
        var root = new JsonObject
        {
            ["int"] = ToJson(ints),
            ["float"] = ToJson(floats),
        };
        var temp = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
                    root.WriteTo(writer);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
            Dirty = false;
            WriteCount++;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"preferences not saved ({e.Message}); will retry");
        }
    }

    static JsonObject ToJson<T>(Dictionary<string, T> values)
    {
        var obj = new JsonObject();
        foreach (var (key, value) in values.OrderBy(p => p.Key, StringComparer.Ordinal)) obj[key] = JsonValue.Create(value);
        return obj;
    }

    void Load()
    {
        if (path == null || !File.Exists(path)) return;
        try
        {
            var root = JsonNode.Parse(File.ReadAllText(path))?.AsObject() ?? throw new JsonException("empty document");
            foreach (var (key, value) in Section(root, "int")) ints[key] = value!.GetValue<int>();
            foreach (var (key, value) in Section(root, "float")) floats[key] = value!.GetValue<float>();
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException or FormatException or NullReferenceException)
        {
            ints.Clear();
            floats.Clear();
            var aside = $"{path}.unreadable-{DateTime.UtcNow:yyyyMMddHHmmss}";
            File.Move(path, aside, overwrite: true);
            log.Warning($"preferences file could not be read ({e.Message}); kept as {Path.GetFileName(aside)}, starting from defaults");
        }
    }

    static JsonObject Section(JsonObject root, string name) =>
        root[name] as JsonObject ?? (root.ContainsKey(name) ? throw new JsonException($"'{name}' is not an object") : new JsonObject());
}
