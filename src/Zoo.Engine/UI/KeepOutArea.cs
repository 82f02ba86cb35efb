using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Platform;

namespace Zoo.Engine.UI;

// A box drawn over the UI that no control may lie under, such as an ad view: while it is shown, the other
// canvases are laid out in the room that is left (see UiSystem.KeepOuts). Its rectangle must be placed at one
// anchor point of its canvas, which says on which side the room is taken. Grow reserves a box that many times
// its size about that point, for a box that swells for a moment (an ad that was clicked).
public sealed class KeepOutArea : UiMember
{
    public float Grow { get; set; } = 1f;

    // The anchor point on the canvas (0..1 each way) and the reserved size in window pixels, or false when
    // the box is not placed at a single point of a canvas.
    internal bool TryMeasure(ScreenState screen, out Vector2 anchor, out Vector2 pixels)
    {
        anchor = default;
        pixels = default;
        var rect = GetComponent<RectTransform>();
        var canvas = GetComponentInParent<Canvas>();
        if (rect == null || canvas == null || rect.AnchorMin != rect.AnchorMax) return false;
        anchor = rect.AnchorMin;
        var reference = canvas.ReferenceResolution;
        var scale = MathF.Min(screen.Width / reference.X, screen.Height / reference.Y);
        pixels = rect.SizeDelta * Grow * (scale > 0f ? scale : 1f);
        return true;
    }

    private protected override void Join(UiSystem ui) => ui.Add(this);
    private protected override void Leave(UiSystem ui) => ui.Remove(this);
}
