using Raylib_cs;
using Zoo.Engine.Rendering;

namespace Zoo.Desktop.Rendering;

// Pictures drawn by code, uploaded once and again only when their version moves on.
public sealed unsafe class PictureTextures : IDisposable
{
    readonly Dictionary<Picture, (Texture2D Texture, int Version)> textures = new(ReferenceEqualityComparer.Instance);
    readonly UploadQueue<Picture> waiting = new();

    // Pictures to upload before anything draws them, one per UploadNext; those of a scene about to show first.
    public void Hold(IEnumerable<Picture> held, bool neededSoon)
    {
        foreach (var picture in held) Hold(picture, neededSoon);
    }

    public void Hold(Picture picture, bool neededSoon)
    {
        if (!textures.ContainsKey(picture)) waiting.Add(picture, neededSoon);
    }

    // A picture of the scene being built ahead.
    public void HoldComing(Picture picture) => Hold(picture, neededSoon: true);

    // False when nothing is left to upload.
    public bool UploadNext()
    {
        while (waiting.TryTake(out var picture))
        {
            if (textures.ContainsKey(picture)) continue;
            Get(picture);
            return true;
        }
        return false;
    }

    public Texture2D Get(Picture picture)
    {
        if (textures.TryGetValue(picture, out var entry))
        {
            if (entry.Version == picture.Version) return entry.Texture;
            fixed (byte* pixels = picture.Pixels) Raylib.UpdateTexture(entry.Texture, pixels);
            textures[picture] = (entry.Texture, picture.Version);
            return entry.Texture;
        }
        Texture2D texture;
        fixed (byte* pixels = picture.Pixels)
        {
            var image = new Image
            {
                Data = pixels,
                Width = picture.Width,
                Height = picture.Height,
                Mipmaps = 1,
                Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        Raylib.SetTextureWrap(texture, TextureWrap.Clamp);
        textures[picture] = (texture, picture.Version);
        // Textures stay until the window closes, so a picture that can be painted again need not keep its copy.
        picture.ReleasePixels();
        return texture;
    }

    public void Dispose()
    {
        foreach (var (texture, _) in textures.Values) Raylib.UnloadTexture(texture);
        textures.Clear();
    }
}
