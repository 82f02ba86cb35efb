using Zoo.Engine;

namespace Zoo.Game.Tests.Actors;

// A headless host whose only scene is built by the test.
static class ActorHost
{
    public static GameHost Create(Action build, int seed = 1, float frameTime = 1f / 60f)
    {
        var host = GameHost.CreateHeadless(new HostOptions
        {
            Seed = seed,
            Online = true,
            EchoLog = false,
            FirstScene = "Test",
            FrameTime = frameTime,
        });
        host.RegisterScene("Test", build);
        host.Start();
        return host;
    }
}
