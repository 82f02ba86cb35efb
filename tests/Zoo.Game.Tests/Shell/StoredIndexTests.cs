/*
 * Puts a bad list index into PlayerPrefs before the menu or the zoo is built, then reads back
 * which entry each one settled on. The menu tests hand MenuRig a callback that writes the key; the
 * zoo test gives GameplayRun a stored cage and a similar callback for the gun. The order matters,
 * because the number has to be in place when the scene reads it.
 */
using Zoo.Engine.Platform;
using Zoo.Game.Scripts;
using Zoo.Game.Tests.Gameplay;
using Zoo.Game.Tests.Menu;

namespace Zoo.Game.Tests.Shell;

// An old or edited prefs.json may hold any number where the game keeps a list index; read out of range, it
// acts as the missing key would, and the menu and the zoo go on.
public sealed class StoredIndexTests
{
    [Theory]
    [InlineData(99)]
    [InlineData(-1)]
    [InlineData(int.MinValue)]
    public void A_selected_gun_out_of_range_opens_the_character_panel_on_the_first_keeper(int stored)
    {
        using var rig = new MenuRig(beforeMenu: () => PlayerPrefs.SetInt(ProgressKeys.SelectedGun, stored));
        rig.ToCharacterPanel();

        Assert.Equal(0, rig.Guns.SelectedGun);
        Assert.True(rig.Guns.Guns[0].ActiveSelf);
        // Index 0 has nothing to its left, so only the right arrow is offered.
        Assert.False(rig.Guns.LeftBtn.ActiveSelf);
        Assert.True(rig.Guns.RightBtn.ActiveSelf);
        rig.Menu.BuyGun();
        rig.Menu.Left_Right(true);
        Assert.Equal(1, rig.Guns.SelectedGun);
        rig.Host.Step();
        Assert.DoesNotContain(rig.Host.Log, l => l.StartsWith("error: ", StringComparison.Ordinal));
        // The pref still holds the bad number: showing the panel, buying and moving to gun 1 do
        // not rewrite it.
        Assert.Equal(stored, PlayerPrefs.GetInt(ProgressKeys.SelectedGun));
    }

    [Fact]
    public void A_stored_gun_in_range_is_used_as_it_is()
    {
        using var rig = new MenuRig(beforeMenu: () => PlayerPrefs.SetInt(ProgressKeys.SelectedGun, 4));
        Assert.Equal(4, rig.Guns.SelectedGun);
    }

    [Theory]
    [InlineData(-3)]
    [InlineData(int.MinValue)]
    public void A_negative_cage_index_starts_the_zoo_as_a_first_visit_with_a_keeper(int stored)
    {
        // The gun index is bad as well as the cage, so one start has to survive both.
        using var run = new GameplayRun(storedCage: stored, openCages: 1, before: () => PlayerPrefs.SetInt(ProgressKeys.SelectedGun, 99));

        Assert.Equal(0, run.Current);
        Assert.Equal(0, run.Essentials.SelectedChacrter);
        Assert.True(run.Essentials.cutsceneobj!.ActiveSelf);
        Assert.True(run.Manager.animals[0].animalObj.ActiveSelf);
        run.Seconds(12f);
        // After 12 s either the cutscene is still up or the player has taken over; with neither
        // active the zoo would have no keeper.
        Assert.True(run.Essentials.Player!.ActiveSelf || run.Essentials.cutsceneobj.ActiveSelf);
        Assert.DoesNotContain(run.Host.Log, l => l.StartsWith("error: ", StringComparison.Ordinal));
    }
}
