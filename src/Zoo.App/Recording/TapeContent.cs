using Zoo.Engine;

namespace Zoo.App.Recording;

// A recording as read: each frame's time and the input it ran on (frames that repeat the input share one entry),
// and the state checks, each with the number of frames played before it.
sealed class TapeContent(TapeHeader header)
{
    public readonly record struct Step(float Delta, int Frame);

    public TapeHeader Header { get; } = header;
    public List<Step> Steps { get; } = new();
    public List<HostFrame> Frames { get; } = new();
    public List<(int Index, StateCheck Check)> Checks { get; } = new();
    // The last line had no end: the run was cut short there.
    public bool Cut { get; set; }
}
