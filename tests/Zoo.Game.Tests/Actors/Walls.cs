using System.Numerics;
using Zoo.Engine.Core;

namespace Zoo.Game.Tests.Actors;

// Axis-aligned boxes on layers, answering view rays and sphere overlaps; stands in for colliders.
internal sealed class Walls
{
    readonly List<(GameObject Obj, Vector3 Half)> boxes = new();
    readonly List<(Vector3 Center, Vector3 Size)> planned = new();

    public GameObject Box(string name, Vector3 center, Vector3 size, int layer)
    {
        var obj = new GameObject(name) { Layer = layer };
        obj.Transform.Position = center;
        boxes.Add((obj, size / 2));
        return obj;
    }

    // Walls planned before the host exists are made when the scene is built.
    public Walls Add(Vector3 center, Vector3 size)
    {
        planned.Add((center, size));
        return this;
    }

    public void Build()
    {
        foreach (var (center, size) in planned) Box("Wall", center, size, 9);
    }

    public bool Cast(Vector3 origin, Vector3 direction, float length, int mask, out Vector3 point, out float distance, out GameObject? hitObject)
    {
        distance = float.PositiveInfinity;
        hitObject = null;
        foreach (var (obj, half) in boxes)
        {
            if ((mask & (1 << obj.Layer)) == 0) continue;
            var at = obj.Transform.Position;
            if (Enter(origin, direction, at - half, at + half, out var t) && t <= length && t < distance)
            {
                distance = t;
                hitObject = obj;
            }
        }
        point = origin + direction * distance;
        return hitObject != null;
    }

    public int Overlap(Vector3 center, float radius, int mask, GameObject[] results)
    {
        var n = 0;
        foreach (var (obj, half) in boxes)
            if ((mask & (1 << obj.Layer)) != 0 && n < results.Length &&
                Vector3.Distance(Vector3.Clamp(center, obj.Transform.Position - half, obj.Transform.Position + half), center) <= radius)
                results[n++] = obj;
        return n;
    }

    static bool Enter(Vector3 o, Vector3 d, Vector3 min, Vector3 max, out float t)
    {
        var near = 0f;
        var far = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            float oa = o[axis], da = d[axis];
            if (MathF.Abs(da) < 1e-9f)
            {
                if (oa < min[axis] || oa > max[axis]) { t = 0; return false; }
                continue;
            }
            var t1 = (min[axis] - oa) / da;
            var t2 = (max[axis] - oa) / da;
            near = MathF.Max(near, MathF.Min(t1, t2));
            far = MathF.Min(far, MathF.Max(t1, t2));
        }
        t = near;
        return near <= far;
    }
}
