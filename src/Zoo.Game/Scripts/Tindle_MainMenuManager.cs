using Zoo.Engine.Audio;
using Zoo.Engine.UI;
using Zoo.Game.AdEssentials.Ads;

namespace Zoo.Game.Scripts;

// The main menu: its panels and selection chain, the coins, the level grid and the character panel. Buttons
// call the public operations; every reference is wired by the scene.
public partial class Tindle_MainMenuManager : Behaviour
{
    static readonly HostSlot<Tindle_MainMenuManager> current = new();

    public static Tindle_MainMenuManager? Instance
    {
        get => current.Value;
        set => current.Value = value;
    }

    public UiPanels uiPanels = new();
    public Coins coins = new();
    public LevelSelectionData levelSelectionData = new();
    public GunSelectionData gunSelectionData = new();
    public Loadingitems loadingitems = new();
    public GameObject AdWAitPanel = null!;
    public MenuStep[] menuChain = [];

    static Tindle_Analytics? Analytics => Tindle_AdManager.Instance?.MarluneAnalytics;

    protected override void Awake()
    {
        Instance = this;
        LevelsUnlocked.Read();
        CoinPurse.Current.Changed += OnCoinsChanged;
        UpdateCoins();
    }

    protected override void Start()
    {
        uiPanels.MainMenuPanel.SetActive(true);
        Tindle_SoundManager.instance?.playMainMenuSound(1);
        InitalizeLevel();
        initalizeGuns();
        StartCoroutine(AppOpen());
        Analytics?.Main_Menu_Screen_Event();
        PlayerPrefs.SetInt(ProgressKeys.FromMenu, 0);
        Show_Banner_Ad();
        Show_MREC_Ad();
    }

    protected override void OnDestroy()
    {
        CoinPurse.Current.Changed -= OnCoinsChanged;
        if (Instance == this)
            Instance = null;
    }

    public void CloseApplication() => Application.Quit();

    // The link is a setting of the button; only web links are opened.
    public void OpenUrl(string Link) => Application.OpenURL(Link);

    // Not stored: the volume lasts while the process runs.
    public void SoundOnoff(Slider slider) => AudioListener.Volume = slider.Value;

    public void PlayButtonSound() => Tindle_SoundManager.instance?.PlayBtnSound();
}
