/*
 * Checks where UI elements land on screen, by building a small canvas in a headless host, stepping
 * it so that layout runs, and comparing the resulting rectangles with figures worked out by hand.
 * Canvas units are screen pixels at 1280 by 720, and y grows downwards from the top left. Window
 * size, scale or the text measurer is changed after the scene is built, so a further step is
 * needed before the rectangles are read. The last tests cover draw order and the font size chosen
 * for text that is too wide.
 */
using System.Numerics;
using Zoo.Engine.Rendering;
using Zoo.Engine.UI;

namespace Zoo.Engine.Tests.UI;

public class LayoutTests
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720. At 640 by 720 the ratios are 0.5
    /// and 1, so the 200 by 100 box becomes 100 by 50 and, centred on (320, 360), starts at (270,
    /// 335). At 1920 by 720 the height holds the scale at 1 and just the centre moves.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 540f, 310f, 200f, 100f)]
    [InlineData(2560, 1440, 1080f, 620f, 400f, 200f)]
    [InlineData(640, 720, 270f, 335f, 100f, 50f)]
    [InlineData(1920, 720, 860f, 310f, 200f, 100f)]
    public void Canvas_scales_by_the_smaller_ratio(int width, int height, float x, float y, float w, float h)
    {
        Image? box = null;
        using var host = TestHost.Create(() =>
        {
            var canvas = UiBuilder.Canvas("ui");
            box = UiBuilder.Image(canvas.Transform, "box", Color.Red);
            box.Rect().Place(Anchors.Center, Vector2.Zero, new Vector2(200, 100));
        });
        host.Screen.Width = width;
        host.Screen.Height = height;
        host.Step();
        Assert.Equal(new ScreenRect(x, y, w, h), box!.ScreenRect);
    }

    [Fact]
    public void Anchors_pin_to_edges_and_stretch_follows_the_window()
    {
        Image? corner = null, strip = null;
        using var host = TestHost.Create(() =>
        {
            var canvas = UiBuilder.Canvas("ui");
            corner = UiBuilder.Image(canvas.Transform, "coins", Color.White);
            // Offsets run right and down, so -20 pulls the box in from the right edge: 1920 - 20 -
            // 100 gives x = 1800.
            corner.Rect().Place(Anchors.TopRight, new Vector2(-20, 20), new Vector2(100, 50));
            strip = UiBuilder.Image(canvas.Transform, "strip", Color.White);
            var r = strip.Rect();
            r.AnchorMin = Anchors.BottomLeft;
            r.AnchorMax = Anchors.BottomRight;
            r.Pivot = Anchors.Bottom;
            // Where the anchors lie apart, SizeDelta is added to the distance between them: 1920 -
            // 40 = 1880 wide, with 20 left free at each side by the centred pivot. Vertically the
            // anchors coincide, so 80 is the height itself and the top is at 720 - 80 = 640.
            r.SizeDelta = new Vector2(-40, 80);
        });
        host.Screen.Width = 1920;
        host.Screen.Height = 720;
        host.Step();
        Assert.Equal(new ScreenRect(1920 - 120, 20, 100, 50), corner!.ScreenRect);
        Assert.Equal(new ScreenRect(20, 640, 1880, 80), strip!.ScreenRect);
    }

    [Fact]
    public void Transform_scale_grows_a_rectangle_and_its_children_about_its_pivot()
    {
        Button? button = null;
        using var host = TestHost.Create(() =>
        {
            var canvas = UiBuilder.Canvas("ui");
            button = UiBuilder.Button(canvas.Transform, "level", "LEVEL 01");
            button.Rect().Place(Anchors.TopLeft, new Vector2(100, 100), new Vector2(200, 100));
        });
        // Placed at its top-left corner, so it grows right and down from there.
        button!.Transform.LocalScale = new Vector3(1.1f, 1.1f, 1f);
        host.Step();
        var face = button.Image!.ScreenRect;
        Assert.Equal(100f, face.X, 1e-3f);
        Assert.Equal(100f, face.Y, 1e-3f);
        // The size grows from 200 to 220 while the corner at (100, 100) stays put.
        Assert.Equal(220f, face.Width, 1e-3f);
        var label = button.GetComponentInChildren<Text>()!.ScreenRect;
        // The label sits 8 units inside the button's left and right edges, and the inset scales
        // too: 100 + 8 * 1.1 = 108.8, and (200 - 16) * 1.1 = 202.4.
        Assert.Equal(108.8f, label.X, 1e-3f);
        Assert.Equal(202.4f, label.Width, 1e-3f);
    }

    [Fact]
    public void A_centred_pivot_keeps_the_placement_and_grows_every_way()
    {
        Image? badge = null;
        using var host = TestHost.Create(() =>
        {
            var canvas = UiBuilder.Canvas("ui");
            badge = UiBuilder.Image(canvas.Transform, "badge", Color.White);
            badge.Rect().Place(Anchors.TopLeft, new Vector2(100, 100), new Vector2(200, 100), pivot: Anchors.Center);
        });
        host.Step();
        // Choosing another pivot does not shift the placed rectangle; it changes the point that
        // scaling holds still.
        Assert.Equal(new ScreenRect(100, 100, 200, 100), badge!.ScreenRect);
        badge.Transform.LocalScale = new Vector3(0.8f, 0.8f, 1f);
        host.Step();
        // The centre stays at (200, 150): 160 by 80 around it starts at (120, 110).
        Assert.Equal(new ScreenRect(120, 110, 160, 80), badge.ScreenRect);
    }

    [Fact]
    public void Columns_and_grids_place_their_elements_in_reading_order()
    {
        Button[] levels = [];
        Text? title = null;
        Button? play = null;
        using var host = TestHost.Create(() =>
        {
            var canvas = UiBuilder.Canvas("menu");
            title = UiBuilder.Text(canvas.Transform, "title", "ZOO", 60);
            title.Rect().SizeDelta = new Vector2(400, 80);
            play = UiBuilder.Button(canvas.Transform, "play", "PLAY");
            play.Rect().SizeDelta = new Vector2(300, 90);
            // The column starts at 40 with gaps of 20, so the button's top is 40 + 80 + 20 = 140.
            // Each element is centred on x = 640 by its own width.
            UiLayout.Column(40, 20, title, play);
            levels = Enumerable.Range(0, 5).Select(i => UiBuilder.Button(canvas.Transform, $"level {i}", $"LEVEL 0{i + 1}")).ToArray();
            // Three cells of 100 and two gaps of 20 make a row 340 wide, starting at 640 - 170 =
            // 470. Element 4 is the second cell of the second row: x = 470 + 120 = 590, y = 300 +
            // 80 + 10 = 390. The short last row keeps the columns of the full one instead of being
            // centred.
            UiLayout.Grid(3, new Vector2(100, 80), new Vector2(20, 10), 300, levels);
        });
        host.Step();
        Assert.Equal(new ScreenRect(440, 40, 400, 80), title!.ScreenRect);
        Assert.Equal(new ScreenRect(490, 140, 300, 90), play!.Rect().ScreenRect);
        Assert.Equal(new ScreenRect(470, 300, 100, 80), levels[0].Rect().ScreenRect);
        Assert.Equal(new ScreenRect(710, 300, 100, 80), levels[2].Rect().ScreenRect);
        Assert.Equal(new ScreenRect(590, 390, 100, 80), levels[4].Rect().ScreenRect);
    }

    [Fact]
    public void Rows_centre_controls_of_any_width_on_an_edge_and_stacks_pile_them_from_the_top()
    {
        Button[] row = [], stack = [];
        using var host = TestHost.Create(() =>
        {
            var canvas = UiBuilder.Canvas("card");
            Button Sized(string name, float w, float h)
            {
                var button = UiBuilder.Button(canvas.Transform, name, name);
                button.Rect().SizeDelta = new Vector2(w, h);
                return button;
            }
            row = [Sized("home", 150, 64), Sized("replay", 200, 64), Sized("next", 150, 64)];
            // The row is centred as a whole: 150 + 200 + 150 plus two gaps of 20 is 540, so it
            // starts at 640 - 270 = 370. The offset of -30 lifts the bottom edges to 690, which
            // puts the tops at 626.
            UiLayout.Row(Anchors.Bottom, -30, 20, row);
            stack = [Sized("resume", 300, 76), Sized("quit", 200, 60)];
            // The second button begins at 80 + 76 + 20 = 176, using the first one's own height.
            UiLayout.Stack(Anchors.Top, 80, 20, stack);
        });
        host.Step();
        Assert.Equal(new ScreenRect(370, 626, 150, 64), row[0].Rect().ScreenRect);
        Assert.Equal(new ScreenRect(540, 626, 200, 64), row[1].Rect().ScreenRect);
        Assert.Equal(new ScreenRect(760, 626, 150, 64), row[2].Rect().ScreenRect);
        Assert.Equal(new ScreenRect(490, 80, 300, 76), stack[0].Rect().ScreenRect);
        Assert.Equal(new ScreenRect(540, 176, 200, 60), stack[1].Rect().ScreenRect);
    }

    [Fact]
    public void Draw_lists_hold_shown_graphics_in_order_and_canvases_sort_by_order()
    {
        Canvas? top = null, bottom = null;
        Image? hidden = null;
        using var host = TestHost.Create(() =>
        {
            top = UiBuilder.Canvas("ads", sortOrder: 100);
            UiBuilder.Panel(top.Transform, "banner", Color.Black);
            bottom = UiBuilder.Canvas("menu");
            var panel = UiBuilder.Panel(bottom.Transform, "panel", Color.Gray);
            UiBuilder.Text(panel.Transform, "title", "ZOO");
            hidden = UiBuilder.Image(panel.Transform, "popup", Color.White);
            hidden.GameObject.SetActive(false);
        });
        host.Step();
        // The canvas with the higher sort order comes last, and so on top, although it was created
        // first.
        Assert.Equal(new[] { bottom!, top! }, host.Ui.Canvases);
        Assert.Equal(new[] { "panel", "title" }, bottom!.Graphics.Select(g => g.GameObject.Name));
        Assert.Equal(UiElementKind.Panel, bottom.Graphics[0].Kind);
        Assert.Equal(UiElementKind.Text, bottom.Graphics[1].Kind);
        // Showing an element does not need a new frame to reach the draw list; running the layout
        // directly is enough.
        hidden!.GameObject.SetActive(true);
        host.Ui.Layout();
        Assert.Equal(3, bottom.Graphics.Count);
    }

    /// <summary>
    /// The cases are a text that fits and keeps its size, one that shrinks until it fits, and one
    /// so long that it stops at the minimum of 10.
    /// </summary>
    [Theory]
    [InlineData("OK", 40f, 40f)]
    [InlineData("Congartulations character is Unlocked", 40f, 10.9f)]
    [InlineData("Congartulations character is Unlocked, with a great deal more text", 40f, 10f)]
    public void Long_texts_shrink_to_fit_down_to_the_minimum(string value, float size, float expected)
    {
        Text? label = null;
        using var host = TestHost.Create(() =>
        {
            var canvas = UiBuilder.Canvas("ui");
            label = UiBuilder.Text(canvas.Transform, "label", value, size);
            label.WordWrap = false;
            label.Rect().Place(Anchors.Center, Vector2.Zero, new Vector2(240, 60));
        });
        host.Step();
        var fitted = label!.ResolvedFontSize;
        Assert.True(fitted <= size && fitted >= 10f);
        Assert.Equal(expected, fitted, 1f);
        // At the minimum size the text may still be wider than its box, so the width is checked
        // just for the cases above it.
        if (expected > 10f) Assert.True(ApproximateTextMeasurer.Instance.Measure(value, fitted).X <= 240f);
    }

    [Fact]
    public void A_plugged_measurer_decides_the_fit()
    {
        Text? label = null;
        using var host = TestHost.Create(() =>
        {
            var canvas = UiBuilder.Canvas("ui");
            label = UiBuilder.Text(canvas.Transform, "label", "WIDE", 30f);
            label.Rect().Place(Anchors.Center, Vector2.Zero, new Vector2(100, 100));
        });
        host.Ui.TextMeasurer = new FixedWidthMeasurer(50f);
        host.Step();
        // With 50 plugged in, a text is 4 times its font size wide. Size 30 would need 120 units
        // in a box of 100, so it comes down to 25.
        Assert.Equal(25f, label!.ResolvedFontSize);
        host.Screen.Width = 2560;
        host.Screen.Height = 1440;
        host.Step();
        // The fit is in canvas units and does not change with the window; the size in pixels
        // doubles with the canvas scale.
        Assert.Equal(25f, label.ResolvedFontSize);
        Assert.Equal(50f, label.PixelFontSize);
    }

    sealed class FixedWidthMeasurer(float widthPerSize) : ITextMeasurer
    {
        /// <summary>
        /// The text is ignored and the width is proportional to the size, so the expected fit can
        /// be computed exactly.
        /// </summary>
        public Vector2 Measure(string text, float fontSize) => new(fontSize * widthPerSize / 12.5f, fontSize);
    }
}
