namespace Zoo.Game.Scripts;

// The selection chain: main menu, the chain's steps in their order (mode, map, weather, difficulty), the character
// panel, then loading. The steps' order lives in `menuChain` alone, so a step is added in one place.
public partial class Tindle_MainMenuManager
{
    public void Play()
    {
        uiPanels.MainMenuPanel.SetActive(false);
        menuChain[0].Panel.SetActive(true);
        updateGuns();
        PlayButtonSound();
        Analytics?.Character_Selection_Screen_Event();
    }

    public void SelecteMode() => Advance(uiPanels.ModeSelectionPanel);

    public void SelectMap() => Advance(uiPanels.mapSelectionPanel);

    public void SelectWeather() => Advance(uiPanels.weatherSelectionPanel);

    public void SelecteDifficulty() => Advance(uiPanels.DifficultySelectionPanel);

    // Leads on from the chain step shown on this panel to the next one, or from the last to the character panel.
    public void Advance(GameObject panel)
    {
        var at = IndexOf(panel);
        var step = menuChain[at];
        panel.SetActive(false);
        if (at + 1 < menuChain.Length)
        {
            menuChain[at + 1].Panel.SetActive(true);
        }
        else
        {
            uiPanels.GunSelectionPanel.SetActive(true);
            gunSelectionData.gunsModel.SetActive(true);
            updateGuns();
            Hide_MREC_Ad();
        }
        // A step with an interstitial reports its screen before the ad is asked for.
        if (step.Interstitial)
        {
            Report(step);
            StartCoroutine(Show_Intertial_Wait());
            PlayButtonSound();
        }
        else
        {
            PlayButtonSound();
            Report(step);
        }
    }

    /// <summary>
    /// Does not check ownership; it relies on updateGuns hiding the select button for a character
    /// not owned.
    /// </summary>
    public void selectGun()
    {
        uiPanels.GunSelectionPanel.SetActive(false);
        gunSelectionData.gunsModel.SetActive(false);
        // Has to come before the CharacterSelect_Event call below, which reads the pick back from
        // PlayerPrefs.
        SelectGun();
        // Needs InitalizeLevel to have run, since it indexes the lock list filled there.
        UpdateLevels();
        PlayButtonSound();
        // Loading goes on over later frames, so the two events below are sent before the scene
        // changes.
        StartCoroutine(LoadScene());
        Analytics?.CharacterSelect_Event(PlayerPrefs.GetInt(ProgressKeys.SelectedGun));
        Analytics?.LevelSelection_Screen_Event();
    }

    public void ReturntoGunSelection()
    {
        uiPanels.LevelSelectionPanel.SetActive(false);
        uiPanels.GunSelectionPanel.SetActive(true);
        gunSelectionData.gunsModel.SetActive(true);
        PlayButtonSound();
        Hide_MREC_Ad();
    }

    // From the character panel back to the last step of the chain.
    public void ReturntoDifficultySelection()
    {
        uiPanels.GunSelectionPanel.SetActive(false);
        gunSelectionData.gunsModel.SetActive(false);
        menuChain[^1].Panel.SetActive(true);
        uiPanels.ShopPanel.SetActive(false);
        uiPanels.ExitPanel.SetActive(false);
        uiPanels.SettingPanel.SetActive(false);
        PlayButtonSound();
        Show_MREC_Ad();
    }

    public void ReturntoWeatherSelection() => BackTo(uiPanels.weatherSelectionPanel);

    public void ReturntoMapSelection() => BackTo(uiPanels.mapSelectionPanel);

    public void ReturntoModeSelection() => BackTo(uiPanels.ModeSelectionPanel);

    // From the chain step shown on this panel to the step before it, or to the main menu from the first.
    public void Back(GameObject panel)
    {
        var at = IndexOf(panel);
        if (at == 0)
        {
            ReturntoMenu();
            return;
        }
        panel.SetActive(false);
        menuChain[at - 1].Panel.SetActive(true);
        PlayButtonSound();
    }

    // Leaves the character and level panels as they are.
    public void ReturntoMenu()
    {
        uiPanels.MainMenuPanel.SetActive(true);
        uiPanels.ShopPanel.SetActive(false);
        uiPanels.ExitPanel.SetActive(false);
        uiPanels.SettingPanel.SetActive(false);
        foreach (var step in menuChain) step.Panel.SetActive(false);
        PlayButtonSound();
        Hide_MREC_Ad();
    }

    void BackTo(GameObject panel) => Back(menuChain[IndexOf(panel) + 1].Panel);

    int IndexOf(GameObject panel)
    {
        for (var i = 0; i < menuChain.Length; i++)
            if (menuChain[i].Panel == panel) return i;
        throw new ArgumentException($"{panel.Name} is not a step of the menu chain", nameof(panel));
    }

    static void Report(MenuStep step)
    {
        if (Analytics is { } analytics) step.Report(analytics);
    }

    public void Shop()
    {
        uiPanels.MainMenuPanel.SetActive(false);
        uiPanels.ShopPanel.SetActive(true);
        PlayButtonSound();
    }

    public void Setting()
    {
        uiPanels.MainMenuPanel.SetActive(false);
        uiPanels.SettingPanel.SetActive(true);
        PlayButtonSound();
        StartCoroutine(Show_Intertial_Wait());
        Analytics?.Setting_Screen_Event();
    }

    /// <summary>
    /// Only opens the exit panel; the application is not closed here.
    /// </summary>
    public void Exit()
    {
        uiPanels.MainMenuPanel.SetActive(false);
        uiPanels.ExitPanel.SetActive(true);
        PlayButtonSound();
        StartCoroutine(Show_Intertial_Wait());
        Analytics?.Exit_Screen_Event();
    }
}
