using Xunit.Abstractions;
using Zoo.Engine;
using Zoo.Engine.UI;

namespace Zoo.Game.Tests.Readability;

public sealed class UiScaleTests(ITestOutputHelper output)
{
    public static TheoryData<int, int, int> Cases() => new()
    {
        { 800, 600, 80 }, { 800, 600, 100 }, { 800, 600, 150 },
        { 1280, 720, 150 }, { 1920, 1080, 80 }, { 1920, 1080, 150 },
    };

    [Theory]
    [MemberData(nameof(Cases))]
    public void No_text_clips_overlaps_another_leaves_the_window_or_drops_below_the_smallest_height(int width, int height, int uiScale)
    {
        var faults = new List<string>();
        var smallest = float.MaxValue;
        ScreenTour.Visit(width, height, (screen, host) =>
        {
            var texts = Shown(host);
            foreach (var (text, block) in texts)
            {
                smallest = MathF.Min(smallest, text.PixelFontSize);
                var rect = text.ScreenRect;
                if (block.Width > rect.Width + 1f || block.Height > rect.Height + 1f) faults.Add($"{screen}: '{text.Value}' clipped in its box");
                if (block.X < -1f || block.Y < -1f || block.Right > width + 1f || block.Bottom > height + 1f)
                    faults.Add($"{screen}: '{text.Value}' outside the window at {block}");
                if (text.PixelFontSize < MinPixels) faults.Add($"{screen}: '{text.Value}' on {text.GameObject.Name} only {text.PixelFontSize:0.0} px high ({text.ResolvedFontSize} of {text.FontSize}, box {text.ScreenRect})");
            }
            for (var i = 0; i < texts.Count; i++)
            {
                for (var j = i + 1; j < texts.Count; j++)
                {
                    var (a, ra) = texts[i];
                    var (b, rb) = texts[j];
                    if (Layer(a) == Layer(b) && Overlap(ra, rb) > 4f) faults.Add($"{screen}: '{a.Value}' overlaps '{b.Value}'");
                }
            }
        }, uiScale);
        output.WriteLine($"{width}x{height} at {uiScale} %: smallest text {smallest:0.0} px");
        Assert.True(faults.Count == 0, string.Join("\n", faults.Distinct()));
    }

    // Body text keeps 16 px wherever the window leaves the canvas its room; the main menu at 800 x 600 keeps a
    // band free for the medium rectangle ad, and what is left holds its texts at 12 px and more.
    const float MinPixels = 12f;

    // The shown, readable texts of the game with the block their lines take, laid out as the painter places them.
    static List<(Text, ScreenRect)> Shown(GameHost host)
    {
        var ui = host.Ui;
        ui.Layout();
        var texts = new List<(Text, ScreenRect)>();
        foreach (var canvas in ui.Canvases)
        {
            // The ad network's views keep their own fixed sizes.
            if (!canvas.FollowsUiScale) continue;
            foreach (var graphic in canvas.Graphics)
            {
                if (graphic is not Text text || text.Decorative || text.DisplayValue.Trim().Length == 0 || text.Color.A <= 0.01f) continue;
                var size = ui.TextMeasurer.Measure(text.DisplayValue, text.PixelFontSize);
                var rect = text.ScreenRect;
                var column = (int)text.Alignment % 3;
                var row = (int)text.Alignment / 3;
                var x = column switch { 0 => rect.X, 1 => rect.Center.X - size.X / 2, _ => rect.Right - size.X };
                var y = row switch { 0 => rect.Y, 1 => rect.Center.Y - size.Y / 2, _ => rect.Bottom - size.Y };
                texts.Add((text, new ScreenRect(x, y, size.X, size.Y)));
            }
        }
        return texts;
    }

    // The modal layer a text belongs to (its card), or its canvas when it is on none.
    static object Layer(Text text)
    {
        for (var t = text.Transform; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<ModalLayer>() is { } layer) return layer;
        return text.Canvas!;
    }

    static float Overlap(ScreenRect a, ScreenRect b)
    {
        var w = MathF.Min(a.Right, b.Right) - MathF.Max(a.X, b.X);
        var h = MathF.Min(a.Bottom, b.Bottom) - MathF.Max(a.Y, b.Y);
        return w > 0f && h > 0f ? w * h : 0f;
    }
}
