/*
 * Checks how long the ad manager waits before it loads an interstitial or rewarded ad again. Tests
 * raise load failures on the fake ad streams, step the host frame by frame, and measure game time
 * until the matching load command shows up in the journal. Waits double with each failure in a
 * row, from 2 s up to 64 s, and a successful load resets them. The constructor initialises both
 * formats, which attaches the manager to the streams, and then clears the journal so those first
 * commands are not counted.
 */
using Zoo.Engine.Core;
using Zoo.Services.Ads;
using static Zoo.Game.Tests.AdEssentials.AdsHarness;

namespace Zoo.Game.Tests.AdEssentials;

public sealed class BackoffTests : IDisposable
{
    static readonly AdErrorInfo NoFill = new(AdErrorInfo.NoFill, "No Fill");
    readonly AdsHarness h = new();

    public BackoffTests()
    {
        h.Host.Step();
        h.Manager.InitializeInterstitialAds();
        h.Manager.InitializeRewardedAds();
        h.Journal.Clear();
    }

    public void Dispose() => h.Dispose();

    // Seconds of game time from a failure until the next load request of that unit.
    float WaitForReload(AdEventStream stream, string unit, string load)
    {
        stream.RaiseLoadFailed(unit, NoFill);
        var failedAt = Time.Elapsed;
        // Counted after the failure is raised, so the loop needs the reload to come in a later
        // frame and ends only when it does.
        var before = h.Journal.Count(entry => entry == load);
        while (h.Journal.Count(entry => entry == load) == before)
            h.Host.Step();
        return Time.Elapsed - failedAt;
    }

    [Fact]
    public void Interstitial_failures_wait_2_4_8_s_and_a_successful_load_starts_again_at_2_s()
    {
        var load = "ads.LoadInterstitial " + Inter;
        // The three failures run one after another on the same manager, so its counter carries
        // over from wait to wait.
        float[] waits = [.. Enumerable.Range(0, 3).Select(_ => WaitForReload(h.Ads.Interstitial, Inter, load))];
        h.Ads.Interstitial.RaiseLoaded(Inter, new AdInfo(Inter, AdFormatNames.Interstitial, "House", "p", 0.01));
        Assert.Equal(0, h.Manager.Intertial_retryAttempt);
        var afterSuccess = WaitForReload(h.Ads.Interstitial, Inter, load);

        // A reload runs on the first frame at or after its due time, up to one frame late; the
        // extra half frame absorbs float rounding.
        var frame = 1f / 60;
        Assert.Collection(waits,
            w => Assert.InRange(w, 2f, 2f + 1.5f * frame),
            w => Assert.InRange(w, 4f, 4f + 1.5f * frame),
            w => Assert.InRange(w, 8f, 8f + 1.5f * frame));
        Assert.InRange(afterSuccess, 2f, 2f + 1.5f * frame);
    }

    [Fact]
    public void Rewarded_failures_stop_growing_at_64_s()
    {
        var load = "ads.LoadRewardedAd " + RewardedUnit;
        // The cast cuts off the fraction of a frame, so a wait of about 2.01 s counts as 2. The
        // sixth failure reaches 64 and later ones stay there, though the counter goes on to 8.
        int[] waits = [.. Enumerable.Range(0, 8).Select(_ => (int)WaitForReload(h.Ads.Rewarded, RewardedUnit, load))];

        Assert.Equal([2, 4, 8, 16, 32, 64, 64, 64], waits);
        Assert.Equal(8, h.Manager.Rewarded_retryAttempt);
    }

    [Fact]
    public void Closing_or_failing_to_show_an_interstitial_reloads_at_once_and_keeps_the_counter()
    {
        // A value other than zero shows that neither event resets or raises the counter. No Step
        // follows, so both loads must happen inside the event handlers.
        h.Manager.Intertial_retryAttempt = 4;
        var info = new AdInfo(Inter, AdFormatNames.Interstitial, "House", "p", 0.01);
        h.Ads.Interstitial.RaiseHidden(Inter, info);
        h.Ads.Interstitial.RaiseDisplayFailed(Inter, NoFill, info);

        Assert.Equal(["ads.LoadInterstitial " + Inter, "ads.LoadInterstitial " + Inter], h.Journal);
        Assert.Equal(4, h.Manager.Intertial_retryAttempt);
    }

    [Fact]
    public void Earlier_scheduled_reloads_are_not_cancelled()
    {
        h.Ads.Interstitial.RaiseLoadFailed(Inter, NoFill);
        h.Ads.Interstitial.RaiseLoadFailed(Inter, NoFill);
        // The failures schedule reloads at 2 s and 4 s, and 4.1 s covers both. If the second
        // cancelled the first, there would be one load.
        h.Host.RunSeconds(4.1f);

        Assert.Equal(2, h.Journal.Count(entry => entry == "ads.LoadInterstitial " + Inter));
    }
}
