using Zoo.Engine;
using Zoo.Game.Scripts;

namespace Zoo.Game.Tests.Sound;

// A headless host whose only scene is built by the test. The manager's static slot is cleared first because
// disposing a host does not destroy its objects, so a manager from an earlier test would still look alive.
static class SoundScene
{
    public static GameHost Start(Action build)
    {
        Tindle_SoundManager.instance = null;
        var host = GameHost.CreateHeadless(new HostOptions { Seed = 7, Online = true, EchoLog = false, FirstScene = "Sound" });
        host.RegisterScene("Sound", build);
        host.RegisterScene("Next", build);
        host.Start();
        return host;
    }
}
