using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Input;
using Zoo.Engine.Platform;

namespace Zoo.Engine.UI;

// Lays out the shown canvases and routes the pointer and the keys to the topmost layer, right after input is
// polled. Scale mode: a canvas
// matches its reference resolution by the smaller of the two window/reference ratios, so the whole reference
// area always fits the window and the longer side gains room. The painter calls Layout() again before drawing
// so that what the frame's code changed shows at once.
public sealed partial class UiSystem
{
    readonly InputSystem input;
    readonly ScreenState screen;
    readonly GameLog log;
    readonly List<Canvas> canvases = new();
    readonly List<BackAction> backActions = new();
    long shownCounter;
    Selectable? pressed;
    Selectable? hovered;

    // The smallest body text the screens use, in canvas units, and the height it must keep in window pixels.
    public const float BodyTextUnits = 22f;
    public const float MinTextPixels = 16f;

    // The canvas size, in units, below which the screens no longer fit.
    public static readonly Vector2 MinCanvas = new(1060f, 660f);

    readonly DesktopSettings? settings;

    // Set by the desktop window: the player's UI scale and the smallest text height apply. Off, a canvas just
    // fits its reference resolution.
    public bool FollowsPlayerScale { get; set; }

    internal UiSystem(InputSystem input, ScreenState screen, GameLog log, DesktopSettings? settings = null)
    {
        this.input = input;
        this.screen = screen;
        this.log = log;
        this.settings = settings;
    }

    public ITextMeasurer TextMeasurer { get; set; } = ApproximateTextMeasurer.Instance;

    // Shown canvases in drawing order.
    public IReadOnlyList<Canvas> Canvases => canvases;

    public Selectable? Pressed => pressed;
    public Selectable? Hovered => hovered;

    public void Update()
    {
        Layout();
        Route();
        RouteFocus();
        RouteKeys();
        RoutePages();
    }

    // The topmost raycast target of the topmost layer under a window point, and the control it belongs to. A
    // control that is not interactable lets the pointer through to what lies beneath; a plain panel or image
    // (control null) takes it and does nothing, so a popup keeps clicks from the screen behind it.
    public Graphic? HitTest(Vector2 windowPoint, out Selectable? control)
    {
        var top = TopLayer;
        for (var c = canvases.Count - 1; c >= 0; c--)
        {
            var list = canvases[c].DrawList;
            for (var i = list.Count - 1; i >= 0; i--)
            {
                var graphic = list[i];
                if (!graphic.RaycastTarget || !graphic.ScreenRect.Contains(windowPoint)) continue;
                if (top != null && LayerOf(graphic) != top) continue;
                control = ControlOf(graphic);
                if (control != null && !control.IsUsable) continue;
                return graphic;
            }
        }
        control = null;
        return null;
    }

    internal void Add(Canvas canvas)
    {
        canvas.ShownAt = ++shownCounter;
        canvases.Add(canvas);
    }

    internal void Remove(Canvas canvas)
    {
        canvases.Remove(canvas);
        canvas.DrawList.Clear();
    }

    internal void Add(BackAction action)
    {
        backActions.Remove(action);
        backActions.Add(action);
    }

    internal void Remove(BackAction action) => backActions.Remove(action);

    static Selectable? ControlOf(Graphic graphic)
    {
        for (var t = graphic.Transform; t != null; t = t.Parent)
        {
            var go = t.GameObject;
            foreach (var c in go.Components)
                if (c is Selectable s && s.IsAlive() && s.Enabled) return s;
            if (go.GetComponent<Canvas>() != null) return null;
        }
        return null;
    }

    // A press on any raycast target, or anywhere while a modal layer is up, takes the pointer for the UI, so
    // the same drag does not also turn the camera; a press that an on-screen stick took first does not reach
    // the UI.
    void Route()
    {
        var pointer = input.Pointer;
        if (pressed != null && !pressed.IsUsable) Release(overPressed: false);
        var hit = HitTest(pointer.Position, out var under);
        SetHovered(under);
        if (pointer.WentDown && (hit != null || layers.Count > 0) && input.TryCapturePointer(this) && under != null)
        {
            pressed = under;
            pressed.IsPressed = true;
            try { pressed.PointerDown(pointer.Position); }
            catch (Exception e) { Failed(pressed, "pointer down", e); }
        }
        else if (pointer.IsDown && pressed != null)
        {
            pressed.IsPressed = under == pressed;
            try { pressed.PointerDrag(pointer.Position); }
            catch (Exception e) { Failed(pressed, "pointer drag", e); }
        }
        if (pointer.WentUp)
        {
            if (pressed != null) Release(overPressed: under == pressed);
            input.ReleasePointer(this);
        }
    }

    void Release(bool overPressed)
    {
        var control = pressed!;
        pressed = null;
        control.IsPressed = false;
        try { control.PointerUp(overPressed); }
        catch (Exception e) { Failed(control, "pointer up", e); }
    }

    // A handler that throws is logged like any other callback; the press still ends and the frame goes on.
    void Failed(Behaviour control, string what, Exception e) =>
        log.Error($"{control} {what} failed: {e}");

    void SetHovered(Selectable? control)
    {
        if (hovered == control) return;
        if (hovered != null) hovered.IsHovered = false;
        hovered = control;
        if (control != null) control.IsHovered = true;
    }
}
