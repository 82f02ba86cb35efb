using Raylib_cs;
using Zoo.Engine;
using Zoo.Engine.Core;

namespace Zoo.Desktop;

static unsafe class Screenshot
{
    // Reads the finished back buffer before it is swapped away. raylib's own screenshot call drops the folder.
    public static void Save(string path, GameHost host)
    {
        Rlgl.DrawRenderBatchActive();
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        var image = Raylib.LoadImageFromScreen();
        int colours;
        try
        {
            if (!Raylib.ExportImage(image, full)) throw new IOException($"the screenshot could not be written to {full}");
            colours = CountColours(image);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
        // The colour count lets automation tell a drawn frame from a blank one.
        if (GameHost.Current == host) Log.Info($"screenshot saved: {full} ({colours} colours)");
    }

    static int CountColours(Image image)
    {
        var pixels = Raylib.LoadImageColors(image);
        try
        {
            var seen = new HashSet<uint>();
            var count = image.Width * image.Height;
            for (var i = 0; i < count && seen.Count < 100_000; i++)
            {
                var c = pixels[i];
                seen.Add(c.R | (uint)c.G << 8 | (uint)c.B << 16);
            }
            return seen.Count;
        }
        finally
        {
            Raylib.UnloadImageColors(pixels);
        }
    }
}
