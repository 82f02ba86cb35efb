namespace Zoo.Engine.Tests;

// A headless host with one scene built by the test.
static class TestHost
{
    public static GameHost Create(Action build, string? dataDir = null, int seed = 1)
    {
        var host = GameHost.CreateHeadless(new HostOptions { DataDir = dataDir, Seed = seed, Online = true, EchoLog = false, FirstScene = "Test" });
        host.RegisterScene("Test", build);
        host.Start();
        return host;
    }

}
