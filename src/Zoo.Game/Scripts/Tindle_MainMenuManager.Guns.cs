/*
 * Tracks the character on show in gunSelectionData.SelectedGun, apart from the stored pick that
 * gameplay reads. Browsing moves only the index, and SelectGun writes it to PlayerPrefs. Ownership
 * is a separate stored flag per character. initalizeGuns has to run first so that index and
 * visible model agree, and a change of index or ownership is followed by updateGuns to keep the
 * buttons right.
 */
using System.Globalization;

namespace Zoo.Game.Scripts;

// The character panel: browse, buy with coins or unlock by a rewarded ad, and pick the one to play.
public partial class Tindle_MainMenuManager
{
    static readonly Color Chosen = new(0f, 1f, 0f, 1f);
    static readonly Color NotChosen = new(1f, 1f, 1f, 1f);

    static bool Owned(int gun) => PlayerPrefs.GetInt(ProgressKeys.CurrentGun(gun)) == 1;

    public void initalizeGuns()
    {
        // Gives the first character for free, so there is one to play before anything is bought.
        if (PlayerPrefs.GetInt(ProgressKeys.CurrentGun(0)) == 0)
            PlayerPrefs.SetInt(ProgressKeys.CurrentGun(0), 1);
        var data = gunSelectionData;
        data.SelectedGun = StoredIndex.SelectedGun(data.Guns.Count);
        ShowOnly(data.SelectedGun);
    }

    public void updateGuns()
    {
        var data = gunSelectionData;
        var owned = Owned(data.SelectedGun);
        data.SelectBtn.SetActive(owned);
        data.BuyBtn.SetActive(!owned);
        data.GunPriceText.GameObject.SetActive(!owned);
        // A character without a price entry keeps the text shown before.
        if (!owned && data.SelectedGun >= 0 && data.SelectedGun < data.GunPrice.Count)
            data.GunPriceText.Value = data.GunPrice[data.SelectedGun].ToString(CultureInfo.InvariantCulture);
    }

    public void Left_Right(bool right)
    {
        var data = gunSelectionData;
        var target = data.SelectedGun + (right ? 1 : -1);
        // Stepping past either end changes nothing: with 4 characters, right from index 3 gives 4
        // and returns.
        if (target < 0 || target >= data.Guns.Count) return;
        data.Guns[data.SelectedGun].SetActive(false);
        data.SelectedGun = target;
        data.Guns[target].SetActive(true);
        if (target == 0)
        {
            data.LeftBtn.SetActive(false);
        }
        else if (target == data.Guns.Count - 1)
        {
            data.RightBtn.SetActive(false);
        }
        else
        {
            data.LeftBtn.SetActive(true);
            data.RightBtn.SetActive(true);
        }
        updateGuns();
    }

    public void SelectChacter(int id)
    {
        if (id < 0 || id >= gunSelectionData.Guns.Count) return;
        gunSelectionData.SelectedGun = id;
        ShowOnly(id);
        updateGuns();
    }

    /// <summary>
    /// Only tints the two buttons; the choice is not stored here.
    /// </summary>
    public void selectMale()
    {
        gunSelectionData.malebtn.Image!.Color = Chosen;
        gunSelectionData.femaleBtn.Image!.Color = NotChosen;
    }

    public void selectFeMale()
    {
        gunSelectionData.malebtn.Image!.Color = NotChosen;
        gunSelectionData.femaleBtn.Image!.Color = Chosen;
    }

    // A balance equal to the price is enough.
    public void BuyGun()
    {
        var data = gunSelectionData;
        var price = data.GunPrice[data.SelectedGun];
        // Compares against the cached balance, so code that writes TotalCoins directly must call
        // UpdateCoins before a purchase.
        if (coins.totalcoins < price)
        {
            data.InsufficentCoinsPopup.SetActive(true);
            data.gunsModel.SetActive(false);
        }
        else
        {
            PlayerPrefs.SetInt(ProgressKeys.CurrentGun(data.SelectedGun), 1);
            updateGuns();
            // Also refreshes the cached balance, so the next purchase is checked against what is
            // left.
            DeductCoins(price);
        }
        PlayButtonSound();
    }

    // The character shown when the ad closes is the one unlocked.
    public void WtachToUnlockGun() => Show_Rewarded_Ad(() =>
    {
        PlayerPrefs.SetInt(ProgressKeys.CurrentGun(gunSelectionData.SelectedGun), 1);
        updateGuns();
    });

    public void SelectGun() => PlayerPrefs.SetInt(ProgressKeys.SelectedGun, gunSelectionData.SelectedGun);

    // Refreshes the buttons of the character shown, which need not be id.
    public void RewardCharacters(int id)
    {
        PlayerPrefs.SetInt(ProgressKeys.CurrentGun(id), 1);
        // The index on show stays as it was, so a later SelectGun replaces this pick with the
        // character on screen.
        PlayerPrefs.SetInt(ProgressKeys.SelectedGun, id);
        updateGuns();
    }

    public void UnlockAllGuns()
    {
        for (var i = 0; i < gunSelectionData.Guns.Count; i++)
            PlayerPrefs.SetInt(ProgressKeys.CurrentGun(i), 1);
        updateGuns();
    }

    /// <summary>
    /// An index outside the list leaves every model hidden.
    /// </summary>
    void ShowOnly(int gun)
    {
        var guns = gunSelectionData.Guns;
        for (var i = 0; i < guns.Count; i++) guns[i].SetActive(false);
        if (gun >= 0 && gun < guns.Count) guns[gun].SetActive(true);
    }
}
