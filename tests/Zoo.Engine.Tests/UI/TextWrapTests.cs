/*
 * Checks that a Text first breaks lines at spaces and reduces its font size only when that is not
 * enough. Both texts ask for size 20 and are read after one step, through DisplayValue for the
 * line breaks and ResolvedFontSize for the size.
 */
using System.Numerics;
using Zoo.Engine.UI;

namespace Zoo.Engine.Tests.UI;

public class TextWrapTests
{
    [Fact]
    public void Long_texts_wrap_at_words_before_they_shrink()
    {
        Text? body = null, label = null;
        using var host = TestHost.Create(() =>
        {
            var canvas = UiBuilder.Canvas("c");
            body = UiBuilder.Text(canvas.Transform, "body", "the quick brown fox jumps over the lazy dog", 20f);
            body.Rect().Place(Anchors.TopLeft, Vector2.Zero, new Vector2(150, 100));
            label = UiBuilder.Text(canvas.Transform, "label", "supercalifragilistic", 20f);
            label.Rect().Place(Anchors.TopLeft, new Vector2(0, 200), new Vector2(100, 100));
        });
        host.Step();
        // Four lines at size 20 fit the box of 150 by 100, so the requested size survives.
        Assert.Equal(20f, body!.ResolvedFontSize);
        Assert.Equal("the quick\nbrown fox\njumps over\nthe lazy dog", body.DisplayValue);
        // One word cannot wrap, so it shrinks instead, as far as the minimum size.
        Assert.Equal("supercalifragilistic", label!.DisplayValue);
        // The word is still too wide for 100 at smaller sizes, so shrinking ends at the lower
        // limit of 10.
        Assert.Equal(10f, label.ResolvedFontSize);
    }
}
