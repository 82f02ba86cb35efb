/*
 * Drives Tindle_InternetChecker against a test ads host and checks the popup, the manager's
 * isInternetAvailable flag and the service start-ups it causes. The nested rig builds the popup
 * with its retry button and loading object, wires them to the checker and steps one frame, so a
 * test begins after the checker's first look at the network. Tests then change the connection,
 * through Host.Online or through a probe followed by Refresh, and let game time pass for the next
 * check to notice. Disposing the rig disposes the harness, which owns the host.
 */
using Zoo.Engine.Core;
using Zoo.Game.Tests.AdEssentials;

namespace Zoo.Game.Tests.Shell;

public class InternetCheckerTests
{
    sealed class Rig : IDisposable
    {
        public readonly AdsHarness Ads;
        public readonly Tindle_InternetChecker Checker;
        public readonly GameObject Popup, Retry, Loading;

        public Rig(bool online, Func<bool>? probe = null)
        {
            Ads = new AdsHarness(online, probe);
            Popup = new GameObject("popup");
            Retry = new GameObject("retry", Popup.Transform);
            Loading = new GameObject("loading", Popup.Transform);
            Checker = new GameObject("checker").AddComponent<Tindle_InternetChecker>();
            // The references must be set before the step below, because that frame already shows
            // or hides these objects.
            Checker.popupPanel = Popup;
            Checker.retyButton = Retry;
            Checker.Loading = Loading;
            Ads.Host.Step();
        }

        /// <summary>
        /// Counting exact log lines, not reading a flag, makes a repeated start-up visible as 2.
        /// </summary>
        public int StartupsBegun => Ads.Host.Log.Count(l => l == "Initialized called");
        public bool Flag => Ads.Manager.isInternetAvailable;
        public void Dispose() => Ads.Dispose();
    }

    [Fact]
    public void Online_at_start_sets_the_flag_and_starts_the_services_once()
    {
        using var rig = new Rig(online: true);
        Assert.True(rig.Flag);
        Assert.False(rig.Popup.ActiveSelf);
        Assert.Equal(1, rig.StartupsBegun);
        // Ten seconds span several periodic checks, so a check that started the services again
        // would raise the count.
        rig.Ads.Host.RunSeconds(10f);
        Assert.Equal(1, rig.StartupsBegun);
        Assert.False(rig.Popup.ActiveSelf);
        Assert.NotEmpty(rig.Ads.Calls("attribution."));
    }

    [Fact]
    public void Offline_at_start_shows_the_popup_and_starts_nothing()
    {
        using var rig = new Rig(online: false);
        Assert.False(rig.Flag);
        Assert.True(rig.Popup.ActiveSelf);
        Assert.True(rig.Retry.ActiveSelf);
        Assert.False(rig.Loading.ActiveSelf);
        rig.Ads.Host.RunSeconds(5f);
        Assert.Equal(0, rig.StartupsBegun);
        Assert.Empty(rig.Ads.Calls("attribution."));

        rig.Ads.Host.Online = true;
        rig.Ads.Host.RunSeconds(3f);
        Assert.True(rig.Flag);
        Assert.False(rig.Popup.ActiveSelf);
        Assert.Equal(1, rig.StartupsBegun);
    }

    [Fact]
    public void A_lost_connection_shows_the_popup_on_the_second_failing_check()
    {
        using var rig = new Rig(online: true);
        rig.Ads.Host.Online = false;
        // Three seconds hold one failing check, which clears the flag but leaves the popup hidden;
        // the next three bring the second failure and the popup.
        rig.Ads.Host.RunSeconds(3f);
        Assert.False(rig.Flag);
        Assert.False(rig.Popup.ActiveSelf);
        rig.Ads.Host.RunSeconds(3f);
        Assert.True(rig.Popup.ActiveSelf);
    }

    [Fact]
    public void Retry_shows_progress_then_the_popup_again_while_still_offline()
    {
        using var rig = new Rig(online: false);
        rig.Ads.Host.RunSeconds(0.5f);
        rig.Checker.RetryConnection();
        Assert.False(rig.Retry.ActiveSelf);
        Assert.True(rig.Loading.ActiveSelf);
        // The retry takes about two seconds to give its answer; the extra 0.05 s keeps the
        // assertion off the boundary frame.
        rig.Ads.Host.RunSeconds(2.05f);
        Assert.True(rig.Popup.ActiveSelf);
        Assert.True(rig.Retry.ActiveSelf);
        Assert.False(rig.Loading.ActiveSelf);
    }

    /// <summary>
    /// The count includes the start-up made while first online, so 2 means the return began another
    /// and 1 means a loaded service prevented it.
    /// </summary>
    [Theory]
    [InlineData(false, false, 2)]
    [InlineData(true, false, 1)]
    [InlineData(false, true, 1)]
    public void Coming_back_online_starts_the_services_only_while_neither_has_reported(bool firebase, bool applovin, int startups)
    {
        using var rig = new Rig(online: true);
        rig.Ads.Host.Online = false;
        rig.Ads.Host.RunSeconds(3f);
        // The first start-up has run its course by now; what it reported decides the second.
        rig.Ads.Facade.firebaseLoaded = firebase;
        rig.Ads.Facade.applovinLoaded = applovin;
        rig.Ads.Host.Online = true;
        rig.Ads.Host.RunSeconds(3f);
        Assert.Equal(startups, rig.StartupsBegun);
    }

    // The host's probe runs once a second on its own; Refresh stands for that run here.
    [Fact]
    public void A_player_who_connects_after_starting_offline_is_past_the_popup_at_the_next_check()
    {
        // The probe captures the variable itself, so a later assignment changes what the next
        // Refresh reads.
        var network = false;
        using var rig = new Rig(online: false, probe: () => network);
        Assert.True(rig.Ads.Host.Reachability.IsLive);
        Assert.True(rig.Popup.ActiveSelf);
        rig.Ads.Host.RunSeconds(1f);

        network = true;
        rig.Ads.Host.Reachability.Refresh();
        rig.Ads.Host.RunSeconds(2.05f);
        Assert.False(rig.Popup.ActiveSelf);
        Assert.True(rig.Flag);
        Assert.Equal(1, rig.StartupsBegun);
    }

    [Fact]
    public void A_network_lost_on_the_splash_shows_the_popup_and_retry_finds_it_back()
    {
        var network = true;
        using var rig = new Rig(online: true, probe: () => network);
        network = false;
        rig.Ads.Host.Reachability.Refresh();
        // Six seconds cover the two failing checks that the popup needs.
        rig.Ads.Host.RunSeconds(6f);
        Assert.True(rig.Popup.ActiveSelf);

        network = true;
        // Refresh comes before the retry so that the retry already reads the restored network.
        rig.Ads.Host.Reachability.Refresh();
        rig.Checker.RetryConnection();
        rig.Ads.Host.RunSeconds(2.05f);
        Assert.False(rig.Popup.ActiveSelf);
        Assert.True(rig.Flag);
    }
}
