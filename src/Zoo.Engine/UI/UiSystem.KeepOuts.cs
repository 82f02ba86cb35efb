namespace Zoo.Engine.UI;

// Canvases that avoid keep-out areas (the default) are laid out in the window less a band along each side that
// holds a shown KeepOutArea: a box at the top or bottom middle takes a band across the window, one at the
// middle of the left or right a band down it, one in a corner the thinner of the two. The canvas then matches
// its reference resolution to that room as it would to the window, so everything made for the reference still
// fits, smaller where it must, and no control lies under a box. A box in the very middle cannot be laid around
// and is left out.
public sealed partial class UiSystem
{
    readonly List<KeepOutArea> keepOuts = new();

    // The room left for canvases that avoid keep-out areas, in window pixels; measured by each layout.
    public ScreenRect Room { get; private set; }

    void MeasureRoom()
    {
        float width = screen.Width, height = screen.Height;
        float left = 0f, top = 0f, right = 0f, bottom = 0f;
        foreach (var area in keepOuts)
        {
            if (!area.IsAlive() || !area.GameObject.ActiveInHierarchy || !area.TryMeasure(screen, out var anchor, out var size)) continue;
            var across = anchor.Y is 0f or 1f;
            var down = anchor.X is 0f or 1f;
            if (across && down)
            {
                across = size.Y / height <= size.X / width;
                down = !across;
            }
            if (across && anchor.Y == 0f) top = MathF.Max(top, size.Y);
            else if (across) bottom = MathF.Max(bottom, size.Y);
            else if (down && anchor.X == 0f) left = MathF.Max(left, size.X);
            else if (down) right = MathF.Max(right, size.X);
        }
        Room = new ScreenRect(left, top, MathF.Max(0f, width - left - right), MathF.Max(0f, height - top - bottom));
    }

    internal void Add(KeepOutArea area)
    {
        if (!keepOuts.Contains(area)) keepOuts.Add(area);
    }

    internal void Remove(KeepOutArea area) => keepOuts.Remove(area);

    ScreenRect RoomFor(Canvas canvas) =>
        canvas.AvoidsKeepOuts ? Room : new ScreenRect(0f, 0f, screen.Width, screen.Height);
}
