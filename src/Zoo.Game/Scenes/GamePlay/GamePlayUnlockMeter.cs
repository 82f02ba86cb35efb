/*
 * Builds the hidden card on which a CharacterUnlockManager shows progress toward the next keeper,
 * and fills in the objects that component works with. Creation order is drawing order: glow, stage
 * and sparkles come before the portraits, so they stay behind them. The card leaves by Close,
 * while the rewarded button passes Unlock to the manager's ad call as a callback. Unlock saves the
 * keeper and swaps the two offer buttons for the exit button.
 */
using Zoo.Engine.UI;
using Zoo.Game.Content;
using Zoo.Game.Content.Characters;
using Zoo.Game.Content.Pictures;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.GamePlay;

// The unlock meter's card beside the complete card: the next keeper's portrait fills up over its dark silhouette.
static class GamePlayUnlockMeter
{
    static readonly Color Silhouette = new(0.22f, 0.24f, 0.36f, 0.85f);

    public static CharacterUnlockManager Build(Transform screen, Tindle_GameplayManager manager, Vector2 offset)
    {
        var card = GamePlayUi.Card(screen, "characterUnlock", new Vector2(380, 600), offset);
        var meter = card.GameObject.AddComponent<CharacterUnlockManager>();
        GamePlayUi.Ribbon(card.Transform, "New keeper!", UiColors.Coral, 300);
        meter.particles = Glow(card.Transform);
        var stage = UiBuilder.Panel(card.Transform, "Stage", UiColors.Sky.WithAlpha(0.3f), cornerRadius: 125f, shadow: false);
        stage.Rect().Place(Anchors.Top, new Vector2(0, 70), new Vector2(250, 250));
        meter.particles_half = Sparkles(card.Transform);
        // Added in KeeperModels order, so a position in ary_charcters is also the keeper's index;
        // Unlock depends on that.
        for (var i = 0; i < KeeperModels.Count; i++) meter.ary_charcters.Add(MeterObject(card.Transform, i));

        meter.txt_perc = GamePlayUi.Label(card.Transform, "txt_perc", "", 24f, Anchors.Top, new Vector2(0, 364), new Vector2(330, 64),
            UiColors.LeafDark);
        meter.txt_perc.GameObject.SetActive(false);
        // Shares the bottom of the card with the other two buttons: it spans 40 to 112 units up,
        // btn_rewarded 86 to 162 and btn_noThanks 22 to 72. It should therefore show only while
        // they are hidden, as Unlock arranges.
        meter.btn_exit = GamePlayUi.Button(card.Transform, "btn_exit", "Continue", UiColors.Sky, () => Close(meter), Anchors.Bottom,
            new Vector2(0, -40), new Vector2(240, 72)).GameObject;
        // OnRewardedBuy runs on the click itself, but the unlock is only handed over as a
        // callback, so nothing is saved here before Show_Rewarded_Ad invokes it.
        var rewarded = GamePlayUi.Button(card.Transform, "btn_rewarded", "Unlock now", UiColors.Leaf, () =>
        {
            meter.OnRewardedBuy();
            manager.Show_Rewarded_Ad(() => Unlock(meter));
        }, Anchors.Bottom, new Vector2(0, -86), new Vector2(310, 76), fontSize: 30f);
        // Moves the label left to make room for the badge: 26 + 200 for the label and 62 + 18 for
        // the badge take 306 of the button's 310 units.
        rewarded.GetComponentInChildren<Text>(true)!.Rect().Place(Anchors.Left, new Vector2(26, 0), new Vector2(200, 60));
        AdBadge(rewarded.Transform);
        meter.btn_rewarded = rewarded.GameObject;
        meter.btn_noThanks = GamePlayUi.Button(card.Transform, "btn_noThanks", "No thanks", UiColors.Stone, () => Close(meter),
            Anchors.Bottom, new Vector2(0, -22), new Vector2(180, 50), fontSize: 24f).GameObject;
        foreach (var button in new[] { meter.btn_exit, meter.btn_rewarded, meter.btn_noThanks }) button.SetActive(false);
        card.GameObject.SetActive(false);
        return meter;
    }

