using System.Globalization;

namespace Zoo.Game.Scripts;

public partial class Tindle_MainMenuManager
{
    public void UpdateCoins()
    {
        coins.totalcoins = PlayerPrefs.GetInt(ProgressKeys.TotalCoins);
        var shown = coins.totalcoins.ToString(CultureInfo.InvariantCulture);
        coins.MainMenuCoins.Value = shown;
        coins.LevelSelectionCoins.Value = shown;
        coins.GunSelectionCoins.Value = shown;
    }

    public void rewardCoins(int CoinsToAd)
    {
        PlayerPrefs.SetInt(ProgressKeys.TotalCoins, PlayerPrefs.GetInt(ProgressKeys.TotalCoins) + CoinsToAd);
        UpdateCoins();
    }

    // No lower bound: buying checks the balance before it deducts.
    public void DeductCoins(int CoinstoDeduct)
    {
        PlayerPrefs.SetInt(ProgressKeys.TotalCoins, PlayerPrefs.GetInt(ProgressKeys.TotalCoins) - CoinstoDeduct);
        UpdateCoins();
    }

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
