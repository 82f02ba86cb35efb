using Zoo.Engine.Core;
using Zoo.Engine.Platform.Files;

namespace Zoo.Engine.Platform;

// Integers and floats by case-sensitive key, kept in one JSON file. Writes go through a temporary file and a
// rename so a crash never leaves half a file; a file that cannot be read is moved aside, never overwritten.
public sealed class PreferenceStore
{
    public const string FileName = "prefs.json";

    // Room for a whole game's keys (cages, rides, settings), so a key first set in play does not grow them.
    readonly Dictionary<string, int> ints = new(128, StringComparer.Ordinal);
    readonly Dictionary<string, float> floats = new(32, StringComparer.Ordinal);
    readonly OrdinalKeys intKeys = new();
    readonly OrdinalKeys floatKeys = new();
    const int RetryFrames = 60;

    readonly string? path;
    readonly PreferenceWriter? writer;
    readonly GameLog log;
    bool saving = true;
    int failures;
    int retryWait;

    public PreferenceStore(string? dataDir, GameLog log)
    {
        this.log = log;
        if (dataDir == null) return;
        path = Path.Combine(dataDir, FileName);
        writer = new PreferenceWriter(path);
        Load();
    }

    public bool Dirty { get; private set; }
    public int WriteCount { get; private set; }

    public int GetInt(string key) => ints.GetValueOrDefault(key);
    public float GetFloat(string key) => floats.GetValueOrDefault(key);
    public bool HasKey(string key) => ints.ContainsKey(key) || floats.ContainsKey(key);

    // Stands for every key and value, whatever order they were set in: two stores with equal contents give the
    // same number. Allocates nothing, so a replay can compare it as it goes.
    public ulong Fingerprint()
    {
        ulong sum = 0;
        foreach (var (key, value) in ints) sum += Mix(KeyHash(key) ^ (uint)value);
        foreach (var (key, value) in floats) sum += Mix(~KeyHash(key) ^ BitConverter.SingleToUInt32Bits(value));
        return sum;
    }

    static ulong KeyHash(string key)
    {
        var hash = 14695981039346656037ul;
        foreach (var c in key) hash = (hash ^ c) * 1099511628211ul;
        return hash;
    }

    static ulong Mix(ulong x)
    {
        x ^= x >> 33;
        x *= 0xff51afd7ed558ccdul;
        x ^= x >> 33;
        return x;
    }

    public void SetInt(string key, int value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (floats.Remove(key)) floatKeys.Remove(key);
        if (ints.TryGetValue(key, out var old) && old == value) return;
        if (ints.TryAdd(key, value)) intKeys.Add(key);
        else ints[key] = value;
        Dirty = true;
    }

    public void SetFloat(string key, float value)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (ints.Remove(key)) intKeys.Remove(key);
        if (floats.TryGetValue(key, out var old) && old.Equals(value)) return;
        if (floats.TryAdd(key, value)) floatKeys.Add(key);
        else floats[key] = value;
        Dirty = true;
    }

    // Once per frame. A save that fails is retried about once a second; the first failure is logged, the rest
    // are counted and summarised when a save works again or at exit.
    public void Flush()
    {
        if (!Dirty || path == null || !saving) return;
        if (retryWait > 0)
        {
            retryWait--;
            return;
        }
        Save();
    }

    // At exit: one last try whatever the retry wait, and a word if this run's changes are lost.
    public void Close()
    {
        if (!Dirty || path == null || !saving) return;
        if (!Save())
            log.Warning($"preferences not saved: {failures} attempts failed; this run's changes are lost");
    }

    bool Save()
    {
        try
        {
            writer!.Save(ints, intKeys, floats, floatKeys);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
        {
            failures++;
            retryWait = RetryFrames;
            if (failures == 1) log.Warning($"preferences not saved ({LogText.OneLine(e.Message)}); retrying quietly");
            return false;
        }
        if (failures > 0) log.Info($"preferences saved again after {failures} failed attempts");
        failures = 0;
        Dirty = false;
        WriteCount++;
        return true;
    }

    void Load()
    {
        var file = OutsideFile.Read(path!, PreferenceFile.MaxBytes);
        if (file.Status == FileReadStatus.Missing) return;
        var problem = file.IsRead ? PreferenceFile.Read(file.Bytes, ints, floats) : file.Error;
        if (problem == null)
        {
            intKeys.Reset(ints);
            floatKeys.Reset(floats);
            return;
        }
        ints.Clear();
        floats.Clear();
        KeepAside(LogText.OneLine(problem));
    }

    // Never overwritten: when it cannot be moved aside either, this run keeps its progress in memory only.
    void KeepAside(string problem)
    {
        var aside = $"{path}.unreadable-{DateTime.UtcNow:yyyyMMddHHmmss}";
        try
        {
            if (Directory.Exists(path)) Directory.Move(path!, aside);
            else File.Move(path!, aside, overwrite: true);
            log.Warning($"preferences file could not be read ({problem}); kept as {Path.GetFileName(aside)}, starting from defaults");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            saving = false;
            log.Warning($"preferences file could not be read ({problem}) nor moved aside ({LogText.OneLine(e.Message)}); " +
                "starting from defaults, progress is kept in memory only");
        }
    }
}
