/*
 * Remote configuration options passed to IAttributionSdk.Init; LocalAttribution reads none of
 * them. A new instance is disabled, with the default merge type and null maps.
 */
namespace Zoo.Services.Attribution;

public sealed class RemoteConfigSettings
{
    public const int MergeTypeDefault = 0;

    public bool Enabled { get; set; }
    public int MergeType { get; set; } = MergeTypeDefault;
    public IReadOnlyDictionary<string, object>? CustomIdProperties { get; set; }
    public IReadOnlyDictionary<string, object>? CustomIdEventProperties { get; set; }
    public IReadOnlyDictionary<string, object>? CustomIdUserProperties { get; set; }
}
