/*
 * Checks which layer gets a key, a click or the back action when modal layers lie over a screen,
 * and what the game may still see of that input. Make builds a base screen, a popup and an ad card
 * with both layers hidden; the buttons and the back action write their names to one log. Tests
 * show layers, step so that layout and order settle, send input and compare the log. Some keys are
 * bound on several layers at once, so a press that leaks through shows up as a wrong or second
 * entry.
 */
using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Input;
using Zoo.Engine.Rendering;
using Zoo.Engine.UI;
using InputFacade = Zoo.Engine.Input.Input;

namespace Zoo.Engine.Tests.UI;

public class LayerTests
{
    // A level screen: "pause" (Escape) and "throw" (Enter, and Space) on the base layer with a back action; a
    // popup layer with "ok" (Enter, hides the popup) and "no" (Escape); and on a higher canvas an ad card layer
    // whose close button (Escape) appears only when the test offers it.
    sealed class Screen
    {
        public readonly List<string> Log = new();
        public Button Pause = null!, Throw = null!, Ok = null!, No = null!, Close = null!;
        public GameObject Popup = null!, Ad = null!;
    }

    static (GameHost, Screen) Make()
    {
        var s = new Screen();
        var host = TestHost.Create(() =>
        {
            var canvas = UiBuilder.Canvas("level").Transform;
            UiBuilder.OnBack(canvas.GameObject, () => s.Log.Add("back"));
            s.Pause = Bound(canvas, "pause", Anchors.TopRight, Key.Escape, s.Log);
            s.Throw = Bound(canvas, "throw", Anchors.BottomRight, Key.Enter, s.Log);
            KeyShortcut.Bind(s.Throw, Key.Space);
            s.Popup = UiBuilder.Image(canvas, "popup", new Color(0, 0, 0, 0.5f)).GameObject;
            s.Popup.AddComponent<ModalLayer>();
            s.Ok = Bound(s.Popup.Transform, "ok", Anchors.Center, Key.Enter, s.Log);
            // Runs after the handler that logs "ok", and uncovers "throw", which is bound to the
            // same key.
            s.Ok.OnClick.Add(() => s.Popup.SetActive(false));
            s.No = Bound(s.Popup.Transform, "no", Anchors.Bottom, Key.Escape, s.Log);
            s.Popup.SetActive(false);
            var ads = UiBuilder.Canvas("ads", sortOrder: 100).Transform;
            s.Ad = UiBuilder.Image(ads, "card", Color.Black).GameObject;
            s.Ad.AddComponent<ModalLayer>();
            s.Close = Bound(s.Ad.Transform, "close", Anchors.TopLeft, Key.Escape, s.Log);
            // The card starts without its way out, so it can be tested as a layer that answers
            // neither Escape nor Back.
            s.Close.GameObject.SetActive(false);
            s.Ad.SetActive(false);
        });
        // Lays out the base screen, whose button places the tests read before showing anything
        // else.
        host.Step();
        return (host, s);
    }

    /// <summary>
    /// A null key leaves the button without a shortcut, for tests that only care about its place.
    /// </summary>
    static Button Bound(Transform parent, string name, Vector2 anchor, Key? key, List<string> log)
    {
        var button = UiBuilder.Button(parent, name, name, () => log.Add(name));
        button.Rect().Place(anchor, Vector2.Zero, new Vector2(160, 80));
        if (key is { } k) KeyShortcut.Bind(button, k);
        return button;
    }

