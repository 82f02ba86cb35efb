using Zoo.Engine.Core;
using Zoo.Services.Ads;
using static Zoo.Game.Tests.AdEssentials.AdsHarness;

namespace Zoo.Game.Tests.AdEssentials;

public sealed class BackoffTests : IDisposable
{
    private static readonly AdErrorInfo NoFill = new(AdErrorInfo.NoFill, "No Fill");
    private readonly AdsHarness _h = new();

    public BackoffTests()
    {
        _h.Host.Step();
        _h.Manager.InitializeInterstitialAds();
        _h.Manager.InitializeRewardedAds();
        _h.Journal.Clear();
    }

    public void Dispose() => _h.Dispose();

    // Seconds of game time from a failure until the next load request of that unit.
    private float WaitForReload(AdEventStream stream, string unit, string load)
    {
        stream.RaiseLoadFailed(unit, NoFill);
        float failedAt = Time.Elapsed;
        int before = _h.Journal.Count(entry => entry == load);
        while (_h.Journal.Count(entry => entry == load) == before)
            _h.Host.Step();
        return Time.Elapsed - failedAt;
    }

    [Fact]
    public void Interstitial_failures_wait_2_4_8_s_and_a_successful_load_starts_again_at_2_s()
    {
        string load = "ads.LoadInterstitial " + Inter;
        float[] waits = [.. Enumerable.Range(0, 3).Select(_ => WaitForReload(_h.Ads.Interstitial, Inter, load))];
        _h.Ads.Interstitial.RaiseLoaded(Inter, new AdInfo(Inter, AdFormatNames.Interstitial, "House", "p", 0.01));
        Assert.Equal(0, _h.Manager.Intertial_retryAttempt);
        float afterSuccess = WaitForReload(_h.Ads.Interstitial, Inter, load);

        float frame = 1f / 60;
        Assert.Collection(waits,
            w => Assert.InRange(w, 2f, 2f + 1.5f * frame),
            w => Assert.InRange(w, 4f, 4f + 1.5f * frame),
            w => Assert.InRange(w, 8f, 8f + 1.5f * frame));
        Assert.InRange(afterSuccess, 2f, 2f + 1.5f * frame);
    }

    [Fact]
    public void Rewarded_failures_stop_growing_at_64_s()
    {
        string load = "ads.LoadRewardedAd " + RewardedUnit;
        int[] waits = [.. Enumerable.Range(0, 8).Select(_ => (int)WaitForReload(_h.Ads.Rewarded, RewardedUnit, load))];

        Assert.Equal([2, 4, 8, 16, 32, 64, 64, 64], waits);
        Assert.Equal(8, _h.Manager.Rewarded_retryAttempt);
    }

    [Fact]
    public void Closing_or_failing_to_show_an_interstitial_reloads_at_once_and_keeps_the_counter()
    {
        _h.Manager.Intertial_retryAttempt = 4;
        var info = new AdInfo(Inter, AdFormatNames.Interstitial, "House", "p", 0.01);
        _h.Ads.Interstitial.RaiseHidden(Inter, info);
        _h.Ads.Interstitial.RaiseDisplayFailed(Inter, NoFill, info);

        Assert.Equal(["ads.LoadInterstitial " + Inter, "ads.LoadInterstitial " + Inter], _h.Journal);
        Assert.Equal(4, _h.Manager.Intertial_retryAttempt);
    }

    [Fact]
    public void Earlier_scheduled_reloads_are_not_cancelled()
    {
        _h.Ads.Interstitial.RaiseLoadFailed(Inter, NoFill);
        _h.Ads.Interstitial.RaiseLoadFailed(Inter, NoFill);
        _h.Host.RunSeconds(4.1f);

        Assert.Equal(2, _h.Journal.Count(entry => entry == "ads.LoadInterstitial " + Inter));
    }
}
