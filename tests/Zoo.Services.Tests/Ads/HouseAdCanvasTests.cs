/*
 * Runs the house network inside a headless host and checks what its canvas draws, blocks and plays
 * through the scene's object tree. The constructor builds one scene with the network, a ticker
 * that feeds it frame time, the ad canvas and a game screen, then subscribes handlers that write
 * to a shared event list. A test loads an ad, lets the host run past the load delay, shows the ad,
 * and steps a few frames before it reads the boxes or the card under HouseAds.
 */
using System.Numerics;
using Zoo.Engine;
using Zoo.Engine.Audio;
using Zoo.Engine.Core;
using Zoo.Engine.UI;
using Zoo.Services.Ads;
using Zoo.Services.Ads.House;

namespace Zoo.Services.Tests.Ads;

// The drawing of the house network, on a headless host with a 1280 x 720 screen.
public sealed class HouseAdCanvasTests : IDisposable
{
    readonly GameHost host;
    readonly List<string> events = [];
    /// <summary>
    /// Assigned by the scene's build callback, so it may be used only after host.Start() has run
    /// that callback.
    /// </summary>
    HouseAdNetwork network = null!;

    public HouseAdCanvasTests()
    {
        host = GameHost.CreateHeadless(new HostOptions { Seed = 5, Online = true, EchoLog = false, FirstScene = "Ads" });
        host.RegisterScene("Ads", () =>
        {
            // Events are posted to the host's main thread, so handlers run while the host steps
            // and not inside the call that caused them.
            var context = new ServiceContext(null, host.MainThread.Post, Log.Info, 5);
            // The rates take chance out of loading and showing, and the zero interval and launch
            // delay let an interstitial show at once. LoadDelay is 0.5 s, so the one second each
            // test runs after loading is enough.
            network = new HouseAdNetwork(context, new HouseAdSettings
            {
                FillRate = 1,
                LoadFailureRate = 0,
                DisplayFailureRate = 0,
                LoadDelay = 0.5f,
                CloseDelay = 2f,
                RewardCountdown = 3f,
                InterstitialInterval = 0f,
                InterstitialLaunchDelay = 0f,
            });
            var root = new GameObject("Services");
            root.AddComponent<Ticker>().Network = network;
            HouseAdCanvas.Create(root.Transform, network, host.Audio);
            // The game's screen beneath the ads, with a back action of its own.
            UiBuilder.OnBack(UiBuilder.Canvas("Game").GameObject, () => events.Add("game back"));
        });
        // Starting builds the scene and sets the network; subscribing before this line would meet
        // a null network.
        host.Start();
        network.Interstitial.OnAdHiddenEvent += (_, _) => events.Add("hidden");
        network.Interstitial.OnAdClickedEvent += (_, _) => events.Add("clicked");
        network.Rewarded.OnAdReceivedRewardEvent += (_, _, _) => events.Add("reward");
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Walks down from HouseAds one child name at a time, so "Card/Close" finds Card and then
    /// Close. Hidden objects are found too, which lets a test read a button that is not offered
    /// yet. A missing child carries null through the rest of the path and ends in an exception
    /// naming the whole path.
    /// </summary>
    GameObject Find(string path)
    {
        var at = host.Find("HouseAds")!.Transform;
        foreach (var name in path.Split('/'))
            at = at?.Find(name);
        return at?.GameObject ?? throw new InvalidOperationException(path + " not found");
    }

    Canvas AdsCanvas => host.Find("HouseAds")!.GetComponent<Canvas>()!;

    [Fact]
    public void Banners_and_the_medium_rectangle_show_as_boxes_at_their_positions_only_while_shown()
    {
        network.CreateBanner("banner", AdViewPosition.BottomCenter);
        network.CreateMRec("mrec", AdViewPosition.CenterLeft);
        host.RunSeconds(1f);
        // The banner has loaded by now, yet its box stays hidden until ShowBanner is called.
        var banner = Find("Views/Banner");
        Assert.False(banner.ActiveSelf);

        network.ShowBanner("banner");
        network.ShowMRec("mrec");
        host.Step(2);
        var bannerRect = banner.GetComponent<RectTransform>()!.ScreenRect;
        var mrecRect = Find("Views/MREC").GetComponent<RectTransform>()!.ScreenRect;
        // Y runs downwards: the 320 x 50 banner sits at x (1280 - 320) / 2 = 480 and y 720 - 50 =
        // 670, the 300 x 250 rectangle at x 0 and y (720 - 250) / 2 = 235.
        Assert.Equal(new ScreenRect(480f, 670f, 320f, 50f), bannerRect);
        Assert.Equal(new ScreenRect(0f, 235f, 300f, 250f), mrecRect);
        Assert.Contains(banner.GetComponentInChildren<Image>()!, AdsCanvas.Graphics);

        network.HideBanner("banner");
        host.Step();
        Assert.False(banner.ActiveSelf);
        Assert.True(AdsCanvas.SortOrder > 0);
    }

    [Fact]
    public void An_interstitial_card_offers_its_close_button_after_the_countdown_and_closing_hides_the_ad()
    {
        network.LoadInterstitial("inter");
        host.RunSeconds(1f);
        network.ShowInterstitial("inter");
        host.Step(2);
        var card = Find("Card");
        var close = Find("Card/Close");
        Assert.True(card.ActiveSelf);
        Assert.False(close.ActiveSelf);
        // Two frames have already gone from the 2 s countdown, so the text does not cut the
        // remaining time down to whole seconds.
        Assert.Equal("You can close this ad in 2 s", Find("Card/Creative/Countdown").GetComponent<Text>()!.Value);

        // A click on the creative is counted during the countdown and leaves the card up; only the
        // close button hides it.
        Find("Card/Creative/ClickArea").GetComponent<Button>()!.Click();
        host.RunSeconds(2.1f);
        Assert.True(close.ActiveSelf);
        Assert.True(close.GetComponent<Button>()!.Click());
        host.Step(2);

        Assert.False(card.ActiveSelf);
        Assert.Equal(["clicked", "hidden"], events);
    }

    [Fact]
    public void A_full_screen_card_holds_the_input_and_turns_the_game_down_and_the_back_key_closes_it_once_offered()
    {
        // The silent output keeps the volume handed to it, so the level sent out can be told apart
        // from the player's own setting.
        var output = (SilentAudioOutput)host.Audio.Output;
        host.Audio.MasterVolume = 0.8f;
        network.LoadInterstitial("inter");
        host.RunSeconds(1f);
        network.ShowInterstitial("inter");
        host.Step(2);
        Assert.True(host.Input.GameBlocked);
        // Only the output is turned down. The setting stays at 0.8, which is the level the output
        // must return to once the card closes.
        Assert.Equal(0.8f * HouseAdCanvas.GameVolumeWhileShown, output.MasterVolume, 4);
        Assert.Equal(0.8f, host.Audio.MasterVolume);

        // Too early to close: the card stays, and the key must not reach the game either, or "game
        // back" would stand before "hidden" in the list below.
        PressEscape();
        Assert.True(Find("Card").ActiveSelf);
        host.RunSeconds(2.1f);
        PressEscape();
        host.Step();

        Assert.False(Find("Card").ActiveSelf);
        Assert.Equal(["hidden"], events);
        Assert.False(host.Input.GameBlocked);
        Assert.Equal(0.8f, output.MasterVolume, 4);
        PressEscape();
        Assert.Equal(["hidden", "game back"], events);
    }

    /// <summary>
    /// Holds the key for one frame and releases it for one, so each call counts as a press of its
    /// own.
    /// </summary>
    void PressEscape()
    {
        host.Input.SetKey(Zoo.Engine.Input.Key.Escape, true);
        host.Step();
        host.Input.SetKey(Zoo.Engine.Input.Key.Escape, false);
        host.Step();
    }

    [Fact]
    public void A_rewarded_card_counts_down_to_the_reward()
    {
        network.LoadRewardedAd("rewarded");
        host.RunSeconds(1f);
        network.ShowRewardedAd("rewarded");
        host.Step(2);
        var countdown = Find("Card/Creative/Countdown").GetComponent<Text>()!;
        Assert.Equal("Reward in 3 s", countdown.Value);
        Assert.Equal("Rewarded ad", Find("Card/Creative/Format").GetComponent<Text>()!.Value);

        // Passes the 3 s countdown; the reward is raised while the card is still open, with no
        // close needed.
        host.RunSeconds(3.1f);
        Assert.Equal("Reward earned - close the ad to collect it", countdown.Value);
        Assert.Equal(["reward"], events);
        Assert.True(Find("Card/Close").ActiveSelf);
    }

    /// <summary>
    /// Nothing in the network moves without these updates: loads and countdowns both wait for them.
    /// Unscaled time keeps them independent of the game's time scale.
    /// </summary>
    sealed class Ticker : Behaviour
    {
        public HouseAdNetwork? Network;

        protected override void Update() => Network?.Update(Time.UnscaledDeltaTime);
    }
}
