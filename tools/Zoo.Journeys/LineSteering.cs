using System.Numerics;
using Zoo.Engine.Core;

namespace Zoo.Journeys;

// How a player following the arrows pushes the stick: toward the first corner of the keeper's path line not yet
// reached, as seen from the camera. The journeys and the game's tests walk the same way, so this one file is
// compiled into both.
static class LineSteering
{
    const float Pace = 0.7f;
    const float Arrived = 0.25f;

    // Corners once reached stay passed, as for a player: stepping back out of a corner's reach must not turn the
    // walker round to it while the line still lists it.
    public static Vector3 TowardNextCorner(IReadOnlyList<Vector3> points, Vector3 at, HashSet<Vector3> reached)
    {
        for (var i = 1; i < points.Count; i++)
        {
            var to = points[i] - at;
            to.Y = 0f;
            if (to.Length() < Arrived && i < points.Count - 1) reached.Add(points[i]);
            if (reached.Contains(points[i]) && i < points.Count - 1) continue;
            return to.Length() < Arrived ? Vector3.Zero : to / MathF.Max(1f, to.Length());
        }
        return Vector3.Zero;
    }

    // The stick's push for a direction on the ground: up is the camera's forward.
    public static Vector2 Stick(Vector3 direction, Transform camera)
    {
        var look = camera.Forward;
        var forward = Vector3.Normalize(new Vector3(look.X, 0f, look.Z));
        var right = new Vector3(forward.Z, 0f, -forward.X);
        return new Vector2(Vector3.Dot(direction, right), Vector3.Dot(direction, forward)) * Pace;
    }
}
