/*
 * Answers ray and sphere queries by walking the whole collider list instead of the grid. The
 * setup, filters and exact shape tests are the ones the grid queries use, so a difference in
 * results points at how candidates were found.
 */
using System.Numerics;

namespace Zoo.Engine.Physics;

// The same queries testing every collider: the reference the broad phase is measured and checked against.
public sealed partial class PhysicsWorld
{
    internal bool RaycastBruteForce(Vector3 origin, Vector3 direction, out RaycastHit hit, float maxDistance = float.PositiveInfinity,
        int layerMask = AllLayers, bool hitTriggers = true)
    {
        if (!BeginRay(direction, maxDistance, out hit, out var dir, out var mark)) return false;
        // List order decides between hits at equal distance, so a tie may name another collider
        // than the grid walk does.
        for (var i = 0; i < colliders.Count; i++) TestRay(colliders[i], mark, origin, dir, layerMask, hitTriggers, ref hit);
        return hit.Collider != null;
    }

    internal int OverlapSphereBruteForce(Vector3 center, float radius, List<Collider> results, int layerMask = AllLayers, bool hitTriggers = true)
    {
        EnsureSynced();
        results.Clear();
        for (var i = 0; i < colliders.Count; i++)
        {
            var c = colliders[i];
            if (Accepts(c, layerMask, hitTriggers) && ShapeMath.OverlapsSphere(c.Shape, center, radius)) results.Add(c);
        }
        // Sorted as in OverlapSphere, so the two lists can be compared entry by entry.
        SortById(results);
        return results.Count;
    }
}
