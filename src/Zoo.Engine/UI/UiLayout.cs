using System.Numerics;
using Zoo.Engine.Core;

namespace Zoo.Engine.UI;

// Arranges elements that already have their sizes: a centred column, or a grid filled row by row.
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
}
