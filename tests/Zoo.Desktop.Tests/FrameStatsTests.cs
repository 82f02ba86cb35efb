/*
 * Checks that the frame report skips warm-up frames and picks the right median and 99th
 * percentile.
 */
namespace Zoo.Desktop.Tests;

public sealed class FrameStatsTests
{
    [Fact]
    public void Warm_up_frames_are_left_out_and_the_slowest_percent_is_the_P99()
    {
        var stats = new FrameStats();
        for (var i = 0; i < FrameStats.WarmUpFrames; i++) stats.Add(500);
        for (var i = 0; i < 99; i++) stats.Add(10);
        stats.Add(40);
        Assert.Equal(100, stats.Measured);
        Assert.StartsWith("frame: 10.00 ms median, 10.00 ms p99, ", stats.Report());

        // One slow frame in 100 lies beyond the 99th percentile; a second, in 101, brings it to 40
        // ms.
        stats.Add(40);
        Assert.StartsWith("frame: 10.00 ms median, 40.00 ms p99, ", stats.Report());
    }

    [Fact]
    public void No_measured_frame_says_so() => Assert.Contains("no frames", new FrameStats().Report());
}
