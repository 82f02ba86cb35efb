using System.Numerics;
using Zoo.Engine.Core;

namespace Zoo.Engine.UI;

// Placement of a UI object inside its parent's rectangle, in canvas units with y pointing down. The anchors
// pick a point or a stretched area of the parent (0..1 each way); the pivot is the point of this rectangle that
// sits at the anchors plus AnchoredPosition; SizeDelta is the size, or what is added to the stretched area.
// The object's transform scale (x, y) scales the rectangle and its children about the pivot.
public sealed class RectTransform : Behaviour
{
    public Vector2 AnchorMin { get; set; } = Anchors.Center;
    public Vector2 AnchorMax { get; set; } = Anchors.Center;
    public Vector2 Pivot { get; set; } = Anchors.Center;
    public Vector2 AnchoredPosition { get; set; }
    public Vector2 SizeDelta { get; set; } = new(100f, 100f);

    // Resolved by the UI system each frame: in canvas units before scaling, and on the window.
    public ScreenRect Rect { get; internal set; }
    public ScreenRect ScreenRect { get; internal set; }

    public RectTransform Stretch(float inset = 0f)
    {
        AnchorMin = Anchors.TopLeft;
        AnchorMax = Anchors.BottomRight;
        Pivot = Anchors.Center;
        AnchoredPosition = Vector2.Zero;
        SizeDelta = new Vector2(-2f * inset);
        return this;
    }

    // A fixed-size rectangle whose own anchor point sits at the same point of the parent, moved by offset.
    // A different pivot (the centre, say) keeps the placement but makes scaling grow from there.
    public RectTransform Place(Vector2 anchor, Vector2 offset, Vector2 size, Vector2? pivot = null)
    {
        AnchorMin = AnchorMax = Pivot = anchor;
        if (pivot is { } p)
        {
            Pivot = p;
            offset += (p - anchor) * size;
        }
        AnchoredPosition = offset;
        SizeDelta = size;
        return this;
    }

    internal ScreenRect Resolve(ScreenRect parent)
    {
        var min = parent.Position + parent.Size * AnchorMin;
        var max = parent.Position + parent.Size * AnchorMax;
        var size = max - min + SizeDelta;
        var pivotAt = min + (max - min) * Pivot + AnchoredPosition;
        var corner = pivotAt - size * Pivot;
        return new ScreenRect(corner.X, corner.Y, size.X, size.Y);
    }
}
