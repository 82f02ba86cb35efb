using System.Collections;
using Zoo.Engine.Audio;
using Zoo.Engine.Core;
using Zoo.Engine.Input;
using Zoo.Engine.Kit;
using Zoo.Engine.Navigation;
using Zoo.Engine.Physics;
using Zoo.Engine.Platform;
using Zoo.Engine.Platform.Files;
using Zoo.Engine.Rendering;
using Zoo.Engine.Tweening;
using Zoo.Engine.UI;

namespace Zoo.Engine;

// Runs the frame loop. The headless host and the desktop host are the same object; the desktop one sets a
// renderer and feeds real frame times and input.
public sealed partial class GameHost : IDisposable
{
    public const string LogFileName = "game.log";

    // The host the static facades forward to; nothing beneath them reads it. It flows with the code that made
    // the host (and the tasks that code starts), so hosts on separate flows, such as tests run side by side,
    // never see each other.
    static readonly AsyncLocal<GameHost?> running = new();

    internal static GameHost Running => running.Value ?? throw new InvalidOperationException("no game host is running");
    public static GameHost? Current => running.Value;

    readonly HostOptions options;
    bool started;
    bool disposed;
    readonly List<IDisposable> closedWithHost = new();

    GameHost(HostOptions options)
    {
        if (running.Value != null) throw new InvalidOperationException("a game host is already running; dispose it first");
        this.options = options;
        string? problem = null;
        DataDir = options.DataDir == null ? null : WritableFolder.Check(options.DataDir, out problem);
        GameLogger = new GameLog(DataDir == null ? null : Path.Combine(DataDir, LogFileName), options.EchoLog, options.QuietOnConsole);
        if (problem != null)
            GameLogger.Warning($"data folder cannot be written ({LogText.OneLine(problem)}); starting on defaults, progress is kept in memory only");
        World = new World(this, GameLogger) { Random = new CountedRandom(options.Seed) };
        Prefs = new PreferenceStore(DataDir, GameLogger);
        Desktop = new DesktopSettings(Prefs);
        App = new ApplicationState(GameLogger, options.LinkOpener ?? new RecordingLinkOpener(), DataDir ?? "");
        Quality = new QualityState(GameLogger);
        Device = new DeviceInfo(DataDir, options.MemoryMb, GameLogger);
        Reachability = new Reachability(options.Online, options.ReachabilityProbe);
        Navigation = new NavigationSystem(Physics);
        Input = new InputSystem(GameLogger, Desktop);
        Tweens = new TweenManager(World.Clock);
        Ui = new UiSystem(Input, Screen, GameLogger, Desktop);
        running.Value = this;
    }

    public static GameHost CreateHeadless(HostOptions options) => new(options);

    internal World World { get; }
    internal GameLog GameLogger { get; }
    public PreferenceStore Prefs { get; }
    public DesktopSettings Desktop { get; }
    public ApplicationState App { get; }
    public QualityState Quality { get; }
    public DeviceInfo Device { get; }
    public ResourceRegistry Resources { get; } = new();
    public ScreenState Screen { get; } = new();
    public MainThreadQueue MainThread { get; } = new();
    public PhysicsWorld Physics { get; } = new();
    public NavigationSystem Navigation { get; }
    public TweenManager Tweens { get; }
    public InputSystem Input { get; }
    public AudioSystem Audio { get; } = new();
    public UiSystem Ui { get; }
    public CharacterKit Kit { get; } = new();
    public IFrameRenderer? Renderer { get; set; }
    public SoftLockWatchdog Watchdog { get; } = new();
    // The per-run state of whoever runs on this host: the game's singletons, the launch's choices, caches.
    public HostSlots Slots { get; } = new();

    // Sees each frame's outside input before the frame uses it (see HostFrame).
    public IFrameTape? Tape { get; set; }

    public HostOptions Options => options;
    // Null when the run keeps everything in memory: none was given, or the one given cannot be written.
    public string? DataDir { get; }
    public int Seed => options.Seed;
    public Reachability Reachability { get; }

    // Setting it fixes the value, as --offline does; otherwise it follows the probe.
    public bool Online
    {
        get => Reachability.Current;
        set => Reachability.Current = value;
    }
    public bool QuitRequested => App.QuitRequested;
    public string CurrentScene => World.Scenes.ActiveName;
    // Goes up with every scene load, also of the scene that is already there.
    public int ScenesLoaded { get; private set; }
    public IReadOnlyList<string> Log => GameLogger.Lines;

    // A line for the log file and the captured log, not standard output (the run header).
    public void LogQuietly(string line) => GameLogger.Quiet(line);
    public int ErrorCount => GameLogger.ErrorCount;
    public int LogLineCount => GameLogger.LineCount;
    public int LogWarningCount => GameLogger.WarningCount;
    // How many random numbers the run has drawn; with the seed, where it stands in its sequence.
    public long RandomDraws => World.Random is CountedRandom counted ? counted.Draws : -1;
    public double UnscaledElapsed => World.Clock.UnscaledElapsedPrecise;
    public int FrameCount => World.Clock.FrameCount;
    public IEnumerable<string> SceneNames => World.Scenes.Names;

    public void RegisterScene(string name, Action builder) => World.Scenes.Register(name, builder);
    public void RegisterScene(string name, Func<IEnumerator> steps) => World.Scenes.Register(name, steps);

    public void Start() => Start(options.FirstScene);

    public void Start(string scene)
    {
        if (started) throw new InvalidOperationException("the host has already started");
        started = true;
        World.Scenes.RequestLoad(scene);
        LoadPendingScene();
    }

    // What lives as long as the host and holds something open (files written between frames).
    public void CloseWhenDisposed(IDisposable resource) => closedWithHost.Add(resource);

    public void Dispose()
    {
        if (disposed) return;
        disposed = true;
        World.DestroyAll();
        Prefs.Close();
        Reachability.Dispose();
        GameLogger.Dispose();
        foreach (var resource in closedWithHost) resource.Dispose();
        closedWithHost.Clear();
        Slots.Clear();
        if (running.Value == this) running.Value = null;
    }
}
