/*
 * Follows a first visit from the cinematic to the player's own first feeding, and checks the
 * prompts that lead through it. GameplayRun with storedCage 0 starts on the cinematic, whose throw
 * feeds cage 0; its confirm makes cage 1 current and hands the player a normal cage cycle.
 * FirstVisitCoach moves through its steps as that happens, while LevelGoal counts the player's own
 * feedings. The waits follow the cinematic: one second of pause, five of walking, then the throw.
 */
using System.Numerics;
using Zoo.Engine.Input;
using Zoo.Engine.Platform;
using Zoo.Engine.UI;
using Zoo.Game.Scenes.Choices;
using Zoo.Game.Scenes.GamePlay;
using Zoo.Game.Scripts;
using Step = Zoo.Game.Scenes.GamePlay.FirstVisitCoach.Step;

namespace Zoo.Game.Tests.Gameplay;

public sealed class FirstVisitTests
{
    [Fact]
    public void A_fresh_install_opens_on_the_cinematic_and_hands_over_to_the_keeper()
    {
        // Nothing is stored as open, so the 1 in Cage(0) is written by the scene itself as it
        // starts.
        using var run = new GameplayRun(storedCage: 0, openCages: 0);
        Assert.Equal(1, PlayerPrefs.GetInt(ProgressKeys.Cage(0)));
        Assert.True(run.Essentials.cutsceneobj!.ActiveSelf);
        Assert.False(run.Essentials.Player!.ActiveSelf);
        for (var i = 0; i < run.Manager.animals.Length; i++)
        {
            Assert.Equal(i == 0, run.Manager.animals[i].animalObj.ActiveSelf);
            Assert.False(run.Stall(i).ActiveSelf);
        }
        Assert.True(run.Manager.animals[0].animalObj.Transform.GetChild(0).GameObject.ActiveSelf);
        Assert.Equal(1, run.Events("Cage1start"));

        var cinematic = run.Essentials.cutsceneobj.GetComponent<Tindle_CenimaticManger>()!;
        var walker = cinematic.player!.Transform;
        var from = walker.Position;
        // One second of pause plus half of the five-second walk, so the walker should be midway;
        // 2.6 s more make 6.1 s, just past the end.
        run.Seconds(1f + 2.5f);
        var halfway = Vector3.Lerp(from, cinematic.pos[0].Position, 0.5f);
        Assert.True(Vector3.Distance(halfway, walker.Position) < 0.3f, "the walk runs at a constant speed");
        Assert.False(run.Panels.controlPanel!.ActiveSelf);
        run.Seconds(2.6f);
        Assert.Equal(cinematic.pos[0].Position, walker.Position);
        Assert.True(cinematic.throwBtn!.ActiveSelf, "the throw button shows when the walk ends");

        Assert.True(cinematic.throwBtn.GetComponent<Zoo.Engine.UI.Button>()!.Click());
        // The checks at 1.95 s and 2.05 s bracket the panel's opening two seconds after the throw.
        run.Seconds(1.95f);
        Assert.False(run.Panels.cageUnlock!.ActiveSelf);
        run.Seconds(0.1f);
        Assert.True(run.Panels.cageUnlock.ActiveSelf);
        Assert.Same(run.Manager.animals[1].animalImg, run.Essentials.animalImg!.Picture);
        run.Seconds(0.5f);
        Assert.False(run.Essentials.cutsceneobj.ActiveSelf);
        Assert.True(run.Essentials.Player.ActiveSelf);
        Assert.True(run.Panels.controlPanel.ActiveSelf);
        Assert.False(cinematic.throwBtn.ActiveSelf);
        // No arrival marker may be on while the panel still waits for its confirm, which is what
        // brings up cage 1's.
        Assert.All(run.Manager.animals, a => Assert.False(a.animalObj.Transform.GetChild(0).GetChild(0).GameObject.ActiveSelf));

        run.Seconds(3f);
        Assert.True(run.Press(run.Panels.cageUnlock, "OkBtn"));
        Assert.Equal(1, PlayerPrefs.GetInt(ProgressKeys.TotalCagesUnlocked));
        Assert.Equal(1, PlayerPrefs.GetInt(ProgressKeys.Cage(1)));
        Assert.True(run.Arrival(1).GameObject.ActiveInHierarchy);
    }

    [Fact]
    public void A_stored_cage_beyond_the_list_starts_at_a_random_cage_short_of_the_last()
    {
        // Ten cages have indexes 0 to 9, so a stored 10 names none of them.
        using var run = new GameplayRun(storedCage: 10, openCages: 10);
        Assert.InRange(run.Current, 0, 8);
        Assert.True(run.Essentials.Player!.ActiveSelf);
        Assert.False(run.Essentials.cutsceneobj!.ActiveSelf);
    }

