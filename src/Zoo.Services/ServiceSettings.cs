/*
 * Loads the settings once and answers lookups from them. Load reads the file under a size cap,
 * parses its three optional sections and passes the results to the private constructor; a missing,
 * unreadable or malformed file yields the defaults instead of an exception. A parse failure in one
 * section discards the others too, whereas an unknown ad position falls back alone. Ids from the
 * file are fixed at Load, but Id asks the environment at each call.
 */
using System.Text.Json;
using Zoo.Engine.Platform.Files;
using Zoo.Services.Ads;
using Zoo.Services.Ads.House;

namespace Zoo.Services;

// Deployment settings: services.json in the data folder, with "Ids" (ad unit ids and keys), "AdPositions" (where
// the banners and the medium rectangle sit: {"Banner": "BottomCenter", "MRec": "CenterLeft"}) and "HouseAds"
// (the local ad network). An environment variable ZOO_<id name> wins over the file. Values are never logged.
public sealed class ServiceSettings
{
    public const string FileName = "services.json";
    public const string EnvironmentPrefix = "ZOO_";
    /// <summary>
    /// 65,536 bytes, the limit given to OutsideFile.Read.
    /// </summary>
    const int MaxBytes = 1 << 16;

    readonly Dictionary<string, string> ids;
    readonly Func<string, string?> environment;

    ServiceSettings(Dictionary<string, string> ids, HouseAdSettings houseAds, Func<string, string?> environment)
    {
        this.ids = ids;
        HouseAds = houseAds;
        this.environment = environment;
    }

    public HouseAdSettings HouseAds { get; }
    public AdViewPosition BannerPosition { get; private set; } = AdViewPosition.BottomCenter;
    public AdViewPosition MRecPosition { get; private set; } = AdViewPosition.CenterLeft;

    /// <summary>
    /// Passing an environment function replaces the process's own variables, for Load's caller and
    /// for later Id calls alike.
    /// </summary>
    public static ServiceSettings Load(string? dataDir, Action<string> log, Func<string, string?>? environment = null)
    {
        environment ??= Environment.GetEnvironmentVariable;
        var ids = new Dictionary<string, string>(StringComparer.Ordinal);
        var houseAds = new HouseAdSettings();
        var path = dataDir is null ? null : Path.Combine(dataDir, FileName);
        var file = path is null ? FileReadResult.Missing : OutsideFile.Read(path, MaxBytes);
        // No data folder or no file is a normal start and gives the defaults without a log line;
        // other failed reads are logged by status.
        if (file.Status == FileReadStatus.Missing)
            return new ServiceSettings(ids, houseAds, environment);
        if (!file.IsRead)
        {
            log(Ignored(file.Status.ToString()));
            return new ServiceSettings(ids, houseAds, environment);
        }
        var banner = AdViewPosition.BottomCenter;
        var mrec = AdViewPosition.CenterLeft;
        try
        {
            using var document = JsonDocument.Parse(file.Bytes);
            var root = document.RootElement;
            // A root that is not an object, such as a bare array, makes TryGetProperty throw
            // InvalidOperationException, which the catch below treats like malformed JSON.
            if (root.TryGetProperty("Ids", out var idSection))
                ReadIds(idSection, ids);
            if (root.TryGetProperty("AdPositions", out var positions))
            {
                banner = Position(positions, "Banner", banner, log);
                mrec = Position(positions, "MRec", mrec, log);
            }
            if (root.TryGetProperty("HouseAds", out var houseSection))
                houseAds = ReadHouseAds(houseSection);
        }
        catch (Exception e) when (e is JsonException or IOException or UnauthorizedAccessException or InvalidOperationException or FormatException)
        {
            // The message may quote the file; say only where it went wrong.
            log(Ignored(e.GetType().Name));
            // Sections read before the failure have already filled these, so all four are reset.
            // With good Ids and a HouseAds delay written as text, the ids are dropped as well, and
            // no half-read mix is returned.
            ids.Clear();
            houseAds = new HouseAdSettings();
            banner = AdViewPosition.BottomCenter;
            mrec = AdViewPosition.CenterLeft;
        }
        return new ServiceSettings(ids, houseAds, environment) { BannerPosition = banner, MRecPosition = mrec };
    }

    static string Ignored(string why) => $"{FileName} could not be read and is ignored ({why}); using the built-in placeholders";

