using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Input;

namespace Zoo.Engine.UI;

// Lays out the shown canvases and routes the pointer, right after input is polled. Scale mode: a canvas
// matches its reference resolution by the smaller of the two window/reference ratios, so the whole reference
// area always fits the window and the longer side gains room. The painter calls Layout() again before drawing
// so that what the frame's code changed shows at once.
public sealed partial class UiSystem
{
    readonly List<Canvas> canvases = new();
    readonly List<BackAction> backActions = new();
    long shownCounter;
    Selectable? pressed;
    Selectable? hovered;

    public ITextMeasurer TextMeasurer { get; set; } = ApproximateTextMeasurer.Instance;

    // Shown canvases in drawing order.
    public IReadOnlyList<Canvas> Canvases => canvases;

    public Selectable? Pressed => pressed;
    public Selectable? Hovered => hovered;

    public void Update()
    {
        Layout();
        Route(GameHost.Running.Input.Pointer);
    }

    // Runs the topmost back action; false when none is shown.
    public bool Back()
    {
        for (var i = backActions.Count - 1; i >= 0; i--)
        {
            var action = backActions[i];
            if (!action.IsAlive() || !action.GameObject.ActiveInHierarchy) continue;
            action.OnBack.Invoke();
            return true;
        }
        return false;
    }

    // The topmost raycast target under a window point, and the control it belongs to (null when the target is
    // a plain panel or image, which swallows the pointer).
    public Graphic? HitTest(Vector2 windowPoint, out Selectable? control)
    {
        control = null;
        for (var c = canvases.Count - 1; c >= 0; c--)
        {
            var list = canvases[c].DrawList;
            for (var i = list.Count - 1; i >= 0; i--)
            {
                var graphic = list[i];
                if (!graphic.RaycastTarget || !graphic.ScreenRect.Contains(windowPoint)) continue;
                control = ControlOf(graphic);
                return graphic;
            }
        }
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

    void Route(PointerState pointer)
    {
        if (pressed != null && !pressed.IsUsable) Release(overPressed: false);
        HitTest(pointer.Position, out var under);
        SetHovered(under);
        if (pointer.WentDown && under != null && under.IsUsable)
        {
            pressed = under;
            pressed.IsPressed = true;
            pressed.PointerDown(pointer.Position);
        }
        else if (pointer.IsDown && pressed != null)
        {
            pressed.IsPressed = under == pressed;
            pressed.PointerDrag(pointer.Position);
        }
        if (pointer.WentUp && pressed != null) Release(overPressed: under == pressed);
    }

    void Release(bool overPressed)
    {
        var control = pressed!;
        pressed = null;
        control.IsPressed = false;
        control.PointerUp(overPressed);
    }

    void SetHovered(Selectable? control)
    {
        if (hovered == control) return;
        if (hovered != null) hovered.IsHovered = false;
        hovered = control;
        if (control != null) control.IsHovered = true;
    }
}
