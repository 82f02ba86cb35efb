/*
 * Drives the house network by hand, without a host or a canvas, and checks loading, showing,
 * pacing, rewards, banners and error handling. Most tests take settings without chance from
 * Certain, change the one or two that matter, and let Create attach a recorder before anything is
 * requested. Run then moves time in small steps and drains the fixture's queue; a show or close
 * made outside Run needs its own drain before its events can be read. State such as readiness and
 * the current card changes at once, ahead of the events.
 */
using Zoo.Services.Ads;
using Zoo.Services.Ads.House;
using Zoo.Services.Tests.Support;

namespace Zoo.Services.Tests.Ads;

public sealed class HouseAdNetworkTests : IDisposable
{
    const string Unit = "unit-a";
    readonly ServiceFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Every load fills and every show succeeds, with no pacing in the way. Each call makes a new
    /// object, so a test may change it freely.
    /// </summary>
    static HouseAdSettings Certain() => new()
    {
        FillRate = 1,
        LoadFailureRate = 0,
        DisplayFailureRate = 0,
        LoadDelay = 1f,
        RewardCountdown = 5f,
        CloseDelay = 3f,
        InterstitialInterval = 0f,
        InterstitialLaunchDelay = 0f,
        AppOpenOncePerLaunch = false,
    };

    (HouseAdNetwork Network, AdEventRecorder Events) Create(HouseAdSettings settings)
    {
        var network = new HouseAdNetwork(fixture.Context, settings);
        // The recorder subscribes before any request is made, so it misses no event, but it hears
        // one only when the queue is drained.
        return (network, new AdEventRecorder(network));
    }

    /// <summary>
    /// Whole steps only, so a time between two steps is rounded up: 1.1 s takes nine steps of 0.125
    /// s and really moves 1.125 s, just past the 1 s load delay. The margin of 1e-4 keeps an exact
    /// multiple such as 3 s from gaining a step.
    /// </summary>
    void Run(HouseAdNetwork network, float seconds, float step = 0.125f)
    {
        for (float t = 0; t < seconds - 1e-4f; t += step)
        {
            network.Update(step);
            fixture.Queue.Drain();
        }
    }

    [Fact]
    public void Initialisation_completes_after_its_delay_and_events_wait_for_the_main_thread()
    {
        var (network, events) = Create(Certain());
        network.InitializeSdk();
        // Updated directly and not through Run, which would drain the queue and hide the gap
        // between being initialised and saying so.
        network.Update(0.6f);
        Assert.True(network.IsInitialized());
        Assert.Empty(events.Events);

        fixture.Queue.Drain();
        Assert.Equal(["Sdk.Initialized"], events.Events);
    }

    [Fact]
    public void An_interstitial_loads_shows_pays_and_closes_only_after_its_countdown()
    {
        var (network, events) = Create(Certain());
        network.LoadInterstitial(Unit);
        // Seven steps, one short of the 1 s delay; the single step after it completes the load.
        Run(network, 0.875f);
        Assert.False(network.IsInterstitialReady(Unit));
        Run(network, 0.125f);
        Assert.True(network.IsInterstitialReady(Unit));

        network.ShowInterstitial(Unit);
        fixture.Queue.Drain();
        // Showing takes the ad at once, so the unit must load again before another show.
        Assert.False(network.IsInterstitialReady(Unit));
        Assert.NotNull(network.Card);
        // A close during the countdown is refused and leaves the card up; the same call succeeds
        // after CloseDelay has passed.
        Assert.False(network.CloseCard());
        Run(network, 3f);
        Assert.True(network.CloseCard());
        fixture.Queue.Drain();

        Assert.Equal(["Interstitial.Loaded", "Interstitial.Displayed", "Interstitial.Revenue", "Interstitial.Hidden"], events.Events);
        // The ad pays once, on display, and closing it adds nothing.
        var paid = Assert.Single(events.Revenue);
        Assert.Equal((Unit, AdFormatNames.Interstitial, HouseAdNetwork.NetworkName), (paid.AdUnitIdentifier, paid.AdFormat, paid.NetworkName));
        Assert.InRange(paid.Revenue, 0.005, 0.015);
        Assert.Null(network.Card);
    }

