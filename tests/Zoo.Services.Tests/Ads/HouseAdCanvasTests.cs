using System.Numerics;
using Zoo.Engine;
using Zoo.Engine.Core;
using Zoo.Engine.UI;
using Zoo.Services.Ads;
using Zoo.Services.Ads.House;

namespace Zoo.Services.Tests.Ads;

// The drawing of the house network, on a headless host with a 1280 x 720 screen.
public sealed class HouseAdCanvasTests : IDisposable
{
    private readonly GameHost _host;
    private readonly List<string> _events = [];
    private HouseAdNetwork _network = null!;

    public HouseAdCanvasTests()
    {
        _host = GameHost.CreateHeadless(new HostOptions { Seed = 5, Online = true, EchoLog = false, FirstScene = "Ads" });
        _host.RegisterScene("Ads", () =>
        {
            var context = new ServiceContext(null, _host.MainThread.Post, Log.Info, 5);
            _network = new HouseAdNetwork(context, new HouseAdSettings
            {
                FillRate = 1, LoadFailureRate = 0, DisplayFailureRate = 0, LoadDelay = 0.5f, CloseDelay = 2f, RewardCountdown = 3f,
            });
            var root = new GameObject("Services");
            root.AddComponent<Ticker>().Network = _network;
            HouseAdCanvas.Create(root.Transform, _network);
        });
        _host.Start();
        _network.Interstitial.OnAdHiddenEvent += (_, _) => _events.Add("hidden");
        _network.Interstitial.OnAdClickedEvent += (_, _) => _events.Add("clicked");
        _network.Rewarded.OnAdReceivedRewardEvent += (_, _, _) => _events.Add("reward");
    }

    public void Dispose() => _host.Dispose();

    private GameObject Find(string path)
    {
        Transform? at = _host.Find("HouseAds")!.Transform;
        foreach (string name in path.Split('/'))
            at = at?.Find(name);
        return at?.GameObject ?? throw new InvalidOperationException(path + " not found");
    }

    private Canvas AdsCanvas => _host.Find("HouseAds")!.GetComponent<Canvas>()!;

    [Fact]
    public void Banners_and_the_medium_rectangle_show_as_boxes_at_their_positions_only_while_shown()
    {
        _network.CreateBanner("banner", AdViewPosition.BottomCenter);
        _network.CreateMRec("mrec", AdViewPosition.CenterLeft);
        _host.RunSeconds(1f);
        GameObject banner = Find("Views/Banner");
        Assert.False(banner.ActiveSelf);

        _network.ShowBanner("banner");
        _network.ShowMRec("mrec");
        _host.Step(2);
        ScreenRect bannerRect = banner.GetComponent<RectTransform>()!.ScreenRect;
        ScreenRect mrecRect = Find("Views/MREC").GetComponent<RectTransform>()!.ScreenRect;
        Assert.Equal(new ScreenRect(480f, 670f, 320f, 50f), bannerRect);
        Assert.Equal(new ScreenRect(0f, 235f, 300f, 250f), mrecRect);
        Assert.Contains(banner.GetComponentInChildren<Image>()!, AdsCanvas.Graphics);

        _network.HideBanner("banner");
        _host.Step();
        Assert.False(banner.ActiveSelf);
        Assert.True(AdsCanvas.SortOrder > 0);
    }

    [Fact]
    public void An_interstitial_card_offers_its_close_button_after_the_countdown_and_closing_hides_the_ad()
    {
        _network.LoadInterstitial("inter");
        _host.RunSeconds(1f);
        _network.ShowInterstitial("inter");
        _host.Step(2);
        GameObject card = Find("Card");
        GameObject close = Find("Card/Close");
        Assert.True(card.ActiveSelf);
        Assert.False(close.ActiveSelf);
        Assert.Equal("You can close this ad in 2 s", Find("Card/Creative/Countdown").GetComponent<Text>()!.Value);

        Find("Card/Creative/ClickArea").GetComponent<Button>()!.Click();
        _host.RunSeconds(2.1f);
        Assert.True(close.ActiveSelf);
        Assert.True(close.GetComponent<Button>()!.Click());
        _host.Step(2);

        Assert.False(card.ActiveSelf);
        Assert.Equal(["clicked", "hidden"], _events);
    }

    [Fact]
    public void A_rewarded_card_counts_down_to_the_reward()
    {
        _network.LoadRewardedAd("rewarded");
        _host.RunSeconds(1f);
        _network.ShowRewardedAd("rewarded");
        _host.Step(2);
        Text countdown = Find("Card/Creative/Countdown").GetComponent<Text>()!;
        Assert.Equal("Reward in 3 s", countdown.Value);
        Assert.Equal("Rewarded ad", Find("Card/Creative/Format").GetComponent<Text>()!.Value);

        _host.RunSeconds(3.1f);
        Assert.Equal("Reward earned - close the ad to collect it", countdown.Value);
        Assert.Equal(["reward"], _events);
        Assert.True(Find("Card/Close").ActiveSelf);
    }

    private sealed class Ticker : Behaviour
    {
        public HouseAdNetwork? Network;

        protected override void Update() => Network?.Update(Time.UnscaledDeltaTime);
    }
}
