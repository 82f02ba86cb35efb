using System.Numerics;
using Zoo.Engine.Core;

namespace Zoo.Engine.UI;

public sealed partial class UiSystem
{
    // Resolves every shown element's rectangle in window pixels and rebuilds each canvas's draw list.
    public void Layout()
    {
        SortCanvases();
        MeasureRoom();
        foreach (var canvas in canvases)
        {
            var reference = canvas.ReferenceResolution;
            var room = RoomFor(canvas);
            var scale = Scaled(canvas, room, reference);
            canvas.Scale = scale;
            canvas.Size = room.Size / scale;
            canvas.Origin = room.Position;
            canvas.DrawList.Clear();
            var whole = new ScreenRect(0f, 0f, canvas.Size.X, canvas.Size.Y);
            var map = new Mapping(room.Position, new Vector2(scale));
            Collect(canvas, canvas.GameObject, whole, map);
            var children = canvas.Transform;
            for (var i = 0; i < children.ChildCount; i++) Visit(canvas, children.GetChild(i), whole, map);
        }
    }

    // The player's UI scale on top of fitting the reference, raised so that body text is never below
    // MinTextPixels, and held where the canvas would become smaller than MinCanvas: what the screens are laid
    // out to fit. So on a small window 150 % grows only as far as the window has room.
    float Scaled(Canvas canvas, ScreenRect room, Vector2 reference)
    {
        var fit = MathF.Min(room.Width / reference.X, room.Height / reference.Y);
        if (!(fit > 0f)) return 1f;
        if (!FollowsPlayerScale || !canvas.FollowsUiScale) return fit;
        var wanted = MathF.Max(fit * (settings?.UiScale ?? 100) / 100f, MinTextPixels / BodyTextUnits);
        var minimum = Vector2.Min(MinCanvas, reference);
        return MathF.Min(wanted, MathF.Min(room.Width / minimum.X, room.Height / minimum.Y));
    }

    void Visit(Canvas canvas, Transform t, ScreenRect parent, Mapping map)
    {
        var go = t.GameObject;
        // A nested canvas ends the walk, so its subtree never enters this canvas's draw list.
        if (!go.ActiveInHierarchy || go.GetComponent<Canvas>() != null) return;
        var rect = go.GetComponent<RectTransform>();
        var local = rect?.Resolve(parent) ?? parent;
        var pivot = local.Position + local.Size * (rect?.Pivot ?? Anchors.Center);
        var inner = map.ScaledAbout(pivot, new Vector2(t.LocalScale.X, t.LocalScale.Y));
        var onScreen = inner.Apply(local);
        if (rect != null)
        {
            rect.Rect = local;
            rect.ScreenRect = onScreen;
        }
        foreach (var c in go.Components)
        {
            if (!c.IsAlive() || !c.Enabled) continue;
            if (c is Selectable s) s.ScreenRect = onScreen;
            // Placed before the children are visited, so changes to their transforms count in this
            // same pass.
            if (c is Slider slider) slider.PlaceParts();
        }
        Collect(canvas, go, onScreen, inner);
        // Children resolve against the unscaled local rectangle; passing onScreen would apply the
        // scale twice.
        for (var i = 0; i < t.ChildCount; i++) Visit(canvas, t.GetChild(i), local, inner);
    }

    void Collect(Canvas canvas, GameObject go, ScreenRect onScreen, Mapping map)
    {
        // Stamps rise in walk order, so TopLayer can pick the modal layer drawn last.
        StampLayer(go);
        foreach (var c in go.Components)
        {
            if (c is not Graphic g || !g.IsAlive() || !g.Enabled) continue;
            g.ScreenRect = g is Image { CoversWindow: true } ? new ScreenRect(0f, 0f, screen.Width, screen.Height) : onScreen;
            g.PixelsPerUnit = map.Scale.Y;
            g.Canvas = canvas;
            g.AfterLayout(this, map.Scale.Y);
            canvas.DrawList.Add(g);
        }
    }

    // Stable, without allocating: canvases are few and mostly already in order.
    void SortCanvases()
    {
        for (var i = 1; i < canvases.Count; i++)
        {
            var c = canvases[i];
            var j = i - 1;
            // Moves only past canvases that strictly follow c, which keeps equal ones in order.
            while (j >= 0 && Before(c, canvases[j]))
            {
                canvases[j + 1] = canvases[j];
                j--;
            }
            canvases[j + 1] = c;
        }
    }

    static bool Before(Canvas a, Canvas b) => a.SortOrder < b.SortOrder || (a.SortOrder == b.SortOrder && a.ShownAt < b.ShownAt);

    // Canvas units to window pixels: window = offset + units * scale, per axis.
    readonly record struct Mapping(Vector2 Offset, Vector2 Scale)
    {
        /// <summary>
        /// Shifts the offset so the pivot stays put on screen. With offset 0, scale 2, pivot 100
        /// and factor 0.5, the offset becomes 100 and the scale 1, and the pivot still maps to 200.
        /// </summary>
        public Mapping ScaledAbout(Vector2 pivot, Vector2 factor) =>
            factor == Vector2.One ? this : new Mapping(Offset + pivot * (Vector2.One - factor) * Scale, Scale * factor);

        public ScreenRect Apply(ScreenRect r)
        {
            var corner = Offset + r.Position * Scale;
            var size = r.Size * Scale;
            // A mirrored scale keeps the rectangle's extent the right way round.
            if (size.X < 0) (corner.X, size.X) = (corner.X + size.X, -size.X);
            if (size.Y < 0) (corner.Y, size.Y) = (corner.Y + size.Y, -size.Y);
            return new ScreenRect(corner.X, corner.Y, size.X, size.Y);
        }
    }
}
