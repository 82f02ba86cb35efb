/*
 * Draws the scene's billboards through rlgl, one textured quad each, in list order without sorting
 * by depth. Draw skips entries that have no picture or whose centre lies beyond the far distance,
 * then spans each quad from its centre by half-width and half-height vectors. Depth writes stay
 * off until the batch is flushed.
 */
using System.Numerics;
using Raylib_cs;
using Zoo.Engine.Rendering;

namespace Zoo.Desktop.Rendering;

// Pictures in the world as camera-facing quads, blended over the scene without writing depth.
sealed class BillboardPass
{
    readonly PictureTextures pictures;

    public BillboardPass(PictureTextures pictures) => this.pictures = pictures;

    public void Draw(RenderScene scene, in ViewState view)
    {
        var billboards = scene.Billboards;
        if (billboards.Count == 0) return;
        Rlgl.DisableDepthMask();
        for (var i = 0; i < billboards.Count; i++)
        {
            var b = billboards[i];
            if (b.Picture is not { } picture) continue;
            var centre = b.Transform.Position;
            if (Vector3.DistanceSquared(centre, view.Position) > view.Far * view.Far) continue;
            var scale = b.Transform.LossyScale;
            var width = b.Size.X * scale.X;
            // Without a positive height the picture's shape decides: width 2 with a 100 by 50
            // picture gives 2 * 50 / 100 = 1, before scale.
            var height = (b.Size.Y > 0 ? b.Size.Y : b.Size.X * picture.Height / picture.Width) * scale.Y;
            var right = view.Right;
            var up = view.Up;
            if (b.Upright)
            {
                // Dropping Y lets the quad turn only about the vertical; the tiny offset avoids
                // normalizing a zero vector.
                right = Vector3.Normalize(new Vector3(right.X, 0, right.Z) + new Vector3(1e-6f, 0, 0));
                up = Vector3.UnitY;
            }
            right *= width * 0.5f;
            up *= height * 0.5f;
            var texture = pictures.Get(picture);
            var c = RaylibColor.From(b.Color);
            Rlgl.SetTexture(texture.Id);
            Rlgl.Begin(DrawMode.Quads);
            Rlgl.Color4ub(c.R, c.G, c.B, c.A);
            Corner(centre - right + up, 0, 0);
            Corner(centre - right - up, 0, 1);
            Corner(centre + right - up, 1, 1);
            Corner(centre + right + up, 1, 0);
            Rlgl.End();
        }
        Rlgl.SetTexture(0);
        // Quads may still be queued here, and would write depth if flushed after the mask is back
        // on.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
    }

    static void Corner(Vector3 p, float u, float v)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }
}
