/*
 * Rounds each component to a whole number, ties to even: 2.5 gives 2.
 */
using System.Numerics;

namespace Zoo.Engine.Tweening;

static class TweenMath
{
    public static Vector3 Round(Vector3 v) =>
        new(MathF.Round(v.X, MidpointRounding.ToEven), MathF.Round(v.Y, MidpointRounding.ToEven), MathF.Round(v.Z, MidpointRounding.ToEven));
}
