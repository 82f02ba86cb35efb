namespace Zoo.Services.Ads.House;

// A mediation SDK that serves the zoo's own ads. It is driven by Update from the main thread and hands every
// event to the context's Post, so handlers always run there. All chances come from the run's seed.
public sealed partial class HouseAdNetwork : IAdMediation
{
    public const string NetworkName = "House";

    private readonly ServiceContext _context;
    private readonly HouseAdSettings _settings;
    private readonly Random _random;
    private readonly Dictionary<string, HouseAdUnit> _units = new(StringComparer.Ordinal);
    private readonly List<HouseAdUnit> _views = [];
    private int _pendingInitializations;
    private float _initializeTimer;
    private bool _initialized;
    private int _creativeCount;

    public HouseAdNetwork(ServiceContext context, HouseAdSettings settings)
    {
        _context = context;
        _settings = settings;
        _random = context.CreateRandom(0x0AD5);
        Interstitial = new FullscreenAdEventStream(context.Log);
        Rewarded = new RewardedAdEventStream(context.Log);
        Banner = new AdViewEventStream(context.Log);
        MRec = new AdViewEventStream(context.Log);
        AppOpen = new FullscreenAdEventStream(context.Log);
    }

    public event Action<SdkConfiguration>? OnSdkInitializedEvent;

    public FullscreenAdEventStream Interstitial { get; }
    public RewardedAdEventStream Rewarded { get; }
    public AdViewEventStream Banner { get; }
    public AdViewEventStream MRec { get; }
    public FullscreenAdEventStream AppOpen { get; }

    // Banners and medium rectangles in creation order, for drawing.
    public IReadOnlyList<HouseAdUnit> Views => _views;

    // The house network serves without an account: the key and user id are accepted and not kept.
    public void SetSdkKey(string sdkKey) { }

    public void SetUserId(string userId) { }

    public void InitializeSdk()
    {
        if (_initialized)
        {
            PostInitialized();
            return;
        }
        if (_pendingInitializations++ == 0)
            _initializeTimer = _settings.InitializeDelay;
    }

    public bool IsInitialized() => _initialized;

    public void Update(float deltaTime)
    {
        if (_pendingInitializations > 0)
        {
            _initializeTimer -= deltaTime;
            if (_initializeTimer <= 0f)
                CompleteInitialization();
        }
        foreach (HouseAdUnit unit in _units.Values)
            UpdateUnit(unit, deltaTime);
        UpdateCard(deltaTime);
    }

    private static SdkConfiguration Configuration { get; } = new(true, "ZZ");

    private void CompleteInitialization()
    {
        _initialized = true;
        int count = _pendingInitializations;
        _pendingInitializations = 0;
        for (int i = 0; i < count; i++)
            PostInitialized();
    }

    private void UpdateUnit(HouseAdUnit unit, float deltaTime)
    {
        if (unit.State == HouseAdUnitState.Loading)
        {
            unit.Timer -= deltaTime;
            if (unit.Timer <= 0f)
                FinishLoad(unit);
        }
        if (unit.IsView)
            UpdateView(unit, deltaTime);
    }

    // Events leave through these, so a closure is only made when an event is sent: a lambda written inline
    // can make the compiler allocate its captures on every call, also on paths that send nothing.
    private void Post<TA>(Action<string, TA> raise, string id, TA a) => _context.Post(() => raise(id, a));

    private void Post<TA, TB>(Action<string, TA, TB> raise, string id, TA a, TB b) => _context.Post(() => raise(id, a, b));

    private void PostInitialized() => _context.Post(() => OnSdkInitializedEvent?.Invoke(Configuration));

    private HouseAdUnit Unit(string adUnitId, HouseAdKind kind)
    {
        if (!_units.TryGetValue(adUnitId, out HouseAdUnit? unit))
        {
            unit = new HouseAdUnit(adUnitId, kind);
            _units.Add(adUnitId, unit);
            if (unit.IsView)
                _views.Add(unit);
        }
        return unit;
    }

    private HouseAdUnit? Existing(string adUnitId, HouseAdKind kind) =>
        _units.TryGetValue(adUnitId, out HouseAdUnit? unit) && unit.Kind == kind ? unit : null;

    private AdEventStream StreamOf(HouseAdKind kind) => kind switch
    {
        HouseAdKind.Banner => Banner,
        HouseAdKind.MRec => MRec,
        HouseAdKind.Interstitial => Interstitial,
        HouseAdKind.Rewarded => Rewarded,
        _ => AppOpen,
    };
}
