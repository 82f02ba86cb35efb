/*
 * Builds a rounded-box shadow picture on the CPU, uploads it to the GPU and stretches it behind a
 * rectangle. Draw rounds radius and blur to whole pixels and asks Get for the matching texture,
 * which is made on first request and kept in a dictionary until Dispose. Both methods compute the
 * border as radius + 2 x blur, so a change to one must be made in the other.
 */
using System.Numerics;
using Raylib_cs;
using Rect = Zoo.Engine.UI.ScreenRect;

namespace Zoo.Desktop.Ui;

// Soft drop shadows as nine-patch textures, one per corner radius and softness in use: a shadow costs one
// textured quad set instead of layers of blended shapes, and its falloff is smooth.
internal sealed unsafe class ShadowTextures : IDisposable
{
    const int Centre = 4;

    readonly Dictionary<(int Radius, int Blur), Texture2D> textures = new();

    public void Draw(Rect r, float radius, float blur, float drop, byte alpha)
    {
        if (r.Width <= 0 || r.Height <= 0 || alpha == 0) return;
        // A radius beyond half the shorter side is cut to it, and blur is at least 1 because Get
        // divides by it.
        var radiusPx = (int)MathF.Round(Math.Clamp(radius, 0f, MathF.Min(r.Width, r.Height) / 2f));
        var blurPx = Math.Max(1, (int)MathF.Round(blur));
        var texture = Get(radiusPx, blurPx);
        var border = radiusPx + 2 * blurPx;
        var patch = new NPatchInfo
        {
            Source = new Rectangle(0, 0, texture.Width, texture.Height),
            Left = border,
            Top = border,
            Right = border,
            Bottom = border,
            Layout = NPatchLayout.NinePatch,
        };
        var grow = 2f * blurPx;
        // Grows the target by the texture's soft margin, so the box inside the texture lands on r,
        // moved down by drop.
        var dest = new Rectangle(r.X - grow, r.Y - grow + drop, r.Width + 2 * grow, r.Height + 2 * grow);
        Raylib.DrawTextureNPatch(texture, patch, dest, Vector2.Zero, 0, new Color(0, 0, 0, (int)alpha));
    }

    Texture2D Get(int radius, int blur)
    {
        if (textures.TryGetValue((radius, blur), out var texture)) return texture;
        var border = radius + 2 * blur;
        var size = 2 * border + Centre;
        var pixels = new byte[size * size * 4];
        // The rounded box sits 2 x blur inside the texture; alpha falls off smoothly across its edge.
        var half = radius + Centre / 2f;
        var centre = size / 2f;
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            var dx = MathF.Max(MathF.Abs(x + 0.5f - centre) - (half - radius), 0f);
            var dy = MathF.Max(MathF.Abs(y + 0.5f - centre) - (half - radius), 0f);
            var distance = MathF.Sqrt(dx * dx + dy * dy) - radius;
            // Fades from blur inside the edge to 2 x blur outside, where the texture ends. On the
            // edge itself t is 1/3 and coverage about 0.74, giving alpha 188.
            var t = Math.Clamp((distance + blur) / (3f * blur), 0f, 1f);
            var coverage = 1f - t * t * (3f - 2f * t);
            var i = (y * size + x) * 4;
            pixels[i] = pixels[i + 1] = pixels[i + 2] = 255;
            pixels[i + 3] = (byte)(coverage * 255f);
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
        // Needs the graphics context, so dispose before the window closes.
        foreach (var texture in textures.Values) Raylib.UnloadTexture(texture);
        textures.Clear();
    }
}
