/*
 * Stands in for the ad mediation service, so that tests can run ad flows without a network or real
 * ads. Commands are written as text to a journal list that the caller passes in, so their order
 * can be compared with calls to the other fakes sharing it. Nothing happens by itself: a load does
 * not make a unit ready, and a show raises no event. Tests add unit ids to Ready, set Initialized,
 * and raise events on the five streams.
 */
using Zoo.Engine.Rendering;
using Zoo.Services.Ads;

namespace Zoo.Game.Tests.AdEssentials.Fakes;

// Records every command in the shared journal; tests decide readiness and raise the events themselves.
public sealed class FakeAdMediation : IAdMediation
{
    readonly List<string> journal;

    public FakeAdMediation(List<string> journal)
    {
        // The property initialisers have run before this body, so DispatchFailures already exists
        // when its Add method is handed to the streams as the place to report failures.
        this.journal = journal;
        Interstitial = new FullscreenAdEventStream(DispatchFailures.Add);
        Rewarded = new RewardedAdEventStream(DispatchFailures.Add);
        Banner = new AdViewEventStream(DispatchFailures.Add);
        MRec = new AdViewEventStream(DispatchFailures.Add);
        AppOpen = new FullscreenAdEventStream(DispatchFailures.Add);
    }

    public List<string> DispatchFailures { get; } = [];
    /// <summary>
    /// One set serves interstitial, rewarded and app-open units alike, keyed by unit id. Showing an
    /// ad does not remove its id, so a unit stays ready until the test takes it out.
    /// </summary>
    public HashSet<string> Ready { get; } = [];
    /// <summary>
    /// Set by the test; neither InitializeSdk nor RaiseInitialized changes it.
    /// </summary>
    public bool Initialized { get; set; }
    public List<Color> BannerColors { get; } = [];

    public event Action<SdkConfiguration>? OnSdkInitializedEvent;

    public FullscreenAdEventStream Interstitial { get; }
    public RewardedAdEventStream Rewarded { get; }
    public AdViewEventStream Banner { get; }
    public AdViewEventStream MRec { get; }
    public FullscreenAdEventStream AppOpen { get; }

    /// <summary>
    /// Does nothing when no handler is attached, so the code under test has to subscribe first.
    /// </summary>
    public void RaiseInitialized() => OnSdkInitializedEvent?.Invoke(new SdkConfiguration(true, "ZZ"));

    public void SetSdkKey(string sdkKey) => this.journal.Add("ads.SetSdkKey " + sdkKey);
    public void SetUserId(string userId) => this.journal.Add("ads.SetUserId " + userId);
    public void InitializeSdk() => this.journal.Add("ads.InitializeSdk");

    public bool IsInitialized()
    {
        // This query is journaled, unlike the three readiness checks, so it shows up when a test
        // compares the whole journal.
        this.journal.Add("ads.IsInitialized");
        return Initialized;
    }

    public void CreateBanner(string adUnitId, AdViewPosition position) => this.journal.Add($"ads.CreateBanner {adUnitId} {position}");

    public void SetBannerBackgroundColor(string adUnitId, Color color)
    {
        this.journal.Add("ads.SetBannerBackgroundColor " + adUnitId);
        // The colour is kept apart from the journal, whose entry holds just the unit id; the two
        // lists follow the same call order.
        BannerColors.Add(color);
    }

    public void ShowBanner(string adUnitId) => this.journal.Add("ads.ShowBanner " + adUnitId);
    public void HideBanner(string adUnitId) => this.journal.Add("ads.HideBanner " + adUnitId);
    public void CreateMRec(string adUnitId, AdViewPosition position) => this.journal.Add($"ads.CreateMRec {adUnitId} {position}");
    public void ShowMRec(string adUnitId) => this.journal.Add("ads.ShowMRec " + adUnitId);
    public void HideMRec(string adUnitId) => this.journal.Add("ads.HideMRec " + adUnitId);

    public void LoadInterstitial(string adUnitId) => this.journal.Add("ads.LoadInterstitial " + adUnitId);
    public bool IsInterstitialReady(string adUnitId) => Ready.Contains(adUnitId);
    public void ShowInterstitial(string adUnitId) => this.journal.Add("ads.ShowInterstitial " + adUnitId);

    public void LoadRewardedAd(string adUnitId) => this.journal.Add("ads.LoadRewardedAd " + adUnitId);
    public bool IsRewardedAdReady(string adUnitId) => Ready.Contains(adUnitId);
    public void ShowRewardedAd(string adUnitId) => this.journal.Add("ads.ShowRewardedAd " + adUnitId);

    public void LoadAppOpenAd(string adUnitId) => this.journal.Add("ads.LoadAppOpenAd " + adUnitId);
    public bool IsAppOpenAdReady(string adUnitId) => Ready.Contains(adUnitId);
    public void ShowAppOpenAd(string adUnitId) => this.journal.Add("ads.ShowAppOpenAd " + adUnitId);
}
