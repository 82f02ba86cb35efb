/*
 * Checks the software painting of Picture by reading single pixels back after drawing shapes, and
 * checks how its pixel buffer can be dropped and rebuilt. The drawing calls chain on one picture,
 * so later shapes cover or blend with earlier ones. A picture given a painter through PaintedBy
 * can release its pixels and gets them back on the next read.
 */
using Zoo.Engine.Rendering;

namespace Zoo.Engine.Tests.UI;

public class PictureTests
{
    [Fact]
    public void Shapes_paint_inside_their_outline_and_bump_the_version()
    {
        var icon = new Picture("banana", 32, 32).Fill(Color.Clear);
        var before = icon.Version;
        icon.FillCircle(16, 16, 8.3f, Color.Yellow);
        Assert.True(icon.Version > before);
        Assert.Equal(Color.Yellow.R8, icon.GetPixel(16, 16).R8);
        Assert.Equal(255, icon.GetPixel(16, 16).A8);
        Assert.Equal(0, icon.GetPixel(2, 2).A8);
        // The circle ends at 16 + 8.3 = 24.3, part way through this pixel, so its alpha must be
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
        Assert.Equal(255, card.GetPixel(20, 24).R8);
    }

    [Fact]
    public void Translucent_paint_blends_over_what_is_there()
    {
        var p = new Picture("p", 4, 4).Fill(Color.Blue).FillRect(0, 0, 4, 4, Color.Red.WithAlpha(0.5f));
        var c = p.GetPixel(1, 1);
        // Half of 255 is 127.5; the ranges leave room for rounding.
        Assert.InRange(c.R8, 127, 129);
        Assert.InRange(c.B8, 126, 128);
        Assert.Equal(255, c.A8);
        Assert.Throws<ArgumentOutOfRangeException>(() => p.GetPixel(4, 0));
    }

    [Fact]
    public void Released_pixels_are_painted_again_on_the_next_read()
    {
        static Picture Paint() => new Picture("dot", 8, 8).Fill(Color.Clear).FillCircle(4, 4, 3, Color.Red);
        var painted = Paint().PaintedBy(Paint);
        // A copy, so the comparison does not depend on what happens to the released buffer.
        var kept = (byte[])painted.Pixels.Clone();
        var version = painted.Version;
        Assert.True(painted.ReleasePixels());
        Assert.Equal(kept, painted.Pixels);
        Assert.Equal(version, painted.Version);

        var drawn = new Picture("drawn", 8, 8).Fill(Color.Blue);
        var pixels = drawn.Pixels;
        // Without a painter the pixels could not be restored, so release is refused and the same
        // array stays.
        Assert.False(drawn.ReleasePixels());
        Assert.Same(pixels, drawn.Pixels);

        var grown = new Picture("grown", 8, 8).PaintedBy(() => new Picture("grown", 9, 8));
        grown.ReleasePixels();
        // The painter returns a picture 9 wide for one 8 wide; the mismatch surfaces on the read,
        // not on the release.
        Assert.Throws<InvalidOperationException>(() => grown.Pixels);
    }
}
