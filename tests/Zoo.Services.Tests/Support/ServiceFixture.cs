namespace Zoo.Services.Tests.Support;

// A fresh data folder, a main-thread queue, a captured log and a fixed seed.
public sealed class ServiceFixture : IDisposable
{
    public ServiceFixture(int seed = 7)
    {
        DataDir = Directory.CreateTempSubdirectory("zoo-services-").FullName;
        Context = new ServiceContext(DataDir, Queue.Post, Log.Add, seed, Clock);
    }

    public string DataDir { get; }
    public MainThreadQueue Queue { get; } = new();
    public List<string> Log { get; } = [];
    public ManualClock Clock { get; } = new();
    public ServiceContext Context { get; }

    public void Dispose() => Directory.Delete(DataDir, recursive: true);
}