    // The silhouette is the meter object itself, drawn first; child 0 is the coloured portrait that fills over it.
    static GameObject MeterObject(Transform card, int index)
    {
        var portrait = ContentPictures.Keeper(index);
        var shadow = GamePlayUi.Picture(card, "Keeper" + index, portrait, Anchors.Top, new Vector2(0, 80), new Vector2(230, 230));
        shadow.Color = Silhouette;
        // Uses the same picture as the silhouette, stretched to the same box, so the two line up
        // exactly. White leaves the portrait's own colours, and a fill of 0 shows only the
        // silhouette at first. It must be created before the name label to remain child 0.
        var fill = UiBuilder.Image(shadow.Transform, "Fill", Color.White, portrait, FillMethod.Vertical);
        fill.PreserveAspect = true;
        fill.RaycastTarget = false;
        fill.Rect().Stretch();
        fill.FillAmount = 0f;
        GamePlayUi.Label(shadow.Transform, "Name", KeeperModels.Looks[index].Name, 30f, Anchors.Bottom, new Vector2(0, 44),
            new Vector2(240, 40), UiColors.Ink);
        shadow.GameObject.SetActive(false);
        return shadow.GameObject;
    }

    // The rewarded unlock owns the keeper the meter was filling, then offers the way out.
    static void Unlock(CharacterUnlockManager meter)
    {
        // myGunIndex counts within list_privateCharacters, whereas the saved key and Looks use the
        // keeper's index, so the object is looked up in the full list. If the private list held
        // keepers 2 and 4, a myGunIndex of 1 would give index 4. The entry must be one of the
        // objects in ary_charcters, or IndexOf returns -1.
        var index = meter.ary_charcters.IndexOf(meter.list_privateCharacters[meter.myGunIndex]);
        PlayerPrefs.SetInt(ProgressKeys.CurrentGun(index), 1);
        meter.btn_rewarded?.SetActive(false);
        meter.btn_noThanks?.SetActive(false);
        if (meter.txt_perc != null) meter.txt_perc.Value = KeeperModels.Looks[index].Name + " joined your team!";
        meter.btn_exit?.SetActive(true);
    }

    /// <summary>
    /// The meter component sits on the card itself, so deactivating its object hides the whole
    /// card. No progress is written here.
    /// </summary>
    static void Close(CharacterUnlockManager meter)
    {
        Tindle_SoundManager.instance?.PlayBtnSound();
        meter.GameObject.SetActive(false);
    }

    // The rewarded button's mark that a short video comes first.
    static void AdBadge(Transform button)
    {
        var badge = UiBuilder.Panel(button, "AdBadge", UiColors.Sunshine, cornerRadius: 12f, shadow: false);
        badge.RaycastTarget = false;
        badge.Rect().Place(Anchors.Right, new Vector2(-18, 0), new Vector2(62, 38));
        UiBuilder.Text(badge.Transform, "Text", "AD", 24f, UiColors.Ink).Rect().Stretch();
    }

    // Gold sparks around the portrait, shown when the meter reaches one half.
    static GameObject Sparkles(Transform card)
    {
        var group = UiBuilder.Rect("particles_half", card).GameObject;
        Color[] colors = [UiColors.Sunshine, UiColors.Coral, UiColors.Leaf, UiColors.Sky];
        for (var i = 0; i < 14; i++)
        {
            // Fourteen even steps round an ellipse 150 wide and 122 high from its centre: spark 0
            // lies to the right at x = 150, spark 7 opposite at x = -150. Sizes cycle through 10,
            // 15 and 20 while the four colours repeat on their own count, so neighbours differ.
            var angle = i / 14f * MathF.Tau;
            var spark = UiBuilder.Image(group.Transform, "Spark" + i, colors[i % colors.Length]);
            spark.CornerRadius = 6f;
            spark.RaycastTarget = false;
            var size = 10 + i % 3 * 5;
            spark.Rect().Place(Anchors.Top, new Vector2(MathF.Cos(angle) * 150, 186 + MathF.Sin(angle) * 122), new Vector2(size, size));
        }
        group.SetActive(false);
        return group;
    }

    // A soft halo behind the stage, kept hidden: nothing in the meter's flow shows it.
    static GameObject Glow(Transform card)
    {
        var glow = UiBuilder.Panel(card, "particles", UiColors.Sunshine.WithAlpha(0.35f), cornerRadius: 140f, shadow: false);
        glow.RaycastTarget = false;
        glow.Rect().Place(Anchors.Top, new Vector2(0, 56), new Vector2(280, 280));
        glow.GameObject.SetActive(false);
        return glow.GameObject;
    }
}
