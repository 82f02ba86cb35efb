/*
 * Answers attribution calls on the desktop from local data alone. Init checks only the shape of
 * the app key and posts the outcome to the main thread; TrackAdImpression appends one line through
 * the JsonLinesFile made in the constructor. The two paths share nothing but the context, so
 * impressions are recorded whether or not Init has run or succeeded. The context's consent decides
 * if a line is written, held or dropped, and a null data folder turns recording off.
 */
using System.Text.Json;

namespace Zoo.Services.Attribution.Local;

// Keeps impression records as JSON lines in attribution/impressions.jsonl and answers the attribution
// callback once initialised: a well-formed app key gets an organic install, any other key an error code.
public sealed class LocalAttribution : IAttributionSdk, IDisposable
{
    public const string Folder = "attribution";
    public const int InvalidAppKey = 1001;

    readonly ServiceContext context;
    readonly JsonLinesFile impressions;

    public LocalAttribution(ServiceContext context)
    {
        this.context = context;
        impressions = new JsonLinesFile(context.PathIn(Folder, "impressions.jsonl"), context.Log, context.Consent);
    }

    public string? ImpressionsPath => impressions.Path;

    public void Dispose() => impressions.Dispose();

    public static bool IsValidAppKey(string? appKey) => appKey is not null && PlainText.IsAppKey(appKey);

    // Nothing to fetch ahead of start-up on the desktop.
    public void PreInit(string appKey) { }

    public void Init(string appKey, AttributionConfig config, RemoteConfigSettings remoteConfig)
    {
        var valid = IsValidAppKey(appKey);
        var code = valid ? 0 : InvalidAppKey;
        var now = this.context.Clock.GetUtcNow();
        // The install time is the context clock's time at this call, in whole Unix seconds;
        // nothing is stored, so a later Init reports a newer one.
        IReadOnlyDictionary<string, object>? attribution = valid
            ? new Dictionary<string, object> { ["channel_name"] = "organic", ["install_time"] = now.ToUnixTimeSeconds() }
            : null;
        if (config.Logging)
            this.context.Log(valid ? "Attribution: initialised" : "Attribution: the app key is not 16 lowercase hexadecimal characters");
        // Both callbacks go through Post to reach the main thread, as IAttributionSdk promises.
        // Completion is reported before the attribution data, with the same code: 0 and the
        // dictionary, or 1001 and null.
        this.context.Post(() =>
        {
            config.InitCompletedCallback?.Invoke(code);
            config.AttributionCallback?.Invoke(code, attribution);
        });
    }

    public void TrackAdImpression(AdImpressionRecord record)
    {
        var now = this.context.Clock.GetUtcNow();
        // Record and time travel as a tuple into a static lambda, so no closure is allocated per
        // impression.
        impressions.Append((record, now), static (writer, line) =>
        {
            var (record, now) = line;
            writer.WriteString("time", now);
            writer.WriteString("ad_platform", record.AdPlatform);
            writer.WriteString("mediation_platform", record.MediationPlatform);
            JsonLinesFile.WriteValue(writer, "ad_appid", record.AdAppId);
            writer.WriteString("ad_id", record.AdId);
            writer.WriteNumber("ad_type", record.AdType);
            JsonLinesFile.WriteNumber(writer, "ecpm", record.Ecpm);
            writer.WriteString("currency", record.Currency);
            writer.WriteBoolean("rendered", record.Rendered);
            WriteMap(writer, "custom_properties", record.CustomProperties);
            JsonLinesFile.WriteValue(writer, "check_id", record.CheckId);
        });
    }

    /// <summary>
    /// A null map becomes a JSON null, an empty one {}. Values that WriteValue has no case for end
    /// up as invariant-culture text, so a nested list is not expanded.
    /// </summary>
    static void WriteMap(Utf8JsonWriter writer, string name, IReadOnlyDictionary<string, object>? map)
    {
        if (map is null)
        {
            writer.WriteNull(name);
            return;
        }
        writer.WriteStartObject(name);
        foreach (var (key, value) in map)
            JsonLinesFile.WriteValue(writer, key, value);
        writer.WriteEndObject();
    }
}
