/*
 * Builds the card that asks before quitting, with every way out handled by the manager.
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
        var size = new Vector2(220, 76);
        // The buttons get only their shared size on creation; the row places them along the card's
        // bottom.
        UiLayout.Row(Anchors.Bottom, -32, 40,
            MenuWidgets.Action(card.Transform, "StayButton", "Stay", menu.ReturntoMenu, UiColors.Leaf, size),
            MenuWidgets.Action(card.Transform, "QuitButton", "Quit", menu.CloseApplication, UiColors.Stone, size));
        // Back counts as Stay, so leaving the game from here takes a deliberate press of Quit.
        UiBuilder.OnBack(screen, menu.ReturntoMenu);
        return screen;
    }
}
