using System.Numerics;
using Zoo.Engine;
using Zoo.Engine.Core;
using Zoo.Engine.Kit;
using Zoo.Journeys;

namespace Zoo.Game.Tests.Gameplay;

// Walks the keeper the way a player following the arrows would (the journeys' own steering), and nothing else.
sealed class LineWalker
{
    readonly GameHost host;
    readonly Func<GameObject> keeper;
    readonly Func<Transform> camera;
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
        var stick = LineSteering.Stick(LineSteering.TowardNextCorner(points, at, reached), camera());
        host.Input.InjectAxis("Horizontal", stick.X);
        host.Input.InjectAxis("Vertical", stick.Y);
        if (trace != null && frame % 30 == 0)
            trace.Add($"{frame}: at {at:F2} line {points.Count} next {(points.Count > 1 ? points[1] : default):F2} end {(points.Count > 0 ? points[^1] : default):F2}");
    }
}
