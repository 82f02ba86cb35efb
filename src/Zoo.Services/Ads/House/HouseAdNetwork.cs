namespace Zoo.Services.Ads.House;

// A mediation SDK that serves the zoo's own ads. It is driven by Update from the main thread and hands every
// event to the context's Post, so handlers always run there. All chances come from the run's seed.
public sealed partial class HouseAdNetwork : IAdMediation
{
    public const string NetworkName = "House";

    readonly ServiceContext context;
    readonly HouseAdSettings settings;
    readonly Random random;
    readonly HouseAdPacing pacing;
    readonly Dictionary<string, HouseAdUnit> units = new(StringComparer.Ordinal);
    readonly List<HouseAdUnit> views = [];
    readonly Stack<HouseAdEvent> spareEvents = new();
    readonly Action raiseInitialized;
    int pendingInitializations;
    float initializeTimer;
    bool initialized;
    int creativeCount;

    public HouseAdNetwork(ServiceContext context, HouseAdSettings settings)
    {
        this.context = context;
        this.settings = settings;
        random = context.CreateRandom(0x0AD5);
        pacing = new HouseAdPacing(settings);
        Interstitial = new FullscreenAdEventStream(context.Log);
        Rewarded = new RewardedAdEventStream(context.Log);
        Banner = new AdViewEventStream(context.Log);
        MRec = new AdViewEventStream(context.Log);
        AppOpen = new FullscreenAdEventStream(context.Log);
        raiseInitialized = () => OnSdkInitializedEvent?.Invoke(Configuration);
        HouseAdEvent.Prepare(spareEvents, KeptEvents);
    }

    // As many as are on their way at once in play, made with the network so play does not make them.
    const int KeptEvents = 16;

    public event Action<SdkConfiguration>? OnSdkInitializedEvent;

    public FullscreenAdEventStream Interstitial { get; }
    public RewardedAdEventStream Rewarded { get; }
    public AdViewEventStream Banner { get; }
    public AdViewEventStream MRec { get; }
    public FullscreenAdEventStream AppOpen { get; }

    // Banners and medium rectangles in creation order, for drawing.
    public IReadOnlyList<HouseAdUnit> Views => views;

    // The house network serves without an account: the key and user id are accepted and not kept.
    public void SetSdkKey(string sdkKey) { }

    public void SetUserId(string userId) { }

    public void InitializeSdk()
    {
        if (initialized)
        {
            PostInitialized();
            return;
        }
        if (pendingInitializations++ == 0)
            initializeTimer = this.settings.InitializeDelay;
    }

    public bool IsInitialized() => initialized;

    public void Update(float deltaTime)
    {
        pacing.Advance(deltaTime);
        if (pendingInitializations > 0)
        {
            initializeTimer -= deltaTime;
            if (initializeTimer <= 0f)
                CompleteInitialization();
        }
        foreach (var unit in units.Values)
            UpdateUnit(unit, deltaTime);
        UpdateCard(deltaTime);
    }

    static SdkConfiguration Configuration { get; } = new(true, "ZZ");

    void CompleteInitialization()
    {
        initialized = true;
        var count = pendingInitializations;
        pendingInitializations = 0;
        for (var i = 0; i < count; i++)
            PostInitialized();
    }

    void UpdateUnit(HouseAdUnit unit, float deltaTime)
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

    // Every event leaves through here, as a kept event rather than a closure.
    void Post(HouseAdEventKind kind, AdEventStream stream, string id, AdInfo? ad, AdErrorInfo? error = null) =>
        this.context.Post(HouseAdEvent.Take(spareEvents, kind, stream, id, ad, error).Raise);

    void PostInitialized() => this.context.Post(raiseInitialized);

    HouseAdUnit Unit(string adUnitId, HouseAdKind kind)
    {
        if (!units.TryGetValue(adUnitId, out var unit))
        {
            unit = new HouseAdUnit(adUnitId, kind);
            units.Add(adUnitId, unit);
            if (unit.IsView)
                views.Add(unit);
        }
        return unit;
    }

    HouseAdUnit? Existing(string adUnitId, HouseAdKind kind) =>
        units.TryGetValue(adUnitId, out var unit) && unit.Kind == kind ? unit : null;

    AdEventStream StreamOf(HouseAdKind kind) => kind switch
    {
        HouseAdKind.Banner => Banner,
        HouseAdKind.MRec => MRec,
        HouseAdKind.Interstitial => Interstitial,
        HouseAdKind.Rewarded => Rewarded,
        _ => AppOpen,
    };
}