    // Shown: "" (base only), "popup", "ad" (over the popup), "ad+close". Input: a key, or "click:<button>" at
    // the place of that button as laid out on an empty screen.
    [Theory]
    [InlineData("", "Enter", "throw")]
    [InlineData("", "Escape", "pause")]
    [InlineData("", "Space", "throw")]
    [InlineData("", "click:throw", "throw")]
    [InlineData("popup", "Enter", "ok")]
    [InlineData("popup", "Escape", "no")]
    [InlineData("popup", "Space", "")]
    [InlineData("popup", "click:throw", "")]
    [InlineData("popup", "click:pause", "")]
    [InlineData("popup", "click:ok", "ok")]
    [InlineData("ad", "Escape", "")]
    [InlineData("ad", "Enter", "")]
    [InlineData("ad", "click:ok", "")]
    [InlineData("ad", "click:pause", "")]
    [InlineData("ad+close", "Escape", "close")]
    [InlineData("ad+close", "click:close", "close")]
    public void One_press_goes_to_the_topmost_layer_and_causes_one_action(string shown, string press, string expected)
    {
        var (host, s) = Make();
        using var _ = host;
        var places = new Dictionary<string, Vector2>
        {
            ["throw"] = s.Throw.ScreenRect.Center,
            ["pause"] = s.Pause.ScreenRect.Center,
        };
        // Both ad cases show the popup too, so the ad is tested over another layer and not just
        // over the base.
        if (shown.Length > 0) s.Popup.SetActive(true);
        if (shown.StartsWith("ad")) s.Ad.SetActive(true);
        if (shown == "ad+close") s.Close.GameObject.SetActive(true);
        host.Step();
        // Read only after the step, since these buttons were hidden during the first layout. The
        // place of "close" is used just in the row that shows it.
        places["ok"] = s.Ok.ScreenRect.Center;
        places["close"] = s.Close.ScreenRect.Center;

        if (press.StartsWith("click:")) Pointer.Tap(host, places[press["click:".Length..]]);
        else Press(host, Enum.Parse<Key>(press));

        Assert.Equal(expected.Length == 0 ? [] : new[] { expected }, s.Log);
    }

    [Fact]
    public void A_held_key_acts_once_and_an_action_that_reveals_another_shortcut_does_not_chain_it()
    {
        var (host, s) = Make();
        using var _ = host;
        s.Popup.SetActive(true);
        host.Step();
        host.Input.SetKey(Key.Enter, true);
        // The first of the five frames runs "ok" and hides the popup. During the other four Enter
        // is still down with "throw" now on top, and a key that was not newly pressed must not
        // fire it.
        host.Step(5);
        Assert.Equal(new[] { "ok" }, s.Log);
        Assert.False(s.Popup.ActiveSelf);
        host.Input.SetKey(Key.Enter, false);
        host.Step();
        Press(host, Key.Enter);
        Assert.Equal(new[] { "ok", "throw" }, s.Log);
    }

    [Fact]
    public void Without_shortcuts_the_back_key_runs_the_top_layers_back_action_and_a_layer_with_neither_swallows_it()
    {
        var (host, s) = Make();
        using var _ = host;
        // With "pause" gone, Escape has no shortcut on the base layer, so the key falls through to
        // the back action.
        GameObject.Destroy(s.Pause.GameObject);
        host.Step();
        Press(host, Key.Escape);
        Assert.Equal(new[] { "back" }, s.Log);
        s.Ad.SetActive(true);
        host.Step();
        Press(host, Key.Escape);
        // False means that nothing ran: the top layer has no back action, and the one on the base
        // layer is not tried in its place.
        Assert.False(host.Ui.Back());
        Assert.Equal(new[] { "back" }, s.Log);
    }

