using Zoo.Engine.Input;
using Zoo.Engine.UI;

namespace Zoo.Game.Scenes.GamePlay;

// Keeps the virtual stick's touch circle on its picture, wherever the canvas scaled it, and moves the knob.
public sealed class StickView : Behaviour
{
    public OnScreenStick? Stick { get; set; }
    public RectTransform? Knob { get; set; }
    public float Travel { get; set; } = 50f;

    protected override void LateUpdate()
    {
        if (Stick == null) return;
        var area = this.Rect().ScreenRect;
        if (area.Width > 0f)
        {
            Stick.Center = area.Center;
            Stick.Radius = area.Width * 0.5f;
        }
        if (Knob != null) Knob.AnchoredPosition = new Vector2(Stick.Value.X, -Stick.Value.Y) * Travel;
    }
}
