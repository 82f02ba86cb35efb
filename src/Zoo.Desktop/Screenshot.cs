using Raylib_cs;
using Zoo.Engine;
using Zoo.Engine.Core;

namespace Zoo.Desktop;

internal static class Screenshot
{
    // Reads the finished back buffer before it is swapped away. raylib's own screenshot call drops the folder.
    public static void Save(string path, GameHost host)
    {
        Rlgl.DrawRenderBatchActive();
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        var image = Raylib.LoadImageFromScreen();
        try
        {
            if (!Raylib.ExportImage(image, full)) throw new IOException($"the screenshot could not be written to {full}");
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
        if (GameHost.Current == host) Log.Info($"screenshot saved: {full}");
    }
}
