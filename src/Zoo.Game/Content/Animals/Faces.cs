/*
 * Adds eyes, ears and nostrils to a head Sculpt that the caller owns, changing it in place.
 * Callers give only the position on the +x side, and each method mirrors it by negating X, so a
 * face stays symmetric about the head's x = 0 plane.
 */
using Zoo.Game.Content.Modeling;

namespace Zoo.Game.Content.Animals;

// Small shared features: big friendly eyes with a highlight, round ears, nostrils.
static class Faces
{
    public static void Eyes(Sculpt head, Vector3 right, float size)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var eye = right with { X = right.X * side };
            head.Bead(ModelColors.Ink, eye, size);
            // The highlight moves outward, up and forward in proportion to the eye: size 0.1
            // shifts it by 0.012, 0.022 and 0.038.
            head.Speck(ModelColors.EyeWhite, eye + new Vector3(side * size * 0.12f, size * 0.22f, size * 0.38f), size * 0.35f);
        }
    }

    public static void Ears(Sculpt head, Vector3 right, Vector3 size, Color outer, Color inner, Vector3 euler = default)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var at = right with { X = right.X * side };
            // Mirroring across x = 0 flips turns about Y and Z but not X: (10, 20, 30) becomes
            // (10, -20, -30) on the -x side.
            var turn = euler with { Z = euler.Z * side, Y = euler.Y * side };
            head.Ball(outer, at, size, turn);
            head.Nub(inner, at + new Vector3(0, 0, size.Z * 0.3f), size * new Vector3(0.6f, 0.6f, 0.5f), turn);
        }
    }

    public static void PointyEars(Sculpt head, Vector3 right, float width, float height, Color outer, Color inner, float tilt = 15f)
    {
        foreach (var side in (ReadOnlySpan<float>)[-1f, 1f])
        {
            var at = right with { X = right.X * side };
            // A positive tilt leans both tips outward, hence the sign change with the side.
            head.Cone(outer, at, new Vector3(width, height, width * 0.5f), new Vector3(0, 0, -tilt * side));
            head.Cone(inner, at + new Vector3(0, -height * 0.08f, width * 0.2f), new Vector3(width * 0.55f, height * 0.7f, width * 0.2f),
                new Vector3(0, 0, -tilt * side));
        }
    }

    public static void Nostrils(Sculpt head, Vector3 right, float size)
    {
        head.Speck(ModelColors.Ink, right, size);
        head.Speck(ModelColors.Ink, right with { X = -right.X }, size);
    }
}
