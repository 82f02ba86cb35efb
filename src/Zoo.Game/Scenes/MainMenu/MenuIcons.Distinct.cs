using Zoo.Game.Content.Drawing;

namespace Zoo.Game.Scenes.MainMenu;

// Glyphs that tell look-alike choices apart at a glance: the keeper tabs, and one per difficulty (more stars,
// harder).
static partial class MenuIcons
{
    public static Picture Boy => Get("Boy", p => Person(p).FillRoundedRect(26, 14, 44, 14, 6, Ink).FillRect(20, 24, 56, 6, Ink));

    public static Picture Girl => Get("Girl", p => Person(p).FillCircle(22, 34, 10, Ink).FillCircle(74, 34, 10, Ink)
        .FillTriangle(new(38, 14), new(38, 28), new(48, 21), Ink).FillTriangle(new(58, 14), new(58, 28), new(48, 21), Ink));

    public static Picture EasyStars => Get("EasyStars", p => StarAt(p, 48, 50, 40));

    public static Picture NormalStars => Get("NormalStars", p => StarAt(StarAt(p, 28, 52, 24), 68, 52, 24));

    public static Picture HardStars => Get("HardStars", p => StarAt(StarAt(StarAt(p, 18, 58, 17), 48, 34, 17), 78, 58, 17));

    static Picture Person(Picture p) => p.FillCircle(48, 40, 19, Ink).FillRoundedRect(20, 64, 56, 28, 14, Ink);
}
