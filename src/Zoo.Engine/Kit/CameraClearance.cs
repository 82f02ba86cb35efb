using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Physics;

namespace Zoo.Engine.Kit;

// How far a follow camera can stand back from its pivot before something solid comes between them. Rays fan out
// from the pivot to the middle and the four corners of a square around the wanted camera place, as wide as
// the camera's clearance, so the whole near plane stays on the pivot's side of walls and bars, and a clearance
// is kept in front of the first thing met. The followed object's own colliders, triggers and see-through things
// (bars, trunks) do not count.
static class CameraClearance
{
    const int MaxSkips = 8;

    public static float Distance(PhysicsWorld physics, Transform target, Vector3 pivot, Quaternion rotation, float wanted, float clearance, int mask)
    {
        var back = -Vector3.Transform(Vector3.UnitZ, rotation);
        var right = Vector3.Transform(Vector3.UnitX, rotation) * clearance;
        var up = Vector3.Transform(Vector3.UnitY, rotation) * clearance;
        var end = pivot + back * (wanted + clearance);
        var share = Share(physics, target, pivot, end, mask);
        share = MathF.Min(share, Share(physics, target, pivot, end + right + up, mask));
        share = MathF.Min(share, Share(physics, target, pivot, end + right - up, mask));
        share = MathF.Min(share, Share(physics, target, pivot, end - right + up, mask));
        share = MathF.Min(share, Share(physics, target, pivot, end - right - up, mask));
        return MathF.Min(wanted, share * (wanted + clearance) - clearance);
    }

    // Whether nothing solid stands between the two points, so the camera at one sees the other.
    public static bool Sees(PhysicsWorld physics, Transform target, Vector3 eye, Vector3 point, int mask) =>
        Share(physics, target, eye, point, mask) >= 1f;

    // The part of the way from the pivot to the point that is free.
    static float Share(PhysicsWorld physics, Transform target, Vector3 from, Vector3 to, int mask)
    {
        var length = Vector3.Distance(from, to);
        var direction = (to - from) / length;
        var travelled = 0f;
        for (var skip = 0; skip <= MaxSkips; skip++)
        {
            if (!physics.Raycast(from + direction * travelled, direction, out var hit, length - travelled, mask, hitTriggers: false))
                return 1f;
            travelled += hit.Distance;
            if (!IsPartOf(hit.Collider!.Transform, target) && !SeeThrough.Covers(hit.Collider)) return travelled / length;
            travelled += 0.01f;
        }
        return travelled / length;
    }

    static bool IsPartOf(Transform t, Transform target)
    {
        for (var at = t; at != null; at = at.Parent)
            if (at == target) return true;
        return false;
    }
}
