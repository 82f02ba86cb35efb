/*
 * Reacts to the gameplay screen's buttons and to the end of a level by switching panels, setting
 * the time scale, paying coins and changing scenes. LevelComp_Fail waits and then hands over to
 * LevelComplete or LevelFail, while Restart and Home go through Leave into the LoadScene
 * coroutine. Coin writes go to the purse, whose Changed event leads back to UpdateCoins. Progress
 * is passed to the menu and to the next scene load through PlayerPrefs.
 */
using System.Collections;
using System.Globalization;

namespace Zoo.Game.Scripts;

public sealed partial class Tindle_GameplayManager
{
    static Tindle_SoundManager? Sounds => Tindle_SoundManager.instance;

    public void UpdateCoins()
    {
        coins.totalcoins = CoinPurse.Current.Balance;
        var shown = coins.totalcoins.ToString(CultureInfo.InvariantCulture);
        if (coins.GameplayCoins != null) coins.GameplayCoins.Value = shown;
        if (texts.GameREviveCoinText != null) texts.GameREviveCoinText.Value = shown;
    }

    // Each write refreshes the displays through the purse's Changed (see Awake).
    public void AdCoins(int CoinsToAd) => CoinPurse.Current.Add(CoinsToAd);

    public void DeductCoins(int CoinstoDeduct) => CoinPurse.Current.Spend(CoinstoDeduct);

    void OnCoinsChanged(int balance) => UpdateCoins();

    public void ObjectiveOkBtn()
    {
        Time.TimeScale = 1f;
        gameplayPanels.ObjectivePanel?.SetActive(false);
        gameplayPanels.GamePlayBtnPanel?.SetActive(true);
        Sounds?.PlayBtnSound();
        gameplayPanels.controlPanel?.SetActive(true);
        essentials.Currentchacrter?.SetActive(true);
        essentials.Playercamera?.SetActive(true);
        // FromMenu is 0 from the menu's Start until the first LevelComplete, so the ad is
        // requested here only before that first win; afterwards LevelComplete requests it.
        if (PlayerPrefs.GetInt(ProgressKeys.FromMenu) == 0) StartCoroutine(Show_Intertial_Wait());
        Hide_MREC_Ad();
    }

    /// <summary>
    /// Stops scaled time; Resume, or Leave through Restart and Home, sets it back to 1.
    /// </summary>
    public void Pause()
    {
        Time.TimeScale = 0f;
        gameplayPanels.PausePanel?.SetActive(true);
        Sounds?.PlayBtnSound();
        StartCoroutine(Show_Intertial_Wait());
        Show_MREC_Ad();
        Analytics?.GamePaused_Screen_Event();
    }

    public void Resume()
    {
        Time.TimeScale = 1f;
        gameplayPanels.PausePanel?.SetActive(false);
        Sounds?.PlayBtnSound();
        Hide_MREC_Ad();
    }

    public void Restart() => Leave(SceneNames.GamePlay);

    public void Home() => Leave(SceneNames.MainMenu);

    void Leave(string scene)
    {
        // The loading bar counts Time.DeltaTime, so after a pause the scale must be 1 again, or
        // the bar would stand still and the scene would not be requested.
        Time.TimeScale = 1f;
        StartCoroutine(LoadScene(scene));
        Sounds?.PlayBtnSound();
        Hide_MREC_Ad();
    }

    public void Next()
    {
        if (!essentials.nextbtn) return;
        Time.TimeScale = 1f;
        Sounds?.PlayBtnSound();
        // The next index is stored without a bound check because Start clamps it on the next load:
        // with 5 levels, finishing index 4 stores 5, which is read back as 4. A MiniGame value
        // above 1 leaves the stored level alone.
        if (PlayerPrefs.GetInt(ProgressKeys.MiniGame) <= 1)
            PlayerPrefs.SetInt(ProgressKeys.SelectedLevel, essentials.SelectedLevel + 1);
        StartCoroutine(waitnext());
        Hide_MREC_Ad();
    }

    IEnumerator waitnext()
    {
        essentials.coinAnim?.SetActive(true);
        yield return Waits.Seconds(0.8f);
        essentials.coinAnim?.SetActive(false);
        UpdateCoins();
    }

