using System.Numerics;
using Zoo.Engine;
using Zoo.Engine.Input;

namespace Zoo.Journeys;

// Plays a journey's script as a keyboard and a pad would: each poll takes the script's next act. The script is
// evaluated as the game runs, so its waits look at the game as it is, and a step that never comes fails the
// recording with its name.
sealed class Player : IInputSource, IGamepadSource
{
    readonly IEnumerator<Act> script;
    Act now;

    readonly GameHost host;
    readonly Journey journey;
    readonly bool quitAtEnd;

    public Player(GameHost host, Journey journey, bool quitAtEnd)
    {
        this.host = host;
        this.journey = journey;
        this.quitAtEnd = quitAtEnd;
        script = journey.Script(new Moves(host)).SelectMany(step => step).GetEnumerator();
    }

    // The frames the script took; null while it still runs.
    public int? Frames { get; private set; }
    // What went wrong: a step that did not come, or an end that is not the journey's.
    public string? Problem { get; private set; }

    public void BeginPoll()
    {
        if (Frames != null) return;
        try
        {
            if (script.MoveNext())
            {
                now = script.Current;
                return;
            }
            Problem = journey.Check(host);
        }
        catch (JourneyFailed e)
        {
            Problem = e.Message;
        }
        now = Act.None;
        Frames = host.FrameCount;
        if (quitAtEnd) host.App.Quit();
    }

    public bool IsKeyDown(Key key) => (now.Keys & (1u << (int)key)) != 0;
    public bool IsMouseButtonDown(MouseButton button) => false;
    public Vector2 MousePosition => Vector2.Zero;
    public float MouseWheel => 0f;

    public GamepadState Read() => new() { Connected = true, LeftStick = now.Stick };
}
