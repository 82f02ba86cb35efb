using Zoo.Engine.Rendering;
using Zoo.Game.Content.Drawing;
using Zoo.Game.Content.Foods;
using Zoo.Game.Content.Pictures;
using Zoo.Game.Scripts;

namespace Zoo.Game.Tests.Content;

public sealed class PictureTests
{
    public static TheoryData<string> Icons
    {
        get
        {
            var names = new TheoryData<string>();
            foreach (var a in Enum.GetValues<AnimalType>()) names.Add("Animal." + a);
            foreach (var f in Enum.GetValues<Stall>()) names.Add("Food." + f);
            names.Add("Coin");
            return names;
        }
    }

    [Theory]
    [MemberData(nameof(Icons))]
    public void Every_icon_is_a_painted_square_with_a_clear_margin(string name)
    {
        var picture = Icon(name);
        Assert.Equal(ContentPictures.IconSize, picture.Width);
        Assert.Equal(ContentPictures.IconSize, picture.Height);
        // One fully transparent corner pixel stands for the clear margin.
        Assert.Equal(0, picture.GetPixel(0, 0).A8);
        // Most of the square is painted, in more than a couple of colours.
        var opaque = 0;
        // Colours are counted after coarse rounding, so slight shading does not pass for a new
        // colour.
        var colours = new HashSet<int>();
        for (var y = 0; y < picture.Height; y += 2)
        {
            for (var x = 0; x < picture.Width; x += 2)
            {
                var c = picture.GetPixel(x, y);
                // Samples from the margin and from soft edges are left out of both counts.
                if (c.A8 < 250) continue;
                opaque++;
                // The top four bits of each channel are packed into one 12-bit key. A colour of
                // 200, 100, 50 gives 12, 6 and 3, and so the key 3171.
                colours.Add(c.R8 >> 4 << 8 | c.G8 >> 4 << 4 | c.B8 >> 4);
            }
        }

        // Every second pixel is read in both directions. The limit is 60 percent of 64 by 64
        // samples, so at least 2458 must be opaque.
        Assert.True(opaque > 64 * 64 * 0.6f, $"{name}: only {opaque} opaque samples");
        Assert.True(colours.Count >= 4, $"{name}: {colours.Count} colours");
    }

    [Fact]
    public void Icons_are_painted_once_and_tell_the_animals_apart()
    {
        Assert.Same(ContentPictures.Animal(AnimalType.Lion), ContentPictures.Animal(AnimalType.Lion));
        // The pixels are turned into text so that Distinct compares their content; arrays would be
        // compared by reference.
        var all = Enum.GetValues<AnimalType>().Select(a => Convert.ToBase64String(ContentPictures.Animal(a).Pixels)).ToList();
        Assert.Equal(all.Count, all.Distinct().Count());
    }

    // Meat and ham once looked alike: the foods themselves, leaving out the tiles' colours, must differ in much
    // of what they cover.
    [Fact]
    public void Every_two_food_icons_draw_foods_that_differ()
    {
        var foods = Enum.GetValues<Stall>();
        foreach (var a in foods)
        {
            foreach (var b in foods.Where(b => b > a))
            {
                var share = DifferingShare(a, b);
                Assert.True(share > 0.65f, $"{a} and {b} differ in only {share:P0} of what they draw");
            }
        }
    }

    static float DifferingShare(Stall a, Stall b)
    {
        Picture p = ContentPictures.Food(a), q = ContentPictures.Food(b);
        Picture blankP = IconFrame.Tile("BlankA", FoodModels.ThemeOf(a)), blankQ = IconFrame.Tile("BlankB", FoodModels.ThemeOf(b));
        int covered = 0, differing = 0;
        for (var y = 0; y < p.Height; y++)
        {
            for (var x = 0; x < p.Width; x++)
            {
                var inP = Far(p.GetPixel(x, y), blankP.GetPixel(x, y));
                var inQ = Far(q.GetPixel(x, y), blankQ.GetPixel(x, y));
                if (!inP && !inQ) continue;
                covered++;
                if (inP != inQ || Far(p.GetPixel(x, y), q.GetPixel(x, y))) differing++;
            }
        }
        return differing / (float)covered;
    }

    static bool Far(Color p, Color q) => MathF.Abs(p.R - q.R) + MathF.Abs(p.G - q.G) + MathF.Abs(p.B - q.B) > 0.2f;

    [Fact]
    public void The_logo_leaves_its_title_band_plain_for_the_text()
    {
        var logo = ContentPictures.Logo();
        var (x, y, width, height) = ContentPictures.LogoTitleBand;
        Assert.True(x >= 0 && y >= 0 && x + width <= logo.Width && y + height <= logo.Height);
        // Two points on the same row are compared, at 50 and 20 percent of the band's width. They
        // must match exactly and be opaque.
        var centre = logo.GetPixel((int)(x + width / 2), (int)(y + height * 0.6f));
        var side = logo.GetPixel((int)(x + width * 0.2f), (int)(y + height * 0.6f));
        Assert.Equal(centre, side);
        Assert.Equal(255, centre.A8);
    }

    // The window lets these pixels go once uploaded; read again, they must come back as they were.
    [Fact]
    public void Shared_pictures_are_painted_again_pixel_for_pixel()
    {
        Picture[] shared =
        [
            .. Enum.GetValues<AnimalType>().Select(ContentPictures.Animal),
            .. Enum.GetValues<Stall>().Select(ContentPictures.Food),
            ContentPictures.Coin(),
            .. Enumerable.Range(0, Zoo.Game.Content.Characters.KeeperModels.Count).Select(ContentPictures.Keeper),
            ContentPictures.Pointer(),
            ContentPictures.Logo(),
            Zoo.Game.Scenes.MainMenu.MenuIcons.Gear,
            Zoo.Game.Scenes.MainMenu.MenuIcons.HardStars,
        ];
        foreach (var picture in shared)
        {
            var painted = (byte[])picture.Pixels.Clone();
            Assert.True(picture.ReleasePixels(), picture.Name);
            Assert.True(painted.AsSpan().SequenceEqual(picture.Pixels), $"{picture.Name} came back different");
        }
    }

    /// <summary>
    /// A name without a dot is the coin. Otherwise the part before the dot picks the kind and the
    /// rest is parsed as an enum value, which throws if it is unknown. Any prefix other than
    /// "Animal" is read as a food.
    /// </summary>
    static Picture Icon(string name)
    {
        var dot = name.IndexOf('.');
        return dot < 0 ? ContentPictures.Coin()
            : name[..dot] == "Animal" ? ContentPictures.Animal(Enum.Parse<AnimalType>(name[(dot + 1)..]))
            : ContentPictures.Food(Enum.Parse<Stall>(name[(dot + 1)..]));
    }
}