    public void LevelComplete()
    {
        Sounds?.laugh?.Stop();
        Sounds?.clapping?.Stop();
        gameplayPanels.CompletePanel?.SetActive(true);
        gameplayPanels.characterUnlock?.SetActive(essentials.SelectedLevel > 2);
        PayPrize();
        var unlocked = LevelsUnlocked.Read();
        // Only finishing the newest unlocked level opens another. With 3 of 5 unlocked, finishing
        // index 2 stores 4, while replaying index 1 changes nothing; once all 5 are unlocked the
        // count stays.
        if (PlayerPrefs.GetInt(ProgressKeys.MiniGame) <= 1 && essentials.SelectedLevel == unlocked - 1 && unlocked < essentials.Levels.Length)
        {
            Log.Info("unlock");
            PlayerPrefs.SetInt(ProgressKeys.TotalLevelUnlocked, unlocked + 1);
        }
        Sounds?.playLevelCompleteSound();
        // Read before FromMenu is set below, so the first completion after the menu requests no
        // interstitial here.
        if (PlayerPrefs.GetInt(ProgressKeys.FromMenu) != 0) StartCoroutine(Show_Intertial_Wait());
        Show_MREC_Ad();
        if (PlayerPrefs.GetInt(ProgressKeys.FromMenu) == 0) PlayerPrefs.SetInt(ProgressKeys.FromMenu, 1);
    }

    // The prize label and the balance, as level completion and a cage opening both pay.
    void PayPrize()
    {
        // LevelPrize needs an entry for each level index; a shorter array throws here, before
        // anything is paid.
        var prize = essentials.LevelPrize[essentials.SelectedLevel];
        if (texts.GameCompleteCoinText != null) texts.GameCompleteCoinText.Value = prize.ToString(CultureInfo.InvariantCulture);
        CoinPurse.Current.Add(prize);
    }

    public void LevelFail()
    {
        gameplayPanels.FailPanel?.SetActive(true);
        Show_MREC_Ad();
    }

    public void LevelComp_Fail(bool Comp) => StartCoroutine(Comp_Fail(Comp));

    /// <summary>
    /// The prize and the unlock wait along with the panel, since LevelComplete does all three.
    /// </summary>
    IEnumerator Comp_Fail(bool temp)
    {
        yield return Waits.Seconds(3.5f);
        if (temp) LevelComplete();
        else LevelFail();
    }

    /// <summary>
    /// Continues the same level without a reload, so what the end view switched has to be switched
    /// back here piece by piece. The player root and the level-end camera each need at least two
    /// children.
    /// </summary>
    public void Revive()
    {
        Sounds?.cry?.Stop();
        Sounds?.playGameplaySound(1.0f);
        essentials.Player!.Transform.GetChild(1).GameObject.SetActive(true);
        var levelEnd = Character[essentials.SelectedChacrter].levelEndCamera;
        levelEnd.Transform.GetChild(0).GameObject.SetActive(false);
        levelEnd.Transform.GetChild(1).GameObject.SetActive(false);
        levelEnd.SetActive(false);
        gameplayPanels.GamePlayBtnPanel?.SetActive(true);
        gameplayPanels.RevivePanel?.SetActive(false);
        gameplayPanels.controlPanel?.SetActive(true);
        // The feeding locked the camera; only a replayed look would unlock it, and the keeper may have left.
        SetCameraLock(false);
    }

    public void setTimeScale(float time) => Time.TimeScale = time;

    IEnumerator LoadScene(string scene)
    {
        gameplayPanels.LoadingPanel?.SetActive(true);
        Show_MREC_Ad();
        // Built behind the bar, a step a frame, so the switch only swaps it in.
        SceneManager.PrepareScene(scene);
        // The bar must start at or below 0.99, otherwise the loop is skipped and the scene is not
        // requested.
        var bar = loadingData.Loadingimage!;
        while (bar.FillAmount <= 0.99f)
        {
            var timer = 0f;
            // The timer is tested before the frame time is added, so the last pass ends above 3
            // and reaches the 0.98 threshold (2.94 seconds) even when one long frame jumps from
            // 2.9 to 3.2.
            while (timer <= 3f)
            {
                timer += Time.DeltaTime;
                bar.FillAmount = timer / 3f;
                if (bar.FillAmount >= 0.98f)
                {
                    SceneManager.LoadScene(scene);
                    Hide_MREC_Ad();
                }
                yield return WaitForEndOfFrame.Instance;
            }
        }
    }
}
