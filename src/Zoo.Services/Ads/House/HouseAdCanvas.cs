using Zoo.Engine.Audio;
using Zoo.Engine.Core;
using Zoo.Engine.UI;

namespace Zoo.Services.Ads.House;

// Draws the house network on a canvas above everything else: boxes for the banners and the medium rectangle,
// the card of a full-screen ad. It only mirrors the network's state, once per frame after the game's updates.
public sealed class HouseAdCanvas : Behaviour
{
    public const int SortOrder = 1000;

    // A platform ad view plays over the game's sound, which it turns down meanwhile.
    public const float GameVolumeWhileShown = 0.2f;

    readonly List<HouseAdBox> boxes = [];
    HouseAdNetwork? network;
    AudioSystem? audio;
    Transform? viewLayer;
    HouseAdCardView? card;

    public static HouseAdCanvas Create(Transform parent, HouseAdNetwork network, AudioSystem audio)
    {
        var canvasObject = new GameObject("HouseAds", parent);
        var canvas = canvasObject.AddComponent<Canvas>();
        canvas.SortOrder = SortOrder;
        canvas.AvoidsKeepOuts = false;
        canvas.FollowsUiScale = false;
        canvas.ReferenceResolution = HouseAdLayout.ReferenceResolution;
        var view = canvasObject.AddComponent<HouseAdCanvas>();
        view.network = network;
        view.audio = audio;
        return view;
    }

    protected override void LateUpdate()
    {
        if (this.network is null)
            return;
        if (viewLayer is null)
        {
            // The boxes' layer comes first among the children, so the card always draws over them.
            viewLayer = UiBuilder.Rect("Views", Transform).Transform;
            card = new HouseAdCardView(Transform, this.network, this.audio!);
        }
        var views = this.network.Views;
        for (var i = boxes.Count; i < views.Count; i++)
            boxes.Add(new HouseAdBox(viewLayer, views[i], this.network));
        for (var i = 0; i < boxes.Count; i++)
            boxes[i].Sync();
        card!.Sync();
    }
}
