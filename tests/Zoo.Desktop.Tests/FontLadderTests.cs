/*
 * Pins down how a text's pixel size becomes an index into the font sizes, and which index is drawn
 * while the wanted one is not ready. Wanted chooses the index, Pick falls back among the ready
 * ones, and IsLazy tells which sizes are left until needed.
 */
using Zoo.Desktop.Ui;

namespace Zoo.Desktop.Tests;

public class FontLadderTests
{
    // Sizes: 16, 24, 34, 48, 68, 96, 136.
    [Theory]
    [InlineData(10f, 0)]
    [InlineData(16f, 0)]
    [InlineData(16.1f, 1)]
    [InlineData(88f, 5)]
    [InlineData(136f, 6)]
    [InlineData(400f, 6)]
    public void A_text_wants_the_smallest_size_at_least_its_own(float pixelSize, int expected) =>
        Assert.Equal(expected, FontLadder.Wanted(pixelSize));

    /// <summary>
    /// Each character of the string is the readiness of one size, smallest first. With nothing
    /// ready the answer is -1, which callers must handle before indexing.
    /// </summary>
    [Theory]
    [InlineData(5, "1111111", 5)]   // ready: itself
    [InlineData(5, "1111001", 6)]   // a larger one, drawn smaller, before a smaller one drawn larger
    [InlineData(5, "1111000", 3)]   // else the largest below
    [InlineData(6, "1101000", 3)]
    [InlineData(0, "0000100", 4)]
    [InlineData(3, "0000000", -1)]
    public void A_size_not_ready_is_drawn_from_the_nearest_ready_one(int wanted, string ready, int expected) =>
        Assert.Equal(expected, FontLadder.Pick(wanted, ready.Select(c => c == '1').ToArray()));

    /// <summary>
    /// 48 is index 3, so the lazy sizes are indexes 4 to 6.
    /// </summary>
    [Fact]
    public void Only_the_large_sizes_wait_to_be_asked_for()
    {
        var lazy = Enumerable.Range(0, FontLadder.Sizes.Length).Where(FontLadder.IsLazy).Select(i => FontLadder.Sizes[i]);
        Assert.Equal([68, 96, 136], lazy);
        Assert.Equal(48, FontLadder.Sizes[FontLadder.LargestFromStart]);
        Assert.False(FontLadder.IsLazy(FontLadder.LargestFromStart));
    }
}
