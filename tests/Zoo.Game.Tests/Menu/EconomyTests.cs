/*
 * Checks the ways a keeper comes to be owned: bought with coins, earned by a rewarded video, given
 * as a reward, or unlocked with all the others. Each test builds its own MenuRig, moves along the
 * keeper panel with Left_Right, runs the menu operation and compares the stored preferences with
 * the buttons, models and texts on show. A balance has to be stored through beforeMenu, because
 * the menu reads it while the rig is being built.
 */
using Zoo.Engine.Platform;
using Zoo.Game.Scenes.MainMenu;
using Zoo.Game.Scripts;

namespace Zoo.Game.Tests.Menu;

public sealed class EconomyTests
{
    /// <summary>
    /// Keeper 1 is one step right of the keeper owned from the start. Its price comes from the
    /// scene's table, so a changed price needs no change here.
    /// </summary>
    static readonly int Price = MainMenuScene.GunPrices[1];

    /// <summary>
    /// The two sides of the limit: a surplus of 0 buys and leaves 0 coins, while one coin short
    /// keeps the balance and brings up the popup, with the models hidden meanwhile.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(-1, false)]
    public void Buying_needs_a_balance_of_at_least_the_price(int surplus, bool bought)
    {
        using var rig = new MenuRig(beforeMenu: () => PlayerPrefs.SetInt(ProgressKeys.TotalCoins, Price + surplus));
        rig.ToCharacterPanel();
        rig.Menu.Left_Right(true);
        Assert.True(rig.Guns.BuyBtn.ActiveSelf);
        Assert.Equal(Price.ToString(), rig.Guns.GunPriceText.Value);

        rig.Menu.BuyGun();

        Assert.Equal(bought ? 1 : 0, MenuRig.Pref(ProgressKeys.CurrentGun(1)));
        Assert.Equal(bought ? 0 : Price + surplus, MenuRig.Pref(ProgressKeys.TotalCoins));
        Assert.Equal(bought, rig.Guns.SelectBtn.ActiveSelf);
        Assert.Equal(!bought, rig.Guns.InsufficentCoinsPopup.ActiveSelf);
        Assert.Equal(bought, rig.Guns.gunsModel.ActiveSelf);
        Assert.Equal(bought ? "0" : (Price + surplus).ToString(), rig.Menu.coins.GunSelectionCoins.Value);
    }

    [Fact]
    public void Browsing_stops_at_both_ends_and_hides_the_arrow_there()
    {
        using var rig = new MenuRig();
        rig.ToCharacterPanel();
        Assert.False(rig.Guns.LeftBtn.ActiveSelf);
        rig.Menu.Left_Right(false);
        Assert.Equal(0, rig.Guns.SelectedGun);

        // More steps than there are keepers, so the surplus ones must leave the last keeper on
        // show and not wrap round to the first.
        for (var i = 0; i < 10; i++) rig.Menu.Left_Right(true);
        var last = rig.Guns.Guns.Count - 1;
        Assert.Equal(last, rig.Guns.SelectedGun);
        Assert.False(rig.Guns.RightBtn.ActiveSelf);
        Assert.Single(rig.Guns.Guns, g => g.ActiveSelf);
        Assert.True(rig.Guns.Guns[last].ActiveSelf);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void Watching_a_video_unlocks_the_shown_keeper_only_when_the_reward_was_earned(bool earned, int owned)
    {
        using var rig = new MenuRig();
        rig.ToCharacterPanel();
        // Two steps, so that the keeper on show is 2 and the reward cannot be credited to the
        // first or the next one by chance.
        rig.Menu.Left_Right(true);
        rig.Menu.Left_Right(true);

        rig.WatchRewarded(rig.Menu.WtachToUnlockGun, earned);

        Assert.Equal(owned, MenuRig.Pref(ProgressKeys.CurrentGun(2)));
        Assert.Equal(earned, rig.Guns.SelectBtn.ActiveSelf);
        Assert.Equal(0, MenuRig.Pref(ProgressKeys.TotalCoins));
    }

    [Fact]
    public void After_unlocking_every_keeper_each_one_offers_select_and_no_price()
    {
        using var rig = new MenuRig();
        rig.ToCharacterPanel();
        rig.Menu.UnlockAllGuns();
        // The panel starts at keeper 0 and moves on after each check; the step after the last
        // keeper changes nothing.
        for (var i = 0; i < rig.Guns.Guns.Count; i++)
        {
            Assert.True(rig.Guns.SelectBtn.ActiveSelf, $"keeper {i}");
            Assert.False(rig.Guns.BuyBtn.ActiveSelf || rig.Guns.GunPriceText.GameObject.ActiveSelf, $"keeper {i}");
            rig.Menu.Left_Right(true);
        }
    }

    [Fact]
    public void A_rewarded_keeper_is_stored_while_the_panel_keeps_showing_its_own()
    {
        using var rig = new MenuRig();
        rig.ToCharacterPanel();
        rig.Menu.Left_Right(true);
        // Keeper 1 is on show while keeper 3 is given: the selection and ownership stored are
        // those of 3, yet the panel stays at 1 and still offers it for sale.
        rig.Menu.RewardCharacters(3);

        Assert.Equal((3, 1), (MenuRig.Pref(ProgressKeys.SelectedGun), MenuRig.Pref(ProgressKeys.CurrentGun(3))));
        Assert.Equal(1, rig.Guns.SelectedGun);
        Assert.True(rig.Guns.Guns[1].ActiveSelf);
        Assert.True(rig.Guns.BuyBtn.ActiveSelf);
    }

    [Fact]
    public void Unlocking_everything_marks_ads_removed_and_opens_every_keeper_and_level()
    {
        using var rig = new MenuRig();
        rig.Menu.UnlockEveryThing();
        Assert.Equal(1, MenuRig.Pref(ProgressKeys.RemoveAds));
        Assert.All(Enumerable.Range(0, rig.Guns.Guns.Count), i => Assert.Equal(1, MenuRig.Pref(ProgressKeys.CurrentGun(i))));
        // The preference holds a count and not an index, so it equals the number of levels.
        Assert.Equal(rig.Levels.Count, MenuRig.Pref(ProgressKeys.TotalLevelUnlocked));
    }
}
