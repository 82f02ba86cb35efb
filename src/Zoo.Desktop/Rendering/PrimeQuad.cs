using Raylib_cs;

namespace Zoo.Desktop.Rendering;

// A quad of no area: it lights no pixel, but the rasteriser compiles the draw state it is drawn with. Blended
// and without writing depth, as the passes after the meshes draw.
static class PrimeQuad
{
    public static void Draw(uint texture)
    {
        Rlgl.DisableDepthMask();
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(255, 255, 255, 128);
        for (var corner = 0; corner < 4; corner++)
        {
            Rlgl.TexCoord2f(0, 0);
            Rlgl.Vertex3f(0, 0, 0);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
    }
}
