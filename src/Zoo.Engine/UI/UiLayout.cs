using System.Numerics;
using Zoo.Engine.Core;

namespace Zoo.Engine.UI;

// Arranges elements that already have their sizes: a centred column, a row or a stack of controls on one edge, or
// a grid filled row by row.
public static class UiLayout
{
    // One under another, centred, starting top canvas units below the parent's top edge.
    public static void Column(float top, float spacing, params Behaviour[] elements)
    {
        var y = top;
        foreach (var element in elements)
        {
            var rect = element.Rect();
            rect.Place(Anchors.Top, new Vector2(0f, y), rect.SizeDelta, Anchors.Center);
            y += rect.SizeDelta.Y + spacing;
        }
    }

    // Cells of one size, columns wide, centred across the parent, the first row top units down.
    public static void Grid(int columns, Vector2 cell, Vector2 spacing, float top, params Behaviour[] elements)
    {
        if (columns < 1) throw new ArgumentOutOfRangeException(nameof(columns), columns, "a grid needs at least one column");
        var width = columns * cell.X + (columns - 1) * spacing.X;
        for (var i = 0; i < elements.Length; i++)
        {
            var x = -width / 2f + i % columns * (cell.X + spacing.X);
            var y = top + i / columns * (cell.Y + spacing.Y);
            elements[i].Rect().Place(Anchors.Top, new Vector2(x + cell.X / 2f, y), cell, Anchors.Center);
        }
    }

    // Side by side with spacing between them, the row centred across the parent, each at offset y from the anchor
    // (the row along a card's bottom edge, say) and pinned there by its own matching edge.
    public static void Row(Vector2 anchor, float y, float spacing, params Behaviour[] elements)
    {
        var width = -spacing;
        foreach (var element in elements) width += element.Rect().SizeDelta.X + spacing;
        var x = -width / 2f;
        foreach (var element in elements)
        {
            var rect = element.Rect();
            rect.Place(anchor, new Vector2(x + rect.SizeDelta.X / 2f, y), rect.SizeDelta);
            x += rect.SizeDelta.X + spacing;
        }
    }

    // One under another from top units below the anchor, centred, spacing between them, each pinned by its own
    // top edge: the buttons of a card.
    public static void Stack(Vector2 anchor, float top, float spacing, params Behaviour[] elements)
    {
        var y = top;
        foreach (var element in elements)
        {
            var rect = element.Rect();
            rect.Place(anchor, new Vector2(0f, y), rect.SizeDelta);
            y += rect.SizeDelta.Y + spacing;
        }
    }
}
