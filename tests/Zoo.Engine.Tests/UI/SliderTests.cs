/*
 * Checks how a Slider turns pointer positions into values, when it calls its change callback and
 * how its fill and handle follow. Each slider spans x from 100 to 500, so a value is (x - 100) /
 * 400. The host is stepped after building and after direct value changes so that the rectangles
 * are current.
 */
using System.Numerics;
using Zoo.Engine.UI;

namespace Zoo.Engine.Tests.UI;

public class SliderTests
{
    [Fact]
    public void Dragging_sets_the_value_from_the_pointer_and_reports_each_change()
    {
        Slider? volume = null;
        var reported = new List<float>();
        using var host = TestHost.Create(() =>
        {
            var canvas = UiBuilder.Canvas("settings");
            volume = UiBuilder.Slider(canvas.Transform, "volume", 1f, reported.Add);
            volume.Rect().Place(Anchors.TopLeft, new Vector2(100, 100), new Vector2(400, 40));
        });
        host.Step();
        Pointer.Press(host, new Vector2(200, 120));
        Assert.Equal(0.25f, volume!.Value, 1e-4f);
        // Once pressed, the slider follows the pointer even at y = 300, below its rectangle; only
        // x counts: (400 - 100) / 400 = 0.75.
        Pointer.DragTo(host, new Vector2(400, 300));
        Assert.Equal(0.75f, volume.Value, 1e-4f);
        // Both positions lie past the right end and clamp to 1, so the second causes no further
        // report.
        Pointer.DragTo(host, new Vector2(900, 120));
        Pointer.DragTo(host, new Vector2(950, 120));
        Pointer.Release(host, new Vector2(950, 120));
        Assert.Equal(1f, volume.Value);
        // The starting value of 1 is not reported; the list begins with the first change.
        Assert.Equal(new[] { 0.25f, 0.75f, 1f }, reported);
        Pointer.MoveTo(host, new Vector2(100, 120));
        Assert.Equal(1f, volume.Value);
        // A drag that began elsewhere does not take the slider along.
        Pointer.Press(host, new Vector2(300, 400));
        // If this drag counted, the value would become (150 - 100) / 400 = 0.125.
        Pointer.DragTo(host, new Vector2(150, 120));
        Assert.Equal(1f, volume.Value);
    }

    [Fact]
    public void The_fill_and_handle_follow_the_value()
    {
        Slider? volume = null;
        using var host = TestHost.Create(() =>
        {
            var canvas = UiBuilder.Canvas("settings");
            volume = UiBuilder.Slider(canvas.Transform, "volume", 0.5f);
            volume.Rect().Place(Anchors.TopLeft, new Vector2(100, 100), new Vector2(400, 40));
        });
        host.Step();
        Assert.Equal(200f, volume!.FillRect!.ScreenRect.Width, 1e-3f);
        // The handle is centred on the end of the fill: 100 + 0.5 * 400 = 300.
        Assert.Equal(300f, volume.HandleRect!.ScreenRect.Center.X, 1e-3f);
        volume.SetValueWithoutNotify(0.1f);
        // The fill is resized by layout, so a frame must pass before its width reads 0.1 * 400 =
        // 40.
        host.Step();
        Assert.Equal(40f, volume.FillRect.ScreenRect.Width, 1e-3f);
    }

    [Fact]
    public void A_non_interactable_slider_ignores_the_pointer()
    {
        Slider? volume = null;
        using var host = TestHost.Create(() =>
        {
            var canvas = UiBuilder.Canvas("settings");
            volume = UiBuilder.Slider(canvas.Transform, "volume", 0.5f);
            volume.Rect().Place(Anchors.TopLeft, new Vector2(100, 100), new Vector2(400, 40));
            volume.Interactable = false;
        });
        host.Step();
        // On an interactable slider this press would give (120 - 100) / 400 = 0.05.
        Pointer.Press(host, new Vector2(120, 120));
        Pointer.Release(host, new Vector2(120, 120));
        Assert.Equal(0.5f, volume!.Value);
    }
}
