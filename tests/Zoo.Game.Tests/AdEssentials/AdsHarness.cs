using Zoo.Engine;
using Zoo.Game.AdEssentials.Ads;
using Zoo.Game.Tests.AdEssentials.Fakes;
using Zoo.Services;

namespace Zoo.Game.Tests.AdEssentials;

// A headless host whose first scene holds the services object, wired to scriptable fakes of every SDK.
public sealed class AdsHarness : IDisposable
{
    public const string Inter = "YOUR_INTERTIAL_UNIT_ID";
    public const string MainMenuBanner = "YOUR_MainMenu_BANNER_AD_UNIT_ID";
    public const string GameplayBanner = "YOUR_GamePlay_BANNER_AD_UNIT_ID";
    public const string Mrec = "YOUR_MREC_AD_UNIT_ID";
    public const string AppOpenUnit = "YOUR_AppOpen_AD_UNIT_ID";
    public const string RewardedUnit = "YOUR_REWARDED_UNIT_ID";

    // A probe makes reachability live, as in the game; without one it stays fixed at online.
    public AdsHarness(bool online = true, Func<bool>? probe = null)
    {
        Ads = new FakeAdMediation(Journal);
        Analytics = new FakeAnalytics(Journal);
        Push = new FakePush(Journal);
        Attribution = new FakeAttribution(Journal);
        Host = GameHost.CreateHeadless(new HostOptions
        {
            Seed = 1,
            Online = probe == null ? online : null,
            ReachabilityProbe = probe,
            EchoLog = false,
            FirstScene = "Splash",
        });
        var services = new ServiceSet(Ads, Analytics, Push, Attribution, Host.MainThread.Post, _ => { });
        var settings = ServiceSettings.Load(null, _ => { }, _ => null);
        Host.RegisterScene("Splash", () => Facade = ServicesObject.Create(Host, services, settings));
        Host.RegisterScene("MainMenu", () => { });
        Host.Start();
    }

    public List<string> Journal { get; } = [];
    public FakeAdMediation Ads { get; }
    public FakeAnalytics Analytics { get; }
    public FakePush Push { get; }
    public FakeAttribution Attribution { get; }
    public GameHost Host { get; }
    public Tindle_AdManager Facade { get; private set; } = null!;
    public Tindle_MarluneAdManager Manager => Facade.MarluneAdManager!;
    public Tindle_Analytics AnalyticsComponent => Facade.MarluneAnalytics!;

    // Journal entries of one service, e.g. "ads." or "push.".
    public List<string> Calls(string prefix) => Journal.Where(entry => entry.StartsWith(prefix, StringComparison.Ordinal)).ToList();

    public List<string> LogSince(int start) => Host.Log.Skip(start).ToList();

    // Runs the analytics start-up to its end with every dependency available.
    public void OpenAnalytics()
    {
        AnalyticsComponent.InIt();
        Analytics.Dependencies.SetResult(Zoo.Services.Analytics.DependencyStatus.Available);
        Host.Step();
    }

    public void Dispose()
    {
        Host.Dispose();
    }
}
