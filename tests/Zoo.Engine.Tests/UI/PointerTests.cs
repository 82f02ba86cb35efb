/*
 * Checks how pointer input turns into button clicks, and how the back action is chosen, on a small
 * menu in a headless host. Make builds two overlapping buttons and an empty canvas above them, and
 * the buttons write their names to a shared list, so a test can compare both which actions ran and
 * in what order. Most input goes through the Pointer helper, which injects a position and steps
 * one frame; a click therefore takes a press frame and a release frame. One test replaces the
 * input source instead, to cover a press too short to be seen as held.
 */
using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Rendering;
using Zoo.Engine.UI;

namespace Zoo.Engine.Tests.UI;

public class PointerTests
{
    // Two buttons on the same spot of the menu canvas ("under" first, "over" drawn on top of it), and an ad
    // canvas with a higher sort order that is empty unless a test fills it.
    sealed class Menu
    {
        public Canvas Canvas = null!;
        public Canvas Ads = null!;
        public Button Under = null!;
        public Button Over = null!;
        public readonly List<string> Clicks = new();
    }

    /// <summary>
    /// The caller owns the host and has to dispose it. The step before returning lays the buttons
    /// out, so that their rectangles are there to be hit.
    /// </summary>
    static (GameHost, Menu) Make()
    {
        var menu = new Menu();
        var host = TestHost.Create(() =>
        {
            menu.Ads = UiBuilder.Canvas("ads", sortOrder: 10);
            menu.Canvas = UiBuilder.Canvas("menu");
            menu.Under = UiBuilder.Button(menu.Canvas.Transform, "under", "UNDER", () => menu.Clicks.Add("under"));
            menu.Under.Rect().Place(Anchors.Center, Vector2.Zero, new Vector2(300, 100));
            menu.Over = UiBuilder.Button(menu.Canvas.Transform, "over", "OVER", () => menu.Clicks.Add("over"));
            menu.Over.Rect().Place(Anchors.Center, Vector2.Zero, new Vector2(200, 80));
        });
        host.Step();
        return (host, menu);
    }

    static readonly Vector2 Middle = new(640, 360);
    /// <summary>
    /// The upper button spans x from 540 to 740 and the lower one from 490 to 790, so x = 770 hits
    /// the lower one alone.
    /// </summary>
    static readonly Vector2 UnderOnly = new(640 + 130, 360);

    [Fact]
    public void A_click_reaches_the_topmost_button_only()
    {
        var (host, menu) = Make();
        using var _ = host;
        Pointer.Tap(host, Middle);
        Pointer.Tap(host, UnderOnly);
        Assert.Equal(new[] { "over", "under" }, menu.Clicks);
    }

    [Fact]
    public void A_hidden_button_lets_the_click_through()
    {
        var (host, menu) = Make();
        using var _ = host;
        menu.Over.GameObject.SetActive(false);
        Pointer.Tap(host, Middle);
        Assert.Equal(new[] { "under" }, menu.Clicks);
    }

    [Fact]
    public void A_non_interactable_button_lets_the_click_through_to_the_interactable_one_beneath()
    {
        var (host, menu) = Make();
        using var _ = host;
        menu.Over.Interactable = false;
        Pointer.Tap(host, Middle);
        Assert.Equal(new[] { "under" }, menu.Clicks);
        // Calling Click directly obeys Interactable as well: it returns false and logs nothing.
        Assert.False(menu.Over.Click());
        Assert.Equal(menu.Over.DisabledTint, menu.Over.Image!.DrawColor);
        menu.Under.Interactable = false;
        Pointer.Tap(host, Middle);
        // With both buttons disabled the tap reaches neither, so the list is unchanged.
        Assert.Equal(new[] { "under" }, menu.Clicks);
        menu.Over.Interactable = true;
        Pointer.Tap(host, Middle);
        Assert.Equal(new[] { "under", "over" }, menu.Clicks);
    }

    [Fact]
    public void A_higher_canvas_takes_the_pointer_and_its_panels_block_what_is_beneath()
    {
        var (host, menu) = Make();
        using var _ = host;
        var card = UiBuilder.Panel(menu.Ads.Transform, "interstitial", Color.Black);
        Pointer.Tap(host, Middle);
        // The panel has no action of its own, yet it stops the tap from reaching the menu canvas
        // below.
        Assert.Empty(menu.Clicks);
        var close = UiBuilder.Button(card.Transform, "close", "X", () => menu.Clicks.Add("close"));
        close.Rect().Place(Anchors.Center, Vector2.Zero, new Vector2(50, 50));
        // Lays out the new button before it is tapped.
        host.Step();
        Pointer.Tap(host, Middle);
        Assert.Equal(new[] { "close" }, menu.Clicks);
        card.GameObject.SetActive(false);
        Pointer.Tap(host, Middle);
        Assert.Equal(new[] { "close", "over" }, menu.Clicks);
    }

    [Fact]
    public void The_pressed_look_lasts_while_held_and_dragging_off_cancels()
    {
        var (host, menu) = Make();
        using var _ = host;
        menu.Over.Image!.Color = Color.Green;
        Pointer.Press(host, Middle);
        Assert.True(menu.Over.IsPressed);
        // The tint is multiplied in when the colour to draw is read; the image's own colour stays
        // as it was set, so nothing has to be restored after the press.
        Assert.Equal(Color.Green * menu.Over.PressedTint, menu.Over.Image.DrawColor);
        Assert.Equal(Color.Green, menu.Over.Image.Color);
        // This point is outside both buttons, so the press is dropped and the later release has
        // nothing to click.
        Pointer.DragTo(host, new Vector2(10, 10));
        Assert.False(menu.Over.IsPressed);
        Pointer.Release(host, new Vector2(10, 10));
        Assert.Empty(menu.Clicks);
        Assert.Null(host.Ui.Pressed);
    }

