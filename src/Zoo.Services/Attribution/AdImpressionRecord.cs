namespace Zoo.Services.Attribution;

// Fields in the order the attribution SDK takes them; a value, so reporting an impression makes nothing.
public readonly record struct AdImpressionRecord(
    string AdPlatform,
    string MediationPlatform,
    string? AdAppId,
    string AdId,
    int AdType,
    double Ecpm,
    string Currency,
    bool Rendered,
    IReadOnlyDictionary<string, object>? CustomProperties,
    string? CheckId);
