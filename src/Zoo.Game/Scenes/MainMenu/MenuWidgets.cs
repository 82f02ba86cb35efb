using Zoo.Engine.UI;
using Zoo.Game.Content;
using Zoo.Game.Content.Pictures;

namespace Zoo.Game.Scenes.MainMenu;

// The menu's building blocks, so every screen shares one look: bright rounded faces, white bold labels.
static class MenuWidgets
{
    /// <summary>
    /// The screen starts inactive, so a panel can be filled before it is seen; whoever receives it
    /// must switch it on.
    /// </summary>
    public static GameObject Screen(Transform canvas, string name)
    {
        var screen = UiBuilder.Rect(name, canvas);
        screen.GameObject.SetActive(false);
        return screen.GameObject;
    }

    // A dimmed screen with a centred card that holds the input while it shows; returns the card.
    public static Image Modal(GameObject screen, string heading, Vector2 size, Color headingColor)
    {
        screen.AddComponent<ModalLayer>();
        // The shade is created before the card so that it lies beneath it.
        UiBuilder.Image(screen.Transform, "Shade", UiColors.Shade).CoversWindow = true;
        var card = UiBuilder.Panel(screen.Transform, "Card", UiColors.Cream, cornerRadius: 30f);
        card.Rect().Place(Anchors.Center, Vector2.Zero, size);
        var title = UiBuilder.Text(card.Transform, "Heading", heading, 44f, headingColor);
        // The heading keeps 30 free on either side: a card 760 wide gets a heading of 700.
        title.Rect().Place(Anchors.Top, new Vector2(0, 22), new Vector2(size.X - 60, 60));
        return card;
    }

    public static void Title(Transform screen, string text)
    {
        var block = UiBuilder.Rect("Title", screen).Place(Anchors.Top, new Vector2(0, 34), new Vector2(760, 76));
        // On a dark plate: the sky and the meadow behind it are both too light for cream alone.
        UiBuilder.Panel(block.Transform, "Plate", UiColors.Track, cornerRadius: 30f, shadow: false);
        UiBuilder.Text(block.Transform, "Text", text, 56f, UiColors.Cream).Rect().Stretch(6f);
    }

    public static Button Action(Transform parent, string name, string label, Action onClick, Color color, Vector2 size,
        float fontSize = 34f)
    {
        var button = UiBuilder.Button(parent, name, label, onClick, color, fontSize);
        button.Rect().SizeDelta = size;
        button.Image!.CornerRadius = MathF.Min(24f, size.Y / 2f);
        button.GetComponentInChildren<Text>(true)!.Color = UiColors.LabelOn(color);
        return button;
    }

    // A round button with a glyph and a caption under it.
    public static Button Round(Transform parent, string name, Picture icon, string caption, Action onClick, Color color, float size = 96f)
    {
        var button = UiBuilder.Button(parent, name, "", onClick, color);
        button.Image!.CornerRadius = size / 2f;
        button.Rect().SizeDelta = new Vector2(size, size);
        UiBuilder.Image(button.Transform, "Icon", UiColors.LabelOn(color), icon).Rect().Stretch(size * 0.2f);
        if (caption.Length > 0)
        {
            var plate = UiBuilder.Panel(button.Transform, "CaptionPlate", UiColors.Track, cornerRadius: 16f, shadow: false);
            plate.RaycastTarget = false;
            plate.Rect().Place(Anchors.Bottom, new Vector2(0, 36), new Vector2(size + 30, 34));
            UiBuilder.Text(plate.Transform, "Caption", caption, 24f, UiColors.Cream).Rect().Stretch(2f);
        }

        return button;
    }

    // Back (and, where given, home) in the top-left corner.
    public static void Navigation(Transform screen, Action back, Action? home = null)
    {
        Round(screen, "BackButton", MenuIcons.Back, "", back, UiColors.Coral, 76f).Rect()
            .Place(Anchors.TopLeft, new Vector2(28, 28), new Vector2(76, 76));
        // Home starts at 118, while back ends at 28 + 76 = 104, so 14 lies between them.
        if (home != null)
        {
            Round(screen, "HomeButton", MenuIcons.Home, "", home, UiColors.Sky, 76f).Rect()
                .Place(Anchors.TopLeft, new Vector2(118, 28), new Vector2(76, 76));
        }
    }

    // The coin balance pill in the top-right corner; returns its text.
    public static Text CoinBadge(Transform screen)
    {
        var pill = UiBuilder.Panel(screen, "CoinBadge", UiColors.Track, cornerRadius: 30f, shadow: false);
        pill.Rect().Place(Anchors.TopRight, new Vector2(-28, 34), new Vector2(220, 60));
        UiBuilder.Image(pill.Transform, "CoinIcon", Color.White, ContentPictures.Coin()).Rect()
            .Place(Anchors.Left, new Vector2(6, 0), new Vector2(52, 52));
        // The zero only holds the place until the owner of the returned text writes the balance.
        // The icon ends at 58 and the text begins at 220 - 20 - 140 = 60, so they do not touch.
        var amount = UiBuilder.Text(pill.Transform, "Coins", "0", 34f, UiColors.Sunshine, TextAlignment.MiddleRight);
        amount.Rect().Place(Anchors.Right, new Vector2(-20, 0), new Vector2(140, 50));
        return amount;
    }

    // A tall choice card: a picture on a coloured tile, a name and a line under it.
    public static Button Card(Transform parent, string name, Picture picture, string label, string detail, Color color, Action onClick)
    {
        var button = UiBuilder.Button(parent, name, "", onClick, UiColors.Cream);
        button.Image!.CornerRadius = 28f;
        button.Rect().SizeDelta = new Vector2(300, 380);
        var tile = UiBuilder.Image(button.Transform, "Tile", color);
        tile.CornerRadius = 22f;
        tile.RaycastTarget = false;
        tile.Rect().Place(Anchors.Top, new Vector2(0, 16), new Vector2(268, 220));
        var art = UiBuilder.Image(tile.Transform, "Picture", Color.White, picture);
        art.RaycastTarget = false;
        art.PreserveAspect = true;
        // The label under it names the choice; the picture only dresses it.
        art.Decorative = true;
        art.Rect().Stretch(24f);
        UiBuilder.Text(button.Transform, "Label", label, 36f, UiColors.Ink).Rect().Place(Anchors.Top, new Vector2(0, 248), new Vector2(270, 48));
        UiBuilder.Text(button.Transform, "Detail", detail, 22f, UiColors.Stone).Rect().Place(Anchors.Top, new Vector2(0, 298), new Vector2(260, 64));
        return button;
    }
}
