/*
 * Draws the scene's particles as textured quads gathered into one rlgl batch. Draw sets the state,
 * walks the bursts and builds a camera-facing square for each particle, or passes it to Streak
 * when the burst's streak length is above zero. Streak adds its four corners to the quads Draw has
 * open, so it only works between Begin and End there. The texture is borrowed and is not unloaded
 * here.
 */
using System.Numerics;
using Raylib_cs;
using Zoo.Engine.Rendering;

namespace Zoo.Desktop.Rendering;

// Particles as soft round dots turned toward the camera, shrinking and fading as they age, or as thin soft
// streaks along their motion for a burst that asks for them.
sealed class ParticlePass
{
    readonly Texture2D texture;

    public ParticlePass(Texture2D softDot) => texture = softDot;

    public void Draw(RenderScene scene, in ViewState view)
    {
        var bursts = scene.Particles;
        if (bursts.Count == 0) return;
        // Without depth writes, overlapping transparent quads do not cut holes in each other.
        Rlgl.DisableDepthMask();
        Rlgl.SetTexture(texture.Id);
        Rlgl.Begin(DrawMode.Quads);
        for (var b = 0; b < bursts.Count; b++)
        {
            var streak = bursts[b].Streak;
            foreach (ref readonly var p in bursts[b].Particles)
            {
                if (streak > 0f)
                {
                    Streak(p, streak, view);
                    continue;
                }
                var fade = 1f - p.Progress;
                // This is half the square's side: at Progress 0.5 it is 0.7 of Size, and it ends
                // at 0.4.
                var size = p.Size * (0.4f + 0.6f * fade);
                var right = view.Right * size;
                var up = view.Up * size;
                var c = RaylibColor.From(p.Color);
                // Opacity holds for the first third of life, then falls evenly: 0.75 at Progress
                // 0.5.
                Rlgl.Color4ub(c.R, c.G, c.B, (byte)(c.A * Math.Clamp(fade * 1.5f, 0f, 1f)));
                var q = p.Position;
                Rlgl.TexCoord2f(0, 1); Rlgl.Vertex3f(q.X - right.X - up.X, q.Y - right.Y - up.Y, q.Z - right.Z - up.Z);
                Rlgl.TexCoord2f(1, 1); Rlgl.Vertex3f(q.X + right.X - up.X, q.Y + right.Y - up.Y, q.Z + right.Z - up.Z);
                Rlgl.TexCoord2f(1, 0); Rlgl.Vertex3f(q.X + right.X + up.X, q.Y + right.Y + up.Y, q.Z + right.Z + up.Z);
                Rlgl.TexCoord2f(0, 0); Rlgl.Vertex3f(q.X - right.X + up.X, q.Y - right.Y + up.Y, q.Z - right.Z + up.Z);
            }
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
        // Rlgl draws a batch with the state set when it is flushed, so this must come before depth
        // writes return.
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthMask();
    }

    // From the particle back along its velocity, as wide as the particle, facing the camera across its length.
    static void Streak(in Particle p, float length, in ViewState view)
    {
        var head = p.Position;
        var tail = head - p.Velocity * length;
        var across = Vector3.Cross(head - tail, view.Forward);
        var span = across.LengthSquared();
        // A still particle, or one moving straight along the view, has no sideways direction, and
        // dividing by its length would fail.
        if (span < 1e-10f) return;
        var side = across * (p.Size * 0.5f / MathF.Sqrt(span));
        var c = RaylibColor.From(p.Color);
        // Streaks stay opaque until half their life is gone; at Progress 0.75 the factor is 0.5.
        Rlgl.Color4ub(c.R, c.G, c.B, (byte)(c.A * Math.Clamp((1f - p.Progress) * 2f, 0f, 1f)));
        Rlgl.TexCoord2f(0, 1); Rlgl.Vertex3f(tail.X - side.X, tail.Y - side.Y, tail.Z - side.Z);
        Rlgl.TexCoord2f(1, 1); Rlgl.Vertex3f(tail.X + side.X, tail.Y + side.Y, tail.Z + side.Z);
        Rlgl.TexCoord2f(1, 0); Rlgl.Vertex3f(head.X + side.X, head.Y + side.Y, head.Z + side.Z);
        Rlgl.TexCoord2f(0, 0); Rlgl.Vertex3f(head.X - side.X, head.Y - side.Y, head.Z - side.Z);
    }
}
