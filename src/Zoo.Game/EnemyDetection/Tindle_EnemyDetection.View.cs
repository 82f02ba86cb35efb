/*
 * Draws the watcher's view as a flat fan that stops at obstacles. DrawFieldOfView casts rays from
 * one side of the view to the other, refines the outline with FindEdge wherever two neighbours
 * disagree, and collects world points in viewPoints. BuildFan then turns those points into
 * viewMesh, so the list has to be complete and in angle order before it runs.
 */
using Zoo.Engine.Physics;

namespace Zoo.Game.EnemyDetection;

public sealed partial class Tindle_EnemyDetection
{
    // Reused every frame, so drawing allocates nothing once they are big enough.
    readonly List<Vector3> viewPoints = new();
    /// <summary>
    /// These only grow, so entries past the current count are left over from earlier frames and
    /// must not reach the mesh.
    /// </summary>
    Vector3[] vertices = Array.Empty<Vector3>();
    int[] triangles = Array.Empty<int>();

    void DrawFieldOfView()
    {
        // A view of 80 degrees at resolution 1 gives 80 steps of 1 degree, and 81 rays because
        // both ends are included.
        var stepCount = GameMath.RoundToInt(viewAngle * meshResolution);
        var stepAngle = viewAngle / stepCount;
        var yaw = Transform.EulerAngles.Y;
        viewPoints.Clear();
        var oldViewCast = default(ViewCastInfo);
        for (var i = 0; i <= stepCount; i++)
        {
            var angle = yaw - viewAngle * 0.5f + stepAngle * i;
            var newViewCast = ViewCast(angle);
            if (i > 0 && IsEdge(oldViewCast, newViewCast))
            {
                // Edge points go in before the new ray's point, which keeps the outline in order
                // of angle.
                var edge = FindEdge(oldViewCast, newViewCast);
                if (!VectorMath.IsZero(edge.pointA)) viewPoints.Add(edge.pointA);
                if (!VectorMath.IsZero(edge.pointB)) viewPoints.Add(edge.pointB);
            }
            viewPoints.Add(newViewCast.point);
            oldViewCast = newViewCast;
        }
        BuildFan();
    }

    /// <summary>
    /// Distances count only when both rays hit: with a threshold of 0.5, hits at 3 and 3.4 belong
    /// to one surface, but 3 and 6 mark an edge.
    /// </summary>
    bool IsEdge(in ViewCastInfo a, in ViewCastInfo b) =>
        a.hit != b.hit || (a.hit && b.hit && MathF.Abs(a.dst - b.dst) > edgeDstThreshold);

    // Bisects between two neighbouring rays; both tests compare with the ray passed in as the min side.
    EdgeInfo FindEdge(ViewCastInfo minViewCast, ViewCastInfo maxViewCast)
    {
        var minAngle = minViewCast.angle;
        var maxAngle = maxViewCast.angle;
        var minPoint = Vector3.Zero;
        var maxPoint = Vector3.Zero;
        // Each pass halves the gap, so four passes narrow 1 degree to about 0.06. A side that no
        // middle ray matched keeps the zero vector, and the caller skips it.
        for (var i = 0; i < edgeResolveIterations; i++)
        {
            var angle = (minAngle + maxAngle) * 0.5f;
            var newViewCast = ViewCast(angle);
            var edgeDstThresholdExceeded = MathF.Abs(minViewCast.dst - newViewCast.dst) > edgeDstThreshold;
            if (newViewCast.hit == minViewCast.hit && !edgeDstThresholdExceeded)
            {
                minAngle = angle;
                minPoint = newViewCast.point;
            }
            else
            {
                maxAngle = angle;
                maxPoint = newViewCast.point;
            }
        }
        return new EdgeInfo(minPoint, maxPoint);
    }

    ViewCastInfo ViewCast(float globalAngle)
    {
        var dir = DirFromAngle(globalAngle, true);
        var origin = Transform.Position;
        if (Physics.Raycast(origin, dir, out var hit, viewRadius, obstacleMask))
            return new ViewCastInfo(true, hit.Point, hit.Distance, globalAngle);
        // A miss still yields a point, at full radius, which forms the fan's outer arc.
        return new ViewCastInfo(false, origin + dir * viewRadius, viewRadius, globalAngle);
    }

    // A fan around the watcher in the watcher's own space, in the order of increasing heading.
    void BuildFan()
    {
        var pointCount = viewPoints.Count;
        var vertexCount = pointCount + 1;
        // No rays at all (a step count below zero) gives no triangles rather than a negative count.
        var indexCount = Math.Max(0, pointCount - 1) * 3;
        if (vertices.Length < vertexCount) vertices = new Vector3[Math.Max(vertexCount, vertices.Length * 2)];
        if (triangles.Length < indexCount) triangles = new int[Math.Max(indexCount, triangles.Length * 2)];

        // The points are in world space, but the mesh moves with the watcher, so they are brought
        // into its own space, where the watcher is at zero.
        Matrix4x4.Invert(Transform.LocalToWorld, out var worldToLocal);
        vertices[0] = Vector3.Zero;
        for (var k = 0; k < pointCount; k++) vertices[k + 1] = Vector3.Transform(viewPoints[k], worldToLocal);
        for (var k = 0; k < pointCount - 1; k++)
        {
            // Each triangle joins the centre to two neighbouring points: 0,1,2, then 0,2,3. So 81
            // points make 80 triangles.
            triangles[k * 3] = 0;
            triangles[k * 3 + 1] = k + 1;
            triangles[k * 3 + 2] = k + 2;
        }
        // Cleared first because the point count changes from frame to frame, and old triangles
        // could refer to vertices that are gone.
        viewMesh.Clear();
        viewMesh.SetVertices(vertices.AsSpan(0, vertexCount));
        viewMesh.SetTriangles(triangles.AsSpan(0, indexCount));
        viewMesh.RecalculateNormals();
    }
}
