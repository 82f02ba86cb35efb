/*
 * Carries what a ray hit; the transform comes through the collider and is null without one.
 */
using System.Numerics;
using Zoo.Engine.Core;

namespace Zoo.Engine.Physics;

public struct RaycastHit
{
    public Vector3 Point;
    public Vector3 Normal;
    public float Distance;
    public Collider? Collider;

    public readonly Transform? Transform => Collider?.Transform;
}