    // The value for a setting, or the fallback (the placeholder) when neither the environment nor the file has one.
    public string Id(string name, string fallback)
    {
        // For the name "X" this reads ZOO_X. An empty variable counts as unset, so it cannot blank
        // out a value from the file.
        var fromEnvironment = this.environment(EnvironmentPrefix + name);
        if (!string.IsNullOrEmpty(fromEnvironment))
            return fromEnvironment;
        return this.ids.TryGetValue(name, out var fromFile) ? fromFile : fallback;
    }

    /// <summary>
    /// A repeated name keeps its last value. A number, boolean or object as the value makes
    /// GetString throw, and Load then ignores the whole file; a JSON null is accepted.
    /// </summary>
    static void ReadIds(JsonElement section, Dictionary<string, string> ids)
    {
        foreach (var property in section.EnumerateObject())
            ids[property.Name] = property.Value.GetString() ?? "";
    }

    /// <summary>
    /// Starts from the defaults and overwrites what the section names. Names must match the
    /// property names exactly, case included; others are skipped without a log line, so a misspelt
    /// setting keeps its default. Numbers out of range are clamped, but a wrong JSON type, such as
    /// "true" in quotes for a boolean, throws and costs the whole file.
    /// </summary>
    static HouseAdSettings ReadHouseAds(JsonElement section)
    {
        var settings = new HouseAdSettings();
        foreach (var property in section.EnumerateObject())
        {
            switch (property.Name)
            {
                case nameof(HouseAdSettings.InitializeDelay): settings.InitializeDelay = Seconds(property); break;
                case nameof(HouseAdSettings.LoadDelay): settings.LoadDelay = Seconds(property); break;
                case nameof(HouseAdSettings.FillRate): settings.FillRate = Chance(property); break;
                case nameof(HouseAdSettings.LoadFailureRate): settings.LoadFailureRate = Chance(property); break;
                case nameof(HouseAdSettings.DisplayFailureRate): settings.DisplayFailureRate = Chance(property); break;
                case nameof(HouseAdSettings.RewardCountdown): settings.RewardCountdown = Seconds(property); break;
                case nameof(HouseAdSettings.CloseDelay): settings.CloseDelay = Seconds(property); break;
                case nameof(HouseAdSettings.BannerRefresh): settings.BannerRefresh = Seconds(property); break;
                case nameof(HouseAdSettings.ExpandedTime): settings.ExpandedTime = Seconds(property); break;
                case nameof(HouseAdSettings.AutoClose): settings.AutoClose = Seconds(property); break;
                case nameof(HouseAdSettings.InterstitialInterval): settings.InterstitialInterval = Seconds(property); break;
                case nameof(HouseAdSettings.InterstitialLaunchDelay): settings.InterstitialLaunchDelay = Seconds(property); break;
                case nameof(HouseAdSettings.AppOpenOncePerLaunch): settings.AppOpenOncePerLaunch = property.Value.GetBoolean(); break;
            }
        }
        return settings;
    }

    /// <summary>
    /// A missing entry gives the fallback silently, and unknown text gives it with a log line. A
    /// value that is neither text nor null makes GetString throw, which Load handles by ignoring
    /// the whole file.
    /// </summary>
    static AdViewPosition Position(JsonElement section, string name, AdViewPosition fallback, Action<string> log)
    {
        if (!section.TryGetProperty(name, out var value))
            return fallback;
        // By name only: a number would pick a position by the enumeration's order.
        var text = value.GetString();
        // TryParse also takes digits inside a string. The digits of a defined position parse, but
        // print back as its name, so comparing with the text refuses them. Case must match as
        // well: "bottomcenter" is not BottomCenter.
        if (Enum.TryParse<AdViewPosition>(text, ignoreCase: false, out var position) && position.ToString() == text)
        {
            // The screens keep their controls clear of the side bands, not of the middle of the screen.
            if (name != "MRec" || position != AdViewPosition.Centered)
                return position;
            log($"{FileName}: AdPositions.MRec cannot be Centered, it would cover the screen's buttons; using {fallback}");
            return fallback;
        }
        log($"{FileName}: AdPositions.{name} is not a known position; using {fallback}");
        return fallback;
    }

    /// <summary>
    /// Keeps delays between zero and one hour: -5 becomes 0 and 7200 becomes 3600.
    /// </summary>
    static float Seconds(JsonProperty property) => Math.Clamp(property.Value.GetSingle(), 0f, 3600f);

    /// <summary>
    /// Rates are fractions, not percentages: 0.25 stays, while 25 is clamped to 1.
    /// </summary>
    static double Chance(JsonProperty property) => Math.Clamp(property.Value.GetDouble(), 0.0, 1.0);
}
