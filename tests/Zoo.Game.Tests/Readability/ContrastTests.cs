/*
 * Measures the contrast of the graphics on each screen of ScreenTour at each of its window sizes,
 * against the world colours that may lie behind them. Failures are gathered over the whole tour
 * and asserted once at the end, so one run names them all.
 */
using Xunit.Abstractions;
using Zoo.Engine.UI.Contrast;

namespace Zoo.Game.Tests.Readability;

public sealed class ContrastTests(ITestOutputHelper output)
{
    [Fact]
    public void Every_text_and_icon_on_every_screen_reads_against_what_lies_behind_it_at_three_window_sizes()
    {
        var failures = new List<string>();
        var lowest = new SortedDictionary<string, float>(StringComparer.Ordinal);
        var readings = new List<ContrastReading>();
        foreach (var (width, height) in ScreenTour.WindowSizes)
        {
            ScreenTour.Visit(width, height, (screen, host) =>
            {
                // One list serves all screens, so it is emptied first, or readings of the screen
                // before would be counted under this name.
                readings.Clear();
                ContrastAudit.Measure(host.Ui, ScreenTour.World, readings);
                foreach (var reading in readings)
                {
                    // The ad network's views stand in for outside creatives, which the game does not draw.
                    if (reading.Graphic.Canvas is { FollowsUiScale: false }) continue;
                    // A screen not seen yet starts at float.MaxValue, so its first reading is
                    // taken; later window sizes can only lower it.
                    lowest[screen] = MathF.Min(lowest.GetValueOrDefault(screen, float.MaxValue), reading.Ratio);
                    if (!reading.Passes) failures.Add($"{screen} at {width}x{height}: {reading}");
                }
            });
        }
        foreach (var (screen, ratio) in lowest) output.WriteLine($"| {screen} | {ratio:0.00} |");
        Assert.True(failures.Count == 0, string.Join("\n", failures.Distinct()));
    }
}