    [Fact]
    public void A_rewarded_ad_grants_its_reward_when_the_countdown_ends_and_then_may_close()
    {
        var (network, events) = Create(Certain());
        network.LoadRewardedAd(Unit);
        Run(network, 1.1f);
        network.ShowRewardedAd(Unit);
        // Moves 39 steps, or 4.875 s, which leaves 0.125 s of the 5 s countdown. CloseDelay is
        // only 3 s here, so the refused close shows that a rewarded card waits for its reward
        // countdown.
        Run(network, 4.8f);
        Assert.DoesNotContain("Rewarded.Reward", events.Events);
        Assert.False(network.CloseCard());
        Assert.InRange(network.Card!.SecondsLeft, 0.01f, 0.3f);

        // Three steps take the card to 5.25 s, past the countdown, so the reward is granted before
        // the close is asked for.
        Run(network, 0.3f);
        Assert.True(network.CloseCard());
        fixture.Queue.Drain();
        Assert.Equal(["Rewarded.Loaded", "Rewarded.Displayed", "Rewarded.Revenue", "Rewarded.Reward", "Rewarded.Hidden"], events.Events);
    }

    /// <summary>
    /// The second row has a full fill rate and still fails: a network failure is decided regardless
    /// of fill. The first has no failures, so only the missing fill can stop it.
    /// </summary>
    [Theory]
    [InlineData(0.0, 0.0, AdErrorInfo.NoFill)]
    [InlineData(1.0, 1.0, AdErrorInfo.NetworkError)]
    public void Loads_fail_without_fill_or_on_network_failure(double fill, double failure, int code)
    {
        var settings = Certain();
        settings.FillRate = fill;
        settings.LoadFailureRate = failure;
        var (network, events) = Create(settings);
        network.LoadAppOpenAd(Unit);
        Run(network, 1.1f);

        Assert.Equal(["AppOpen.LoadFailed"], events.Events);
        Assert.Equal(code, Assert.Single(events.Errors).Code);
        Assert.False(network.IsAppOpenAdReady(Unit));
    }

    [Fact]
    public void Fill_rate_is_honoured_and_the_outcomes_repeat_under_the_same_seed()
    {
        // Starts 400 loads on separate units and finishes them in one update, since the load delay
        // is zero. The list it returns is still empty: the handlers that fill it wait as actions
        // in the context's own list until the caller runs them.
        static List<string> Outcomes(ServiceContext context)
        {
            var settings = new HouseAdSettings { FillRate = 0.6, LoadFailureRate = 0.1, LoadDelay = 0f };
            var network = new HouseAdNetwork(context, settings);
            var outcomes = new List<string>();
            network.Interstitial.OnAdLoadedEvent += (_, _) => outcomes.Add("filled");
            network.Interstitial.OnAdLoadFailedEvent += (_, e) => outcomes.Add(e.Code.ToString());
            for (var i = 0; i < 400; i++)
            {
                var unit = "u" + i;
                network.LoadInterstitial(unit);
            }
            network.Update(0.01f);
            return outcomes;
        }

        // Each run posts into a list of its own, so the two cannot mix.
        var first = new List<Action>();
        var second = new List<Action>();
        // Both contexts get seed 42 and the same requests, so their outcomes must match one by one
        // and not only in number.
        var a = Outcomes(new ServiceContext(fixture.DataDir, first.Add, _ => { }, 42));
        var b = Outcomes(new ServiceContext(fixture.DataDir, second.Add, _ => { }, 42));
        first.ForEach(action => action());
        second.ForEach(action => action());

        Assert.Equal(400, a.Count);
        Assert.Equal(a, b);
        // 0.9 of loads pass the failure roll, 0.6 of those fill.
        Assert.InRange(a.Count(o => o == "filled"), 180, 252);
        // About 0.1 x 400 = 40 network errors are expected, and 0.54 x 400 = 216 fills above; the
        // ranges leave room for the spread of the rolls.
        Assert.InRange(a.Count(o => o == AdErrorInfo.NetworkError.ToString()), 20, 65);
    }

    [Fact]
    public void Showing_what_is_not_ready_or_while_another_ad_is_up_fails_to_display()
    {
        var (network, events) = Create(Certain());
        // Nothing is loaded for this unit yet, which gives the first error, NotReady.
        network.ShowRewardedAd(Unit);
        network.LoadInterstitial("inter");
        network.LoadRewardedAd(Unit);
        Run(network, 1.1f);
        network.ShowInterstitial("inter");
        // This one is loaded but meets the interstitial's card, which gives the second error.
        network.ShowRewardedAd(Unit);
        fixture.Queue.Drain();

        Assert.Equal([AdErrorInfo.NotReady, AdErrorInfo.FullscreenAdAlreadyShowing], events.Errors.Select(e => e.Code));
        // A refusal because of another card keeps the ad, unlike a display failure, which uses it
        // up.
        Assert.True(network.IsRewardedAdReady(Unit));
        Assert.Equal(HouseAdKind.Interstitial, network.Card!.Kind);
    }

