using Zoo.Engine.Core;

namespace Zoo.Engine.Platform;

public sealed class DeviceInfo
{
    const string IdFile = "device-id";

    public DeviceInfo(string? dataDir, int? memoryOverrideMb, GameLog log)
    {
        SystemMemorySize = memoryOverrideMb ?? (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));
        UniqueIdentifier = LoadOrCreateId(dataDir, log);
    }

    public int SystemMemorySize { get; set; }
    public string UniqueIdentifier { get; }

    static string LoadOrCreateId(string? dataDir, GameLog log)
    {
        var fresh = Guid.NewGuid().ToString("N");
        if (dataDir == null) return fresh;
        var path = Path.Combine(dataDir, IdFile);
        try
        {
            if (File.Exists(path))
            {
                var stored = File.ReadAllText(path).Trim();
                if (stored.Length == 32 && stored.All(Uri.IsHexDigit)) return stored;
                log.Warning("device id file was not valid; a new id was made");
            }
            File.WriteAllText(path, fresh);
        }
        catch (IOException e)
        {
            log.Warning($"device id not stored ({e.Message})");
        }
        return fresh;
    }
}
