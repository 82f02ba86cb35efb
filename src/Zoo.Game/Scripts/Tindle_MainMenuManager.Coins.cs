using System.Globalization;

namespace Zoo.Game.Scripts;

public partial class Tindle_MainMenuManager
{
    public void UpdateCoins()
    {
        coins.totalcoins = CoinPurse.Current.Balance;
        var shown = coins.totalcoins.ToString(CultureInfo.InvariantCulture);
        coins.MainMenuCoins.Value = shown;
        coins.LevelSelectionCoins.Value = shown;
        coins.GunSelectionCoins.Value = shown;
    }

    // Each write refreshes the displays through the purse's Changed (see Awake).
    public void rewardCoins(int CoinsToAd) => CoinPurse.Current.Add(CoinsToAd);

    // No lower bound: buying checks the balance before it deducts.
    public void DeductCoins(int CoinstoDeduct) => CoinPurse.Current.Spend(CoinstoDeduct);

    void OnCoinsChanged(int balance) => UpdateCoins();

    // Kept for scene controls; the menu grants coins through rewardCoins.
    public void AdCoins(int CoinsToAd) { }

    // Nothing reads the key; ads keep being shown.
    public void RemoveAds() => PlayerPrefs.SetInt(ProgressKeys.RemoveAds, 1);

    public void UnlockEveryThing()
    {
        RemoveAds();
        UnlockAllGuns();
        UnlockAllLevels();
    }
}
