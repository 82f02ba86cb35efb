/*
 * Holds the changing state of one particle, which ParticleBurst sets at birth and then ages and
 * moves in place.
 */
using System.Numerics;

namespace Zoo.Engine.Rendering;

public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public Color Color;
    public float Age;
    public float Lifetime;
    public float Size;

    // 0 when born, 1 when it dies.
    public readonly float Progress => Lifetime <= 0 ? 1f : Math.Clamp(Age / Lifetime, 0f, 1f);
}