    [Fact]
    public void While_a_layer_shows_the_game_gets_no_input_and_a_press_the_ui_used_is_not_seen_by_the_game()
    {
        var (host, s) = Make();
        using var _ = host;
        // This is the device side, where the test sets keys; InputFacade below is what game code
        // reads.
        var input = host.Input;
        input.SetKey(Key.D, true);
        host.Step(10);
        Assert.True(InputFacade.GetAxis("Horizontal") > 0f);
        s.Popup.SetActive(true);
        host.Step();
        Assert.True(input.GameBlocked);
        // D is still physically down. The axis drops to zero at once instead of easing out, and
        // the key reads as up.
        Assert.Equal(0f, InputFacade.GetAxis("Horizontal"));
        Assert.False(InputFacade.GetKey(Key.D));
        var stick = new GameObject("stick").AddComponent<OnScreenStick>();
        stick.Center = new Vector2(100, 600);
        Pointer.Press(host, stick.Center);
        // A stick on the screen is game input as well, so a press on it is ignored while the popup
        // shows.
        Assert.False(stick.IsHeld);
        Pointer.Release(host, stick.Center);
        s.Popup.SetActive(false);
        host.Step();
        Assert.False(input.GameBlocked);
        // The held key is seen again without a new press once the layer is gone.
        Assert.True(InputFacade.GetKey(Key.D));

        // Space is bound to "throw" and also drives "Jump". Since the shortcut used the press, the
        // game sees none of it: not the first frame, not the holding and not the release.
        input.SetKey(Key.Space, true);
        host.Step();
        Assert.Equal(new[] { "throw" }, s.Log);
        Assert.False(InputFacade.GetKeyDown(Key.Space));
        Assert.False(InputFacade.GetButtonDown("Jump"));
        host.Step();
        Assert.False(InputFacade.GetButton("Jump"));
        input.SetKey(Key.Space, false);
        host.Step();
        Assert.False(InputFacade.GetButtonUp("Jump"));
        input.SetKey(Key.Space, true);
        // Hidden before the step that handles the key, so no shortcut claims this press and it
        // reaches the game as a new "Jump".
        s.Throw.GameObject.SetActive(false);
        host.Step();
        Assert.True(InputFacade.GetButtonDown("Jump"));
    }

    [Fact]
    public void The_topmost_layer_is_the_one_drawn_last_not_the_one_shown_last()
    {
        var (host, s) = Make();
        using var _ = host;
        s.Ad.SetActive(true);
        host.Step();
        s.Popup.SetActive(true);
        // The ad's canvas has sort order 100, but the popup is reported as the top layer until the
        // next step has settled the order.
        Assert.Same(s.Popup.GetComponent<ModalLayer>(), host.Ui.TopLayer);
        host.Step();
        Assert.Same(s.Ad.GetComponent<ModalLayer>(), host.Ui.TopLayer);
        Assert.True(host.Ui.IsInTopLayer(s.Close));
        Assert.False(host.Ui.IsInTopLayer(s.Ok));
        s.Ad.SetActive(false);
        // Hiding a layer needs no step: the next one down is reported immediately.
        Assert.Same(s.Popup.GetComponent<ModalLayer>(), host.Ui.TopLayer);
    }

    [Fact]
    public void The_top_layers_controls_come_in_screen_order()
    {
        var (host, s) = Make();
        using var _ = host;
        var controls = new List<Selectable>();
        host.Ui.TopLayerControls(controls);
        // The top right button comes before the bottom right one.
        Assert.Equal(new Selectable[] { s.Pause, s.Throw }, controls);
        var left = Bound(s.Popup.Transform, "left", Anchors.Left, null, s.Log);
        var right = Bound(s.Popup.Transform, "right", Anchors.Right, null, s.Log);
        // A control that cannot be used is left out of the list.
        s.No.Interactable = false;
        s.Popup.SetActive(true);
        host.Step();
        host.Ui.TopLayerControls(controls);
        // Within a row the order runs from left to right, not by creation, since "ok" was made
        // first. The list is reused and holds no entries from the earlier call.
        Assert.Equal(new Selectable[] { left, s.Ok, right }, controls);
    }

    /// <summary>
    /// Steps once with the key down and once with it up, so that a following press of the same key
    /// counts as new.
    /// </summary>
    static void Press(GameHost host, Key key)
    {
        host.Input.SetKey(key, true);
        host.Step();
        host.Input.SetKey(key, false);
        host.Step();
    }
}
