using System.Numerics;

namespace Zoo.Engine.Core;

public static class GameRandom
{
    static Random Source => World.Current.Random;

    public static int Range(int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : Source.Next(minInclusive, maxExclusive);

    public static float Range(float min, float maxInclusive) =>
        min + (maxInclusive - min) * (float)(Source.Next(0, int.MaxValue) / (double)(int.MaxValue - 1));

    public static float Value => Range(0f, 1f);

    public static Vector3 OnUnitSphere
    {
        get
        {
            var z = Range(-1f, 1f);
            var a = Range(0f, MathF.Tau);
            var r = MathF.Sqrt(1f - z * z);
            return new Vector3(r * MathF.Cos(a), r * MathF.Sin(a), z);
        }
    }

    public static Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);
}
