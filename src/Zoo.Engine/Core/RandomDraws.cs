using System.Numerics;

namespace Zoo.Engine.Core;

// The draws behind GameRandom, on a given source, so engine code can use its own world's random numbers.
static class RandomDraws
{
    public static int Range(this Random source, int minInclusive, int maxExclusive) =>
        maxExclusive <= minInclusive ? minInclusive : source.Next(minInclusive, maxExclusive);

    public static float Range(this Random source, float min, float maxInclusive) =>
        min + (maxInclusive - min) * (float)(source.Next(0, int.MaxValue) / (double)(int.MaxValue - 1));

    public static Vector3 OnUnitSphere(this Random source)
    {
        var z = source.Range(-1f, 1f);
        var a = source.Range(0f, MathF.Tau);
        var r = MathF.Sqrt(1f - z * z);
        return new Vector3(r * MathF.Cos(a), r * MathF.Sin(a), z);
    }

    public static Vector3 InsideUnitSphere(this Random source) => source.OnUnitSphere() * MathF.Cbrt(source.Range(0f, 1f));
}
