/*
 * Adds items of both urgencies to an UploadQueue in mixed order and checks the order in which they
 * are taken out.
 */
using Zoo.Desktop.Rendering;

namespace Zoo.Desktop.Tests;

public sealed class UploadQueueTests
{
    [Fact]
    public void What_is_needed_soon_goes_first_and_each_line_keeps_its_order_however_they_were_added()
    {
        var queue = new UploadQueue<string>();
        queue.Add("zoo 1", neededSoon: false);
        queue.Add("zoo 2", neededSoon: false);
        queue.Add("menu 1", neededSoon: true);
        // Taken between the adds: "menu 1" passes two older items, and "menu 2" must still pass
        // them afterwards.
        Assert.True(queue.TryTake(out var first));
        queue.Add("menu 2", neededSoon: true);
        queue.Add("zoo 3", neededSoon: false);

        var rest = new List<string>();
        while (queue.TryTake(out var item)) rest.Add(item);
        Assert.Equal("menu 1", first);
        Assert.Equal(["menu 2", "zoo 1", "zoo 2", "zoo 3"], rest);
        Assert.False(queue.TryTake(out _));
    }
}
