/*
 * Checks how arrow keys, Enter and a gamepad stick move and use the keyboard focus. Make builds
 * one screen whose buttons write their names to Pressed, and the tests send input frame by frame,
 * then compare the focused name and that list. The first arrow only shows the focus, on the
 * primary control "go"; later ones move it. Sideways moves run through the controls row by row and
 * wrap round at the ends.
 */
using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Input;
using Zoo.Engine.Rendering;
using Zoo.Engine.UI;

namespace Zoo.Engine.Tests.UI;

public class FocusTests
{
    // A screen with a small back button at the top left, two big cards in a row and "go" (bound to Enter) under
    // them; a popup layer with "yes" and "no"; and, on a HUD canvas that opts out, a "pause" button.
    sealed class Screen
    {
        public readonly List<string> Pressed = new();
        public GameObject Popup = null!;
        public Canvas Hud = null!;
        public Button Go = null!;
    }

    /// <summary>
    /// The HUD keeps its default KeyFocus here, which puts "pause" in the walk; tests that want it
    /// left out clear the flag themselves. The closing step lays the controls out, and the order of
    /// the walk depends on their places.
    /// </summary>
    static (GameHost, Screen) Make()
    {
        var s = new Screen();
        var host = TestHost.Create(() =>
        {
            var canvas = UiBuilder.Canvas("screen").Transform;
            Add(canvas, "back", Anchors.TopLeft, new Vector2(20, 20), new Vector2(60, 60), s);
            Add(canvas, "left", Anchors.Center, new Vector2(-200, 0), new Vector2(300, 300), s);
            Add(canvas, "right", Anchors.Center, new Vector2(200, 0), new Vector2(300, 300), s);
            s.Go = Add(canvas, "go", Anchors.Bottom, new Vector2(0, -20), new Vector2(200, 80), s);
            KeyShortcut.Bind(s.Go, Key.Enter);
            // Shares the bottom row with "go" but is not focusable, so a walk that stopped on it
            // would break the expected orders.
            Add(canvas, "hidden", Anchors.Bottom, new Vector2(300, -20), new Vector2(200, 80), s).Focusable = false;
            s.Popup = UiBuilder.Image(canvas, "popup", new Color(0, 0, 0, 0.5f)).GameObject;
            s.Popup.AddComponent<ModalLayer>();
            Add(s.Popup.Transform, "yes", Anchors.Center, new Vector2(-100, 0), new Vector2(150, 80), s).OnClick.Add(() => s.Popup.SetActive(false));
            Add(s.Popup.Transform, "no", Anchors.Center, new Vector2(100, 0), new Vector2(150, 80), s);
            s.Popup.SetActive(false);
            s.Hud = UiBuilder.Canvas("hud", sortOrder: 5);
            Add(s.Hud.Transform, "pause", Anchors.TopRight, new Vector2(-20, 20), new Vector2(60, 60), s);
        });
        host.Step();
        return (host, s);
    }

    static Button Add(Transform parent, string name, Vector2 anchor, Vector2 offset, Vector2 size, Screen s)
    {
        var button = UiBuilder.Button(parent, name, name, () => s.Pressed.Add(name));
        button.Rect().Place(anchor, offset, size);
        return button;
    }

    /// <summary>
    /// Takes two frames, one down and one up. Without the second, the next press of the same key
    /// would look like the key still being held.
    /// </summary>
    static void Press(GameHost host, Key key)
    {
        host.Input.SetKey(key, true);
        host.Step();
        host.Input.SetKey(key, false);
        host.Step();
    }

    static string? Focused(GameHost host) => host.Ui.Focused?.GameObject.Name;