    [Fact]
    public void Copies_of_a_popup_keep_their_own_click_actions()
    {
        var (host, menu) = Make();
        using var _ = host;
        var template = GameObject.CreateTemplate("NoVideo");
        template.Transform.SetParent(menu.Ads.Transform, worldPositionStays: false);
        var ok = UiBuilder.Button(template.Transform, "ok", "OK", () => menu.Clicks.Add("template"));
        ok.Rect().Place(Anchors.Center, Vector2.Zero, new Vector2(100, 50));
        var first = GameObject.Instantiate(template, menu.Ads.Transform).GetComponentInChildren<Button>()!;
        var second = GameObject.Instantiate(template, menu.Ads.Transform).GetComponentInChildren<Button>()!;
        first.OnClick.Add(() => menu.Clicks.Add("first"));
        second.OnClick.Add(() => menu.Clicks.Add("second"));
        // A copy carries over the action its template had and runs it before the one added to the
        // copy. The action added to the second copy must not show up here.
        first.Click();
        Assert.Equal(new[] { "template", "first" }, menu.Clicks);
        host.Step();
        Pointer.Tap(host, Middle);
        // Both copies lie on the same spot, and the one instantiated later is on top, so the tap
        // adds the template's action and then the second copy's.
        Assert.Equal(new[] { "template", "first", "template", "second" }, menu.Clicks);
    }

    [Fact]
    public void A_press_on_the_ui_takes_the_pointer_and_a_stick_that_took_it_first_keeps_it()
    {
        var (host, menu) = Make();
        using var _ = host;
        Pointer.Press(host, Middle);
        Assert.Same(host.Ui, host.Input.PointerOwner);
        Pointer.Release(host, Middle);
        Assert.Equal(new[] { "over" }, menu.Clicks);
        var stick = new GameObject("stick").AddComponent<Zoo.Engine.Input.OnScreenStick>();
        stick.Center = Middle;
        // The stick is centred on the tapped point and takes the press first, so the button
        // beneath gets no second click.
        Pointer.Tap(host, Middle);
        Assert.Equal(new[] { "over" }, menu.Clicks);
    }

    [Fact]
    public void Back_runs_the_newest_shown_back_action()
    {
        var (host, menu) = Make();
        using var _ = host;
        var log = new List<string>();
        UiBuilder.OnBack(menu.Canvas.GameObject, () => log.Add("menu"));
        var popup = UiBuilder.Panel(menu.Ads.Transform, "exit popup", Color.Black);
        UiBuilder.OnBack(popup.GameObject, () => log.Add("popup"));
        Assert.True(host.Ui.Back());
        // Hiding the popup hands the back action to the menu, and showing it again gives it back,
        // which is why the log reads popup, menu, popup.
        popup.GameObject.SetActive(false);
        host.Ui.Back();
        popup.GameObject.SetActive(true);
        host.Ui.Back();
        Assert.Equal(new[] { "popup", "menu", "popup" }, log);
        GameObject.Destroy(popup.GameObject);
        GameObject.Destroy(menu.Canvas.GameObject);
        host.Step();
        // Back returns false once the owners of both actions are destroyed, which tells the caller
        // that nothing handled it.
        Assert.False(host.Ui.Back());
    }

    // A device whose button went down and up again between two polls, as a touchpad tap or a quick click does.
    sealed class TappingMouse(Vector2 at) : Zoo.Engine.Input.IInputSource
    {
        public int Taps;
        int reported;
        public void BeginPoll() { }
        public bool IsKeyDown(Zoo.Engine.Input.Key key) => false;
        public bool IsMouseButtonDown(Zoo.Engine.Input.MouseButton button) => false;
        /// <summary>
        /// Answers true once for a new value of Taps and then records it, so asking again without
        /// another tap gives false. Since the button never reads as down, this is the sole sign of
        /// a press. Taps made between two calls merge into one.
        /// </summary>
        public bool WasMouseButtonPressed(Zoo.Engine.Input.MouseButton button)
        {
            if (button != Zoo.Engine.Input.MouseButton.Left || reported == Taps) return false;
            reported = Taps;
            return true;
        }
        public Vector2 MousePosition => at;
        public float MouseWheel => 0;
    }

    [Fact]
    public void A_press_and_release_within_one_frame_is_still_one_click()
    {
        var (host, menu) = Make();
        using var _ = host;
        var mouse = new TappingMouse(UnderOnly);
        host.Input.Source = mouse;
        // No tap has been made yet, so this frame just brings the pointer to its position.
        host.Step();
        mouse.Taps++;
        host.Step();
        // The first frame after the tap is the press; the click comes with the release on the next
        // one.
        Assert.Empty(menu.Clicks);
        host.Step();
        Assert.Equal(new[] { "under" }, menu.Clicks);
        host.Step(3);
        // Further frames must not repeat the click.
        Assert.Single(menu.Clicks);

        // Two taps in two frames in a row: the second lands on the frame after the first's release.
        mouse.Taps++;
        host.Step();
        mouse.Taps++;
        // Together with the step above this makes four frames, enough for press, release, press,
        // release. The total is the earlier click plus two.
        host.Step(3);
        Assert.Equal(3, menu.Clicks.Count);
    }
}