    // Requests at the given seconds after launch, on the default pacing; each shown card is closed before the next.
    [Theory]
    [InlineData(HouseAdKind.Interstitial, new[] { 10, 29, 31, 100, 120, 122 }, "31,122")]
    [InlineData(HouseAdKind.AppOpen, new[] { 2, 200 }, "2")]
    [InlineData(HouseAdKind.Rewarded, new[] { 1, 10, 20 }, "1,10,20")]
    public void Full_screen_ads_are_paced_and_a_request_inside_the_pacing_is_dropped(HouseAdKind kind, int[] requests, string shown)
    {
        var settings = Certain();
        // Pacing is read from fresh settings, so the test follows the network's defaults while the
        // rates stay certain.
        var defaults = new HouseAdSettings();
        settings.InterstitialInterval = defaults.InterstitialInterval;
        settings.InterstitialLaunchDelay = defaults.InterstitialLaunchDelay;
        settings.AppOpenOncePerLaunch = defaults.AppOpenOncePerLaunch;
        // Closes each card 1 s after its countdown: 4 s in all for an interstitial and 6 s for a
        // rewarded ad, well before the next request.
        settings.AutoClose = 1f;
        var (network, events) = Create(settings);
        // The cast gives the switch its type, as the method names alone have none in common.
        var load = (Action<string>)(kind switch
        {
            HouseAdKind.Interstitial => network.LoadInterstitial,
            HouseAdKind.AppOpen => network.LoadAppOpenAd,
            _ => network.LoadRewardedAd,
        });
        var show = (Action<string>)(kind switch
        {
            HouseAdKind.Interstitial => network.ShowInterstitial,
            HouseAdKind.AppOpen => network.ShowAppOpenAd,
            _ => network.ShowRewardedAd,
        });
        var name = kind.ToString();
        var shownAt = new List<int>();
        var now = 0f;
        foreach (var at in requests)
        {
            // Loaded a second ahead, so the request itself comes at its moment.
            Run(network, at - 1 - now);
            load(Unit);
            Run(network, 1f);
            now = at;
            // Counted before the show, so a dropped request can be held to raising nothing at all,
            // not even a display failure.
            var before = events.Events.Count;
            show(Unit);
            fixture.Queue.Drain();
            // The card tells a shown request from a dropped one. For interstitials, 10 and 29 fall
            // inside the launch delay and 31 is shown; 100 and 120 come 69 and 89 s after that,
            // too soon, and 122 comes 91 s after and is shown.
            if (network.Card is not null)
                shownAt.Add(at);
            else
                Assert.Empty(events.Events.Skip(before));
        }
        // Lets the last card close and any late event arrive before the totals are compared.
        Run(network, 200f);

        Assert.Equal(shown, string.Join(",", shownAt));
        Assert.Equal(shownAt.Count, events.Events.Count(e => e == name + ".Displayed"));
        Assert.Equal(shownAt.Count, events.Revenue.Count);
        Assert.DoesNotContain(events.Events, e => e.EndsWith("DisplayFailed", StringComparison.Ordinal));
    }

    [Fact]
    public void After_its_one_show_a_launch_the_app_open_ad_says_it_is_not_ready()
    {
        var settings = Certain();
        settings.AppOpenOncePerLaunch = true;
        settings.AutoClose = 1f;
        var (network, _) = Create(settings);
        network.LoadAppOpenAd(Unit);
        Run(network, 1.1f);
        Assert.True(network.IsAppOpenAdReady(Unit));
        network.ShowAppOpenAd(Unit);
        // Longer than the 3 s countdown and the 1 s auto-close together, so the card is gone
        // before the second load and cannot be the reason the ad is not ready.
        Run(network, 5f);
        network.LoadAppOpenAd(Unit);
        Run(network, 1.1f);

        Assert.Null(network.Card);
        Assert.False(network.IsAppOpenAdReady(Unit));
    }

