using Zoo.Engine;
using Zoo.Engine.UI;
using Zoo.Game.AdEssentials.Ads;
using Zoo.Game.Scenes.LookChecks;

namespace Zoo.Game.Tests.AdEssentials;

// The ads look-check on a headless host with the real house network and its canvas: in each slot of the tour the
// format it names is active and laid out inside the window. On seed 2 the network's default chances fail the
// first interstitial and main-menu banner loads, so the tour only passes if it pins them.
public sealed class AdFormatsTourTests : IDisposable
{
    private readonly string _dataDir = Directory.CreateTempSubdirectory("zoo-tour-").FullName;
    private readonly GameHost _host;
    private float _elapsed;

    public AdFormatsTourTests()
    {
        _host = GameHost.CreateHeadless(new HostOptions { DataDir = _dataDir, Seed = 2, Online = true, EchoLog = false });
        _host.RegisterScene(AdFormatsTour.SceneName, AdFormatsTour.Build);
        _host.Start(AdFormatsTour.SceneName);
    }

    public void Dispose()
    {
        Tindle_AdManager.Instance = null;
        _host.Dispose();
        Directory.Delete(_dataDir, recursive: true);
    }

    private void RunTo(float seconds)
    {
        _host.RunSeconds(seconds - _elapsed);
        _elapsed = seconds;
    }

    private List<RectTransform> Shown(string name) =>
        _host.FindAll<RectTransform>(includeInactive: false).Where(rect => rect.GameObject.Name == name).ToList();

    private void AssertOnScreen(string name)
    {
        List<RectTransform> shown = Shown(name);
        Assert.True(shown.Count == 1, $"{name} is shown {shown.Count} times");
        ScreenRect rect = shown[0].ScreenRect;
        bool inside = rect.Width > 0f && rect.Height > 0f && rect.X >= 0f && rect.Y >= 0f
            && rect.Right <= _host.Screen.Width && rect.Bottom <= _host.Screen.Height;
        Assert.True(inside, $"{name} is at {rect}");
    }

    private string ShownText(string name) => Assert.Single(Shown(name)).GetComponent<Text>()!.Value;

    private void AssertCard(string format, bool closable)
    {
        AssertOnScreen("Card");
        Assert.Equal(format, ShownText("Format"));
        if (closable)
            AssertOnScreen("Close");
        else
            Assert.Empty(Shown("Close"));
    }

    [Fact]
    public void Every_format_is_on_screen_in_its_own_slot()
    {
        RunTo(AdFormatsTour.BannersAt + 1.5f);
        AssertOnScreen("Banner");
        AssertOnScreen("MREC");
        Assert.Empty(Shown("Card"));

        RunTo(AdFormatsTour.InterstitialAt + 1.5f);
        AssertCard("Interstitial ad", closable: false);
        Assert.Empty(Shown("MREC"));
        RunTo(AdFormatsTour.InterstitialAt + AdFormatsTour.CloseDelay + 1f);
        AssertCard("Interstitial ad", closable: true);

        RunTo(AdFormatsTour.RewardedAt + 1.5f);
        AssertCard("Rewarded ad", closable: false);
        Assert.StartsWith("Reward in ", ShownText("Countdown"));
        RunTo(AdFormatsTour.RewardedAt + AdFormatsTour.RewardCountdown + 1.5f);
        AssertCard("Rewarded ad", closable: true);
        Assert.StartsWith("Reward earned", ShownText("Countdown"));

        RunTo(AdFormatsTour.AppOpenAt + 1.5f);
        AssertCard("App open ad", closable: false);
        Assert.Empty(Shown("Banner"));
        Assert.Contains("tour: reward earned", _host.Log);

        RunTo(AdFormatsTour.AppOpenAt + AdFormatsTour.CloseDelay + AdFormatsTour.AutoClose + 1f);
        Assert.Empty(Shown("Card"));
        AssertOnScreen("Banner");
    }
}
