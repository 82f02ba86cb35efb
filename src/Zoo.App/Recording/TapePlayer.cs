using Zoo.Engine;
using Zoo.Engine.Core;

namespace Zoo.App.Recording;

// Gives a recording's frames back one by one, in place of what the devices and the window say, and compares the
// game's state with the recorded checks as it goes: at the first one that differs it says where and what, and
// ends the run.
sealed class TapePlayer(TapeContent tape) : IFrameTape
{
    int next;
    int nextCheck;
    int logBase = -1;

    public TapeHeader Header => tape.Header;
    public int Count => tape.Steps.Count;
    public GameHost? Host { get; set; }
    // Set once the replay has parted from its recording.
    public bool Diverged { get; private set; }

    public void Take(ref HostFrame frame)
    {
        if (next >= tape.Steps.Count)
        {
            // Past the end the devices rest: the run is meant to stop there.
            frame = tape.Frames[^1] with { Input = default };
            return;
        }
        if (Host != null && logBase < 0) logBase = StateCheck.LogBase(Host);
        if (Host != null && !Diverged && nextCheck < tape.Checks.Count && tape.Checks[nextCheck].Index == next)
            Compare(Host, tape.Checks[nextCheck++].Check);
        var step = tape.Steps[next++];
        frame = tape.Frames[step.Frame] with { Delta = step.Delta };
        if (next == tape.Steps.Count && tape.Cut) Log.Info($"the recording ends at frame {next}: it was cut short");
    }

    void Compare(GameHost host, in StateCheck recorded)
    {
        var differences = StateCheck.Of(host, logBase).Differences(recorded);
        if (differences.Length == 0) return;
        Diverged = true;
        Log.Error($"the replay parts from its recording at frame {next} (second {(int)host.UnscaledElapsed}): {differences} differ");
        host.App.Quit();
    }
}
