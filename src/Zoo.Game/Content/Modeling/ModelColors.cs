/*
 * Holds the shared palette as read-only colours, each unpacked once from a 0xRRGGBB number by Hex
 * when the class is initialised. Changing an entry recolours whatever is built from it.
 */
namespace Zoo.Game.Content.Modeling;

// One set of warm, saturated colours for every model and picture, so the zoo reads as one world.
public static class ModelColors
{
    /// <summary>
    /// Shifts each channel down to the low eight bits and lets the byte cast drop the rest:
    /// 0x8C5A36 becomes 140, 90, 54. Bits above the lowest 24 are ignored, so an alpha value cannot
    /// be passed this way.
    /// </summary>
    static Color Hex(uint rgb) => Color.FromBytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>
    /// The darkest entry, yet not black: 43, 42, 51.
    /// </summary>
    public static readonly Color Ink = Hex(0x2B2A33);
    public static readonly Color Snow = Hex(0xF7F4EC);
    public static readonly Color Cream = Hex(0xF3E2C0);
    public static readonly Color Blush = Hex(0xF29AA6);
    /// <summary>
    /// The only entry with all three channels at 255; Snow is slightly warm at 247, 244, 236.
    /// </summary>
    public static readonly Color EyeWhite = Hex(0xFFFFFF);

    public static readonly Color BearBrown = Hex(0x8C5A36);
    public static readonly Color BoarBrown = Hex(0x6E4A3A);
    public static readonly Color FoxOrange = Hex(0xF07A2A);
    public static readonly Color WolfGrey = Hex(0x8A93A0);
    public static readonly Color CrocGreen = Hex(0x5E9E44);
    public static readonly Color CrocBelly = Hex(0xC9D98A);
    public static readonly Color RhinoGrey = Hex(0x9C9A9E);
    public static readonly Color CheetahGold = Hex(0xF2BE55);
    public static readonly Color StagBrown = Hex(0xA4683E);
    public static readonly Color Antler = Hex(0xEAD7AE);
    public static readonly Color HippoMauve = Hex(0x9E8AAE);
    public static readonly Color BuffaloBrown = Hex(0x4A3A34);
    public static readonly Color Horn = Hex(0xD8D0C0);
    public static readonly Color LionGold = Hex(0xEDB65B);
    public static readonly Color Mane = Hex(0xB0582A);
    /// <summary>
    /// A dark blue-grey (58, 58, 68), lighter than Ink, so Ink details still show on it.
    /// </summary>
    public static readonly Color GorillaBlack = Hex(0x3A3A44);
    public static readonly Color GorillaFace = Hex(0x77707A);
    public static readonly Color ElephantGrey = Hex(0x9AA2B4);
    public static readonly Color Ivory = Hex(0xFBF6E4);
    public static readonly Color GiraffeYellow = Hex(0xF8CC5C);
    public static readonly Color GiraffeSpot = Hex(0xB86A2E);
    public static readonly Color Hoof = Hex(0x4A3C36);

    public static readonly Color Grass = Hex(0x7CC655);
    /// <summary>
    /// Darker than Grass in all three channels. PathEdge, WaterDeep, WoodDark and GoldDark relate
    /// to their base colours in the same way, while LeafLight and StoneLight are lighter
    /// throughout; keep that order when retuning a pair.
    /// </summary>
    public static readonly Color GrassDark = Hex(0x5FAE45);
    public static readonly Color Path = Hex(0xEED9A8);
    public static readonly Color PathEdge = Hex(0xD9BE86);
    public static readonly Color Water = Hex(0x4FB6E8);
    public static readonly Color WaterDeep = Hex(0x3596D0);
    public static readonly Color Leaf = Hex(0x4FAF4A);
    public static readonly Color LeafLight = Hex(0x8CD158);
    public static readonly Color Pine = Hex(0x2F8F5B);
    public static readonly Color Bark = Hex(0x8A5B3A);
    public static readonly Color Wood = Hex(0xC8884E);
    public static readonly Color WoodDark = Hex(0x9A6238);
    public static readonly Color Stone = Hex(0xA9A7A4);
    public static readonly Color StoneLight = Hex(0xC8C5BE);
    public static readonly Color Metal = Hex(0x5B6474);
    public static readonly Color Gold = Hex(0xFFC83A);
    public static readonly Color GoldDark = Hex(0xE39A1C);
    /// <summary>
    /// Softened rather than a pure primary: 232, 80, 74.
    /// </summary>
    public static readonly Color Red = Hex(0xE8504A);
    public static readonly Color Orange = Hex(0xF59A36);
    public static readonly Color Yellow = Hex(0xFFD84A);
    public static readonly Color Green = Hex(0x5CC26A);
    public static readonly Color Teal = Hex(0x3EC1B5);
    public static readonly Color Blue = Hex(0x4C8CE8);
    public static readonly Color Purple = Hex(0x9A6ADB);
    public static readonly Color Pink = Hex(0xF27BB0);
    public static readonly Color Lamp = Hex(0xFFF1B8);
}
