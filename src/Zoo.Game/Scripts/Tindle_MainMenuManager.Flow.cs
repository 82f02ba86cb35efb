/*
 * Moves the menu from screen to screen by hiding one panel and showing another; no field records
 * which screen is open, so each method has to name the panels it leaves. The forward steps end in
 * selectGun, which stores the character and starts loading, and the return methods walk back one
 * step at a time. The mode, map, weather and difficulty steps store no choice here.
 */
namespace Zoo.Game.Scripts;

// The selection chain: main menu, mode, map, weather, difficulty, character, then loading.
public partial class Tindle_MainMenuManager
{
    public void Play()
    {
        uiPanels.MainMenuPanel.SetActive(false);
        uiPanels.ModeSelectionPanel.SetActive(true);
        updateGuns();
        PlayButtonSound();
        Analytics?.Character_Selection_Screen_Event();
    }

    /// <summary>
    /// The analytics event goes out as the mode panel closes, not as it opens; the map, weather and
    /// difficulty steps do the same.
    /// </summary>
    public void SelecteMode()
    {
        uiPanels.ModeSelectionPanel.SetActive(false);
        uiPanels.mapSelectionPanel.SetActive(true);
        PlayButtonSound();
        Analytics?.Mode_Screen_Event();
    }

    public void SelectMap()
    {
        uiPanels.mapSelectionPanel.SetActive(false);
        uiPanels.weatherSelectionPanel.SetActive(true);
        Analytics?.Enviorment_Screen_Event();
        // The ad wait runs as a coroutine, so the weather panel is already up when the ad is
        // requested.
        StartCoroutine(Show_Intertial_Wait());
        PlayButtonSound();
    }

    public void SelectWeather()
    {
        uiPanels.weatherSelectionPanel.SetActive(false);
        uiPanels.DifficultySelectionPanel.SetActive(true);
        PlayButtonSound();
        Analytics?.Weather_Screen_Event();
    }

    public void SelecteDifficulty()
    {
        uiPanels.DifficultySelectionPanel.SetActive(false);
        uiPanels.GunSelectionPanel.SetActive(true);
        // The character models are a separate object from the panel, so the two have to be
        // switched together wherever this panel opens or closes.
        gunSelectionData.gunsModel.SetActive(true);
        updateGuns();
        Hide_MREC_Ad();
        PlayButtonSound();
        Analytics?.Difficulity_Screen_Event();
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

    /// <summary>
    /// Shows the MREC ad again, which SelecteDifficulty hid on the way forward.
    /// </summary>
    public void ReturntoDifficultySelection()
    {
        uiPanels.GunSelectionPanel.SetActive(false);
        gunSelectionData.gunsModel.SetActive(false);
        uiPanels.DifficultySelectionPanel.SetActive(true);
        uiPanels.ShopPanel.SetActive(false);
        uiPanels.ExitPanel.SetActive(false);
        uiPanels.SettingPanel.SetActive(false);
        PlayButtonSound();
        Show_MREC_Ad();
    }

    public void ReturntoWeatherSelection()
    {
        uiPanels.DifficultySelectionPanel.SetActive(false);
        uiPanels.weatherSelectionPanel.SetActive(true);
        PlayButtonSound();
    }

    public void ReturntoMapSelection()
    {
        uiPanels.weatherSelectionPanel.SetActive(false);
        uiPanels.mapSelectionPanel.SetActive(true);
        PlayButtonSound();
    }

    public void ReturntoModeSelection()
    {
        uiPanels.mapSelectionPanel.SetActive(false);
        uiPanels.ModeSelectionPanel.SetActive(true);
        PlayButtonSound();
    }

    // Leaves the character and level panels as they are.
    public void ReturntoMenu()
    {
        // Switches the panels without asking which was open, so it can serve as the way back from
        // several screens, including the shop, settings and exit panels.
        uiPanels.MainMenuPanel.SetActive(true);
        uiPanels.ShopPanel.SetActive(false);
        uiPanels.ExitPanel.SetActive(false);
        uiPanels.SettingPanel.SetActive(false);
        uiPanels.ModeSelectionPanel.SetActive(false);
        uiPanels.mapSelectionPanel.SetActive(false);
        uiPanels.weatherSelectionPanel.SetActive(false);
        uiPanels.DifficultySelectionPanel.SetActive(false);
        PlayButtonSound();
        Hide_MREC_Ad();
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
