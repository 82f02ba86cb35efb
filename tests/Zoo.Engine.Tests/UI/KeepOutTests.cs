/*
 * Checks that a canvas makes room for a box marked as a keep-out area, as a banner would need.
 * Make builds a grid of buttons on one canvas and the box on another that ignores keep-outs, sets
 * the window size and steps once to lay everything out. The tests compare the room the UI reports,
 * in window pixels, with the places of the controls. A change to the box takes effect at the next
 * step.
 */
using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Rendering;
using Zoo.Engine.UI;

namespace Zoo.Engine.Tests.UI;

public class KeepOutTests
{
    // A screen of four buttons in the corners and one in the middle of each side, and an ad canvas that does not
    // avoid keep-outs, holding one box.
    static (GameHost, List<Button>, KeepOutArea, Canvas) Make(Vector2 anchor, Vector2 size, int width = 1280, int height = 720)
    {
        // Filled in the order of the spots below, nine with the centre, so index 0 is the top left
        // button and index 7 the bottom one.
        var buttons = new List<Button>();
        KeepOutArea? area = null;
        Canvas? ads = null;
        var host = TestHost.Create(() =>
        {
            var screen = UiBuilder.Canvas("screen").Transform;
            Vector2[] spots = [Anchors.TopLeft, Anchors.Top, Anchors.TopRight, Anchors.Left, Anchors.Center, Anchors.Right,
                Anchors.BottomLeft, Anchors.Bottom, Anchors.BottomRight];
            foreach (var spot in spots)
            {
                var button = UiBuilder.Button(screen, "b", "B");
                button.Rect().Place(spot, Vector2.Zero, new Vector2(200, 100));
                buttons.Add(button);
            }
            ads = UiBuilder.Canvas("ads", sortOrder: 100);
            // Without this the box would be laid out in the very room that it takes away from the
            // others.
            ads.AvoidsKeepOuts = false;
            var box = UiBuilder.Image(ads.Transform, "box", Color.Red);
            box.Rect().Place(anchor, Vector2.Zero, size);
            area = box.GameObject.AddComponent<KeepOutArea>();
        });
        // The size is set before the first step, so the first layout already uses it.
        host.Screen.Width = width;
        host.Screen.Height = height;
        host.Step();
        return (host, buttons, area!, ads!);
    }

    /// <summary>
    /// The comparisons are strict, so a control that only touches the box's edge does not count as
    /// under it.
    /// </summary>
    static bool Overlap(ScreenRect a, ScreenRect b) => a.X < b.Right && b.X < a.Right && a.Y < b.Bottom && b.Y < a.Bottom;

    // Rows: the box's anchor and size (canvas units), the window, and the room the screen canvas is laid out in
    // (window pixels).
    [Theory]
    [InlineData(0.5f, 1f, 320, 50, 1280, 720, 0, 0, 1280, 670)]
    [InlineData(0.5f, 0f, 320, 50, 1280, 720, 0, 50, 1280, 670)]
    [InlineData(0f, 0.5f, 300, 250, 1280, 720, 300, 0, 980, 720)]
    [InlineData(1f, 0.5f, 300, 250, 2560, 1080, 0, 0, 2110, 1080)]
    [InlineData(0f, 1f, 300, 50, 1280, 720, 0, 0, 1280, 670)]
    [InlineData(1f, 0f, 300, 600, 1280, 720, 0, 0, 980, 720)]
    [InlineData(0.5f, 0.5f, 300, 250, 1280, 720, 0, 0, 1280, 720)]
    public void The_screen_is_laid_out_in_the_room_beside_the_box_and_no_control_lies_under_it(float ax, float ay, float w, float h, int width,
        int height, float x, float y, float roomWidth, float roomHeight)
    {
        var (host, buttons, area, _) = Make(new Vector2(ax, ay), new Vector2(w, h), width, height);
        using var _ = host;
        Assert.Equal(new ScreenRect(x, y, roomWidth, roomHeight), host.Ui.Room);
        var box = area.GetComponent<Image>()!.ScreenRect;
        var centred = ax == 0.5f && ay == 0.5f;
        foreach (var button in buttons)
        {
            Assert.True(button.ScreenRect.X >= -0.01f && button.ScreenRect.Right <= width + 0.01f, $"{button.ScreenRect} off the window");
            Assert.True(button.ScreenRect.Y >= -0.01f && button.ScreenRect.Bottom <= height + 0.01f, $"{button.ScreenRect} off the window");
            // The centred box reserves no room and lies over the middle button, so that row is
            // left out.
            if (!centred) Assert.False(Overlap(button.ScreenRect, box), $"{button.ScreenRect} under the box {box}");
        }
    }

    [Fact]
    public void A_growing_box_reserves_its_grown_size_and_a_hidden_one_gives_the_room_back()
    {
        var (host, buttons, area, _) = Make(Anchors.Bottom, new Vector2(320, 50));
        using var _ = host;
        // The reserve grows with the factor: 50 * 1.2 = 60, which leaves 720 - 60 = 660.
        area.Grow = 1.2f;
        host.Step();
        Assert.Equal(new ScreenRect(0, 0, 1280, 660), host.Ui.Room);
        Assert.Equal(660f, buttons[7].ScreenRect.Bottom, 3);
        area.GameObject.SetActive(false);
        host.Step();
        Assert.Equal(new ScreenRect(0, 0, 1280, 720), host.Ui.Room);
        Assert.Equal(720f, buttons[7].ScreenRect.Bottom, 3);
    }

    [Fact]
    public void A_shade_that_covers_the_window_is_drawn_over_it_all_while_its_card_stays_in_the_room()
    {
        var (host, buttons, _, _) = Make(Anchors.Left, new Vector2(300, 250));
        using var _ = host;
        // The shade sits on the canvas that avoids the box, yet takes the whole window for its own
        // rectangle. Its child is still placed in the room, so a card at the left edge starts at
        // 300 or beyond.
        var shade = UiBuilder.Image(buttons[0].Image!.Canvas!.Transform, "shade", Color.Black);
        shade.CoversWindow = true;
        var card = UiBuilder.Button(shade.Transform, "ok", "OK");
        card.Rect().Place(Anchors.Left, Vector2.Zero, new Vector2(200, 100));
        host.Step();
        Assert.Equal(new ScreenRect(0, 0, 1280, 720), shade.ScreenRect);
        Assert.True(card.ScreenRect.X >= 300f, $"{card.ScreenRect}");
    }

    [Fact]
    public void Canvas_points_map_through_the_room()
    {
        var (host, buttons, _, ads) = Make(Anchors.Left, new Vector2(300, 250));
        using var _ = host;
        var screen = buttons[0].Image!.Canvas!;
        // The box takes the left 300 pixels, so the canvas's origin is the window's (300, 0), and
        // mapping back must undo that shift. The canvas that ignores keep-outs has no shift.
        var corner = screen.ToWindow(Vector2.Zero);
        Assert.Equal(new Vector2(300, 0), corner);
        Assert.Equal(Vector2.Zero, screen.ToCanvas(corner));
        Assert.Equal(buttons[0].ScreenRect.Position, corner);
        Assert.Equal(Vector2.Zero, ads.ToWindow(Vector2.Zero));
    }
}
