using Zoo.Engine.UI;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.MainMenu;

// Pick records the choice for this launch before the chain leads on.
readonly record struct Choice(string Name, Picture Picture, string Label, string Detail, Color Color, Action Pick);

// The panel of one step of the selection chain: a title, a row of cards that all lead on, back and home. Where it
// leads on and back to is the manager's chain's business.
static class ChoiceScreen
{
    public static GameObject Build(Transform canvas, string name, string title, Tindle_MainMenuManager menu,
        params Choice[] choices)
    {
        var screen = MenuWidgets.Screen(canvas, name);
        void next() => menu.Advance(screen);
        void back() => menu.Back(screen);
        MenuWidgets.Title(screen.Transform, title);
        MenuWidgets.Navigation(screen.Transform, back, menu.ReturntoMenu);
        var cards = new Behaviour[choices.Length];
        for (var i = 0; i < choices.Length; i++)
        {
            var c = choices[i];
            cards[i] = MenuWidgets.Card(screen.Transform, c.Name, c.Picture, c.Label, c.Detail, c.Color, () =>
            {
                c.Pick();
                next();
            });
        }
        UiLayout.Grid(choices.Length, new Vector2(300, 380), new Vector2(36, 0), 170f, cards);
        UiBuilder.OnBack(screen, back);
        return screen;
    }
}
