using Zoo.Engine.Input;
using Zoo.Engine.UI;
using Zoo.Game.Content;

namespace Zoo.Game.Scenes.GamePlay;

// The gameplay screens' look: cream cards on a soft shade, chunky rounded buttons with labels that read on their fill.
static class GamePlayUi
{
    // A panel over the level. A modal one holds the input while it shows: the level and the controls beneath
    // get no clicks or keys.
    public static GameObject Screen(Transform canvas, string name, bool shaded = true, bool modal = true)
    {
        var screen = shaded ? Shade(canvas, name).GameObject : UiBuilder.Rect(name, canvas).GameObject;
        if (modal) screen.AddComponent<ModalLayer>();
        screen.SetActive(false);
        return screen;
    }

    // Over the whole window, also beside the ads the screen is laid out around.
    static Image Shade(Transform canvas, string name)
    {
        var shade = UiBuilder.Image(canvas, name, UiColors.Shade);
        shade.CoversWindow = true;
        return shade;
    }

    public static Image Card(Transform parent, string name, Vector2 size, Vector2 offset = default)
    {
        var card = UiBuilder.Panel(parent, name, UiColors.Cream, cornerRadius: 30f);
        card.Rect().Place(Anchors.Center, offset, size);
        return card;
    }

    // A coloured ribbon across the top of a card with the card's title on it.
    public static Text Ribbon(Transform card, string title, Color color, float width)
    {
        var ribbon = UiBuilder.Panel(card, "Ribbon", color, cornerRadius: 22f);
        ribbon.Rect().Place(Anchors.Top, new Vector2(0, -30), new Vector2(width, 72));
        var text = UiBuilder.Text(ribbon.Transform, "Title", title, 40f, UiColors.LabelOn(color));
        text.Rect().Stretch(8f);
        return text;
    }

    public static Text Label(Transform parent, string name, string value, float size, Vector2 anchor, Vector2 offset, Vector2 box,
        Color? color = null)
    {
        var text = UiBuilder.Text(parent, name, value, size, color ?? UiColors.Ink);
        text.Rect().Place(anchor, offset, box);
        return text;
    }

    public static Button Button(Transform parent, string name, string label, Color color, Action onClick, Vector2 anchor,
        Vector2 offset, Vector2? size = null, Key? key = null, float fontSize = 30f)
    {
        var button = UiBuilder.Button(parent, name, label, onClick, color, fontSize);
        button.Rect().Place(anchor, offset, size ?? new Vector2(220, 70));
        var face = button.GetComponent<Image>()!;
        face.CornerRadius = 24f;
        face.Shadow = true;
        button.GetComponentInChildren<Text>(true)!.Color = UiColors.LabelOn(color);
        if (key is { } k) KeyShortcut.Bind(button, k);
        return button;
    }

    public static Image Picture(Transform parent, string name, Picture? picture, Vector2 anchor, Vector2 offset, Vector2 size)
    {
        var image = UiBuilder.Image(parent, name, Color.White, picture);
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        image.Rect().Place(anchor, offset, size);
        return image;
    }
}
