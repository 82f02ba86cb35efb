using Zoo.Engine.Core;
using Zoo.Engine.Rendering;
using Zoo.Engine.UI;

namespace Zoo.Services.Ads.House;

// A clear layer over an ad's face that takes its clicks. A button on the face itself would be painted as one,
// with a lip under the creative and a light band across it while the pointer rests there. The keyboard and pad
// focus passes it by: an ad opens its link on a click only, and its card's way out is the close button.
static class HouseAdClickArea
{
    // Call it after the face's other children, so that it lies over them.
    public static void Cover(Transform face, Action onClick)
    {
        var area = UiBuilder.Image(face, "ClickArea", Color.Clear);
        var button = area.GameObject.AddComponent<Button>();
        button.Focusable = false;
        button.OnClick.Add(onClick);
    }
}
