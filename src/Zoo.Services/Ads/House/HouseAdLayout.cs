using System.Numerics;

namespace Zoo.Services.Ads.House;

// Where the house ads sit on a screen of a given size, in pixels from the top-left corner.
// Sizes are the standard ones at 1x, scaled with the screen's shorter side against a 720-pixel phone.
public static class HouseAdLayout
{
    public static readonly Vector2 BannerSize = new(320f, 50f);
    public static readonly Vector2 MRecSize = new(300f, 250f);
    public const float CloseButtonSize = 56f;
    public const float Margin = 12f;

    public static float Scale(Vector2 screen) => MathF.Max(0.5f, MathF.Min(screen.X, screen.Y) / 720f);

    public static (Vector2 Position, Vector2 Size) View(HouseAdKind kind, AdViewPosition position, Vector2 screen)
    {
        Vector2 size = (kind == HouseAdKind.MRec ? MRecSize : BannerSize) * Scale(screen);
        Vector2 anchor = Anchor(position);
        return (new Vector2((screen.X - size.X) * anchor.X, (screen.Y - size.Y) * anchor.Y), size);
    }

    public static (Vector2 Position, Vector2 Size) CloseButton(Vector2 screen)
    {
        float scale = Scale(screen);
        float side = CloseButtonSize * scale;
        return (new Vector2(screen.X - side - Margin * scale, Margin * scale), new Vector2(side, side));
    }

    // 0 is left or top, 1 right or bottom.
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