    [Fact]
    public void A_display_failure_uses_up_the_ad()
    {
        var settings = Certain();
        // The ad loads normally and fails only when shown, so the unit ends up with neither a card
        // nor a ready ad.
        settings.DisplayFailureRate = 1;
        var (network, events) = Create(settings);
        network.LoadRewardedAd(Unit);
        Run(network, 1.1f);
        network.ShowRewardedAd(Unit);
        fixture.Queue.Drain();

        Assert.Equal(["Rewarded.Loaded", "Rewarded.DisplayFailed"], events.Events);
        Assert.Null(network.Card);
        Assert.False(network.IsRewardedAdReady(Unit));
    }

    [Fact]
    public void Auto_close_ends_a_card_after_its_countdown()
    {
        var settings = Certain();
        settings.AutoClose = 1f;
        var (network, events) = Create(settings);
        network.LoadAppOpenAd(Unit);
        Run(network, 1.1f);
        network.ShowAppOpenAd(Unit);
        // Moves 4.125 s, past the 3 s countdown plus 1 s of AutoClose, and the card goes without a
        // call to CloseCard.
        Run(network, 4.1f);

        Assert.Null(network.Card);
        Assert.Equal("AppOpen.Hidden", events.Events[^1]);
    }

    [Fact]
    public void A_banner_loads_on_creation_pays_once_shown_and_refreshes_only_while_visible()
    {
        var settings = Certain();
        settings.BannerRefresh = 10f;
        var (network, events) = Create(settings);
        // Creating the banner starts its load; no separate load call exists in this test, and the
        // view stays hidden until shown.
        network.CreateBanner(Unit, AdViewPosition.BottomCenter);
        // Set before the banner has loaded, and still held by the view at the end of the test.
        network.SetBannerBackgroundColor(Unit, new Zoo.Engine.Rendering.Color(1, 0, 0, 0));
        Run(network, 1.1f);
        Assert.Equal(["Banner.Loaded"], events.Events);
        Assert.False(network.Views[0].Showing);

        network.ShowBanner(Unit);
        // Hiding and showing the same loaded banner again must not pay a second time.
        network.HideBanner(Unit);
        network.ShowBanner(Unit);
        fixture.Queue.Drain();
        Assert.Equal(["Banner.Loaded", "Banner.Revenue"], events.Events);

        // Covers the 10 s refresh and the 1 s load after it. The banner is visible, so the new ad
        // pays as soon as it has loaded.
        Run(network, 11.1f);
        Assert.Equal(["Banner.Loaded", "Banner.Revenue", "Banner.Loaded", "Banner.Revenue"], events.Events);

        network.HideBanner(Unit);
        // Long enough for another refresh had the banner stayed visible; the count of four shows
        // that hiding stops it.
        Run(network, 20f);
        Assert.Equal(4, events.Events.Count);
        var view = Assert.Single(network.Views);
        Assert.Equal((AdViewPosition.BottomCenter, 0f), (view.Position, view.BackgroundColor.A));
    }

    [Fact]
    public void Clicking_a_banner_expands_it_for_a_while()
    {
        var (network, events) = Create(Certain());
        network.CreateBanner(Unit, AdViewPosition.TopCenter);
        Run(network, 1.1f);
        network.ShowBanner(Unit);
        network.ClickView(network.Views[0]);
        // Moves 2.125 s, by which time the expanded banner has collapsed by itself.
        Run(network, 2.1f);

        Assert.Equal(["Banner.Loaded", "Banner.Revenue", "Banner.Clicked", "Banner.Expanded", "Banner.Collapsed"], events.Events);
    }

    [Fact]
    public void Using_a_banner_that_was_never_created_is_logged_without_its_unit_id()
    {
        var (network, events) = Create(Certain());
        // Neither call throws for an unknown unit. Each writes one log line straight away, without
        // a drain.
        network.ShowBanner("secret-unit");
        network.ShowMRec("secret-unit");

        Assert.Empty(events.Events);
        Assert.Equal(2, fixture.Log.Count);
        Assert.All(fixture.Log, line => Assert.DoesNotContain("secret-unit", line));
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_later_handlers_still_run()
    {
        var (network, _) = Create(Certain());
        var heard = new List<string>();
        // Subscribed ahead of the handler that must still run. The exception has to end in the
        // log, because one that escaped would leave Run and fail the test.
        network.Interstitial.OnAdLoadedEvent += (_, _) => throw new InvalidOperationException("boom");
        network.Interstitial.OnAdLoadedEvent += (_, _) => heard.Add("second");
        network.LoadInterstitial(Unit);
        Run(network, 1.1f);

        Assert.Equal(["second"], heard);
        Assert.Contains(fixture.Log, line => line.Contains("boom"));
    }
}
