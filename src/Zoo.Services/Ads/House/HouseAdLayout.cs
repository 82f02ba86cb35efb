using System.Numerics;

namespace Zoo.Services.Ads.House;

// Sizes of the house ads in canvas units (a 1280 x 720 reference screen) and the anchor of each position.
public static class HouseAdLayout
{
    public static readonly Vector2 ReferenceResolution = new(1280f, 720f);
    public static readonly Vector2 BannerSize = new(320f, 50f);
    public static readonly Vector2 MRecSize = new(300f, 250f);
    public const float CardInset = 48f;
    public const float CloseButtonSize = 64f;
    public const float ExpandedScale = 1.15f;

    public static Vector2 SizeOf(HouseAdKind kind) => kind == HouseAdKind.MRec ? MRecSize : BannerSize;

    // 0 is left or top, 1 right or bottom, as the UI's anchors.
    public static Vector2 Anchor(AdViewPosition position) => position switch
    {
        AdViewPosition.TopLeft => new(0f, 0f),
        AdViewPosition.TopCenter => new(0.5f, 0f),
        AdViewPosition.TopRight => new(1f, 0f),
        AdViewPosition.Centered => new(0.5f, 0.5f),
        AdViewPosition.CenterLeft => new(0f, 0.5f),
        AdViewPosition.CenterRight => new(1f, 0.5f),
        AdViewPosition.BottomLeft => new(0f, 1f),
        AdViewPosition.BottomCenter => new(0.5f, 1f),
        _ => new(1f, 1f),
    };
}
