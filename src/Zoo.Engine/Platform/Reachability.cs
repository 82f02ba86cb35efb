namespace Zoo.Engine.Platform;

// The network reachability the game sees. Either fixed (by --offline, a test, or setting it) or live: the probe
// runs again on a pool thread every interval, so reading the value, which some behaviours do every frame, costs a
// field load. The machine's interfaces are read again when the system says its addresses changed, and otherwise
// only every half minute: a reading leaves some 70 KB of garbage, which once a second grew the heap through play.
public sealed class Reachability : IDisposable
{
    public static readonly TimeSpan DefaultInterval = TimeSpan.FromSeconds(1);
    static readonly TimeSpan InterfacesInterval = TimeSpan.FromSeconds(30);

    readonly Func<bool> probe;
    readonly TimeSpan interval;
    Timer? timer;
    bool watchingChanges;
    volatile bool current;
    volatile bool live;
    int probes;

    public Reachability(bool? fixedValue, Func<bool>? probe = null, TimeSpan? interval = null)
    {
        var readsInterfaces = probe == null;
        this.probe = probe ?? Network.DetectFromInterfaces;
        this.interval = interval ?? (readsInterfaces ? InterfacesInterval : DefaultInterval);
        if (fixedValue is { } value)
        {
            current = value;
            return;
        }
        live = true;
        Refresh();
        timer = new Timer(_ => Tick(), null, this.interval, Timeout.InfiniteTimeSpan);
        if (readsInterfaces) watchingChanges = Network.WatchAddressChanges(OnAddressChanged);
    }

    // Setting the value fixes it from then on.
    public bool Current
    {
        get => current;
        set
        {
            live = false;
            current = value;
        }
    }

    public bool IsLive => live;
    public int ProbeCount => Volatile.Read(ref probes);

    // Probes once now, on the caller's thread, unless the value is fixed; a probe that throws counts as unreachable.
    public void Refresh()
    {
        if (!live) return;
        bool reachable;
        try { reachable = probe(); }
        catch (Exception) { reachable = false; }
        Interlocked.Increment(ref probes);
        if (live) current = reachable; // unless fixed while it ran
    }

    // One probe at a time: the next is armed only when this one is done.
    void Tick()
    {
        Refresh();
        if (!live) return;
        try { timer?.Change(interval, Timeout.InfiniteTimeSpan); }
        catch (ObjectDisposedException) { }
    }

    void OnAddressChanged(object? sender, EventArgs e) => Refresh();

    public void Dispose()
    {
        live = false;
        timer?.Dispose();
        if (watchingChanges) Network.StopWatchingAddressChanges(OnAddressChanged);
    }
}
