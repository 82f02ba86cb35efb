/*
 * Tests spheres against six inward-facing planes taken once from a matrix; a sphere passes unless
 * it lies wholly behind one of them.
 */
using System.Numerics;

namespace Zoo.Desktop.Rendering;

// The six planes of a row-vector view-projection matrix, for sphere tests.
struct Frustum
{
    Vector4 p0, p1, p2, p3, p4, p5;

    public Frustum(Matrix4x4 m)
    {
        // Clip x is the point dotted with the first column, so x >= -w becomes a dot with c4 + c1.
        var c1 = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var c2 = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var c3 = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var c4 = new Vector4(m.M14, m.M24, m.M34, m.M44);
        p0 = Normalize(c4 + c1);
        p1 = Normalize(c4 - c1);
        p2 = Normalize(c4 + c2);
        p3 = Normalize(c4 - c2);
        p4 = Normalize(c4 + c3);
        p5 = Normalize(c4 - c3);
    }

    /// <summary>
    /// A unit normal makes the dot product a distance that can be compared with a radius.
    /// </summary>
    static Vector4 Normalize(Vector4 p) => p / new Vector3(p.X, p.Y, p.Z).Length();

    public readonly bool Sees(Vector3 c, float r)
    {
        var v = new Vector4(c, 1f);
        return Vector4.Dot(p0, v) > -r && Vector4.Dot(p1, v) > -r && Vector4.Dot(p2, v) > -r &&
               Vector4.Dot(p3, v) > -r && Vector4.Dot(p4, v) > -r && Vector4.Dot(p5, v) > -r;
    }
}
