using Zoo.Game.Scripts;
using Zoo.Services.Ads;

namespace Zoo.Game.AdEssentials.Ads;

// The one way scene code asks for ads. Every request runs inside a catch-all, so an advertising failure is
// logged and never reaches the caller.
public sealed partial class Tindle_AdManager : Behaviour
{
    static readonly HostSlot<Tindle_AdManager> current = new();

    public static Tindle_AdManager? Instance
    {
        get => current.Value;
        set => current.Value = value;
    }

    internal static Tindle_AdManager? InstanceOn(GameHost host) => current.In(host);

    public Tindle_MarluneAdManager? MarluneAdManager;
    public Tindle_Analytics? MarluneAnalytics;
    public string managerSceneName = "";
    public bool isConfigured;
    public bool firebaseLoaded;
    public bool admobLoaded;
    public bool applovinLoaded;
    public AdViewPosition ApplovinBannerPositions;
    public AdViewPosition ApplovinMRECPositions;

    protected override void Awake()
    {
        Instance = this;
        GameObject.DontDestroyOnLoad(GameObject);
    }

    // Only at shutdown: the object survives every scene load.
    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override void Update()
    {
        if (!isConfigured && Network.IsReachable && firebaseLoaded && admobLoaded && applovinLoaded)
            isConfigured = true;
    }

    // Bound to scene controls; deliberately does nothing.
    public void LoadScene() { }

    static void Report(Exception e) => Log.Info($"{e.GetType().Name}: {e.Message}");
}
