/*
 * Follows the level loop: the stored level is brought into range, LevelGoal sets how many animals
 * to feed, and reaching that number opens the complete panel, whose buttons lead to the next
 * level, the same one or the menu. Levels are stored and indexed from 0 but shown to the player
 * from 1. The tests wait 3.6 s for the complete panel and 3.2 s for the loading bar, each a little
 * longer than the delay it covers. Some feed through real play, others count feeds or call the
 * manager directly.
 */
using Zoo.Engine.Core;
using Zoo.Engine.Platform;
using Zoo.Engine.UI;
using Zoo.Game.Scenes.Choices;
using Zoo.Game.Scenes.GamePlay;
using Zoo.Game.Scenes.MainMenu;
using Zoo.Game.Scripts;

namespace Zoo.Game.Tests.Gameplay;

// A level from its stored choice to its goal, its complete panel and on into the next level.
public sealed class LevelLoopTests
{
    /// <summary>
    /// Single also checks that the scene holds exactly one goal.
    /// </summary>
    static LevelGoal Goal(GameplayRun run) => run.Host.FindAll<LevelGoal>().Single();

    /// <summary>
    /// Searches inactive objects too, so the text can still be read after the panel has been
    /// confirmed and closed.
    /// </summary>
    static string Objective(GameplayRun run) =>
        run.Panels.ObjectivePanel!.GetComponentsInChildren<Text>(true).Single(t => t.GameObject.Name == "Goal").Value;

    static string Hud(GameplayRun run) => run.Host.Find("GoalProgress")!.GetComponent<Text>()!.Value;

    /// <summary>
    /// Out-of-range values go to the nearest end: 10 and 99 play index 9, and -3 plays index 0.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 4)]
    [InlineData(9, 9)]
    [InlineData(10, 9)]
    [InlineData(99, 9)]
    [InlineData(-3, 0)]
    public void The_stored_level_is_played_brought_into_the_level_range(int stored, int played)
    {
        using var run = new GameplayRun(storedCage: 3, openCages: 4, () => PlayerPrefs.SetInt(ProgressKeys.SelectedLevel, stored));

        Assert.Equal(played, run.Essentials.SelectedLevel);
        Assert.True(run.Essentials.Levels[played].ActiveSelf, "the level's set piece shows");
        Assert.Single(run.Essentials.Levels, level => level.ActiveSelf);
        // The difficulty is left at normal, which adds 2 to the level index.
        Assert.Equal(played + 2, Goal(run).Target);
    }

    /// <summary>
    /// The target is the level index plus 1, 2 or 3 for easy, normal and hard: easy at index 9
    /// gives 10, hard at index 9 gives 12.
    /// </summary>
    [Theory]
    [InlineData(Difficulty.Easy, 0, 1)]
    [InlineData(Difficulty.Normal, 0, 2)]
    [InlineData(Difficulty.Hard, 0, 3)]
    [InlineData(Difficulty.Easy, 9, 10)]
    [InlineData(Difficulty.Normal, 4, 6)]
    [InlineData(Difficulty.Hard, 9, 12)]
    public void The_goal_grows_with_the_level_and_the_difficulty(Difficulty difficulty, int level, int target) =>
        Assert.Equal(target, LevelGoal.For(level, difficulty));

