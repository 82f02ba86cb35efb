/*
 * Builds the card's objects once and reuses them for each full-screen ad. Sync compares the
 * network's current card with the one last shown: a new card replaces the colour and texts, and no
 * card hides the root and restores the sound level. The countdown text has its own cache of
 * seconds and reward state, because it changes while the card stays the same. Clicks on the face
 * and the close button call the network, and a closed card disappears at the next Sync.
 */
using System.Globalization;
using System.Numerics;
using Zoo.Engine.Audio;
using Zoo.Engine.Core;
using Zoo.Engine.Input;
using Zoo.Engine.Rendering;
using Zoo.Engine.UI;

namespace Zoo.Services.Ads.House;

// The full-screen card of an interstitial, rewarded or app-open ad: a backdrop that keeps the pointer off the
// game, the creative with an "Ad" badge, a countdown, and the close button once the countdown has run out.
sealed class HouseAdCardView
{
    readonly HouseAdNetwork network;
    readonly AudioSystem audio;
    readonly GameObject root;
    readonly Image panel;
    readonly Text format;
    readonly Text title;
    readonly Text tagline;
    readonly Text countdown;
    readonly GameObject close;
    HouseAdCard? shown;
    /// <summary>
    /// The countdown stops at 0, so -1 never matches a real value and forces the text to be
    /// written.
    /// </summary>
    int shownSeconds = -1;
    bool shownReward;

    public HouseAdCardView(Transform canvas, HouseAdNetwork network, AudioSystem audio)
    {
        this.network = network;
        this.audio = audio;
        var backdrop = UiBuilder.Image(canvas, "Card", new Color(0f, 0f, 0f, 0.8f));
        root = backdrop.GameObject;
        // A platform ad view holds all input while it shows.
        root.AddComponent<ModalLayer>();
        panel = UiBuilder.Panel(backdrop.Transform, "Creative", Color.Gray);
        panel.Rect().Stretch(HouseAdLayout.CardInset);
        var badge = UiBuilder.Image(panel.Transform, "Badge", Color.Yellow);
        badge.Rect().Place(Anchors.TopLeft, new Vector2(32f, 29f), new Vector2(44f, 30f));
        UiBuilder.Text(badge.Transform, "Text", "Ad", 22f, Color.Black);
        format = UiBuilder.Text(panel.Transform, "Format", "", 26f, new Color(1f, 1f, 1f, 0.8f), TextAlignment.MiddleLeft);
        format.Rect().Place(Anchors.TopLeft, new Vector2(88f, 24f), new Vector2(420f, 40f));
        title = UiBuilder.Text(panel.Transform, "Title", "", 88f);
        title.Rect().Place(Anchors.Center, new Vector2(0f, -80f), new Vector2(1000f, 120f));
        tagline = UiBuilder.Text(panel.Transform, "Tagline", "", 44f, new Color(1f, 1f, 1f, 0.9f));
        tagline.Rect().Place(Anchors.Center, new Vector2(0f, 40f), new Vector2(1000f, 70f));
        countdown = UiBuilder.Text(panel.Transform, "Countdown", "", 30f);
        countdown.Rect().Place(Anchors.Bottom, new Vector2(0f, -32f), new Vector2(800f, 44f));
        // The area covers the panel only; the close button is a later child of the backdrop, so it
        // stays on top and gets its own clicks.
        HouseAdClickArea.Cover(panel.Transform, network.ClickCard);
        var close = UiBuilder.Button(backdrop.Transform, "Close", "X", () => network.CloseCard(), Color.White, 36f);
        // Each offset comes to 64 units in size, which is 16 units inside the panel's top right
        // corner.
        close.Rect().Place(Anchors.TopRight, new Vector2(-HouseAdLayout.CardInset - 16f, HouseAdLayout.CardInset + 16f),
            new Vector2(HouseAdLayout.CloseButtonSize));
        // The back key closes the ad as the close button does, once it is offered.
        KeyShortcut.Bind(close, Key.Escape);
        this.close = close.GameObject;
        root.SetActive(false);
    }

    public void Sync()
    {
        var card = this.network.Card;
        root.SetActive(card is not null);
        var ducking = card is null ? 1f : HouseAdCanvas.GameVolumeWhileShown;
        // Written only on a difference, since Sync runs again and again with the same card.
        if (audio.Ducking != ducking)
            audio.Ducking = ducking;
        if (card is null)
        {
            shown = null;
            return;
        }
        if (!ReferenceEquals(card, shown))
        {
            shown = card;
            // A new card may begin on the second the last one ended on, so the cached value is
            // dropped to make sure its text is written.
            shownSeconds = -1;
            panel.Color = card.Creative.Color;
            title.Value = card.Creative.Title;
            tagline.Value = card.Creative.Tagline;
            format.Value = FormatLabel(card.Kind);
        }
        this.close.SetActive(card.Closable);
        // Rounded up: 4.2 s left reads 5, and 0 appears only when the card can be closed.
        var seconds = (int)MathF.Ceiling(card.SecondsLeft);
        // The reward state counts too: with a countdown of 0 the seconds stay at 0 while the text
        // moves from waiting to earned.
        if (seconds == shownSeconds && card.RewardGranted == shownReward)
            return;
        shownSeconds = seconds;
        shownReward = card.RewardGranted;
        countdown.Value = CountdownText(card, seconds);
    }

    static string FormatLabel(HouseAdKind kind) => kind switch
    {
        HouseAdKind.Rewarded => "Rewarded ad",
        HouseAdKind.AppOpen => "App open ad",
        _ => "Interstitial ad",
    };

    /// <summary>
    /// A rewarded card goes by RewardGranted and the others by Closable, so the earned message
    /// waits until the network has granted the reward.
    /// </summary>
    static string CountdownText(HouseAdCard card, int seconds)
    {
        var left = seconds.ToString(CultureInfo.InvariantCulture);
        if (card.Kind == HouseAdKind.Rewarded)
            return card.RewardGranted ? "Reward earned - close the ad to collect it" : "Reward in " + left + " s";
        return card.Closable ? "Thanks for watching" : "You can close this ad in " + left + " s";
    }
}
