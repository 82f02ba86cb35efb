namespace Zoo.Desktop.Ui;

// The sizes the font is rasterised at, and which of them a text is drawn from. The large sizes are rasterised only
// once a text needs one (at 720 p the zoo's texts stay below 48 px, and 136 px serves 1080 p and large UI scales);
// until it is ready the text takes the nearest size that is, so no frame waits for a raster.
static class FontLadder
{
    public static readonly int[] Sizes = [16, 24, 34, 48, 68, 96, 136];

    // Sizes below this are rasterised from the start.
    public const int LazyFrom = 68;

    public static bool IsLazy(int index) => Sizes[index] >= LazyFrom;

    // What a large size is drawn from while nothing nearer is ready.
    public static int LargestFromStart => Array.FindLastIndex(Sizes, size => size < LazyFrom);

    // The smallest size at least as large as the text, or the largest there is.
    public static int Wanted(float pixelSize)
    {
        var i = 0;
        while (i < Sizes.Length - 1 && Sizes[i] < pixelSize) i++;
        return i;
    }

    // The wanted size when it is ready, else the nearest ready one: a larger one first (drawn smaller, it stays
    // sharp), else the largest below. -1 when none is ready.
    public static int Pick(int wanted, ReadOnlySpan<bool> ready)
    {
        for (var i = wanted; i < ready.Length; i++)
            if (ready[i]) return i;
        for (var i = wanted - 1; i >= 0; i--)
            if (ready[i]) return i;
        return -1;
    }
}
