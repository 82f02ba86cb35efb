/*
 * Options and callbacks a caller fills in before IAttributionSdk.Init; LocalAttribution reads just
 * Logging and the two callbacks.
 */
namespace Zoo.Services.Attribution;

public sealed class AttributionConfig
{
    public IReadOnlyDictionary<string, object>? MiniGameParameters { get; set; }
    public bool DebugMode { get; set; }
    public bool Logging { get; set; }
    public bool IsGdprArea { get; set; }
    public bool IsCoppaEnabled { get; set; }
    public bool IsKidsAppEnabled { get; set; }
    public bool Report2GNetworks { get; set; }
    public bool DeferredDeepLinks { get; set; }
    public int TrackingAuthorizationWaitSeconds { get; set; }
    public string? Caid { get; set; }
    /// <summary>
    /// LocalAttribution invokes this after InitCompletedCallback, with the same code and with null
    /// data when the key was rejected.
    /// </summary>
    public AttributionCallback? AttributionCallback { get; set; }
    public Action<int>? InitCompletedCallback { get; set; }
}
