using Zoo.Engine.Core;
using Zoo.Engine.Rendering;

namespace Zoo.Engine.UI;

// Something the painter draws. Its rectangle comes from the RectTransform of its object (or the nearest one
// above it), resolved by the UI system; graphics that are raycast targets catch the pointer and keep it from
// reaching what lies beneath.
public abstract class Graphic : Behaviour
{
    public Color Color { get; set; } = Color.White;
    public bool RaycastTarget { get; set; } = true;

    // Drawn for looks alone (a text's drop shadow): nothing to read, so the contrast audit passes it by.
    public bool Decorative { get; set; }

    public ScreenRect ScreenRect { get; internal set; }

    // Window pixels per canvas unit here, counting the scale of the object and its parents: corner radii,
    // shadow offsets and font sizes are in canvas units.
    public float PixelsPerUnit { get; internal set; } = 1f;
    public Canvas? Canvas { get; internal set; }

    public abstract UiElementKind Kind { get; }

    // The button or slider this graphic is the face of, if any.
    public Selectable? Selectable => GetComponent<Selectable>();

    // The button or slider a graphic belongs to: on its own object, or above it up to its canvas (a button's
    // label and icon take the button's tint and state).
    public Selectable? Control
    {
        get
        {
            for (var t = Transform; t != null; t = t.Parent)
            {
                var go = t.GameObject;
                if (go.GetComponent<Selectable>() is { } s) return s;
                if (go.GetComponent<Canvas>() != null) return null;
            }
            return null;
        }
    }

    // The colour with the pressed, hovered or disabled tint of its button or slider.
    public Color DrawColor => Selectable is { } s ? Color * s.Tint : Color;

    // pixelsPerUnit includes the scale of the graphic and its parents.
    internal virtual void AfterLayout(UiSystem ui, float pixelsPerUnit) { }
}
