using Zoo.Engine.Core;
using Zoo.Engine.UI;

namespace Zoo.Services.Ads.House;

// Draws the house network on a canvas above everything else: boxes for the banners and the medium rectangle,
// the card of a full-screen ad. It only mirrors the network's state, once per frame after the game's updates.
public sealed class HouseAdCanvas : Behaviour
{
    public const int SortOrder = 1000;

    private readonly List<HouseAdBox> _boxes = [];
    private HouseAdNetwork? _network;
    private Transform? _viewLayer;
    private HouseAdCardView? _card;

    public static HouseAdCanvas Create(Transform parent, HouseAdNetwork network)
    {
        var canvasObject = new GameObject("HouseAds", parent);
        Canvas canvas = canvasObject.AddComponent<Canvas>();
        canvas.SortOrder = SortOrder;
        canvas.ReferenceResolution = HouseAdLayout.ReferenceResolution;
        HouseAdCanvas view = canvasObject.AddComponent<HouseAdCanvas>();
        view._network = network;
        return view;
    }

    protected override void LateUpdate()
    {
        if (_network is null)
            return;
        if (_viewLayer is null)
        {
            // The boxes' layer comes first among the children, so the card always draws over them.
            _viewLayer = UiBuilder.Rect("Views", Transform).Transform;
            _card = new HouseAdCardView(Transform, _network);
        }
        IReadOnlyList<HouseAdUnit> views = _network.Views;
        for (int i = _boxes.Count; i < views.Count; i++)
            _boxes.Add(new HouseAdBox(_viewLayer, views[i], _network));
        for (int i = 0; i < _boxes.Count; i++)
            _boxes[i].Sync();
        _card!.Sync();
    }
}
