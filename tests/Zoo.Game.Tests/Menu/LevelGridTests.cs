using Zoo.Engine.Core;
using Zoo.Engine.UI;
using Zoo.Game.Scripts;
using static Zoo.Game.Tests.Menu.MenuRig;

namespace Zoo.Game.Tests.Menu;

public sealed class LevelGridTests : IDisposable
{
    private const int Group = 2, Badge = 3, Open = 4;
    private readonly MenuRig _rig = new();

    public void Dispose() => _rig.Dispose();

    private GameObject Lock(int level) => _rig.Menu.levelSelectionData.LevelLocks[level];
    private bool IsOpen(int level) => Interactable(_rig.Levels[level]) && !Lock(level).ActiveSelf && Child(_rig.Levels[level], Open).ActiveSelf;

    [Fact]
    public void Every_level_is_locked_until_the_first_refresh_and_labelled_with_its_number()
    {
        Assert.All(_rig.Levels, level => Assert.False(Interactable(level)));
        Assert.All(Enumerable.Range(0, _rig.Levels.Count), i => Assert.True(Lock(i).ActiveSelf));
        Assert.Equal("LEVEL 01", Child(_rig.Levels[0], 1).GetComponent<Text>()!.Value);
        Assert.Equal("LEVEL 010", Child(_rig.Levels[9], 1).GetComponent<Text>()!.Value);
    }

    [Fact]
    public void A_fresh_grid_opens_the_first_level_pulsing_and_offers_the_second_for_a_video()
    {
        _rig.Menu.UpdateLevels();
        Assert.True(IsOpen(0));
        Assert.True(Child(Child(_rig.Levels[0], Group), 0).ActiveSelf);
        Assert.True(Child(_rig.Levels[1], Badge).ActiveSelf);
        Assert.False(Interactable(_rig.Levels[1]));
        Assert.False(Child(_rig.Levels[2], Badge).ActiveSelf);

        _rig.Host.RunSeconds(0.15f);
        Assert.Equal(0.8f, Child(_rig.Levels[1], Badge).Transform.LocalScale.X, 0.03f);
        _rig.Host.RunSeconds(0.1f);
        Assert.Equal(1.1f, _rig.Levels[0].Transform.LocalScale.X, 0.03f);
    }

    [Fact]
    public void The_video_on_the_badge_opens_that_level_and_moves_the_badge_on()
    {
        _rig.Menu.UpdateLevels();
        _rig.WatchRewarded(() => _rig.Menu.LevelSelectionrewardAD(1), earned: true);

        Assert.Equal(2, Pref(ProgressKeys.TotalLevelUnlocked));
        Assert.True(IsOpen(0) && IsOpen(1));
        Assert.False(Child(_rig.Levels[1], Badge).ActiveSelf);
        Assert.True(Child(_rig.Levels[2], Badge).ActiveSelf);
        foreach (var level in new[] { 0, 1 })
        {
            var group = Child(_rig.Levels[level], Group);
            Assert.Equal((false, true), (Child(group, 0).ActiveSelf, Child(group, 1).ActiveSelf));
        }
    }

    [Fact]
    public void A_video_closed_early_leaves_the_level_locked()
    {
        _rig.Menu.UpdateLevels();
        _rig.WatchRewarded(() => _rig.Menu.LevelSelectionrewardAD(1), earned: false);
        Assert.Equal(1, Pref(ProgressKeys.TotalLevelUnlocked));
        Assert.False(IsOpen(1));
    }

    [Fact]
    public void With_every_level_open_no_badge_shows_and_the_last_level_pulses()
    {
        _rig.Menu.UnlockAllLevels();
        Assert.All(Enumerable.Range(0, _rig.Levels.Count), i => Assert.True(IsOpen(i)));
        Assert.All(_rig.Levels, level => Assert.False(Child(level, Badge).ActiveSelf));
        _rig.Host.RunSeconds(0.25f);
        Assert.Equal(1.1f, _rig.Levels[^1].Transform.LocalScale.X, 0.03f);
    }

    [Fact]
    public void Opening_the_grid_again_restarts_its_pulses_instead_of_stacking_them()
    {
        _rig.ToCharacterPanel();
        var open = _rig.Host.Find("LevelsButton")!.GetComponent<Button>()!;
        open.Click();
        _rig.Host.RunSeconds(0.1f);
        _rig.Menu.ReturntoGunSelection();
        open.Click();

        Assert.Equal(1f, _rig.Levels[0].Transform.LocalScale.X);
        _rig.Host.RunSeconds(0.25f);
        Assert.Equal(1.1f, _rig.Levels[0].Transform.LocalScale.X, 0.03f);
    }
}
