using System.Numerics;
using Raylib_cs;
using Rect = Zoo.Engine.UI.ScreenRect;

namespace Zoo.Desktop.Ui;

// Rounded rectangles as nine-patch textures, one per corner radius and edge softness in use: a crisp one with
// an anti-aliased edge for faces, a blurred one for drop shadows. Each costs one set of textured quads, and
// the corners stay smooth at quality levels without multisampling.
sealed unsafe class RoundedTextures : IDisposable
{
    const int Centre = 4;
    const float EdgeSoftness = 0.75f;

    readonly Dictionary<(int Radius, int Blur), Texture2D> textures = new();

    public void Face(Rect r, float radius, Color color) => Draw(r, radius, 0, 0f, color);

    public void Shadow(Rect r, float radius, float blur, float drop, byte alpha) =>
        Draw(r, radius, Math.Max(1, (int)MathF.Round(blur)), drop, new Color(0, 0, 0, (int)alpha));

    // blur 0 is a face: its edge straddles the rectangle's border by a pixel.
    void Draw(Rect r, float radius, int blur, float drop, Color color)
    {
        if (r.Width <= 0 || r.Height <= 0 || color.A == 0) return;
        var radiusPx = (int)MathF.Round(Math.Clamp(radius, 0f, MathF.Min(r.Width, r.Height) / 2f));
        var texture = Get(radiusPx, blur);
        var margin = blur == 0 ? 2 : 2 * blur;
        var border = radiusPx + margin;
        var patch = new NPatchInfo
        {
            Source = new Rectangle(0, 0, texture.Width, texture.Height),
            Left = border,
            Top = border,
            Right = border,
            Bottom = border,
            Layout = NPatchLayout.NinePatch,
        };
        var dest = new Rectangle(r.X - margin, r.Y - margin + drop, r.Width + 2 * margin, r.Height + 2 * margin);
        Raylib.DrawTextureNPatch(texture, patch, dest, Vector2.Zero, 0, color);
    }

    Texture2D Get(int radius, int blur)
    {
        if (textures.TryGetValue((radius, blur), out var texture)) return texture;
        var margin = blur == 0 ? 2 : 2 * blur;
        var border = radius + margin;
        var size = 2 * border + Centre;
        var pixels = new byte[size * size * 4];
        var inner = Centre / 2f;
        var centre = size / 2f;
        for (var y = 0; y < size; y++)
        {
            for (var x = 0; x < size; x++)
            {
                var dx = MathF.Max(MathF.Abs(x + 0.5f - centre) - inner, 0f);
                var dy = MathF.Max(MathF.Abs(y + 0.5f - centre) - inner, 0f);
                var distance = MathF.Sqrt(dx * dx + dy * dy) - radius;
                float coverage;
                if (blur == 0)
                {
                    coverage = Math.Clamp(0.5f - distance / (2f * EdgeSoftness), 0f, 1f);
                }
                else
                {
                    var t = Math.Clamp((distance + blur) / (3f * blur), 0f, 1f);
                    coverage = 1f - t * t * (3f - 2f * t);
                }
                var i = (y * size + x) * 4;
                pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
                pixels[i + 3] = (byte)(coverage * 255f);
            }
        }

        fixed (byte* data = pixels)
        {
            var image = new Image { Data = data, Width = size, Height = size, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = Raylib.LoadTextureFromImage(image);
        }
        Raylib.SetTextureFilter(texture, TextureFilter.Bilinear);
        textures[(radius, blur)] = texture;
        return texture;
    }

    public void Dispose()
    {
        foreach (var texture in textures.Values) Raylib.UnloadTexture(texture);
        textures.Clear();
    }
}