    [Fact]
    public void Feeding_the_goal_completes_the_level_and_next_loads_the_following_one()
    {
        using var run = new GameplayRun(storedCage: 1, openCages: 2, () => PlayerPrefs.SetInt(ProgressKeys.TotalLevelUnlocked, 1));
        run.Press(run.Panels.ObjectivePanel!, "OkBtn");
        run.Seconds(0.6f);
        Assert.Equal("0 / 2 fed", Hud(run));
        Assert.StartsWith("Level 1: feed 2 animals!", Objective(run));

        run.FeedCurrentCage();
        Assert.Equal("1 / 2 fed", Hud(run));
        // Four seconds is longer than the complete panel's delay, so a completion started by the
        // first feeding would show by now.
        run.Seconds(4f);
        Assert.False(run.Panels.CompletePanel!.ActiveSelf, "one feeding of two does not end the level");

        run.Seconds(1f);
        run.FeedCurrentCage();
        Assert.Equal("2 / 2 fed", Hud(run));
        Assert.False(run.Panels.controlPanel!.ActiveSelf, "the keeper stops when the goal is reached");
        run.Seconds(3.6f);
        Assert.True(run.Panels.CompletePanel.ActiveSelf);
        Assert.Equal("100", run.Manager.texts.GameCompleteCoinText!.Value);
        Assert.Equal(2, PlayerPrefs.GetInt(ProgressKeys.TotalLevelUnlocked));

        // Next stores the following index at once, but the scene reloads only after the loading
        // bar. The checks after the wait therefore read the new scene: index 1, prize 150 and a
        // goal of 1 + 2 = 3.
        Assert.True(run.Press(run.Panels.CompletePanel, "NextBtn"));
        Assert.Equal(1, PlayerPrefs.GetInt(ProgressKeys.SelectedLevel));
        run.Seconds(3.2f);
        Assert.Equal("GamePlay", run.Host.CurrentScene);
        Assert.Equal(1, run.Essentials.SelectedLevel);
        Assert.True(run.Essentials.Levels[1].ActiveSelf);
        Assert.Equal(150, run.Essentials.LevelPrize[1]);
        Assert.Equal("0 / 3 fed", Hud(run));
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    public void Reaching_the_goal_from_level_four_on_shows_the_unlock_meter(int level, bool meter)
    {
        using var run = new GameplayRun(storedCage: 3, openCages: 4, () => PlayerPrefs.SetInt(ProgressKeys.SelectedLevel, level));
        var goal = Goal(run);
        // Counting feeds directly reaches the goal without walking from cage to cage, 4 times for
        // index 2 and 5 for index 3.
        for (var i = 0; i < goal.Target; i++) goal.CountFeed();
        run.Seconds(3.6f);
        Assert.True(run.Panels.CompletePanel!.ActiveSelf);
        Assert.Equal(meter, run.Panels.characterUnlock!.ActiveSelf);
        // The prize is 100 plus 50 for each level index: 200 for index 2 and 250 for index 3.
        Assert.Equal((100 + 50 * level).ToString(), run.Manager.texts.GameCompleteCoinText!.Value);
        Assert.True(run.Manager.Character[run.Essentials.SelectedChacrter].levelEndCamera.ActiveSelf, "the level-end view shows the keeper");
    }

    [Fact]
    public void Replay_after_the_bonus_claim_plays_the_same_level_again()
    {
        using var run = new GameplayRun(storedCage: 3, openCages: 4, () => PlayerPrefs.SetInt(ProgressKeys.SelectedLevel, 2));
        run.Manager.LevelComp_Fail(true);
        run.Seconds(3.6f);
        run.Host.FindAll<RewardMeterPointer>().Single().reward();
        // Claiming the bonus already moves the stored level on to 3. Restart must still bring back
        // level 2, the one just played, and not simply load what is stored.
        Assert.Equal(3, PlayerPrefs.GetInt(ProgressKeys.SelectedLevel));

        Assert.True(run.Press(run.Panels.CompletePanel!, "RestartBtn"));
        run.Seconds(3.2f);
        Assert.Equal(2, run.Essentials.SelectedLevel);
    }

    [Fact]
    public void Next_after_the_last_level_goes_home_with_a_closing_message()
    {
        using var run = new GameplayRun(storedCage: 3, openCages: 4, () =>
        {
            PlayerPrefs.SetInt(ProgressKeys.SelectedLevel, 9);
            PlayerPrefs.SetInt(ProgressKeys.TotalLevelUnlocked, 10);
        });
        // GameplayRun registers the gameplay scene; the menu is added here because Next leads to
        // it after index 9.
        run.Host.RegisterScene("MainMenu", () => MainMenuScene.Build(run.Host));
        run.Manager.LevelComp_Fail(true);
        run.Seconds(3.6f);

        Assert.True(run.Press(run.Panels.CompletePanel!, "NextBtn"));
        run.Seconds(3.2f);
        Assert.Equal("MainMenu", run.Host.CurrentScene);
        Assert.True(run.Host.Find("ClosingMessage")!.ActiveSelf);
        // The menu has shown the message and cleared it from the choices, so it won't appear again
        // on a later visit.
        Assert.Null(PlayChoices.Current.MenuMessage);
        // The count was 10 before the completion and doesn't grow past the number of levels.
        Assert.Equal(10, PlayerPrefs.GetInt(ProgressKeys.TotalLevelUnlocked));
    }

}
