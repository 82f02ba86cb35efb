/*
 * Tests the splash component alone, on a host from AdsHarness, with a bare image as its loading
 * bar and a wait of 5 s. Rig switches the connection through the ad manager's flag, and the tests
 * step the host and read the bar's fill, the log and the current scene. Online the bar fills with
 * time and loads the menu near its end; offline it stands still unless the notice is accepted, and
 * OnLoading schedules the check that loads.
 */
using Zoo.Engine;
using Zoo.Engine.Core;
using Zoo.Engine.Platform;
using Zoo.Engine.UI;
using Zoo.Game.Scripts;
using Zoo.Game.Tests.AdEssentials;

namespace Zoo.Game.Tests.Shell;

public class SplashTests
{
    sealed class Rig : IDisposable
    {
        public readonly AdsHarness Ads = new(online: true);
        public readonly Tindle_Splash Splash;
        public readonly Image Bar;

        public Rig(bool online)
        {
            Bar = new GameObject("bar").AddComponent<Image>();
            Bar.FillAmount = 0f;
            Splash = new GameObject("splash").AddComponent<Tindle_Splash>();
            Splash.Loadingimage = Bar;
            Splash.waitTime = 5f;
            Online = online;
        }

        public bool Online
        {
            set => Ads.Manager.isInternetAvailable = value;
        }

        public GameHost Host => Ads.Host;
        /// <summary>
        /// Counted from the log, since the current scene alone would not reveal a second load of
        /// the menu.
        /// </summary>
        public int MenuLoads => Host.Log.Count(l => l == "scene loaded: MainMenu");
        public void Dispose() => Ads.Dispose();
    }

    [Fact]
    public void Online_the_menu_loads_once_after_ninety_eight_percent_of_the_wait()
    {
        using var rig = new Rig(online: true);
        // The menu is built ahead behind the bar's second half.
        rig.Host.Step(140);
        // At 60 steps a second the 5 s wait is 300 steps: 140 are 47% and 152 are 51%, either side
        // of the half. The 293 steps below are 97.7%, just short of 98%, and 295 are past it.
        Assert.Null(rig.Host.PreparedScene);
        rig.Host.Step(12);
        Assert.Equal("MainMenu", rig.Host.PreparedScene?.Name);
        rig.Host.Step(141);
        Assert.Equal("Splash", rig.Host.CurrentScene);
        Assert.True(rig.Bar.FillAmount < 0.98f);
        rig.Host.Step(2);
        Assert.Equal("MainMenu", rig.Host.CurrentScene);
        rig.Host.Step(60);
        Assert.Equal(1, rig.MenuLoads);
    }

    [Fact]
    public void Offline_accepting_fills_the_bar_but_loads_nothing_until_the_scheduled_check()
    {
        using var rig = new Rig(online: false);
        rig.Splash.Accept();
        Assert.Equal(1, PlayerPrefs.GetInt("Privacy"));
        rig.Host.RunSeconds(6f);
        Assert.Equal(1f, rig.Bar.FillAmount);
        Assert.Equal("Splash", rig.Host.CurrentScene);

        rig.Splash.OnLoading();
        Assert.Contains("OnLoadingcall", rig.Host.Log);
        // The check comes 2 s after OnLoading: nothing has loaded at 1.9 s, and at 2.1 s the full
        // bar lets it load.
        rig.Host.RunSeconds(1.9f);
        Assert.Equal("Splash", rig.Host.CurrentScene);
        rig.Host.RunSeconds(0.2f);
        Assert.Contains("LoadSceneCall", rig.Host.Log);
        Assert.Contains("SceneLoading", rig.Host.Log);
        rig.Host.Step();
        Assert.Equal("MainMenu", rig.Host.CurrentScene);
    }

    [Fact]
    public void The_scheduled_check_loads_nothing_while_the_bar_is_short()
    {
        using var rig = new Rig(online: false);
        rig.Splash.OnLoading();
        rig.Host.RunSeconds(4.1f);
        // The check repeats every 2 s while the bar is short, so 4.1 s hold two, at 2 s and 4 s.
        Assert.Equal(2, rig.Host.Log.Count(l => l == "LoadSceneCall"));
        Assert.DoesNotContain("SceneLoading", rig.Host.Log);
        Assert.Equal("Splash", rig.Host.CurrentScene);
    }

    [Fact]
    public void Going_offline_freezes_the_bar_which_resumes_from_the_same_fill()
    {
        using var rig = new Rig(online: true);
        rig.Host.RunSeconds(2.5f);
        var halfway = rig.Bar.FillAmount;
        Assert.InRange(halfway, 0.49f, 0.51f);
        rig.Online = false;
        rig.Host.RunSeconds(10f);
        Assert.Equal(halfway, rig.Bar.FillAmount);
        rig.Online = true;
        rig.Host.RunSeconds(1f);
        // One more second adds a fifth of the 5 s wait: 0.5 becomes 0.7, with the 10 s offline not
        // counted.
        Assert.InRange(rig.Bar.FillAmount, 0.69f, 0.71f);
        Assert.Equal("Splash", rig.Host.CurrentScene);
    }

    [Fact]
    public void Rejecting_quits_at_once_and_leaves_privacy_as_it_was()
    {
        using var rig = new Rig(online: true);
        // A value that Accept does not write (it stores 1), so any write by Reject would show.
        PlayerPrefs.SetInt("Privacy", 7);
        rig.Splash.Reject();
        Assert.True(rig.Host.QuitRequested);
        Assert.Equal(7, PlayerPrefs.GetInt("Privacy"));
    }
}
