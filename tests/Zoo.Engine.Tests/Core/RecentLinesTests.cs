/*
 * Writes numbered lines to a GameLog without a file and checks which of them it still holds.
 */
using Zoo.Engine.Core;

namespace Zoo.Engine.Tests.Core;

public class RecentLinesTests
{
    // Around the ring's size, where an off-by-one would drop, repeat or reorder a line.
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(RecentLines.Kept - 1)]
    [InlineData(RecentLines.Kept)]
    [InlineData(RecentLines.Kept + 1)]
    [InlineData(2 * RecentLines.Kept + 3)]
    public void The_log_keeps_its_last_lines_in_order_and_counts_them_all(int written)
    {
        using var log = new GameLog(null, echoToStdout: false);
        for (var i = 0; i < written; i++) log.Info("line " + i);

        var first = Math.Max(0, written - RecentLines.Kept);
        Assert.Equal(Enumerable.Range(first, written - first).Select(i => "line " + i), log.Lines);
        Assert.Equal(written, log.LineCount);
    }
}
