/*
 * Provides the memory size and an identifier that survives restarts when it can be stored. The
 * constructor settles both; file trouble of the expected kinds is logged and leaves a usable
 * identifier.
 */
using System.Text;
using Zoo.Engine.Core;
using Zoo.Engine.Platform.Files;

namespace Zoo.Engine.Platform;

public sealed class DeviceInfo
{
    const string IdFile = "device-id";
    const int MaxBytes = 256;

    public DeviceInfo(string? dataDir, int? memoryOverrideMb, GameLog log)
    {
        // Without an override, the memory available to the garbage collector is used, in units of
        // 1024 * 1024 bytes: 8 GiB gives 8192.
        SystemMemorySize = memoryOverrideMb ?? (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));
        UniqueIdentifier = LoadOrCreateId(dataDir, log);
    }

    public int SystemMemorySize { get; set; }
    public string UniqueIdentifier { get; }

    static string LoadOrCreateId(string? dataDir, GameLog log)
    {
        var fresh = Guid.NewGuid().ToString("N");
        // With no data folder the identifier lasts for this run only.
        if (dataDir == null) return fresh;
        var path = Path.Combine(dataDir, IdFile);
        var stored = OutsideFile.Read(path, MaxBytes);
        if (stored.IsRead)
        {
            var text = Encoding.ASCII.GetString(stored.Bytes).Trim();
            // Matches the "N" format written below, 32 hex digits without dashes; trimming lets a
            // trailing newline pass.
            if (text.Length == 32 && text.All(Uri.IsHexDigit)) return text;
        }
        if (stored.Status != FileReadStatus.Missing)
        {
            // Whatever it held is no identifier; it is replaced when it is a file, or this run's id is not kept.
            if (!stored.IsRead && stored.Status != FileReadStatus.TooLarge)
            {
                log.Warning($"device id file could not be read ({LogText.OneLine(stored.Error)}); this run uses a new id that is not kept");
                return fresh;
            }
            log.Warning("device id file was not valid; a new id was made");
        }
        try
        {
            // Reached when the file is missing, too large or invalid; a failed write still returns
            // the new identifier.
            File.WriteAllText(path, fresh);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warning($"device id not stored ({LogText.OneLine(e.Message)})");
        }
        return fresh;
    }
}
