namespace Zoo.Services.Ads.House;

public sealed partial class HouseAdNetwork
{
    public static readonly AdReward Reward = new("coins", 1);

    public HouseAdCard? Card { get; private set; }

    public void LoadInterstitial(string adUnitId) => StartLoad(Unit(adUnitId, HouseAdKind.Interstitial));
    public bool IsInterstitialReady(string adUnitId) => IsReady(adUnitId, HouseAdKind.Interstitial);
    public void ShowInterstitial(string adUnitId) => ShowFullscreen(adUnitId, HouseAdKind.Interstitial);

    public void LoadRewardedAd(string adUnitId) => StartLoad(Unit(adUnitId, HouseAdKind.Rewarded));
    public bool IsRewardedAdReady(string adUnitId) => IsReady(adUnitId, HouseAdKind.Rewarded);
    public void ShowRewardedAd(string adUnitId) => ShowFullscreen(adUnitId, HouseAdKind.Rewarded);

    public void LoadAppOpenAd(string adUnitId) => StartLoad(Unit(adUnitId, HouseAdKind.AppOpen));
    public bool IsAppOpenAdReady(string adUnitId) => IsReady(adUnitId, HouseAdKind.AppOpen);
    public void ShowAppOpenAd(string adUnitId) => ShowFullscreen(adUnitId, HouseAdKind.AppOpen);

    // The close button; it answers only once the countdown has run out.
    public bool CloseCard()
    {
        HouseAdCard? card = Card;
        if (card is null || !card.Closable)
            return false;
        Card = null;
        var stream = (FullscreenAdEventStream)StreamOf(card.Kind);
        string id = card.Unit.Id;
        AdInfo ad = card.Ad;
        Post(stream.RaiseHidden, id, ad);
        return true;
    }

    public void ClickCard()
    {
        HouseAdCard? card = Card;
        if (card is null)
            return;
        AdEventStream stream = StreamOf(card.Kind);
        string id = card.Unit.Id;
        AdInfo ad = card.Ad;
        Post(stream.RaiseClicked, id, ad);
    }

    private bool IsReady(string adUnitId, HouseAdKind kind) => Existing(adUnitId, kind)?.State == HouseAdUnitState.Ready;

    private void ShowFullscreen(string adUnitId, HouseAdKind kind)
    {
        HouseAdUnit unit = Unit(adUnitId, kind);
        var stream = (FullscreenAdEventStream)StreamOf(kind);
        if (unit.Kind != kind || unit.State != HouseAdUnitState.Ready || unit.Ad is null || unit.Creative is null)
        {
            FailDisplay(stream, unit, new AdErrorInfo(AdErrorInfo.NotReady, "Ad is not ready"), EmptyInfo(unit));
            return;
        }
        AdInfo ad = unit.Ad;
        if (Card is not null)
        {
            FailDisplay(stream, unit, new AdErrorInfo(AdErrorInfo.FullscreenAdAlreadyShowing, "Another ad is showing"), ad);
            return;
        }
        // The shown ad is used up: the unit can load its next one while this one is on screen.
        HouseCreative creative = unit.Creative;
        unit.State = HouseAdUnitState.Idle;
        unit.Ad = null;
        unit.Creative = null;
        if (_random.NextDouble() < _settings.DisplayFailureRate)
        {
            FailDisplay(stream, unit, new AdErrorInfo(AdErrorInfo.DisplayFailed, "Ad failed to display"), ad);
            return;
        }
        float countdown = kind == HouseAdKind.Rewarded ? _settings.RewardCountdown : _settings.CloseDelay;
        Card = new HouseAdCard(unit, ad, creative, countdown);
        string id = unit.Id;
        Post(stream.RaiseDisplayed, id, ad);
        Post(stream.RaiseRevenuePaid, id, ad);
    }

    private void FailDisplay(FullscreenAdEventStream stream, HouseAdUnit unit, AdErrorInfo error, AdInfo ad)
    {
        string id = unit.Id;
        Post(stream.RaiseDisplayFailed, id, error, ad);
    }

    private void UpdateCard(float deltaTime)
    {
        HouseAdCard? card = Card;
        if (card is null)
            return;
        card.Elapsed += deltaTime;
        if (card.Kind == HouseAdKind.Rewarded && !card.RewardGranted && card.Closable)
        {
            card.RewardGranted = true;
            string id = card.Unit.Id;
            AdInfo ad = card.Ad;
            Post(Rewarded.RaiseReceivedReward, id, Reward, ad);
        }
        if (_settings.AutoClose > 0f && card.Elapsed >= card.Countdown + _settings.AutoClose)
            CloseCard();
    }
}
