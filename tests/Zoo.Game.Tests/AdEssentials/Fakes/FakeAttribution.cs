using Zoo.Services.Attribution;

namespace Zoo.Game.Tests.AdEssentials.Fakes;

public sealed class FakeAttribution : IAttributionSdk
{
    private readonly List<string> _journal;

    public FakeAttribution(List<string> journal) => _journal = journal;

    public Exception? InitFailure { get; set; }
    public Exception? TrackFailure { get; set; }
    public AttributionConfig? Config { get; private set; }
    public RemoteConfigSettings? RemoteConfig { get; private set; }
    public List<AdImpressionRecord> Records { get; } = [];

    public void PreInit(string appKey) => _journal.Add("attribution.PreInit " + appKey);

    public void Init(string appKey, AttributionConfig config, RemoteConfigSettings remoteConfig)
    {
        _journal.Add("attribution.Init " + appKey);
        if (InitFailure is not null)
            throw InitFailure;
        Config = config;
        RemoteConfig = remoteConfig;
    }

    public void TrackAdImpression(AdImpressionRecord record)
    {
        if (TrackFailure is not null)
            throw TrackFailure;
        Records.Add(record);
    }
}
