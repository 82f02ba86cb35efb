using Zoo.Engine.Core;
using Zoo.Engine.Input;

namespace Zoo.Engine.UI;

// Input goes to layers. Everything that is not inside a shown ModalLayer is the base layer; each shown modal
// layer lies over what was drawn before it, and the one drawn last is the topmost layer. Then:
// - the pointer reaches only the topmost layer's controls; a press anywhere else is taken and does nothing;
// - a key press goes to one shortcut of the topmost layer bound to that key (the newest shown), and to nothing
//   else: no second shortcut, no lower layer, not the game;
// - the back key (Escape) presses the topmost layer's Escape shortcut, or else runs its newest back action;
//   a layer that offers neither swallows it;
// - while any modal layer is shown the game's own input (keys, axes, buttons, sticks) reads as at rest.
public sealed partial class UiSystem
{
    readonly List<ModalLayer> layers = new();
    readonly List<KeyShortcut> shortcuts = new();
    long drawCounter;

    // The topmost shown modal layer, or null when only the base layer is up.
    public ModalLayer? TopLayer
    {
        get
        {
            ModalLayer? top = null;
            foreach (var layer in layers)
            {
                if (!layer.IsAlive() || !layer.GameObject.ActiveInHierarchy) continue;
                // One shown since the last layout has not been drawn yet and is taken to lie on top.
                if (top == null || layer.DrawnAt == 0 || (top.DrawnAt != 0 && layer.DrawnAt > top.DrawnAt)) top = layer;
            }
            return top;
        }
    }

    // The modal layer an element belongs to: the nearest shown one above it in its canvas; null is the base layer.
    public static ModalLayer? LayerOf(Behaviour element)
    {
        for (var t = element.Transform; t != null; t = t.Parent)
        {
            var go = t.GameObject;
            foreach (var c in go.Components)
                if (c is ModalLayer layer && layer.IsAlive() && layer.Enabled) return layer;
            if (go.GetComponent<Canvas>() != null) return null;
        }
        return null;
    }

    public bool IsInTopLayer(Behaviour element) => LayerOf(element) == TopLayer;

    // The usable controls of the topmost layer in screen order (rows top to bottom, each left to right), as
    // laid out last; written into the caller's list, which is cleared first.
    public void TopLayerControls(List<Selectable> into)
    {
        into.Clear();
        var top = TopLayer;
        foreach (var canvas in canvases)
        {
            foreach (var graphic in canvas.DrawList)
            {
                var control = ControlOf(graphic);
                if (control == null || !control.IsUsable || into.Contains(control) || LayerOf(control) != top) continue;
                into.Add(control);
            }
        }
        into.Sort(ScreenOrder);
    }

    static readonly Comparison<Selectable> ScreenOrder = static (a, b) =>
    {
        var ay = a.ScreenRect.Center.Y;
        var by = b.ScreenRect.Center.Y;
        if (MathF.Abs(ay - by) > 1f) return ay.CompareTo(by);
        return a.ScreenRect.Center.X.CompareTo(b.ScreenRect.Center.X);
    };

    // Whether the back key would do something on the topmost layer, as Back() decides it.
    public bool TopLayerTakesBack()
    {
        var top = TopLayer;
        foreach (var shortcut in shortcuts)
        {
            if (shortcut.Key == Key.Escape && shortcut.IsAlive() && shortcut.Enabled && shortcut.Button is { IsUsable: true } && LayerOf(shortcut) == top)
                return true;
        }
        foreach (var action in backActions)
            if (action.IsAlive() && action.GameObject.ActiveInHierarchy && LayerOf(action) == top) return true;
        return false;
    }

    // What the back key does: the topmost layer's Escape shortcut, else its newest back action. False when the
    // topmost layer offers neither.
    public bool Back()
    {
        if (PressShortcut(Key.Escape)) return true;
        var top = TopLayer;
        for (var i = backActions.Count - 1; i >= 0; i--)
        {
            var action = backActions[i];
            if (!action.IsAlive() || !action.GameObject.ActiveInHierarchy || LayerOf(action) != top) continue;
            try { action.OnBack.Invoke(); }
            catch (Exception e) { Failed(action, "OnBack", e); }
            return true;
        }
        return false;
    }

    // One action per press: each key that went down this frame acts at most once, in the layer on top when its
    // turn comes, and the game does not see a press the UI used.
    void RouteKeys()
    {
        if (input.UiKeyDown(Key.Escape))
        {
            input.Consume(Key.Escape);
            Back();
        }
        while (NextPressedShortcut() is { } key)
        {
            input.Consume(key);
            PressShortcut(key);
        }
    }

    Key? NextPressedShortcut()
    {
        foreach (var shortcut in shortcuts)
            if (shortcut.Key != Key.Escape && input.UiKeyDown(shortcut.Key)) return shortcut.Key;
        return null;
    }

    bool PressShortcut(Key key)
    {
        var top = TopLayer;
        for (var i = shortcuts.Count - 1; i >= 0; i--)
        {
            var shortcut = shortcuts[i];
            if (shortcut.Key != key || !shortcut.IsAlive() || !shortcut.Enabled) continue;
            if (shortcut.Button is not { IsUsable: true } button || LayerOf(shortcut) != top) continue;
            // The click may show and hide layers and shortcuts: nothing of this loop is used after it.
            try { button.Click(); }
            catch (Exception e) { Failed(button, $"{key} shortcut", e); }
            return true;
        }
        return false;
    }

    internal void Add(ModalLayer layer)
    {
        layer.DrawnAt = 0;
        if (!layers.Contains(layer)) layers.Add(layer);
        input.GameBlocked = true;
    }

    internal void Remove(ModalLayer layer)
    {
        layers.Remove(layer);
        input.GameBlocked = layers.Count > 0;
    }

    internal void Add(KeyShortcut shortcut)
    {
        shortcuts.Remove(shortcut);
        shortcuts.Add(shortcut);
    }

    internal void Remove(KeyShortcut shortcut) => shortcuts.Remove(shortcut);

    void StampLayer(GameObject go)
    {
        foreach (var c in go.Components)
            if (c is ModalLayer layer && layer.IsAlive() && layer.Enabled) layer.DrawnAt = ++drawCounter;
    }
}
