/*
 * Runs the full-screen ads from load request to closed card. A load call starts the unit's load
 * timer. A show call checks readiness, then pacing, then the single card slot, and only then
 * spends the ad and opens the card. UpdateCard ages that card on each Update until CloseCard
 * empties the slot. The three formats share this path and differ in countdown, pacing and the
 * stream their events go to.
 */
namespace Zoo.Services.Ads.House;

public sealed partial class HouseAdNetwork
{
    public static readonly AdReward Reward = new("coins", 1);

    static readonly AdErrorInfo NotReady = new(AdErrorInfo.NotReady, "Ad is not ready");
    static readonly AdErrorInfo AlreadyShowing = new(AdErrorInfo.FullscreenAdAlreadyShowing, "Another ad is showing");
    static readonly AdErrorInfo DisplayFailed = new(AdErrorInfo.DisplayFailed, "Ad failed to display");

    /// <summary>
    /// Null when no card is up. A show that passes every check sets it and CloseCard alone clears
    /// it, so an open card of one format also blocks the other two.
    /// </summary>
    public HouseAdCard? Card { get; private set; }

    public void LoadInterstitial(string adUnitId) => StartLoad(Unit(adUnitId, HouseAdKind.Interstitial));
    public bool IsInterstitialReady(string adUnitId) => IsReady(adUnitId, HouseAdKind.Interstitial);
    public void ShowInterstitial(string adUnitId) => ShowFullscreen(adUnitId, HouseAdKind.Interstitial);

    public void LoadRewardedAd(string adUnitId) => StartLoad(Unit(adUnitId, HouseAdKind.Rewarded));
    public bool IsRewardedAdReady(string adUnitId) => IsReady(adUnitId, HouseAdKind.Rewarded);
    public void ShowRewardedAd(string adUnitId) => ShowFullscreen(adUnitId, HouseAdKind.Rewarded);

    public void LoadAppOpenAd(string adUnitId) => StartLoad(Unit(adUnitId, HouseAdKind.AppOpen));
    // After its one show a launch, the app-open ad answers not ready: the game then keeps its banner up instead of
    // hiding it for an ad that will not come.
    public bool IsAppOpenAdReady(string adUnitId) => IsReady(adUnitId, HouseAdKind.AppOpen) && !double.IsPositiveInfinity(pacing.Wait(HouseAdKind.AppOpen));
    public void ShowAppOpenAd(string adUnitId) => ShowFullscreen(adUnitId, HouseAdKind.AppOpen);

    // The close button; it answers only once the countdown has run out.
    public bool CloseCard()
    {
        var card = Card;
        if (card is null || !card.Closable)
            return false;
        // The slot is emptied before Hidden is posted, so a handler that shows the next ad finds
        // it free.
        Card = null;
        var stream = (FullscreenAdEventStream)StreamOf(card.Kind);
        var id = card.Unit.Id;
        var ad = card.Ad;
        Post(HouseAdEventKind.Hidden, stream, id, ad);
        return true;
    }

    /// <summary>
    /// A click leaves the card open and is not tied to the countdown; each one posts its own
    /// Clicked.
    /// </summary>
    public void ClickCard()
    {
        var card = Card;
        if (card is null)
            return;
        var stream = StreamOf(card.Kind);
        var id = card.Unit.Id;
        var ad = card.Ad;
        Post(HouseAdEventKind.Clicked, stream, id, ad);
    }

    /// <summary>
    /// Existing looks the unit up without creating it, so an unknown id, or one used by another
    /// format, answers false and leaves no unit behind.
    /// </summary>
    bool IsReady(string adUnitId, HouseAdKind kind) => Existing(adUnitId, kind)?.State == HouseAdUnitState.Ready;

    void ShowFullscreen(string adUnitId, HouseAdKind kind)
    {
        // Unit creates an idle unit for a new id, so showing an ad that was never loaded ends in
        // DisplayFailed with NotReady. An id used by another format returns that unit, which the
        // kind test turns away.
        var unit = Unit(adUnitId, kind);
        var stream = (FullscreenAdEventStream)StreamOf(kind);
        if (unit.Kind != kind || unit.State != HouseAdUnitState.Ready || unit.Ad is null || unit.Creative is null)
        {
            FailDisplay(stream, unit, NotReady, EmptyInfo(unit));
            return;
        }
        var ad = unit.Ad;
        // Pacing is asked before the card slot. With the default interval of 90 s, an interstitial
        // shown at 100 s makes a request at 150 s wait 40 s more.
        var wait = pacing.Wait(kind);
        if (wait > 0.0)
        {
            // A capped show sends no event, as on a mediation network: nothing is shown, nothing pays, and the
            // loaded ad stays for a later request.
            context.Log(double.IsPositiveInfinity(wait)
                ? $"House ads: {FormatName(kind)} not shown, one a launch"
                : $"House ads: {FormatName(kind)} not shown, paced for {Math.Ceiling(wait):F0} s more");
            return;
        }
        // The unit is still Ready at this point, so its ad can be shown once the open card is
        // closed.
        if (Card is not null)
        {
            FailDisplay(stream, unit, AlreadyShowing, ad);
            return;
        }
        // The shown ad is used up: the unit can load its next one while this one is on screen.
        var creative = unit.Creative;
        unit.State = HouseAdUnitState.Idle;
        unit.Ad = null;
        unit.Creative = null;
        // The draw comes after the ad is spent, so a failed display costs the ad and the unit must
        // load again. It comes before pacing.Shown, so the failure neither starts the interstitial
        // interval nor uses up the app-open show.
        if (random.NextDouble() < settings.DisplayFailureRate)
        {
            FailDisplay(stream, unit, DisplayFailed, ad);
            return;
        }
        var countdown = kind == HouseAdKind.Rewarded ? settings.RewardCountdown : settings.CloseDelay;
        Card = new HouseAdCard(unit, ad, creative, countdown);
        pacing.Shown(kind);
        var id = unit.Id;
        Post(HouseAdEventKind.Displayed, stream, id, ad);
        Post(HouseAdEventKind.RevenuePaid, stream, id, ad);
    }

    void FailDisplay(FullscreenAdEventStream stream, HouseAdUnit unit, AdErrorInfo error, AdInfo ad)
    {
        var id = unit.Id;
        Post(HouseAdEventKind.DisplayFailed, stream, id, ad, error);
    }

    void UpdateCard(float deltaTime)
    {
        var card = Card;
        if (card is null)
            return;
        card.Elapsed += deltaTime;
        if (card.Kind == HouseAdKind.Rewarded && !card.RewardGranted && card.Closable)
        {
            // Set before posting, so the reward is given once a card although Closable stays true
            // on later updates.
            card.RewardGranted = true;
            var id = card.Unit.Id;
            var ad = card.Ad;
            Post(HouseAdEventKind.ReceivedReward, Rewarded, id, ad);
        }
        // AutoClose counts from the end of the countdown: with a countdown of 5 s and AutoClose at
        // 2 the card closes at 7 s, after the reward has been posted.
        if (settings.AutoClose > 0f && card.Elapsed >= card.Countdown + settings.AutoClose)
            CloseCard();
    }
}
