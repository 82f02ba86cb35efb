/*
 * Clicks the menu's own buttons and checks what each click leaves behind: the mode, map, weather
 * and difficulty cards change PlayChoices.Current, while the level grid button writes the shown
 * keeper to PlayerPrefs. xUnit builds the class anew for each test, so each has its own rig and
 * Dispose closes it. Now and PlayerPrefsKeys take the pictures that are compared before and after.
 */
using Zoo.Engine.Core;
using Zoo.Engine.Platform;
using Zoo.Engine.UI;
using Zoo.Game.Scenes.Choices;
using Zoo.Game.Scripts;

namespace Zoo.Game.Tests.Menu;

// The chain's cards keep their choice for this launch only; the keeper panel's level grid plays the keeper shown.
public sealed class ChainChoiceTests : IDisposable
{
    readonly MenuRig rig = new();

    public void Dispose() => rig.Dispose();

    void Card(string name) => Assert.True(rig.Host.Find(name)!.GetComponent<Button>()!.Click(), name);

    [Fact]
    public void Each_card_keeps_its_choice_for_this_launch_and_stores_nothing()
    {
        // All four values differ from those expected after the clicks, so a card that did nothing
        // cannot pass.
        Assert.Equal((PlayMode.Keeper, ZooMap.Savanna, ZooWeather.Sunny, Difficulty.Normal), Now());
        var keys = PlayerPrefsKeys();

        rig.Menu.Play();
        Card("RideMode");
        Card("JungleMap");
        Card("RainyWeather");
        Card("HardDifficulty");

        Assert.Equal((PlayMode.Rides, ZooMap.Jungle, ZooWeather.Rainy, Difficulty.Hard), Now());
        Assert.True(rig.Panels.GunSelectionPanel.ActiveSelf, "the cards still lead on to the keeper panel");
        Assert.Equal(keys, PlayerPrefsKeys());
    }

    [Fact]
    public void The_level_grid_stores_the_keeper_shown_and_is_not_offered_for_a_locked_one()
    {
        // Keeper 1 is owned and keeper 2 is not, so the first step right shows the levels button
        // and the second hides it.
        PlayerPrefs.SetInt(ProgressKeys.CurrentGun(1), 1);
        rig.ToCharacterPanel();
        var levels = rig.Host.Find("LevelsButton")!;

        rig.Menu.Left_Right(true);
        rig.Host.Step();
        Assert.True(levels.ActiveSelf);
        Assert.True(levels.GetComponent<Button>()!.Click());
        Assert.Equal(1, PlayerPrefs.GetInt(ProgressKeys.SelectedGun));
        Assert.True(rig.Panels.LevelSelectionPanel.ActiveSelf);

        rig.Menu.ReturntoGunSelection();
        rig.Menu.Left_Right(true);
        rig.Host.Step();
        Assert.False(levels.ActiveSelf, "a keeper the player does not own cannot be taken into a level");
        // Still 1 although keeper 2 is on show: browsing alone stores nothing.
        Assert.Equal(1, PlayerPrefs.GetInt(ProgressKeys.SelectedGun));
    }

    static (PlayMode, ZooMap, ZooWeather, Difficulty) Now()
    {
        var c = PlayChoices.Current;
        return (c.Mode, c.Map, c.Weather, c.Difficulty);
    }

    /// <summary>
    /// Joins the stored values, not the key names: level 0, keeper 1, one open level and no coins
    /// give "0,1,1,0". Equal strings mean that none of the four changed.
    /// </summary>
    static string PlayerPrefsKeys() => string.Join(",", new[]
    {
        ProgressKeys.SelectedLevel, ProgressKeys.SelectedGun, ProgressKeys.TotalLevelUnlocked, ProgressKeys.TotalCoins,
    }.Select(k => PlayerPrefs.GetInt(k)));
}
