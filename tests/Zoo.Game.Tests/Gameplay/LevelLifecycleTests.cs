/*
 * Checks what the gameplay manager does around a level: interstitial timing, pause, completion,
 * restart, coins and the end panels. Most tests call the manager's methods directly instead of
 * walking the keeper, so each one isolates a single rule. Timed steps are checked with two waits,
 * one just short of the moment and one just past it. Stored flags must be set in the before hook
 * when the scene reads them at its start.
 */
using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Platform;
using Zoo.Engine.UI;
using Zoo.Game.Content;
using Zoo.Game.Scripts;
using Zoo.Game.Tests.AdEssentials;

namespace Zoo.Game.Tests.Gameplay;

public sealed class LevelLifecycleTests
{
    /// <summary>
    /// Counts the show calls recorded by the ads harness since the run began. Tests take it once as
    /// a baseline and compare differences, so an ad shown during start-up doesn't disturb them.
    /// </summary>
    static int Shown(GameplayRun run) => run.Ads.Calls("ads.ShowInterstitial").Count;

    [Fact]
    public void The_first_completion_after_the_menu_requests_no_interstitial_and_sets_the_flag()
    {
        using var run = new GameplayRun(storedCage: 3, openCages: 4);
        run.Seconds(1f);
        var start = Shown(run);
        run.Manager.ObjectiveOkBtn();
        run.Seconds(0.6f);
        // Confirming the objective brings one interstitial of its own, so the completion below
        // must leave the count at start + 1.
        Assert.Equal(start + 1, Shown(run));

        run.Manager.LevelComp_Fail(true);
        run.Seconds(3.4f);
        // The complete panel comes 3.5 s after the call: still hidden at 3.4 s, shown at 3.6 s.
        Assert.False(run.Panels.CompletePanel!.ActiveSelf);
        run.Seconds(0.2f);
        Assert.True(run.Panels.CompletePanel.ActiveSelf);
        Assert.False(run.Panels.characterUnlock!.ActiveSelf);
        Assert.Equal("100", run.Manager.texts.GameCompleteCoinText!.Value);
        // FromMenu was not stored before the run, which marks this as the first completion; the
        // completion sets it to 1.
        Assert.Equal(1, PlayerPrefs.GetInt(ProgressKeys.FromMenu));
        run.Seconds(1f);
        Assert.Equal(start + 1, Shown(run));
    }

    [Fact]
    public void A_pause_holds_its_interstitial_until_the_clock_runs_again()
    {
        using var run = new GameplayRun(storedCage: 3, openCages: 4, () => PlayerPrefs.SetInt(ProgressKeys.FromMenu, 1));
        run.Seconds(1f);
        var start = Shown(run);
        run.Manager.Pause();
        Assert.Equal(0f, Time.TimeScale);
        // Frames go on during these ten seconds, but at time scale 0 the interstitial's delay
        // doesn't advance. After Resume it still needs its full half second: nothing at 0.45 s,
        // one ad at 0.55 s.
        run.Seconds(10f);
        Assert.Equal(start, Shown(run));
        run.Manager.Resume();
        run.Seconds(0.45f);
        Assert.Equal(start, Shown(run));
        run.Seconds(0.1f);
        Assert.Equal(start + 1, Shown(run));
        Assert.Contains(run.Ads.Analytics.Events, e => e.Name == "GamePasued_Screen");
    }

    /// <summary>
    /// The unlocked value is a count and the level an index. With 4 unlocked, the highest level is
    /// index 3, so completing it gives 5, while index 2 is a replay and leaves 4. In the last row
    /// the count is already 10 and stays there.
    /// </summary>
    [Theory]
    [InlineData(4, 3, 5)]
    [InlineData(4, 2, 4)]
    [InlineData(10, 9, 10)]
    public void Completion_unlocks_the_next_level_only_from_the_highest(int unlocked, int level, int expected)
    {
        using var run = new GameplayRun(storedCage: 3, openCages: 4, () => PlayerPrefs.SetInt(ProgressKeys.TotalLevelUnlocked, unlocked));
        // Overrides the level after the scene has loaded, so the stored choice plays no part, and
        // LevelComplete is called without the usual delay before the panel.
        run.Essentials.SelectedLevel = level;
        run.Manager.LevelComplete();
        Assert.Equal(expected, PlayerPrefs.GetInt(ProgressKeys.TotalLevelUnlocked));
        // The character unlock panel joins in from index 3, the fourth level, on.
        Assert.Equal(level > 2, run.Panels.characterUnlock!.ActiveSelf);
    }

