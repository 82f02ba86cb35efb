/*
 * Checks what the level grid shows for a given number of unlocked levels: locks, the video badge,
 * the pulse on the newest level and the ticks. xUnit makes a new instance for each test, so each
 * has its own MenuRig, which Dispose takes down. The grid is brought up to date by UpdateLevels,
 * by a reward, by UnlockAllLevels or by the Levels button, and the tests then read it through the
 * helpers. Pulses move only while the rig's host runs.
 */
using Zoo.Engine.Core;
using Zoo.Engine.Platform;
using Zoo.Engine.UI;
using Zoo.Game.Scripts;
using static Zoo.Game.Tests.Menu.MenuRig;

namespace Zoo.Game.Tests.Menu;

public sealed class LevelGridTests : IDisposable
{
    /// <summary>
    /// Positions among a level button's children, with the label at 1; reordering the children
    /// breaks these tests.
    /// </summary>
    const int Group = 2, Badge = 3, Open = 4;
    readonly MenuRig rig = new();

    public void Dispose() => rig.Dispose();

    GameObject Lock(int level) => rig.Menu.levelSelectionData.LevelLocks[level];
    /// <summary>
    /// The button, its lock and its open face must all agree, so a half-opened level does not count
    /// as open. The locks are matched to the buttons by index.
    /// </summary>
    bool IsOpen(int level) => Interactable(rig.Levels[level]) && !Lock(level).ActiveSelf && Child(rig.Levels[level], Open).ActiveSelf;

    [Fact]
    public void Every_level_is_locked_until_the_first_refresh_and_labelled_with_its_number()
    {
        Assert.All(rig.Levels, level => Assert.False(Interactable(level)));
        Assert.All(Enumerable.Range(0, rig.Levels.Count), i => Assert.True(Lock(i).ActiveSelf));
        Assert.Equal("LEVEL 01", Child(rig.Levels[0], 1).GetComponent<Text>()!.Value);
        // The number follows a fixed 0 instead of being padded to two digits, so the tenth level
        // reads 010.
        Assert.Equal("LEVEL 010", Child(rig.Levels[9], 1).GetComponent<Text>()!.Value);
    }

    [Fact]
    public void A_fresh_grid_opens_the_first_level_pulsing_and_offers_the_second_for_a_video()
    {
        rig.Menu.UpdateLevels();
        Assert.True(IsOpen(0));
        Assert.True(Child(Child(rig.Levels[0], Group), 0).ActiveSelf);
        Assert.True(Child(rig.Levels[1], Badge).ActiveSelf);
        Assert.False(Interactable(rig.Levels[1]));
        Assert.False(Child(rig.Levels[2], Badge).ActiveSelf);

        // The times add up: the badge is checked at 0.15 s, at its small end, and the level at
        // 0.15 + 0.1 = 0.25 s, at its large end. The 0.03 tolerance allows for whole frames.
        rig.Host.RunSeconds(0.15f);
        Assert.Equal(0.8f, Child(rig.Levels[1], Badge).Transform.LocalScale.X, 0.03f);
        rig.Host.RunSeconds(0.1f);
        Assert.Equal(1.1f, rig.Levels[0].Transform.LocalScale.X, 0.03f);
    }

    [Fact]
    public void The_video_on_the_badge_opens_that_level_and_moves_the_badge_on()
    {
        rig.Menu.UpdateLevels();
        rig.WatchRewarded(() => rig.Menu.LevelSelectionrewardAD(1), earned: true);

        // The stored value is a count while the levels go by index: 2 means 0 and 1 are open, so
        // the badge moves to index 2, the first one still locked.
        Assert.Equal(2, Pref(ProgressKeys.TotalLevelUnlocked));
        Assert.True(IsOpen(0) && IsOpen(1));
        Assert.False(Child(rig.Levels[1], Badge).ActiveSelf);
        Assert.True(Child(rig.Levels[2], Badge).ActiveSelf);
        foreach (var level in new[] { 0, 1 })
        {
            var group = Child(rig.Levels[level], Group);
            // Both open levels now show the group's second child instead of its first, the newly
            // opened one included.
            Assert.Equal((false, true), (Child(group, 0).ActiveSelf, Child(group, 1).ActiveSelf));
        }
    }

    [Fact]
    public void A_video_closed_early_leaves_the_level_locked()
    {
        rig.Menu.UpdateLevels();
        rig.WatchRewarded(() => rig.Menu.LevelSelectionrewardAD(1), earned: false);
        Assert.Equal(1, Pref(ProgressKeys.TotalLevelUnlocked));
        Assert.False(IsOpen(1));
    }

    [Fact]
    public void With_every_level_open_no_badge_shows_and_the_last_level_pulses()
    {
        // No UpdateLevels call is needed here, since unlocking everything refreshes the grid as
        // well.
        rig.Menu.UnlockAllLevels();
        Assert.All(Enumerable.Range(0, rig.Levels.Count), i => Assert.True(IsOpen(i)));
        Assert.All(rig.Levels, level => Assert.False(Child(level, Badge).ActiveSelf));
        rig.Host.RunSeconds(0.25f);
        Assert.Equal(1.1f, rig.Levels[^1].Transform.LocalScale.X, 0.03f);
    }

    [Fact]
    public void Opening_the_grid_again_restarts_its_pulses_instead_of_stacking_them()
    {
        rig.ToCharacterPanel();
        var open = rig.Host.Find("LevelsButton")!.GetComponent<Button>()!;
        open.Click();
        rig.Host.RunSeconds(0.1f);
        rig.Menu.ReturntoGunSelection();
        open.Click();

        // Checked before any frame runs: the second click itself must put the scale back to
        // exactly 1. The peak 0.25 s later is therefore timed from that click, not from the first.
        Assert.Equal(1f, rig.Levels[0].Transform.LocalScale.X);
        rig.Host.RunSeconds(0.25f);
        Assert.Equal(1.1f, rig.Levels[0].Transform.LocalScale.X, 0.03f);
    }

    // An open level not yet played carries no tick; the ones before the newest open level do.
    [Theory]
    [InlineData(1, "....")]
    [InlineData(2, "+...")]
    [InlineData(4, "+++.")]
    public void The_tick_marks_only_levels_played_through(int unlocked, string ticks)
    {
        // The count has to be stored before UpdateLevels, which works from it. With 4 unlocked,
        // levels 0 to 2 carry ticks and level 3, the newest, does not, giving "+++.".
        PlayerPrefs.SetInt(ProgressKeys.TotalLevelUnlocked, unlocked);
        rig.Menu.UpdateLevels();
        // ActiveInHierarchy holds only when all parents are active too, so the panel must be shown
        // before the ticks are read.
        rig.Panels.LevelSelectionPanel.SetActive(true);
        rig.Host.Step();
        var shown = string.Concat(Enumerable.Range(0, ticks.Length).Select(i =>
            Child(rig.Levels[i], Open).Transform.Find("Tick")!.GameObject.ActiveInHierarchy ? '+' : '.'));
        Assert.Equal(ticks, shown);
        Assert.All(Enumerable.Range(0, unlocked), i => Assert.True(IsOpen(i)));
    }
}