    [Theory]
    [InlineData(Difficulty.Easy)]
    [InlineData(Difficulty.Normal)]
    [InlineData(Difficulty.Hard)]
    public void Level_one_needs_the_players_own_walk_and_prompts_each_step_of_it(Difficulty difficulty)
    {
        // The callback runs before the scene loads, so the difficulty is in place when the level
        // is built.
        using var run = new GameplayRun(storedCage: 0, openCages: 0, () => PlayChoices.Current.Difficulty = difficulty);
        var coach = run.Host.FindAll<FirstVisitCoach>().Single();
        var line = run.Host.Find("CoachLine")!.GetComponent<Text>()!;
        var goal = run.Host.FindAll<LevelGoal>().Single();
        var cinematic = run.Essentials.cutsceneobj!.GetComponent<Tindle_CenimaticManger>()!;
        Assert.Equal(Step.None, coach.Current);
        run.Press(run.Panels.ObjectivePanel!, "OkBtn");
        run.Seconds(0.5f);
        Assert.Equal(Step.Watch, coach.Current);
        run.Seconds(6f);
        Assert.Equal(Step.Throw, coach.Current);
        Assert.Equal("Press Space to throw", line.Value);
        Assert.True(run.Host.Find("CoachPlate")!.ActiveInHierarchy);

        cinematic.throwBtn!.GetComponent<Button>()!.Click();
        run.Seconds(5.6f);
        Assert.Equal(Step.OpenCage, coach.Current);
        run.Press(run.Panels.cageUnlock!, "OkBtn");
        run.Host.Step();
        // The cinematic's feeding of cage 0 does not count towards the goal, so the level cannot
        // be won by watching.
        Assert.Equal(0, goal.Fed);
        Assert.Equal($"0 / {goal.Target} fed", run.Host.Find("GoalProgress")!.GetComponent<Text>()!.Value);
        // Assert.False over an "or" demands that both are inactive.
        Assert.False(run.Panels.CompletePanel!.ActiveSelf || run.Essentials.cutsceneobj.ActiveSelf);
        Assert.Equal(Step.WalkToCage, coach.Current);
        Assert.Contains("W A S D", line.Value);

        run.Walk(run.Arrival(1).Position);
        Assert.Equal(Step.None, coach.Current);
        run.Seconds(3.6f);
        Assert.Equal(Step.ToStall, coach.Current);
        run.WalkToStall(1);
        Assert.Equal(Step.TakeFood, coach.Current);
        run.Press(run.Panels.StallPopUP!, "AcceptBtn");
        run.Seconds(0.6f);
        Assert.Equal(Step.BackToCage, coach.Current);
        run.Walk(run.Arrival(1).Position);
        run.Seconds(FeedingTimeline.ToControl + 0.2f);
        run.Press(run.Panels.cageUnlock!, "OkBtn");
        run.Host.Step();
        Assert.Equal(1, goal.Fed);
        Assert.Equal(Step.None, coach.Current);
        Assert.False(run.Host.Find("CoachPlate")!.ActiveInHierarchy, "the prompts end with the player's first feeding");
        run.Seconds(4f);
        // One feeding completes the level on Easy only; Normal, for one, has a target of 2.
        Assert.Equal(difficulty == Difficulty.Easy, run.Panels.CompletePanel.ActiveSelf);
    }

    [Fact]
    public void A_visit_without_the_cinematic_counts_its_first_feeding_and_shows_no_prompts()
    {
        using var run = new GameplayRun(storedCage: 1, openCages: 2);
        run.Press(run.Panels.ObjectivePanel!, "OkBtn");
        run.Seconds(0.6f);
        Assert.Equal(Step.None, run.Host.FindAll<FirstVisitCoach>().Single().Current);
        // FeedCurrentCage also presses the confirm, so the count is read after a finished feeding.
        run.FeedCurrentCage();
        Assert.Equal(1, run.Host.FindAll<LevelGoal>().Single().Fed);
    }

    // Keys named as the player bound them: T throws, I walks forward.
    [Fact]
    public void The_prompts_name_the_keys_as_the_player_bound_them()
    {
        using var run = new GameplayRun(storedCage: 0, openCages: 0, () =>
        {
            // Binding happens before the scene loads. Rebinding W changes the first letter of the
            // walking keys, W A S D to I A S D, while Enter is left alone.
            Assert.True(Bind(Key.Space, 'T'));
            Assert.True(Bind(Key.W, 'I'));
        });
        Assert.Equal("Press T to throw", FirstVisitCoach.KeyText(Step.Throw));
        Assert.StartsWith("Walk with I A S D", FirstVisitCoach.KeyText(Step.WalkToCage));
        Assert.Equal("Press Enter to open the next cage", FirstVisitCoach.KeyText(Step.OpenCage));
    }

    /// <summary>
    /// Returns whether the key was taken, which the caller asserts, so a refused binding fails
    /// there and not later as a wrong text.
    /// </summary>
    static bool Bind(Key key, char letter) => Input.Bindings.TryBind(key, KeyCodes.Letter(letter), out _);
}
