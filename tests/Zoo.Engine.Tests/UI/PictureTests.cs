/*
 * Checks the software painting of Picture by reading single pixels back after chained fill and
 * draw calls. The sample points are chosen well inside, well outside or right on an outline, so
 * each expected channel value follows from the geometry.
 */
using Zoo.Engine.Rendering;

namespace Zoo.Engine.Tests.UI;

public class PictureTests
{
    [Fact]
    public void Shapes_paint_inside_their_outline_and_bump_the_version()
    {
        var icon = new Picture("banana", 32, 32).Fill(Color.Clear);
        // Read after the clearing fill, so the increase must come from the circle.
        var before = icon.Version;
        icon.FillCircle(16, 16, 8.3f, Color.Yellow);
        Assert.True(icon.Version > before);
        Assert.Equal(Color.Yellow.R8, icon.GetPixel(16, 16).R8);
        Assert.Equal(255, icon.GetPixel(16, 16).A8);
        Assert.Equal(0, icon.GetPixel(2, 2).A8);
        // A radius of 8.3 puts the outline at x = 24.3, inside this pixel, so its alpha must be
        // partial.
        var edge = icon.GetPixel(24, 16).A8;
        Assert.InRange(edge, 1, 254);
    }

    [Fact]
    public void Rounded_rectangles_leave_their_corners_and_lines_have_thickness()
    {
        var card = new Picture("card", 40, 40).Fill(Color.Clear)
            .FillRoundedRect(0, 0, 40, 40, 10, Color.White)
            .DrawLine(5, 20, 35, 20, 4, Color.Black);
        Assert.Equal(0, card.GetPixel(0, 0).A8);
        Assert.Equal(255, card.GetPixel(20, 5).A8);
        Assert.Equal(0, card.GetPixel(20, 20).R8);
        // The line is 4 thick around y = 20 and so reaches from 18 to 22; y = 24 still shows the
        // white card.
        Assert.Equal(255, card.GetPixel(20, 24).R8);
    }

    [Fact]
    public void Translucent_paint_blends_over_what_is_there()
    {
        var p = new Picture("p", 4, 4).Fill(Color.Blue).FillRect(0, 0, 4, 4, Color.Red.WithAlpha(0.5f));
        var c = p.GetPixel(1, 1);
        // Half red over opaque blue gives about 127.5 in both channels; the ranges allow for
        // rounding either way.
        Assert.InRange(c.R8, 127, 129);
        Assert.InRange(c.B8, 126, 128);
        Assert.Equal(255, c.A8);
        // Valid x values run from 0 to 3, so the width itself is already out of range.
        Assert.Throws<ArgumentOutOfRangeException>(() => p.GetPixel(4, 0));
    }
}
