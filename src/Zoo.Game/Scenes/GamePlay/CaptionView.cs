using Zoo.Engine.UI;
using Zoo.Game.Content;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.GamePlay;

// The caption line's look: cream on a dark plate near the bottom, on a canvas above the cards.
static class CaptionView
{
    public static CaptionBar Build()
    {
        var canvas = UiBuilder.Canvas("CaptionCanvas", sortOrder: 15);
        canvas.KeyFocus = false;
        var bar = canvas.GameObject.AddComponent<CaptionBar>();
        var plate = UiBuilder.Panel(canvas.Transform, "CaptionPlate", UiColors.Track, cornerRadius: 18f, shadow: false);
        plate.RaycastTarget = false;
        plate.Rect().Place(Anchors.Bottom, new Vector2(0, -64), new Vector2(760, 56));
        bar.Line = UiBuilder.Text(plate.Transform, "Caption", "", 30f, UiColors.Cream);
        bar.Line.Rect().Stretch(6f);
        plate.GameObject.SetActive(false);
        bar.Plate = plate.GameObject;
        return bar;
    }

}