    [Fact]
    public void Restart_runs_the_loading_bar_for_three_seconds_then_reloads()
    {
        using var run = new GameplayRun(storedCage: 3, openCages: 4);
        var before = run.Manager;
        var food = run.Keeper.GetComponent<Tindle_Player>()!.items[0].ItemImg;
        run.Manager.Restart();
        Assert.True(run.Panels.LoadingPanel!.ActiveSelf);
        run.Seconds(2.85f);
        // The manager instance serves as the sign of a reload: the old one is still in place at
        // 2.85 s, and a new one has replaced it at 3.05 s.
        Assert.Same(before, Tindle_GameplayManager.Instance);
        run.Seconds(0.2f);
        Assert.NotSame(before, Tindle_GameplayManager.Instance);
        Assert.Equal("GamePlay", run.Host.CurrentScene);
        run.Host.Step(2);
        // The item picture is the same object after the reload, so it is shared between scene
        // builds and not made again for each.
        Assert.Same(food, run.Keeper.GetComponent<Tindle_Player>()!.items[0].ItemImg);
    }

    [Fact]
    public void Coins_and_next_follow_the_store()
    {
        using var run = new GameplayRun(storedCage: 3, openCages: 4, () => PlayerPrefs.SetInt(ProgressKeys.TotalCoins, 120));
        run.Manager.AdCoins(50);
        Assert.Equal(170, PlayerPrefs.GetInt(ProgressKeys.TotalCoins));
        Assert.Equal("170", run.Manager.coins.GameplayCoins!.Value);
        Assert.Equal("170", run.Manager.texts.GameREviveCoinText!.Value);
        run.Manager.DeductCoins(200);
        // DeductCoins takes the full amount without stopping at zero: 170 - 200 is stored as -30.
        Assert.Equal(-30, PlayerPrefs.GetInt(ProgressKeys.TotalCoins));

        run.Essentials.nextbtn = false;
        // An odd time scale makes it visible whether Next ran. With nextbtn false it leaves both
        // the clock and the store alone; with it true it resets the clock to 1 and stores level 0
        // + 1.
        Time.TimeScale = 0.5f;
        run.Manager.Next();
        Assert.Equal(0.5f, Time.TimeScale);
        Assert.False(PlayerPrefs.HasKey(ProgressKeys.SelectedLevel));
        run.Essentials.nextbtn = true;
        run.Manager.Next();
        Assert.Equal(1f, Time.TimeScale);
        Assert.Equal(1, PlayerPrefs.GetInt(ProgressKeys.SelectedLevel));
    }

    // The end panels leave the in-level buttons and controls as they are and dim them behind a full-screen shade.
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_end_panels_leave_the_controls_shown_under_a_shade(bool complete)
    {
        using var run = new GameplayRun(storedCage: 3, openCages: 4);
        run.Manager.ObjectiveOkBtn();
        if (complete) run.Manager.LevelComplete();
        else run.Manager.LevelFail();
        run.Host.Step();
        var panel = complete ? run.Panels.CompletePanel! : run.Panels.FailPanel!;
        Assert.True(panel.ActiveSelf);
        Assert.True(run.Panels.GamePlayBtnPanel!.ActiveSelf);
        Assert.True(run.Panels.controlPanel!.ActiveSelf);
        Assert.Equal(UiColors.Shade, panel.GetComponent<Image>()!.Color);
        var rect = panel.GetComponent<RectTransform>()!;
        // Anchors in opposite corners with no size difference stretch the panel over its whole
        // parent, which makes the shade full-screen.
        Assert.Equal((Anchors.TopLeft, Anchors.BottomRight, Vector2.Zero), (rect.AnchorMin, rect.AnchorMax, rect.SizeDelta));
        Assert.True(DrawOrder(panel) > DrawOrder(run.Panels.controlPanel));
        Assert.True(DrawOrder(panel) > DrawOrder(run.Panels.GamePlayBtnPanel));
    }

    // Siblings on one canvas draw in child order.
    static int DrawOrder(GameObject element)
    {
        // Returns the element's place among its siblings, where a higher index draws later and so
        // on top. Two results compare only when both elements have the same parent.
        var parent = element.Transform.Parent!;
        for (var i = 0; i < parent.ChildCount; i++)
            if (parent.GetChild(i) == element.Transform) return i;
        return -1;
    }
}
