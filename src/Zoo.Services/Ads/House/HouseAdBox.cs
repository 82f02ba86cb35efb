/*
 * Mirrors one ad unit as UI objects. The constructor builds the pieces once, sized by the unit's
 * kind, and leaves them hidden; Sync copies the unit's state onto them and has to be called
 * repeatedly for changes to appear. The shown fields remember what was last applied, so placement
 * and texts are redone only when the unit has changed. Clicks go to the network, not to the box.
 */
using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Rendering;
using Zoo.Engine.UI;

namespace Zoo.Services.Ads.House;

// The on-screen box of one banner or medium rectangle: its background colour, the creative and an "Ad" badge.
sealed class HouseAdBox
{
    readonly HouseAdUnit unit;
    readonly RectTransform rect;
    readonly Image background;
    readonly Image creative;
    readonly Text title;
    readonly Text tagline;
    HouseCreative? shownCreative;
    /// <summary>
    /// Lies outside the enum, so the first visible Sync finds a difference and places the box.
    /// </summary>
    AdViewPosition shownPosition = (AdViewPosition)(-1);

    public HouseAdBox(Transform canvas, HouseAdUnit unit, HouseAdNetwork network)
    {
        this.unit = unit;
        var mrec = unit.Kind == HouseAdKind.MRec;
        background = UiBuilder.Image(canvas, mrec ? "MREC" : "Banner", unit.BackgroundColor);
        rect = background.Rect();
        // The game lays its screens out around the box, at the size a clicked ad swells to.
        background.GameObject.AddComponent<KeepOutArea>().Grow = HouseAdLayout.ExpandedScale;
        this.creative = UiBuilder.Image(background.Transform, "Creative", Color.Gray);
        this.creative.Rect().Stretch(3f);
        this.creative.CornerRadius = 6f;
        title = UiBuilder.Text(this.creative.Transform, "Title", "", mrec ? 40f : 22f);
        tagline = UiBuilder.Text(this.creative.Transform, "Tagline", "", mrec ? 24f : 14f, new Color(1f, 1f, 1f, 0.85f));
        if (mrec)
        {
            title.Rect().Place(Anchors.Top, new Vector2(0f, 40f), new Vector2(280f, 90f));
            tagline.Rect().Place(Anchors.Top, new Vector2(0f, 135f), new Vector2(280f, 60f));
        }
        else
        {
            title.Rect().Place(Anchors.Left, new Vector2(40f, -9f), new Vector2(270f, 28f));
            tagline.Rect().Place(Anchors.Left, new Vector2(40f, 12f), new Vector2(270f, 18f));
        }
        var badge = UiBuilder.Image(this.creative.Transform, "Badge", Color.Yellow);
        badge.Rect().Place(Anchors.TopLeft, new Vector2(4f, 4f), mrec ? new Vector2(34f, 24f) : new Vector2(26f, 18f));
        UiBuilder.Text(badge.Transform, "Text", "Ad", mrec ? 20f : 14f, Color.Black);
        // Added after the texts and the badge, so that it lies over them all.
        HouseAdClickArea.Cover(this.creative.Transform, () => network.ClickView(unit));
        background.GameObject.SetActive(false);
    }

    public void Sync()
    {
        var showing = this.unit.Showing;
        background.GameObject.SetActive(showing);
        // A hidden box skips the rest and catches up on position, colour and creative at its next
        // visible Sync.
        if (!showing)
            return;
        if (this.unit.Position != shownPosition)
        {
            shownPosition = this.unit.Position;
            var anchor = HouseAdLayout.Anchor(this.unit.Position);
            rect.Place(anchor, Vector2.Zero, HouseAdLayout.SizeOf(this.unit.Kind));
        }
        background.Color = this.unit.BackgroundColor;
        // A unit without a creative keeps the last one drawn, so the box does not go blank.
        if (!ReferenceEquals(this.unit.Creative, shownCreative) && this.unit.Creative is { } creative)
        {
            shownCreative = creative;
            this.creative.Color = creative.Color;
            title.Value = creative.Title;
            tagline.Value = creative.Tagline;
        }
        // Scaling leaves the placed size alone: an expanded 320 x 50 banner is drawn at 368 x
        // 57.5.
        var scale = this.unit.Expanded ? HouseAdLayout.ExpandedScale : 1f;
        background.Transform.LocalScale = new Vector3(scale, scale, 1f);
    }
}
