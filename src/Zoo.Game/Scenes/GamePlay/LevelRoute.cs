using Zoo.Game.Scenes.Choices;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.GamePlay;

// The complete panel's Next: the manager's own Next (the stored level moves on, the coins fly), then the loading
// bar into that level, or after the last one home to the menu with a word of thanks. Its Replay plays the same
// level again even after the bonus claim has moved the stored level on.
static class LevelRoute
{
    public const string FinalMessage = "You fed every animal in all ten zoos! Pick any level to play it again.";

    public static void Next(Tindle_GameplayManager manager)
    {
        if (!manager.essentials.nextbtn) return;
        manager.Next();
        if (manager.essentials.SelectedLevel >= manager.essentials.Levels.Length - 1)
        {
            PlayChoices.Current.MenuMessage = FinalMessage;
            manager.Home();
        }
        else
        {
            manager.Restart();
        }
    }

    public static void Replay(Tindle_GameplayManager manager)
    {
        PlayerPrefs.SetInt(ProgressKeys.SelectedLevel, manager.essentials.SelectedLevel);
        manager.Restart();
    }
}
