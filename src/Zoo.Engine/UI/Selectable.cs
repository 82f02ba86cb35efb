using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Rendering;

namespace Zoo.Engine.UI;

// Base of the controls that take the pointer. Its graphics are drawn with a tint for its state; the colour the
// game sets on the graphic itself is left alone.
public abstract class Selectable : Behaviour
{
    public bool Interactable { get; set; } = true;
    public bool IsPressed { get; internal set; }
    public bool IsHovered { get; internal set; }
    public bool IsFocused { get; internal set; }

    // False keeps the control out of the keyboard and pad focus walk; the pointer still reaches it.
    public bool Focusable { get; set; } = true;
    public ScreenRect ScreenRect { get; internal set; }

    public Color NormalTint { get; set; } = Color.White;
    public Color HoverTint { get; set; } = new(0.96f, 0.96f, 0.96f);
    public Color PressedTint { get; set; } = new(0.78f, 0.78f, 0.78f);
    public Color DisabledTint { get; set; } = new(0.78f, 0.78f, 0.78f, 0.5f);

    // Interactable, enabled and shown: only then does a click do anything.
    public bool IsUsable => Interactable && Enabled && IsAlive() && GameObject.ActiveInHierarchy;

    public Color Tint => !IsUsable ? DisabledTint : IsPressed ? PressedTint : IsHovered || IsFocused ? HoverTint : NormalTint;

    // A copy of a control that was being pressed starts released.
    protected override void OnCloned()
    {
        IsPressed = false;
        IsHovered = false;
        IsFocused = false;
    }

    internal virtual void PointerDown(Vector2 point) { }
    internal virtual void PointerDrag(Vector2 point) { }
    internal virtual void PointerUp(bool overThis) { }
}
