using Zoo.Engine.UI;
using Zoo.Game.AdEssentials.Ads;
using Zoo.Services.Ads;
using Zoo.Services.Ads.House;

namespace Zoo.Game.Content;

// The band an ad may take, kept free by the screen that may ask for it, shown or not: the screen is laid out
// around it from the start, so no control moves when the ad loads, refreshes or goes. It is the same keep-out
// the ad's own box carries (its place from the deployment, its size as a clicked ad swells to).
public static class AdBand
{
    public static KeepOutArea Banner(Transform parent) =>
        Reserve(parent, "BannerBand", Tindle_AdManager.Instance?.ApplovinBannerPositions ?? AdViewPosition.BottomCenter, HouseAdLayout.BannerSize);

    public static KeepOutArea MRec(Transform parent) =>
        Reserve(parent, "MRecBand", Tindle_AdManager.Instance?.ApplovinMRECPositions ?? AdViewPosition.CenterLeft, HouseAdLayout.MRecSize);

    static KeepOutArea Reserve(Transform parent, string name, AdViewPosition position, Vector2 size)
    {
        var band = UiBuilder.Rect(name, parent);
        band.Place(HouseAdLayout.Anchor(position), Vector2.Zero, size);
        var area = band.GameObject.AddComponent<KeepOutArea>();
        area.Grow = HouseAdLayout.ExpandedScale;
        return area;
    }
}
