using System.Numerics;
using Zoo.Engine.Core;

namespace Zoo.Engine.UI;

// A left-to-right value from 0 to 1. Pressing on the slider jumps the value to the pointer and dragging
// follows it, also beyond the ends (clamped). The fill stretches to the value and the handle sits on it.
public sealed class Slider : Selectable
{
    float value;

    public ActionList<float> OnValueChanged { get; } = new();
    public RectTransform? FillRect { get; set; }
    public RectTransform? HandleRect { get; set; }

    public float Value
    {
        get => value;
        set => Set(value, notify: true);
    }

    public void SetValueWithoutNotify(float newValue) => Set(newValue, notify: false);

    internal override void PointerDown(Vector2 point) => FollowPointer(point);
    internal override void PointerDrag(Vector2 point) => FollowPointer(point);

    void FollowPointer(Vector2 point)
    {
        var track = ScreenRect;
        if (track.Width <= 0f) return;
        Value = (point.X - track.X) / track.Width;
    }

    void Set(float newValue, bool notify)
    {
        newValue = Math.Clamp(newValue, 0f, 1f);
        if (newValue == value) return;
        value = newValue;
        if (notify) OnValueChanged.Invoke(value);
    }

    // Before its children are laid out, so they show this frame's value.
    internal void PlaceParts()
    {
        if (FillRect != null)
        {
            FillRect.AnchorMin = Anchors.TopLeft;
            FillRect.AnchorMax = new Vector2(value, 1f);
            FillRect.AnchoredPosition = Vector2.Zero;
            FillRect.SizeDelta = Vector2.Zero;
        }
        if (HandleRect != null) HandleRect.AnchorMin = HandleRect.AnchorMax = new Vector2(value, 0.5f);
    }
}
