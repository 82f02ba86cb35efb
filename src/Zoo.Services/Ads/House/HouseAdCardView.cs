using System.Globalization;
using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Rendering;
using Zoo.Engine.UI;

namespace Zoo.Services.Ads.House;

// The full-screen card of an interstitial, rewarded or app-open ad: a backdrop that keeps the pointer off the
// game, the creative with an "Ad" badge, a countdown, and the close button once the countdown has run out.
internal sealed class HouseAdCardView
{
    private readonly HouseAdNetwork _network;
    private readonly GameObject _root;
    private readonly Image _panel;
    private readonly Text _format;
    private readonly Text _title;
    private readonly Text _tagline;
    private readonly Text _countdown;
    private readonly GameObject _close;
    private HouseAdCard? _shown;
    private int _shownSeconds = -1;
    private bool _shownReward;

    public HouseAdCardView(Transform canvas, HouseAdNetwork network)
    {
        _network = network;
        Image backdrop = UiBuilder.Image(canvas, "Card", new Color(0f, 0f, 0f, 0.8f));
        _root = backdrop.GameObject;
        _panel = UiBuilder.Panel(backdrop.Transform, "Creative", Color.Gray);
        _panel.Rect().Stretch(HouseAdLayout.CardInset);
        Image badge = UiBuilder.Image(_panel.Transform, "Badge", Color.Yellow);
        badge.Rect().Place(Anchors.TopLeft, new Vector2(32f, 29f), new Vector2(44f, 30f));
        UiBuilder.Text(badge.Transform, "Text", "Ad", 22f, Color.Black);
        _format = UiBuilder.Text(_panel.Transform, "Format", "", 26f, new Color(1f, 1f, 1f, 0.8f), TextAlignment.MiddleLeft);
        _format.Rect().Place(Anchors.TopLeft, new Vector2(88f, 24f), new Vector2(420f, 40f));
        _title = UiBuilder.Text(_panel.Transform, "Title", "", 88f);
        _title.Rect().Place(Anchors.Center, new Vector2(0f, -80f), new Vector2(1000f, 120f));
        _tagline = UiBuilder.Text(_panel.Transform, "Tagline", "", 44f, new Color(1f, 1f, 1f, 0.9f));
        _tagline.Rect().Place(Anchors.Center, new Vector2(0f, 40f), new Vector2(1000f, 70f));
        _countdown = UiBuilder.Text(_panel.Transform, "Countdown", "", 30f);
        _countdown.Rect().Place(Anchors.Bottom, new Vector2(0f, -32f), new Vector2(800f, 44f));
        HouseAdClickArea.Cover(_panel.Transform, network.ClickCard);
        Button close = UiBuilder.Button(backdrop.Transform, "Close", "X", () => network.CloseCard(), Color.White, 36f);
        close.Rect().Place(Anchors.TopRight, new Vector2(-HouseAdLayout.CardInset - 16f, HouseAdLayout.CardInset + 16f),
            new Vector2(HouseAdLayout.CloseButtonSize));
        _close = close.GameObject;
        _root.SetActive(false);
    }

    public void Sync()
    {
        HouseAdCard? card = _network.Card;
        _root.SetActive(card is not null);
        if (card is null)
        {
            _shown = null;
            return;
        }
        if (!ReferenceEquals(card, _shown))
        {
            _shown = card;
            _shownSeconds = -1;
            _panel.Color = card.Creative.Color;
            _title.Value = card.Creative.Title;
            _tagline.Value = card.Creative.Tagline;
            _format.Value = FormatLabel(card.Kind);
        }
        _close.SetActive(card.Closable);
        int seconds = (int)MathF.Ceiling(card.SecondsLeft);
        if (seconds == _shownSeconds && card.RewardGranted == _shownReward)
            return;
        _shownSeconds = seconds;
        _shownReward = card.RewardGranted;
        _countdown.Value = CountdownText(card, seconds);
    }

    private static string FormatLabel(HouseAdKind kind) => kind switch
    {
        HouseAdKind.Rewarded => "Rewarded ad",
        HouseAdKind.AppOpen => "App open ad",
        _ => "Interstitial ad",
    };

    private static string CountdownText(HouseAdCard card, int seconds)
    {
        string left = seconds.ToString(CultureInfo.InvariantCulture);
        if (card.Kind == HouseAdKind.Rewarded)
            return card.RewardGranted ? "Reward earned - close the ad to collect it" : "Reward in " + left + " s";
        return card.Closable ? "Thanks for watching" : "You can close this ad in " + left + " s";
    }
}
