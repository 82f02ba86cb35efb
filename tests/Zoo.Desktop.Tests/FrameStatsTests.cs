/*
 * Feeds hand-picked frame times in milliseconds to FrameStats and compares the report text, so
 * both the chosen statistics and their wording are pinned.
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
        // Of 100 measured frames the 99th in order is still 10; with 101, the 100th is the first
        // 40.
        Assert.StartsWith("frame: 10.00 ms median, 10.00 ms p99, ", stats.Report());

        stats.Add(40);
        Assert.StartsWith("frame: 10.00 ms median, 40.00 ms p99, ", stats.Report());
    }

    [Fact]
    public void The_worst_frame_counts_the_warm_up_but_not_the_first_frame()
    {
        var stats = new FrameStats();
        stats.Add(400);
        stats.Add(35);
        for (var i = 0; i < FrameStats.WarmUpFrames; i++) stats.Add(20);
        stats.Add(34);
        // Had the 400 been counted, three frames would be over 33 ms and it would be the worst.
        Assert.Equal("worst frame after the first: 35.0 ms (frame 2), 2 of 32 over 33 ms (frame: ms 2: 35.0, 33: 34.0)", stats.WorstFrameReport());
    }

    [Fact]
    public void No_measured_frame_says_so() => Assert.Contains("no frames", new FrameStats().Report());
}
