using System.Globalization;
using Zoo.Engine.UI;
using Zoo.Game.Scenes.Choices;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.GamePlay;

// The level's goal: feed a number of animals in this visit that grows with the level and the difficulty. The
// cage-opened panel's confirm counts a feeding once the cage has opened; the goal's last feeding ends the level.
// The first visit's cinematic feeds the first cage for the player, so its confirm does not count: every level
// needs at least one walk of the player's own.
public sealed class LevelGoal : Behaviour
{
    public Text? Progress;
    public Text? Objective;
    public int Fed;
    public int Target;
    bool cinematicFeedPending;

    static Tindle_GameplayManager Manager => Tindle_GameplayManager.Instance!;

    public bool Reached => Target > 0 && Fed >= Target;

    public static int For(int level, Difficulty difficulty) => level + 1 + (int)difficulty;

    // After the manager's first activation, which reads the level.
    protected override void Start()
    {
        var level = Manager.essentials.SelectedLevel;
        Target = For(level, PlayChoices.Current.Difficulty);
        // The manager has shown the cinematic by now when this visit opens with it; its confirm comes first.
        cinematicFeedPending = Manager.essentials.cutsceneobj is { ActiveSelf: true };
        var animals = Target == 1 ? "animal" : "animals";
        Objective?.Value = cinematicFeedPending
            ? string.Create(CultureInfo.InvariantCulture,
                $"Level {level + 1}: watch a keeper feed the first cage, then feed {Target} {animals} yourself! Follow the yellow arrows to each food stall, bring the food back and throw it in.")
            : string.Create(CultureInfo.InvariantCulture,
                $"Level {level + 1}: feed {Target} {animals}! Walk to the open cage, follow the yellow arrows to its food stall, bring the food back and throw it in.");
        Refresh();
    }

    public void CountFeed()
    {
        if (Reached) return;
        if (cinematicFeedPending)
        {
            cinematicFeedPending = false;
            return;
        }
        Fed++;
        Refresh();
        if (!Reached) return;
        var manager = Manager;
        // The keeper stands still for the level-end view; the panel follows after the manager's own wait.
        manager.gameplayPanels.controlPanel?.SetActive(false);
        manager.CharacterAnimator()?.Play("Happy");
        LevelEndView.Show(manager, complete: true);
        manager.LevelComp_Fail(true);
    }

    void Refresh()
    {
        if (Progress != null) Progress.Value = string.Create(CultureInfo.InvariantCulture, $"{Fed} / {Target} fed");
    }
}
