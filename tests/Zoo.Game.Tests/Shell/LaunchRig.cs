using Zoo.Engine;
using Zoo.Engine.Core;
using Zoo.Engine.Input;
using Zoo.Engine.UI;
using Zoo.Game.AdEssentials.Ads;
using Zoo.Game.Scenes;

namespace Zoo.Game.Tests.Shell;

// The real game as launched with a scene (--scene), on the desktop services with a house network that always
// fills, in a fresh data folder that it removes again. The player acts through keys and clicks.
sealed class LaunchRig : IDisposable
{
    readonly string dir;
    // A folder given by the caller outlives the rig, so that a second launch finds what the first stored.
    readonly bool ownsDir;

    // Slow loading keeps the menu's app-open request (2 s after it starts) from finding an ad to show; unpaced
    // interstitials show whenever the game asks.
    const string HouseAds = """
        {"FillRate": 1, "LoadFailureRate": 0, "DisplayFailureRate": 0, "LoadDelay": 3, "CloseDelay": 2, "AutoClose": 600,
         "InterstitialInterval": 0, "InterstitialLaunchDelay": 0}
        """;

    public LaunchRig(string scene, int width = 1280, int height = 720, Action? before = null, bool online = true,
        string banner = "BottomCenter", string mrec = "CenterLeft", string? dataDir = null)
    {
        ownsDir = dataDir == null;
        dir = dataDir ?? Directory.CreateTempSubdirectory("zoo-launch-").FullName;
        var settings = "{\"HouseAds\": " + HouseAds + ", \"AdPositions\": {\"Banner\": \"" + banner + "\", \"MRec\": \"" + mrec + "\"}}";
        File.WriteAllText(Path.Combine(dir, Zoo.Services.ServiceSettings.FileName), settings);
        Host = GameHost.CreateHeadless(new HostOptions { DataDir = dir, Seed = 3, Online = online, EchoLog = false });
        Host.Screen.Width = width;
        Host.Screen.Height = height;
        GameScenes.Register(Host);
        before?.Invoke();
        Host.Start(scene);
    }

    public GameHost Host { get; }

    public GameObject Shown(string name) => Host.Find(name) ?? throw new InvalidOperationException(name + " not found");

    public void Press(Key key)
    {
        Host.Input.SetKey(key, true);
        Host.Step();
        Host.Input.SetKey(key, false);
        Host.Step();
    }

    public void Click(string name)
    {
        var element = Shown(name).GetComponent<Selectable>() ?? throw new InvalidOperationException(name + " is no control");
        Host.Input.ClickOn(element);
        Host.Step(2);
    }

    public void Dispose()
    {
        Time.TimeScale = 1f;
        Host.Dispose();
        if (ownsDir) Directory.Delete(dir, recursive: true);
    }
}
