/*
 * Builds the hidden card that asks whether to quit, and returns it for the manager to show.
 */
using Zoo.Engine.UI;
using Zoo.Game.Content;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.MainMenu;

static class ExitPanel
{
    public static GameObject Build(Transform canvas, Tindle_MainMenuManager menu)
    {
        var screen = MenuWidgets.Screen(canvas, "ExitPanel");
        var card = MenuWidgets.Modal(screen, "Leaving so soon?", new Vector2(600, 320), UiColors.Coral);
        UiBuilder.Text(card.Transform, "Body", "The animals will miss you. Come back at feeding time!", 28f, UiColors.Ink).Rect()
            .Place(Anchors.Top, new Vector2(0, 96), new Vector2(520, 90));
        // The centres lie 260 apart and each button is 220 wide, which leaves a gap of 40 between
        // Stay and Quit.
        MenuWidgets.Action(card.Transform, "StayButton", "Stay", menu.ReturntoMenu, UiColors.Leaf, new Vector2(220, 76)).Rect()
            .Place(Anchors.Bottom, new Vector2(-130, -32), new Vector2(220, 76));
        MenuWidgets.Action(card.Transform, "QuitButton", "Quit", menu.CloseApplication, UiColors.Stone, new Vector2(220, 76)).Rect()
            .Place(Anchors.Bottom, new Vector2(130, -32), new Vector2(220, 76));
        // Back counts as Stay, so only a press on Quit reaches CloseApplication.
        UiBuilder.OnBack(screen, menu.ReturntoMenu);
        return screen;
    }
}
