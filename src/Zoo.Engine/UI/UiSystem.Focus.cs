using Zoo.Engine.Core;
using Zoo.Engine.Input;

namespace Zoo.Engine.UI;

// A focus for playing without a mouse. It appears with the first arrow key (or D-pad, or flick of the pad's
// stick), on the topmost layer's primary control (the one bound to Enter, else the first in screen order of the
// larger ones: a screen's cards rather than its back button), and walks that
// layer's usable controls in screen order: left and right step back and forth through the order, up and down go
// to the nearest control above or below. Enter presses the focused control, and that is the press's one action.
// A focused slider moves with left and right. When the focused control goes away (its layer hid, a new layer
// came up, the screen changed) the focus moves to the new top layer's primary control; a mouse press hides it.
public sealed partial class UiSystem
{
    const float SliderStep = 0.1f;
    static readonly Key[] Directions = [Key.Up, Key.Down, Key.Left, Key.Right];
    static readonly (Key Key, int Step)[] Pages = [(Key.PageUp, -1), (Key.PageDown, 1)];
    readonly List<Selectable> focusable = new();
    // Once the player walks with keys the focus stays shown, across screens and layers, until a mouse press.
    bool focusShown;

    public Selectable? Focused { get; private set; }

    public void Focus(Selectable? control)
    {
        if (Focused == control) return;
        if (Focused != null) Focused.IsFocused = false;
        Focused = control;
        if (control != null) control.IsFocused = true;
    }

    void RouteFocus()
    {
        if (input.Pointer.WentDown)
        {
            focusShown = false;
            Focus(null);
            return;
        }
        if (focusShown && (Focused == null || !CanFocus(Focused))) Focus(Primary());
        foreach (var direction in Directions)
        {
            if (!input.UiDirectionDown(direction)) continue;
            if (Focused == null && Primary() is null) continue;
            input.ConsumeDirection(direction);
            if (Focused == null) Focus(Primary());
            else Walk(direction);
            focusShown = true;
        }
        if (Focused != null && input.UiKeyDown(Key.Enter))
        {
            input.Consume(Key.Enter);
            if (Focused is Button button)
            {
                try { button.Click(); }
                catch (Exception e) { Failed(button, "focus press", e); }
            }
        }
    }

    // Page keys (the pad's shoulders) that no shortcut of the top layer took step the focus back and forth, so
    // they browse a grid of levels as they browse keepers.
    void RoutePages()
    {
        foreach (var (key, step) in Pages)
        {
            if (!input.UiKeyDown(key) || Primary() is null) continue;
            input.Consume(key);
            if (Focused == null) Focus(Primary());
            else Step(step);
            focusShown = true;
        }
    }

    bool CanFocus(Selectable control) =>
        control.IsUsable && control.Focusable && LayerOf(control) == TopLayer && (LayerOf(control) != null || CanvasOf(control)?.KeyFocus != false);

    // The walkable controls of the top layer, fresh from the last layout.
    List<Selectable> Focusable()
    {
        TopLayerControls(focusable);
        for (var i = focusable.Count - 1; i >= 0; i--)
            if (!CanFocus(focusable[i])) focusable.RemoveAt(i);
        return focusable;
    }

    Selectable? Primary()
    {
        var controls = Focusable();
        var largest = 0f;
        foreach (var control in controls)
        {
            if (control.GetComponent<KeyShortcut>() is { Key: Key.Enter }) return control;
            largest = MathF.Max(largest, Area(control));
        }
        foreach (var control in controls)
            if (Area(control) >= largest * 0.5f) return control;
        return null;
    }

    void Walk(Key direction)
    {
        var current = Focused!;
        if (current is Slider slider && direction is Key.Left or Key.Right)
        {
            slider.Value += direction == Key.Left ? -SliderStep : SliderStep;
            return;
        }
        if (direction == Key.Left) Step(-1);
        else if (direction == Key.Right) Step(1);
        else if (Nearest(current, direction == Key.Down ? 1f : -1f) is { } next) Focus(next);
        else Step(direction == Key.Down ? 1 : -1);
    }

    void Step(int by)
    {
        var controls = Focusable();
        if (controls.Count == 0) return;
        var at = Focused == null ? -1 : controls.IndexOf(Focused);
        if (at < 0)
        {
            Focus(Primary());
            return;
        }
        Focus(controls[(at + by + controls.Count) % controls.Count]);
    }

    // The closest control whose middle lies above (sign -1) or below (sign 1), sideways distance weighing double.
    Selectable? Nearest(Selectable from, float sign)
    {
        var origin = from.ScreenRect.Center;
        Selectable? best = null;
        var bestScore = float.MaxValue;
        foreach (var control in Focusable())
        {
            var d = control.ScreenRect.Center - origin;
            if (d.Y * sign <= 1f) continue;
            var score = MathF.Abs(d.Y) + 2f * MathF.Abs(d.X);
            if (score < bestScore)
            {
                bestScore = score;
                best = control;
            }
        }
        return best;
    }

    static float Area(Selectable control) => control.ScreenRect.Width * control.ScreenRect.Height;

    static Canvas? CanvasOf(Behaviour element)
    {
        for (var t = element.Transform; t != null; t = t.Parent)
            if (t.GameObject.GetComponent<Canvas>() is { } canvas) return canvas;
        return null;
    }
}
