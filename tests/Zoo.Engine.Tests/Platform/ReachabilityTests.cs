/*
 * Exercises Reachability with probes supplied as delegates, so no real network is needed. A null
 * first argument makes the value live and driven by the probe, while true or false fixes it.
 * Assigning Current also ends live probing.
 */
using Zoo.Engine.Platform;

namespace Zoo.Engine.Tests.Platform;

public class ReachabilityTests
{
    [Fact]
    public async Task A_live_value_follows_the_probe_on_its_own()
    {
        var network = false;
        using var reachability = new Reachability(null, () => network, TimeSpan.FromMilliseconds(10));
        Assert.False(reachability.Current);

        network = true;
        // Waits in 10 ms steps for up to about five seconds and stops as soon as the value
        // changes, so a slow machine does not fail the test.
        for (var waited = 0; !reachability.Current && waited < 5000; waited += 10)
            await Task.Delay(10);
        Assert.True(reachability.Current);
        // One probe had to see false and a later one true, so there are at least two.
        Assert.True(reachability.ProbeCount >= 2);
    }

    [Fact]
    public void A_fixed_or_set_value_is_never_probed_over()
    {
        var probes = 0;
        using var fixedOffline = new Reachability(false, () => { probes++; return true; });
        fixedOffline.Refresh();
        Assert.False(fixedOffline.Current);
        Assert.Equal(0, probes);

        using var set = new Reachability(null, () => true);
        set.Current = false;
        // The probe would answer true here, so a refresh that still consulted it would undo the
        // assigned value.
        set.Refresh();
        Assert.False(set.Current);
        Assert.False(set.IsLive);
    }

    [Fact]
    public void A_probe_that_throws_counts_as_unreachable()
    {
        using var reachability = new Reachability(null, () => throw new InvalidOperationException("no interfaces"));
        Assert.False(reachability.Current);
    }
}
