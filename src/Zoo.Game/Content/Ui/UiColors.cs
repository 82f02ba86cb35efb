/*
 * Holds the shared palette as fixed red, green and blue values from 0 to 1.
 */
namespace Zoo.Game.Content;

// The game's UI colours, so every screen speaks the same bright, friendly language.
public static class UiColors
{
    public static readonly Color Ink = new(0.18f, 0.16f, 0.24f);
    public static readonly Color Cream = new(1f, 0.98f, 0.93f);
    public static readonly Color Sunshine = new(1f, 0.8f, 0.2f);
    public static readonly Color Leaf = new(0.35f, 0.76f, 0.33f);
    public static readonly Color LeafDark = new(0.2f, 0.55f, 0.25f);
    public static readonly Color Coral = new(0.95f, 0.42f, 0.38f);
    public static readonly Color Sky = new(0.33f, 0.66f, 0.95f);
    public static readonly Color Stone = new(0.62f, 0.64f, 0.7f);
    /// <summary>
    /// The fourth number is opacity: at 0.45 over half of the background still shows through. Shade
    /// and Track cover more, at 0.55 and 0.65.
    /// </summary>
    public static readonly Color SoftShadow = new(0.1f, 0.12f, 0.2f, 0.45f);
    public static readonly Color Shade = new(0.05f, 0.06f, 0.12f, 0.55f);
    public static readonly Color Track = new(0.12f, 0.13f, 0.2f, 0.65f);
}
