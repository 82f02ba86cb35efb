/*
 * Builds the menu's first screen: the animated title, the coin badge, a large PLAY button and a
 * row of three round buttons. Presses go straight to manager methods, and the coin badge is stored
 * in the manager's coins. The two scale loops are started once during Build and repeat without
 * end, so nothing later has to drive them.
 */
using Zoo.Engine.Tweening;
using Zoo.Engine.UI;
using Zoo.Game.Content;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.MainMenu;

static class MainMenuPanel
{
    public static GameObject Build(Transform canvas, Tindle_MainMenuManager menu)
    {
        var screen = MenuWidgets.Screen(canvas, "MainMenuPanel");
        // An empty group holds the plate, texts and shadows, so a single scale moves them as one.
        var title = UiBuilder.Rect("Title", screen.Transform).Place(Anchors.Top, new Vector2(0, 40), new Vector2(820, 200));
        // A dark plate under the title: the sky and the meadow behind it are too light for sunshine and cream.
        UiBuilder.Panel(title.Transform, "Plate", UiColors.Track, cornerRadius: 36f, shadow: false).Rect()
            .Place(Anchors.Top, new Vector2(0, -4), new Vector2(820, 184));
        // Shadows are made before the text they belong to, so they draw beneath it. This one is
        // offset by 4 and 6, the tagline's by 2 and 3.
        UiBuilder.Text(title.Transform, "TitleShadow", "Happy Zoo Keeper", 92f, UiColors.Ink).Decorative().Rect()
            .Place(Anchors.Top, new Vector2(4, 6), new Vector2(820, 120));
        UiBuilder.Text(title.Transform, "TitleText", "Happy Zoo Keeper", 92f, UiColors.Sunshine).Rect()
            .Place(Anchors.Top, Vector2.Zero, new Vector2(820, 120));
        UiBuilder.Text(title.Transform, "TaglineShadow", "The animals are hungry!", 34f, UiColors.SoftShadow).Decorative().Rect()
            .Place(Anchors.Top, new Vector2(2, 129), new Vector2(820, 44));
        UiBuilder.Text(title.Transform, "Tagline", "The animals are hungry!", 34f, UiColors.Cream).Rect()
            .Place(Anchors.Top, new Vector2(0, 126), new Vector2(820, 44));
        // Swells to 1.03 in 1.4 seconds and back again; -1 means endless loops, and Yoyo avoids a
        // jump at each turn.
        title.Transform.ScaleTo(1.03f, 1.4f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

        menu.coins.MainMenuCoins = MenuWidgets.CoinBadge(screen.Transform);

        var play = MenuWidgets.Action(screen.Transform, "PlayButton", "PLAY", menu.Play, UiColors.Leaf, new Vector2(340, 110), 56f);
        // Centred on its position, so the pulse below grows it evenly on all sides.
        play.Rect().Place(Anchors.Bottom, new Vector2(0, -200), new Vector2(340, 110), Anchors.Center);
        play.Transform.ScaleTo(1.08f, 0.6f).SetEase(Ease.InOutSine).SetLoops(-1, LoopType.Yoyo);

        var shop = MenuWidgets.Round(screen.Transform, "ShopButton", MenuIcons.Cart, "Shop", menu.Shop, UiColors.Sunshine);
        var settings = MenuWidgets.Round(screen.Transform, "SettingButton", MenuIcons.Gear, "Settings", menu.Setting, UiColors.Sky);
        var exit = MenuWidgets.Round(screen.Transform, "ExitButton", MenuIcons.Power, "Exit", menu.Exit, UiColors.Coral);
        UiLayout.Row(Anchors.Bottom, -62, 64, shop, settings, exit);

        // Back does the same as the Exit button and does not close the application directly.
        UiBuilder.OnBack(screen, menu.Exit);
        return screen;
    }
}
