/*
 * Lays out one canvas for a given window size and UI scale setting, then checks the resulting
 * scale and that the canvas keeps its minimum size.
 */
using Zoo.Engine.UI;

namespace Zoo.Engine.Tests.UI;

public sealed class UiScaleRuleTests
{
    /// <summary>
    /// At 1920 by 1080 a setting of 80 gives 1.5 * 0.8 = 1.2; 150 would give 2.25 but is held to
    /// 1080 / 660, about 1.64, leaving a canvas 660 high.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 100, true, 1f)]
    [InlineData(1280, 720, 150, true, 720f / 660f)]
    [InlineData(800, 600, 100, true, 16f / 22f)]
    [InlineData(800, 600, 80, true, 16f / 22f)]
    [InlineData(800, 600, 150, true, 800f / 1060f)]
    [InlineData(1920, 1080, 80, true, 1.2f)]
    [InlineData(1920, 1080, 150, true, 1080f / 660f)]
    [InlineData(800, 600, 150, false, 0.625f)]
    public void The_canvas_takes_the_ui_scale_keeps_body_text_readable_and_never_outgrows_the_window(int width, int height, int uiScale,
        bool followsPlayer, float scale)
    {
        Canvas? canvas = null;
        using var host = TestHost.Create(() => canvas = UiBuilder.Canvas("c"));
        host.Screen.Width = width;
        host.Screen.Height = height;
        host.Desktop.UiScale = uiScale;
        host.Ui.FollowsPlayerScale = followsPlayer;
        host.Ui.Layout();

        Assert.Equal(scale, canvas!.Scale, 3);
        Assert.True(canvas.Size.X >= UiSystem.MinCanvas.X - 0.5f && canvas.Size.Y >= UiSystem.MinCanvas.Y - 0.5f, $"canvas {canvas.Size}");
    }
}
