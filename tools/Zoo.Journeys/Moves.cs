using System.Numerics;
using Zoo.Engine;
using Zoo.Engine.Core;
using Zoo.Engine.Input;
using Zoo.Engine.Kit;

namespace Zoo.Journeys;

// The moves journeys are written in, each a run of frames: tapping a key until something happens, waiting, and
// walking along the path line by steering the stick toward its next corner as seen from the camera. Nothing
// depends on where a control sits on the screen or how long a screen takes, only on what the game shows.
sealed class Moves(GameHost host)
{
    const int Frame = 60;
    const float Pace = 0.7f;
    const float Arrived = 0.25f;

    public GameHost Host => host;

    public IEnumerable<Act> Idle(float seconds)
    {
        for (var i = 0; i < (int)(seconds * Frame); i++) yield return Act.None;
    }

    public IEnumerable<Act> Hold(Vector2 stick, float seconds)
    {
        for (var i = 0; i < (int)(seconds * Frame); i++) yield return new Act(0, stick);
    }

    public IEnumerable<Act> Wait(string what, Func<bool> done, float seconds = 20f)
    {
        for (var i = 0; !done(); i++)
        {
            if (i > seconds * Frame) throw new JourneyFailed(what, host);
            yield return Act.None;
        }
    }

    // Taps the key (held three frames), then gives the game up to a second to answer, again and again.
    public IEnumerable<Act> PressUntil(string what, Key key, Func<bool> done, float seconds = 20f)
    {
        for (var i = 0; !done(); i++)
        {
            if (i > seconds * Frame) throw new JourneyFailed(what, host);
            var phase = i % 45;
            yield return phase < 3 ? Act.Press(key) : Act.None;
        }
    }

    public IEnumerable<Act> WalkLine(string what, Func<GameObject> keeper, Func<Transform> camera, Func<bool> done, float seconds = 60f)
    {
        var reached = new HashSet<Vector3>();
        for (var i = 0; !done(); i++)
        {
            if (i > seconds * Frame) throw new JourneyFailed(what, host);
            yield return new Act(0, Steer(keeper(), camera(), reached));
        }
    }

    // Straight toward a place (a stall the line does not lead to), as a player heading for what they see.
    public IEnumerable<Act> WalkTo(string what, Func<GameObject> keeper, Func<Transform> camera, Func<Vector3> place, Func<bool> done, float seconds = 60f)
    {
        for (var i = 0; !done(); i++)
        {
            if (i > seconds * Frame) throw new JourneyFailed(what, host);
            var to = place() - keeper().Transform.Position;
            to.Y = 0f;
            yield return new Act(0, Stick(to.Length() < 0.05f ? Vector3.Zero : Vector3.Normalize(to), camera()));
        }
    }

    static Vector2 Stick(Vector3 direction, Transform camera)
    {
        var look = camera.Forward;
        var forward = Vector3.Normalize(new Vector3(look.X, 0f, look.Z));
        var right = new Vector3(forward.Z, 0f, -forward.X);
        return new Vector2(Vector3.Dot(direction, right), Vector3.Dot(direction, forward)) * Pace;
    }

    // Toward the first corner of the line not yet reached, in the stick's terms: up is the camera's forward.
    static Vector2 Steer(GameObject body, Transform camera, HashSet<Vector3> reached)
    {
        var points = body.GetComponent<PathDisplay>()?.Points;
        if (points == null) return Vector2.Zero;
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
        return Stick(direction, camera);
    }
}
