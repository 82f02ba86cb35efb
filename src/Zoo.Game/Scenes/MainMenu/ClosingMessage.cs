/*
 * Shows a pending menu message once, as a modal card. Build reads the message from the shared
 * PlayChoices and does nothing when there is none; otherwise it clears the message before
 * building, so a later build of the menu finds nothing to repeat.
 */
using Zoo.Engine.UI;
using Zoo.Game.Content;
using Zoo.Game.Scenes.Choices;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.MainMenu;

// A word from the zoo that the gameplay left for the menu (after the last level): shown once over the main menu.
static class ClosingMessage
{
    public static void Build(Transform canvas, Tindle_MainMenuManager menu)
    {
        var choices = PlayChoices.Current;
        if (choices.MenuMessage is not { } message) return;
        choices.MenuMessage = null;
        var screen = MenuWidgets.Screen(canvas, "ClosingMessage");
        var card = MenuWidgets.Modal(screen, "Well done, keeper!", new Vector2(640, 340), UiColors.Leaf);
        UiBuilder.Text(card.Transform, "Body", message, 28f, UiColors.Ink).Rect()
            .Place(Anchors.Top, new Vector2(0, 96), new Vector2(560, 110));
        // One handler serves both the OK button and the back action, so the two ways out cannot
        // drift apart.
        void Close()
        {
            menu.PlayButtonSound();
            screen.SetActive(false);
        }
        MenuWidgets.Action(card.Transform, "OkButton", "OK", Close, UiColors.Sunshine, new Vector2(220, 76)).Rect()
            .Place(Anchors.Bottom, new Vector2(0, -32), new Vector2(220, 76));
        UiBuilder.OnBack(screen, Close);
        screen.SetActive(true);
    }
}
