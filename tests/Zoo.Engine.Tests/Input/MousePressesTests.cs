using Zoo.Engine.Input;

namespace Zoo.Engine.Tests.Input;

public sealed class MousePressesTests
{
    // Each frame as the device reports it: D held down, P a press since the last poll, "." neither, B both.
    // The shown frames: 1 down, 0 up.
    [Theory]
    [InlineData("B D D . .", "1 1 1 0 0")]      // a held press
    [InlineData("P . .", "1 0 0")]              // a tap between two polls
    [InlineData("P P .", "1 0 1")]              // two taps in two polls: an up between them
    [InlineData("D B D .", "1 0 1 0")]          // released and pressed again between two polls while held
    [InlineData("P P P P .", "1 0 1 0 1")]      // a burst is worked off, never merged
    [InlineData("D D . D", "1 1 0 1")]          // a device that reports no presses at all
    public void Every_press_is_shown_down_with_an_up_before_the_next(string device, string shown)
    {
        var presses = new MousePresses();
        var got = device.Split(' ').Select(f => presses.Show(f is "D" or "B", f is "P" or "B") ? "1" : "0");
        Assert.Equal(shown, string.Join(' ', got));
    }
}