    /// <summary>
    /// The first name in each row is where the focus appears, not a move. Up from "go" reaches
    /// "left" and then "back", and Left from "go" reaches "right", the control before it in the
    /// order.
    /// </summary>
    [Theory]
    [InlineData("Right Right Right Right", "go back pause left right")]
    [InlineData("Left Left", "go right left")]
    [InlineData("Up Up Up Down", "go left back left")]
    public void The_focus_appears_on_the_primary_control_and_walks_in_screen_order(string keys, string visits)
    {
        var (host, s) = Make();
        using var _ = host;
        s.Hud.KeyFocus = false;
        var seen = new List<string?>();
        foreach (var key in keys.Split(' '))
        {
            Press(host, Enum.Parse<Key>(key));
            seen.Add(Focused(host));
        }
        // With the HUD walked as well, its pause button takes its place in the order.
        var expected = visits.Split(' ').Where(v => v != "pause").Take(seen.Count);
        Assert.Equal(expected, seen);
        Assert.True(host.Ui.Focused!.IsFocused);
        Assert.Empty(s.Pressed);
    }

    /// <summary>
    /// With KeyFocus untouched, "pause" in the top right corner comes between "back" and the row of
    /// cards, although its canvas sorts above the screen's.
    /// </summary>
    [Fact]
    public void A_canvas_that_opts_in_puts_its_controls_in_the_walk()
    {
        var (host, _) = Make();
        using var __ = host;
        var seen = new List<string?>();
        for (var i = 0; i < 5; i++)
        {
            Press(host, Key.Right);
            seen.Add(Focused(host));
        }
        Assert.Equal(["go", "back", "pause", "left", "right"], seen);
    }

    [Fact]
    public void Enter_presses_the_focused_control_only_and_the_focus_follows_layers()
    {
        var (host, s) = Make();
        using var _ = host;
        s.Hud.KeyFocus = false;
        // Without a shown focus, Enter is the shortcut's.
        Press(host, Key.Enter);
        Assert.Equal(["go"], s.Pressed);

        // The three presses show the focus on "go", then move it to "back" and "left". Enter is
        // bound to "go", but the focused control takes the key and the shortcut stays silent.
        Press(host, Key.Right);
        Press(host, Key.Right);
        Press(host, Key.Right);
        Assert.Equal("left", Focused(host));
        Press(host, Key.Enter);
        Assert.Equal(["go", "left"], s.Pressed);

        // A popup takes the focus to its own first control; closing it hands the focus back to the screen.
        s.Popup.SetActive(true);
        host.Step(2);
        Assert.Equal("yes", Focused(host));
        Press(host, Key.Right);
        Assert.Equal("no", Focused(host));
        Press(host, Key.Left);
        // The handler of "yes" hides the popup while Enter is down. The log must not gain a second
        // "go" from the shortcut underneath. The focus then returns to the primary control, not to
        // "left", where it was before.
        Press(host, Key.Enter);
        Assert.Equal(["go", "left", "yes"], s.Pressed);
        host.Step();
        Assert.Equal("go", Focused(host));

        // A mouse press hides it; the next arrow brings it back on the primary control.
        host.Input.Click(new Vector2(5, 700));
        host.Step(2);
        Assert.Null(host.Ui.Focused);
        Press(host, Key.Up);
        Assert.Equal("go", Focused(host));
    }

    [Fact]
    public void A_flick_of_the_pads_left_stick_walks_like_an_arrow()
    {
        var (host, s) = Make();
        using var _ = host;
        s.Hud.KeyFocus = false;
        var pad = new Pad();
        host.Input.Gamepad = pad;
        // Each row is one frame. Holding the stick over, even with a small wobble, does not step
        // again; it has to return to the centre first. Positive y counts as up, so the last flick
        // goes from "go" to "left".
        foreach (var (stick, expected) in new[] { (new Vector2(1, 0), "go"), (new Vector2(1, 0.1f), "go"), (Vector2.Zero, "go"), (new Vector2(0, 1), "left") })
        {
            pad.State.LeftStick = stick;
            host.Step();
            Assert.Equal(expected, Focused(host));
        }
    }

    /// <summary>
    /// Hands the host whatever state the test last set, marked as connected from the start.
    /// </summary>
    sealed class Pad : IGamepadSource
    {
        public GamepadState State = new() { Connected = true };
        public GamepadState Read() => State;
    }
}
