using Zoo.Engine.Platform;
using Zoo.Game.Scenes.MainMenu;
using Zoo.Game.Scripts;
using Zoo.Game.Tests.Gameplay;
using Zoo.Game.Tests.Menu;

namespace Zoo.Game.Tests.Economy;

// Every writer of "TotalCoins" goes through the purse: one Changed per write, carrying what was stored, and the
// displays show it at once.
public sealed class CoinPurseTests
{
    const int Start = 120;
    // Enough for the first keeper on sale.
    const int MenuStart = 1000;

    public static TheoryData<string, Action<Tindle_GameplayManager>, Func<Tindle_GameplayManager, int>> GameplayWriters => new()
    {
        { "a coin reward", m => m.AdCoins(50), _ => Start + 50 },
        { "a deduction below zero", m => m.DeductCoins(200), _ => Start - 200 },
        { "a level's prize", m => m.LevelComplete(), m => Start + m.essentials.LevelPrize[m.essentials.SelectedLevel] },
    };

    [Theory]
    [MemberData(nameof(GameplayWriters))]
    public void A_gameplay_write_changes_the_purse_once_and_the_labels_with_it(
        string writer, Action<Tindle_GameplayManager> write, Func<Tindle_GameplayManager, int> expected)
    {
        using var run = new GameplayRun(storedCage: 3, openCages: 4, () => PlayerPrefs.SetInt(ProgressKeys.TotalCoins, Start));
        var seen = new List<int>();
        CoinPurse.Current.Changed += seen.Add;

        write(run.Manager);

        var balance = expected(run.Manager);
        Assert.Equal([balance], seen);
        Assert.Equal(balance, PlayerPrefs.GetInt(ProgressKeys.TotalCoins));
        Assert.True(balance.ToString() == run.Manager.coins.GameplayCoins!.Value, $"{writer}: the label shows the new balance");
        Assert.Equal(balance, run.Manager.coins.totalcoins);
    }

    [Theory]
    [InlineData(int.MaxValue, 250, int.MaxValue)]
    [InlineData(int.MaxValue - 10, 250, int.MaxValue)]
    [InlineData(int.MinValue + 5, -250, int.MinValue)]
    public void A_coin_sum_saturates_instead_of_wrapping(int balance, int change, int expected)
    {
        using var run = new GameplayRun(storedCage: 3, openCages: 4, () => PlayerPrefs.SetInt(ProgressKeys.TotalCoins, balance));

        if (change > 0) CoinPurse.Current.Add(change);
        else CoinPurse.Current.Spend(-change);

        Assert.Equal(expected, PlayerPrefs.GetInt(ProgressKeys.TotalCoins));
    }

    [Fact]
    public void A_level_completed_in_a_zoo_started_directly_unlocks_the_next_level()
    {
        using var run = new GameplayRun(storedCage: 3, openCages: 4);
        Assert.Equal(0, run.Essentials.SelectedLevel);

        run.Manager.LevelComplete();

        Assert.Equal(2, PlayerPrefs.GetInt(ProgressKeys.TotalLevelUnlocked));
    }

    public static TheoryData<string, Action<Tindle_MainMenuManager>, int> MenuWriters => new()
    {
        { "a video's coins", m => m.rewardCoins(40), MenuStart + 40 },
        { "a deduction", m => m.DeductCoins(30), MenuStart - 30 },
        { "a purchase", m => { m.Left_Right(true); m.BuyGun(); }, MenuStart - MainMenuScene.GunPrices[1] },
    };

    [Theory]
    [MemberData(nameof(MenuWriters))]
    public void A_menu_write_changes_the_purse_once_and_every_coin_label_with_it(string writer, Action<Tindle_MainMenuManager> write, int balance)
    {
        using var rig = new MenuRig(beforeMenu: () => PlayerPrefs.SetInt(ProgressKeys.TotalCoins, MenuStart));
        rig.ToCharacterPanel();
        var seen = new List<int>();
        CoinPurse.Current.Changed += seen.Add;

        write(rig.Menu);

        Assert.Equal([balance], seen);
        Assert.Equal(balance, MenuRig.Pref(ProgressKeys.TotalCoins));
        var shown = balance.ToString();
        Assert.True(new[] { shown, shown, shown }.SequenceEqual(
            [rig.Menu.coins.MainMenuCoins.Value, rig.Menu.coins.LevelSelectionCoins.Value, rig.Menu.coins.GunSelectionCoins.Value]), writer);
    }
}
