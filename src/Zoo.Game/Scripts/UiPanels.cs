/*
 * Holds references only and switches nothing itself; Tindle_MainMenuManager owns the instance and
 * shows MainMenuPanel when it starts. The scene must wire the non-nullable panels before they are
 * used, while DailyReward and blackFade may be absent.
 */
namespace Zoo.Game.Scripts;

// The menu's full-screen panels, each shown or hidden as a whole.
public class UiPanels
{
    public GameObject MainMenuPanel = null!;
    public GameObject LoadingPanel = null!;
    public GameObject ModeSelectionPanel = null!;
    public GameObject weatherSelectionPanel = null!;
    public GameObject mapSelectionPanel = null!;
    public GameObject DifficultySelectionPanel = null!;
    public GameObject LevelSelectionPanel = null!;
    public GameObject GunSelectionPanel = null!;
    public GameObject SettingPanel = null!;
    public GameObject ExitPanel = null!;
    public GameObject ShopPanel = null!;
    public GameObject? DailyReward;
    public GameObject? blackFade;
}
