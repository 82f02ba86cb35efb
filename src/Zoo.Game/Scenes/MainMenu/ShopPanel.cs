/*
 * Builds the shop screen, hidden, with three offers side by side, and returns it for the caller to
 * show. Each offer's button hands its reward to the menu's Show_Rewarded_Ad as a callback, so
 * nothing is granted here directly.
 */
using Zoo.Engine.UI;
using Zoo.Game.Content;
using Zoo.Game.Content.Pictures;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.MainMenu;

// Offers paid for by watching a video: coins, every level, or everything.
static class ShopPanel
{
    /// <summary>
    /// Used for both the offer's label and the amount granted, so the two can't drift apart.
    /// </summary>
    public const int VideoCoins = 250;

    public static GameObject Build(Transform canvas, Tindle_MainMenuManager menu)
    {
        var screen = MenuWidgets.Screen(canvas, "ShopPanel");
        var card = MenuWidgets.Modal(screen, "Shop", new Vector2(760, 430), UiColors.Ink);
        var offers = new Behaviour[]
        {
            Offer(card.Transform, "CoinsOffer", ContentPictures.Coin(), $"+{VideoCoins} coins", UiColors.Sunshine,
                () => menu.Show_Rewarded_Ad(() => menu.rewardCoins(VideoCoins))),
            Offer(card.Transform, "LevelsOffer", MenuIcons.Lock, "All levels", UiColors.Sky,
                () => menu.Show_Rewarded_Ad(menu.UnlockAllLevels)),
            Offer(card.Transform, "EverythingOffer", MenuIcons.Star, "Everything", UiColors.Coral,
                () => menu.Show_Rewarded_Ad(menu.UnlockEveryThing)),
        };
        // Three tiles of 210 with two gaps of 24 make 678, which leaves 41 on each side of the 760
        // wide card. The cell size repeats the one set in Offer, so change both together.
        UiLayout.Grid(3, new Vector2(210, 290), new Vector2(24, 0), 100f, offers);
        MenuWidgets.Round(card.Transform, "CloseButton", MenuIcons.Back, "", menu.ReturntoMenu, UiColors.Coral, 64f).Rect()
            .Place(Anchors.TopLeft, new Vector2(20, 20), new Vector2(64, 64));
        UiBuilder.OnBack(screen, menu.ReturntoMenu);
        return screen;
    }

    /// <summary>
    /// Builds one tile: picture, label and watch button from top to bottom. The watch action runs
    /// only on the button, not on the rest of the tile.
    /// </summary>
    static Image Offer(Transform card, string name, Picture picture, string label, Color color, Action watch)
    {
        var tile = UiBuilder.Panel(card, name, color, cornerRadius: 24f, shadow: false);
        tile.Rect().SizeDelta = new Vector2(210, 290);
        UiBuilder.Image(tile.Transform, "Picture", Color.White, picture).Decorative().Rect().Place(Anchors.Top, new Vector2(0, 20), new Vector2(110, 110));
        UiBuilder.Text(tile.Transform, "Label", label, 30f, UiColors.LabelOn(color)).Rect().Place(Anchors.Top, new Vector2(0, 140), new Vector2(190, 44));
        // The leading spaces push the word right, clear of the video icon, which covers 14 to 58
        // of the button's 180 width.
        var button = MenuWidgets.Action(tile.Transform, "Watch", "     Watch", watch, UiColors.Leaf, new Vector2(180, 64), 28f);
        button.Rect().Place(Anchors.Bottom, new Vector2(0, -18), new Vector2(180, 64));
        UiBuilder.Image(button.Transform, "Video", Color.White, MenuIcons.Video).Rect().Place(Anchors.Left, new Vector2(14, 0), new Vector2(44, 44));
        return tile;
    }
}
