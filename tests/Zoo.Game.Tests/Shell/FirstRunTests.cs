/*
 * Boots the registered scenes in a headless host and follows the splash to the main menu. Start
 * answers the privacy notice at once, so the timings count from the accepted notice, and the log
 * shows how far the start-up got.
 */
using Zoo.Engine;
using Zoo.Engine.UI;
using Zoo.Game.Scenes;

namespace Zoo.Game.Tests.Shell;

// The real scenes on a fresh data folder, as a player's first start.
public sealed class FirstRunTests : IDisposable
{
    readonly TempFolder data = new();

    public void Dispose() => data.Dispose();

    GameHost Start(bool online)
    {
        var host = GameHost.CreateHeadless(new HostOptions { DataDir = data.Path, Seed = 7, Online = online, EchoLog = false });
        GameScenes.Register(host);
        host.Start();
        PrivacyAnswer.Accept(host);
        return host;
    }

    [Fact]
    public void Online_the_splash_hands_over_to_the_menu_with_the_start_up_in_order()
    {
        using var host = Start(online: true);
        // The menu must come between 4.8 and 5.1 s after the start, so both a hurried and a late
        // hand-over fail.
        host.RunSeconds(4.8f);
        Assert.Equal("Splash", host.CurrentScene);
        host.RunSeconds(0.3f);
        Assert.Equal("MainMenu", host.CurrentScene);

        var log = host.Log.ToList();
        int At(string line) => log.FindIndex(l => l.StartsWith(line, StringComparison.Ordinal));
        var order = new[] { "scene loaded: Splash", "Initialized called", "Start called", "Start finished", "Firebase Messaging Initialized", "scene loaded: MainMenu" }
            .Select(At).ToArray();
        // At gives -1 for a line that was never logged. Without this check a missing first line
        // would still sort first and the order check would pass.
        Assert.All(order, i => Assert.True(i >= 0, string.Join("\n", log)));
        Assert.Equal(order.Order(), order);
        Assert.Equal(0, host.ErrorCount);
    }

    [Fact]
    public void Offline_the_splash_waits_with_the_popup_and_going_online_resumes()
    {
        using var host = Start(online: false);
        host.RunSeconds(10f);
        Assert.Equal("Splash", host.CurrentScene);
        Assert.True(host.Find("NoInternetPopup")!.ActiveSelf);
        Assert.DoesNotContain("Initialized called", host.Log);

        var retry = host.Find("Retry")!.GetComponent<Button>()!;
        Assert.True(retry.Click());
        // The click hides the button even while offline; the popup itself goes only after the host
        // is online again, within 2.1 s here.
        Assert.False(retry.GameObject.ActiveSelf);
        host.Online = true;
        host.RunSeconds(2.1f);
        Assert.False(host.Find("NoInternetPopup")!.ActiveSelf);
        Assert.Contains("Initialized called", host.Log);
        host.RunSeconds(5f);
        Assert.Equal("MainMenu", host.CurrentScene);
    }
}
