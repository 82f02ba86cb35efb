/*
 * Draws random values from the running world's source, looked up at each call, through the
 * extensions in RandomDraws.
 */
using System.Numerics;

namespace Zoo.Engine.Core;

public static class GameRandom
{
    static Random Source => GameHost.Running.World.Random;

    /// <summary>
    /// An empty or reversed range gives minInclusive instead of throwing.
    /// </summary>
    public static int Range(int minInclusive, int maxExclusive) => Source.Range(minInclusive, maxExclusive);

    public static float Range(float min, float maxInclusive) => Source.Range(min, maxInclusive);

    public static float Value => Source.Range(0f, 1f);

    public static Vector3 OnUnitSphere => Source.OnUnitSphere();

    public static Vector3 InsideUnitSphere => Source.InsideUnitSphere();
}
