using System.Numerics;

namespace Zoo.Game.Tests.Actors;

// Axis-aligned boxes answering horizontal view rays, standing in for obstacle colliders.
internal sealed class Walls
{
    readonly List<(Vector3 Min, Vector3 Max)> boxes = new();

    public Walls Add(Vector3 center, Vector3 size)
    {
        boxes.Add((center - size / 2, center + size / 2));
        return this;
    }

    public bool Cast(Vector3 origin, Vector3 direction, float length, int mask, out Vector3 point, out float distance)
    {
        distance = float.PositiveInfinity;
        foreach (var (min, max) in boxes)
            if (Enter(origin, direction, min, max, out var t) && t <= length && t < distance) distance = t;
        point = origin + direction * distance;
        return !float.IsPositiveInfinity(distance);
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
