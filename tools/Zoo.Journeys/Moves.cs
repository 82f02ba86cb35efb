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
    // Past the pad's dead zone (0.2 of full tilt): the line's slowing near a corner must not stop the keeper
    // short of it.
    const float LeastPush = 0.3f;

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
            yield return new Act(0, LineSteering.Stick(to.Length() < 0.05f ? Vector3.Zero : Vector3.Normalize(to), camera()));
        }
    }

    // Toward the first corner of the line not yet reached.
    static Vector2 Steer(GameObject body, Transform camera, HashSet<Vector3> reached)
    {
        var points = body.GetComponent<PathDisplay>()?.Points;
        if (points == null) return Vector2.Zero;
        var stick = LineSteering.Stick(LineSteering.TowardNextCorner(points, body.Transform.Position, reached), camera);
        return stick == Vector2.Zero || stick.Length() >= LeastPush ? stick : Vector2.Normalize(stick) * LeastPush;
    }
}
