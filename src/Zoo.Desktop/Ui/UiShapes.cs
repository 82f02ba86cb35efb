using System.Numerics;
using Raylib_cs;
using Rect = Zoo.Engine.UI.ScreenRect;

namespace Zoo.Desktop.Ui;

static class UiShapes
{
    public static Rectangle ToRaylib(Rect r) => new(r.X, r.Y, r.Width, r.Height);

    // Radial fill clockwise from the top, as a fan; textured when a texture is given.
    public static void Radial(Rect r, float amount, Color color, Texture2D? texture)
    {
        if (amount <= 0) return;
        const int steps = 48;
        var centre = r.Center;
        var count = Math.Max(1, (int)MathF.Ceiling(steps * amount));
        Rlgl.SetTexture(texture?.Id ?? Rlgl.GetTextureIdDefault());
        Rlgl.Begin(DrawMode.Triangles);
        Rlgl.Color4ub(color.R, color.G, color.B, color.A);
        var previous = Point(r, 0f);
        for (var i = 1; i <= count; i++)
        {
            var next = Point(r, MathF.Min(amount, i / (float)steps));
            Vertex(r, centre);
            Vertex(r, next);
            Vertex(r, previous);
            previous = next;
        }
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    // Where the sweep of a radial fill meets the rectangle's edge, at a fraction of the turn.
    static Vector2 Point(Rect r, float fraction)
    {
        var angle = fraction * MathF.Tau;
        var direction = new Vector2(MathF.Sin(angle), -MathF.Cos(angle));
        var half = r.Size / 2f;
        var reach = MathF.Min(half.X / MathF.Max(1e-4f, MathF.Abs(direction.X)), half.Y / MathF.Max(1e-4f, MathF.Abs(direction.Y)));
        return r.Center + direction * reach;
    }

    static void Vertex(Rect r, Vector2 p)
    {
        Rlgl.TexCoord2f((p.X - r.X) / r.Width, (p.Y - r.Y) / r.Height);
        Rlgl.Vertex2f(p.X, p.Y);
    }
}
