namespace Zoo.Services.Attribution;

// The attribution and ad-revenue SDK. The attribution callback is called on the main thread.
public interface IAttributionSdk
{
    void PreInit(string appKey);
    void Init(string appKey, AttributionConfig config, RemoteConfigSettings remoteConfig);
    void TrackAdImpression(AdImpressionRecord record);
}
