namespace Zoo.Services;

// What a local service needs from its surroundings; kept small so each service runs alone in a test.
public sealed class ServiceContext
{
    public ServiceContext(string? dataDir, Action<Action> post, Action<string> log, int seed, TimeProvider? clock = null,
        RecordingConsent? consent = null)
    {
        Consent = consent ?? new RecordingConsent(RecordingConsentState.Given);
        DataDir = dataDir;
        Post = post;
        Log = log;
        Seed = seed;
        Clock = clock ?? TimeProvider.System;
    }

    // Null keeps nothing on disk: values live in memory and files are not written.
    public string? DataDir { get; }

    // Hands a continuation to the game's main thread; every event of a service goes through it.
    public Action<Action> Post { get; }

    public Action<string> Log { get; }

    public int Seed { get; }

    public TimeProvider Clock { get; }

    // Records (analytics events, ad impressions) wait for it; ids and settings do not.
    public RecordingConsent Consent { get; }

    // Each service draws from its own stream, so one service's use does not shift another's.
    public Random CreateRandom(int salt) => new(unchecked(Seed * 486187739 + salt));

    // A service's answer arrives later on the main thread, as it would from a remote service.
    public Task<T> Answer<T>(Func<T> produce)
    {
        var source = new TaskCompletionSource<T>();
        Post(() =>
        {
            try { source.SetResult(produce()); }
            catch (Exception e) { source.SetException(e); }
        });
        return source.Task;
    }

    public string? PathIn(string folder, string file) => DataDir is null ? null : Path.Combine(DataDir, folder, file);
}
