using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Rendering;
using Zoo.Engine.UI;

namespace Zoo.Services.Ads.House;

// The on-screen box of one banner or medium rectangle: its background colour, the creative and an "Ad" badge.
internal sealed class HouseAdBox
{
    private readonly HouseAdUnit _unit;
    private readonly RectTransform _rect;
    private readonly Image _background;
    private readonly Image _creative;
    private readonly Text _title;
    private readonly Text _tagline;
    private HouseCreative? _shownCreative;
    private AdViewPosition _shownPosition = (AdViewPosition)(-1);

    public HouseAdBox(Transform canvas, HouseAdUnit unit, HouseAdNetwork network)
    {
        _unit = unit;
        bool mrec = unit.Kind == HouseAdKind.MRec;
        _background = UiBuilder.Image(canvas, mrec ? "MREC" : "Banner", unit.BackgroundColor);
        _rect = _background.Rect();
        _creative = UiBuilder.Image(_background.Transform, "Creative", Color.Gray);
        _creative.Rect().Stretch(3f);
        _creative.CornerRadius = 6f;
        _title = UiBuilder.Text(_creative.Transform, "Title", "", mrec ? 40f : 22f);
        _tagline = UiBuilder.Text(_creative.Transform, "Tagline", "", mrec ? 24f : 14f, new Color(1f, 1f, 1f, 0.85f));
        if (mrec)
        {
            _title.Rect().Place(Anchors.Top, new Vector2(0f, 40f), new Vector2(280f, 90f));
            _tagline.Rect().Place(Anchors.Top, new Vector2(0f, 135f), new Vector2(280f, 60f));
        }
        else
        {
            _title.Rect().Place(Anchors.Left, new Vector2(40f, -9f), new Vector2(270f, 28f));
            _tagline.Rect().Place(Anchors.Left, new Vector2(40f, 12f), new Vector2(270f, 18f));
        }
        Image badge = UiBuilder.Image(_creative.Transform, "Badge", Color.Yellow);
        badge.Rect().Place(Anchors.TopLeft, new Vector2(4f, 4f), mrec ? new Vector2(34f, 24f) : new Vector2(26f, 18f));
        UiBuilder.Text(badge.Transform, "Text", "Ad", mrec ? 20f : 14f, Color.Black);
        HouseAdClickArea.Cover(_creative.Transform, () => network.ClickView(unit));
        _background.GameObject.SetActive(false);
    }

    public void Sync()
    {
        bool showing = _unit.Showing;
        _background.GameObject.SetActive(showing);
        if (!showing)
            return;
        if (_unit.Position != _shownPosition)
        {
            _shownPosition = _unit.Position;
            Vector2 anchor = HouseAdLayout.Anchor(_unit.Position);
            _rect.Place(anchor, Vector2.Zero, HouseAdLayout.SizeOf(_unit.Kind));
        }
        _background.Color = _unit.BackgroundColor;
        if (!ReferenceEquals(_unit.Creative, _shownCreative) && _unit.Creative is { } creative)
        {
            _shownCreative = creative;
            _creative.Color = creative.Color;
            _title.Value = creative.Title;
            _tagline.Value = creative.Tagline;
        }
        float scale = _unit.Expanded ? HouseAdLayout.ExpandedScale : 1f;
        _background.Transform.LocalScale = new Vector3(scale, scale, 1f);
    }
}
