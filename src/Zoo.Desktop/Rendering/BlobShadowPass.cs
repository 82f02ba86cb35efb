using System.Numerics;
using Raylib_cs;

namespace Zoo.Desktop.Rendering;

// Soft round contact shadows under the renderers that cast them: cheap, and what a casual game wants more than
// hard shadow edges. More shadow detail makes them larger and softer.
sealed class BlobShadowPass
{
    readonly Texture2D texture;
    (Vector3 Position, float Radius)[] items = new (Vector3, float)[64];
    int count;

    public BlobShadowPass(Texture2D softDot) => texture = softDot;

    public void Add(Vector3 position, float radius)
    {
        if (count == items.Length) Array.Resize(ref items, items.Length * 2);
        items[count++] = (position, radius);
    }

    public void Draw(int detail)
    {
        if (count == 0) return;
        var alpha = (byte)(detail >= 2 ? 120 : 100);
        var spread = detail >= 2 ? 1.25f : 1f;
        Rlgl.DisableDepthMask();
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(20, 30, 40, alpha);
        for (var i = 0; i < count; i++)
        {
            var (p, r) = items[i];
            r *= spread;
            var y = p.Y + 0.03f;
            Rlgl.TexCoord2f(0, 0); Rlgl.Vertex3f(p.X - r, y, p.Z - r);
            Rlgl.TexCoord2f(1, 0); Rlgl.Vertex3f(p.X + r, y, p.Z - r);
            Rlgl.TexCoord2f(1, 1); Rlgl.Vertex3f(p.X + r, y, p.Z + r);
            Rlgl.TexCoord2f(0, 1); Rlgl.Vertex3f(p.X - r, y, p.Z + r);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        count = 0;
    }
}
