/*
 * Lays out the bonus part of the complete card in two calls. Build draws the zones and the
 * swinging pointer and returns the pointer component; ClaimButton must then be given that
 * component, since its press pays through it and its amount text is set there. Multipliers,
 * ZoneEnds and ZoneColors are matched by index, and the swing gets the same ends, multipliers and
 * width as the drawn bar.
 */
using Zoo.Engine.Animation;
using Zoo.Engine.Input;
using Zoo.Engine.UI;
using Zoo.Game.Content;
using Zoo.Game.Content.Pictures;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.GamePlay;

// The complete panel's bonus: a bar of multiplier zones under a swinging pointer and a big claim button that
// pays the prize times the zone the pointer is over.
static class GamePlayBonus
{
    const float BarWidth = 480f;
    static readonly int[] Multipliers = [2, 3, 5, 3, 2];
    /// <summary>
    /// Right edge of each zone as a rising fraction of the bar; a zone starts where the last one
    /// ended. The widths are 0.24, 0.20, 0.12, 0.20 and 0.24, so x5 is the narrowest.
    /// </summary>
    static readonly float[] ZoneEnds = [0.24f, 0.44f, 0.56f, 0.76f, 1f];
    static readonly Color[] ZoneColors =
    [
        new(0.45f, 0.28f, 0.75f), UiColors.Sky, UiColors.Coral, UiColors.Sky, new(0.45f, 0.28f, 0.75f),
    ];

    public static RewardMeterPointer Build(Transform card, float top)
    {
        var frame = UiBuilder.Panel(card, "MultiplierBar", UiColors.Ink, cornerRadius: 20f);
        frame.Rect().Place(Anchors.Top, new Vector2(0, top + 44), new Vector2(BarWidth + 16, 72));
        var start = 0f;
        for (var i = 0; i < Multipliers.Length; i++)
        {
            var zone = UiBuilder.Image(frame.Transform, "Zone" + i, ZoneColors[i]);
            zone.CornerRadius = 12f;
            zone.RaycastTarget = false;
            // Zone 1 runs from 0.24 to 0.44, so its slot is 96 wide. The 8 centres the bar in its
            // wider frame, and 2 off each side leaves a gap of 4.
            var width = (ZoneEnds[i] - start) * BarWidth;
            zone.Rect().Place(Anchors.Left, new Vector2(8 + start * BarWidth + 2, 0), new Vector2(width - 4, 56));
            var label = UiBuilder.Text(zone.Transform, "Label", "x" + Multipliers[i], i == 2 ? 42f : 34f, Color.White);
            label.Rect().Stretch();
            start = ZoneEnds[i];
        }

        var pointerImage = GamePlayUi.Picture(card, "RewardMeterPointer", ContentPictures.Pointer(), Anchors.Top,
            new Vector2(0, top), new Vector2(48, 48));
        var pointer = pointerImage.GameObject.AddComponent<RewardMeterPointer>();
        pointer.Mutipler = 1;
        var animator = pointerImage.GameObject.AddComponent<Animator>();
        animator.Skeleton = new Skeleton("Pointer").Map(Joint.Root, pointerImage.GameObject.Name);
        animator.Controller = new MultiplierSwing(pointer, BarWidth, ZoneEnds, Multipliers).Controller();
        return pointer;
    }

    // One claim only: a second press would pay the bonus again.
    public static void ClaimButton(Transform card, RewardMeterPointer pointer, float top)
    {
        // Declared before it is assigned because the press handler captures it; by the time of a
        // press it is set.
        Button? claim = null;
        claim = GamePlayUi.Button(card, "ClaimBtn", "Claim", UiColors.Leaf, () =>
        {
            claim!.Interactable = false;
            pointer.reward();
        }, Anchors.Top, new Vector2(0, top), new Vector2(400, 96), Key.Enter, 36f);
        // Looked up before RewardBtnText is added, so the search cannot return that text instead
        // of the caption.
        var caption = claim.GetComponentInChildren<Text>(true)!;
        caption.Alignment = TextAlignment.MiddleLeft;
        caption.Rect().Place(Anchors.Left, new Vector2(40, 0), new Vector2(150, 80));
        GamePlayUi.Picture(claim.Transform, "Coin", ContentPictures.Coin(), Anchors.Right, new Vector2(-34, 0), new Vector2(56, 56));
        var amount = UiBuilder.Text(claim.Transform, "RewardBtnText", "0", 44f, Color.White, TextAlignment.MiddleRight);
        amount.Rect().Place(Anchors.Right, new Vector2(-100, 0), new Vector2(170, 80));
        pointer.RewardBtnText = amount;
    }
}
