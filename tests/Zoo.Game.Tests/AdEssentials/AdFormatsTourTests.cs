/*
 * Plays the ads tour scene once from start to finish and checks at chosen moments which ad
 * elements are visible. RunTo moves simulated time to a point in the tour's schedule, and the
 * Shown and Assert helpers then find interface elements by object name. The moments come from the
 * tour's own constants plus a margin, so the test follows when the schedule is changed. Its checks
 * must stay in time order, because the host only runs forward.
 */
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
    readonly string dataDir = Directory.CreateTempSubdirectory("zoo-tour-").FullName;
    readonly GameHost host;
    float elapsed;

    public AdFormatsTourTests()
    {
        host = GameHost.CreateHeadless(new HostOptions { DataDir = dataDir, Seed = 2, Online = true, EchoLog = false });
        host.RegisterScene(AdFormatsTour.SceneName, () => AdFormatsTour.Build(host));
        host.Start(AdFormatsTour.SceneName);
    }

    /// <summary>
    /// The host goes first so that it has finished with its data directory before that is deleted.
    /// </summary>
    public void Dispose()
    {
        host.Dispose();
        Directory.Delete(dataDir, recursive: true);
    }

    /// <summary>
    /// Takes an absolute time and runs only the difference: after RunTo(3), RunTo(5) advances two
    /// seconds. Targets therefore have to increase from call to call.
    /// </summary>
    void RunTo(float seconds)
    {
        host.RunSeconds(seconds - elapsed);
        elapsed = seconds;
    }

    /// <summary>
    /// Inactive elements are left out, so an empty result means hidden or absent.
    /// </summary>
    List<RectTransform> Shown(string name) =>
        host.FindAll<RectTransform>(includeInactive: false).Where(rect => rect.GameObject.Name == name).ToList();

    /// <summary>
    /// Demands exactly one visible element of that name, with a real area and fully within the
    /// screen; touching an edge is allowed.
    /// </summary>
    void AssertOnScreen(string name)
    {
        var shown = Shown(name);
        Assert.True(shown.Count == 1, $"{name} is shown {shown.Count} times");
        var rect = shown[0].ScreenRect;
        var inside = rect.Width > 0f && rect.Height > 0f && rect.X >= 0f && rect.Y >= 0f
            && rect.Right <= host.Screen.Width && rect.Bottom <= host.Screen.Height;
        Assert.True(inside, $"{name} is at {rect}");
    }

    string ShownText(string name) => Assert.Single(Shown(name)).GetComponent<Text>()!.Value;

    void AssertCard(string format, bool closable)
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
        // The close button appears only after the delay, so the same card is checked twice, first
        // without it and then with it.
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
        // The app open card takes the banner off the screen; once the card has closed by itself,
        // the banner has to be back.
        Assert.Empty(Shown("Banner"));
        Assert.Contains("tour: reward earned", host.Log);

        RunTo(AdFormatsTour.AppOpenAt + AdFormatsTour.CloseDelay + AdFormatsTour.AutoClose + 1f);
        Assert.Empty(Shown("Card"));
        AssertOnScreen("Banner");
    }
}
