/*
 * Records attribution calls for tests and, when a failure is set, throws it instead, so that error
 * handling can be checked.
 */
using Zoo.Services.Attribution;

namespace Zoo.Game.Tests.AdEssentials.Fakes;

public sealed class FakeAttribution : IAttributionSdk
{
    readonly List<string> journal;

    public FakeAttribution(List<string> journal) => this.journal = journal;

    public Exception? InitFailure { get; set; }
    public Exception? TrackFailure { get; set; }
    public AttributionConfig? Config { get; private set; }
    public RemoteConfigSettings? RemoteConfig { get; private set; }
    public List<AdImpressionRecord> Records { get; } = [];

    public void PreInit(string appKey) => this.journal.Add("attribution.PreInit " + appKey);

    public void Init(string appKey, AttributionConfig config, RemoteConfigSettings remoteConfig)
    {
        // Journaled before the failure check, so a failed attempt is still visible while Config
        // and RemoteConfig keep their earlier values, null at first.
        this.journal.Add("attribution.Init " + appKey);
        if (InitFailure is not null)
            throw InitFailure;
        Config = config;
        RemoteConfig = remoteConfig;
    }

    public void TrackAdImpression(AdImpressionRecord record)
    {
        // A failing call leaves no record. Impressions go to Records and never to the journal.
        if (TrackFailure is not null)
            throw TrackFailure;
        Records.Add(record);
    }
}
