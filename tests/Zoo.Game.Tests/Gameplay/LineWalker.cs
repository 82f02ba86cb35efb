using System.Numerics;
using Zoo.Engine;
using Zoo.Engine.Core;
using Zoo.Engine.Kit;

namespace Zoo.Game.Tests.Gameplay;

// Walks the keeper the way a player following the arrows would: each frame it pushes the stick toward the
// next corner of the path display's own line, as seen from the camera, and nothing else.
sealed class LineWalker
{
    const float Pace = 0.7f;
    const float Arrived = 0.25f;

    readonly GameHost host;
    readonly Func<GameObject> keeper;
    readonly Func<Transform> camera;
    // Corners once reached stay passed, as for a player: stepping back out of a corner's reach must not turn the
    // walker round to it while the line still lists it.
    readonly HashSet<Vector3> reached = new();

    public LineWalker(GameHost host, Func<GameObject> keeper, Func<Transform> camera)
    {
        this.host = host;
        this.keeper = keeper;
        this.camera = camera;
    }

    // Follows the line until done holds or the time runs out; returns whether done came. The stick is let go
    // either way.
    public bool Until(Func<bool> done, float seconds = 60f, List<string>? trace = null)
    {
        var frames = (int)(seconds * 60f);
        try
        {
            for (var i = 0; i < frames; i++)
            {
                if (done()) return true;
                Steer(trace, i);
                host.Step();
            }
            return done();
        }
        finally
        {
            host.Input.InjectAxis("Horizontal", 0f);
            host.Input.InjectAxis("Vertical", 0f);
        }
    }

    void Steer(List<string>? trace, int frame)
    {
        var body = keeper();
        var display = body.GetComponent<PathDisplay>()!;
        var points = display.Points;
        var at = body.Transform.Position;
        var direction = Vector3.Zero;
        for (var i = 1; i < points.Count; i++)
        {
            var to = points[i] - at;
            to.Y = 0f;
            if (to.Length() < Arrived && i < points.Count - 1) reached.Add(points[i]);
            if (reached.Contains(points[i]) && i < points.Count - 1) continue;
            direction = to.Length() < Arrived ? Vector3.Zero : to / MathF.Max(1f, to.Length());
            break;
        }
        var look = camera().Forward;
        var forward = Vector3.Normalize(new Vector3(look.X, 0f, look.Z));
        var right = new Vector3(forward.Z, 0f, -forward.X);
        host.Input.InjectAxis("Horizontal", Vector3.Dot(direction, right) * Pace);
        host.Input.InjectAxis("Vertical", Vector3.Dot(direction, forward) * Pace);
        if (trace != null && frame % 30 == 0)
            trace.Add($"{frame}: at {at:F2} line {points.Count} next {(points.Count > 1 ? points[1] : default):F2} end {(points.Count > 0 ? points[^1] : default):F2}");
    }
}
