/*
 * Converts engine colours to raylib bytes or, without alpha, float vectors.
 */
using Zoo.Engine.Rendering;

namespace Zoo.Desktop.Rendering;

static class RaylibColor
{
    public static Raylib_cs.Color From(Color c) => new(c.R8, c.G8, c.B8, c.A8);

    public static System.Numerics.Vector3 Rgb(Color c) => new(c.R, c.G, c.B);
}
