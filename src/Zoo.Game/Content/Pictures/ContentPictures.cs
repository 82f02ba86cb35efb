using Zoo.Game.Content.Animals;
using Zoo.Game.Content.Drawing;
using Zoo.Game.Scripts;

namespace Zoo.Game.Content.Pictures;

// The code-drawn pictures of the UI: an icon per animal and per food and a portrait per keeper (128 x 128), the
// coin, and the splash logo.
// Each is painted once and shared; treat them as read-only.
public static class ContentPictures
{
    static readonly Dictionary<string, Picture> painted = new(StringComparer.Ordinal);
    static readonly Lock gate = new();

    public const int IconSize = IconFrame.Size;

    public static Picture Animal(AnimalType type) => Get("Animal." + type, AnimalTable.Of(type).Icon);

    // Also kept by kind: the HUD asks at every cage, and the key and the painter would be made anew each time.
    static readonly Picture?[] foods = new Picture?[Enum.GetValues<Stall>().Length];

    public static Picture Food(Stall kind)
    {
        if ((uint)kind >= (uint)foods.Length) return PaintedFood(kind);
        lock (gate) return foods[(int)kind] ??= PaintedFood(kind);
    }

    static Picture PaintedFood(Stall kind) => Get("Food." + kind, () => FoodIcons.Draw(kind));

    public static Picture Keeper(int index) =>
        Get("Keeper." + index, () => KeeperPortraits.Draw(Characters.KeeperModels.Looks[index]));

    public static Picture Pointer() => Get("Pointer", () => PointerArt.Draw());

    public static Picture Coin() => Get("Coin", () => CoinIcon.Draw());

    public static Picture Logo() => Get("Logo", LogoArt.Draw);

    // Where the title text goes on the logo, in its pixels.
    public static (float X, float Y, float Width, float Height) LogoTitleBand => LogoArt.TitleBand;

    static Picture Get(string key, Func<Picture> paint)
    {
        lock (gate)
        {
            if (!painted.TryGetValue(key, out var picture)) painted[key] = picture = paint().PaintedBy(paint);
            return picture;
        }
    }
}
