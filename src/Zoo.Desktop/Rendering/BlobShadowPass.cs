using System.Numerics;
using Raylib_cs;

namespace Zoo.Desktop.Rendering;

// Soft contact shadows under the renderers that cast them: cheap, and what a casual game wants more than hard
// shadow edges. Each is a soft oval over the caster's footprint, turned with it, so a tall lamp post or a long
// fence darkens only the ground it stands on (a blended pixel is dear on a software renderer). More shadow
// detail makes them larger and softer.
sealed class BlobShadowPass
{
    // The footprint is the caster's widest extent; the oval's soft edge fades out a little beyond it.
    const float Reach = 1.1f;

    readonly Texture2D texture;
    (Vector3 Centre, Vector3 AxisX, Vector3 AxisZ)[] items = new (Vector3, Vector3, Vector3)[64];
    int count;

    public BlobShadowPass(Texture2D softDot) => texture = softDot;

    // A mesh drawn with this transform, on the ground at the height of its object's origin.
    public void Add(in Matrix4x4 world, (Vector3 Min, Vector3 Max) box, float ground)
    {
        if (count == items.Length) Array.Resize(ref items, items.Length * 2);
        var (min, max) = box;
        var centre = Vector3.Transform(new Vector3((min.X + max.X) * 0.5f, 0f, (min.Z + max.Z) * 0.5f), world);
        var axisX = Flat(new Vector3(world.M11, world.M12, world.M13) * ((max.X - min.X) * 0.5f * Reach));
        var axisZ = Flat(new Vector3(world.M31, world.M32, world.M33) * ((max.Z - min.Z) * 0.5f * Reach));
        items[count++] = (centre with { Y = ground }, axisX, axisZ);
    }

    static Vector3 Flat(Vector3 v) => v with { Y = 0f };

    public void Draw(int detail)
    {
        if (count == 0) return;
        var alpha = (byte)(detail >= 2 ? 120 : 100);
        var spread = detail >= 2 ? 1.15f : 1f;
        Rlgl.DisableDepthMask();
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        Rlgl.Color4ub(20, 30, 40, alpha);
        for (var i = 0; i < count; i++)
        {
            var (c, x, z) = items[i];
            c.Y += 0.03f;
            x *= spread;
            z *= spread;
            Corner(0, 0, c - x - z);
            Corner(1, 0, c + x - z);
            Corner(1, 1, c + x + z);
            Corner(0, 1, c - x + z);
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
        count = 0;
    }

    static void Corner(float u, float v, Vector3 p)
    {
        Rlgl.TexCoord2f(u, v);
        Rlgl.Vertex3f(p.X, p.Y, p.Z);
    }
}
