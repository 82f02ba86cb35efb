using Zoo.Engine.UI.Contrast;

namespace Zoo.Game.Content;

// The game's UI colours, so every screen speaks the same bright, friendly language. The fills that carry labels
// are deep enough for white text at 4.5:1; Sunshine is the one bright fill, and takes ink (see LabelOn).
public static class UiColors
{
    public static readonly Color Ink = new(0.18f, 0.16f, 0.24f);
    public static readonly Color Cream = new(1f, 0.98f, 0.93f);
    public static readonly Color Sunshine = new(1f, 0.8f, 0.2f);
    public static readonly Color Leaf = new(0.13f, 0.5f, 0.16f);
    public static readonly Color LeafDark = new(0.08f, 0.36f, 0.12f);
    public static readonly Color Coral = new(0.78f, 0.22f, 0.2f);
    public static readonly Color Sky = new(0.1f, 0.42f, 0.75f);
    public static readonly Color Stone = new(0.38f, 0.4f, 0.46f);
    public static readonly Color SoftShadow = new(0.1f, 0.12f, 0.2f, 0.45f);
    public static readonly Color Shade = new(0.05f, 0.06f, 0.12f, 0.55f);
    // Dark enough, over the brightest sky, for cream and sunshine text on it.
    public static readonly Color Track = new(0.12f, 0.13f, 0.2f, 0.82f);

    // White or ink, whichever reads better on the fill.
    public static Color LabelOn(Color fill) =>
        ContrastRatio.Between(Color.White, fill) >= ContrastRatio.Between(Ink, fill) ? Color.White : Ink;
}
