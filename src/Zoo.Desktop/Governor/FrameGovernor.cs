using Zoo.Desktop.Rendering;
using Zoo.Engine.Platform;

namespace Zoo.Desktop.Governor;

// Keeps the frame inside the target frame rate's budget by walking the quality level's ladder: one step down
// when a window of frames misses the budget, one step up when a window leaves clear room. The level itself is
// the top of the ladder and is never passed. Hysteresis: the wait before climbing back to a step doubles each
// time climbing there brought a miss straight back, and after a few such misses that step is not tried again
// until the scene or the level changes, so two steps are never see-sawed between.
sealed class FrameGovernor
{
    public const int WindowFrames = 30;
    // A window's 95th percentile above this share of the budget is a miss: the slow frames are what a player sees.
    const double MissShare = 0.95;
    // Below this share there is room for the step above, which costs up to about half as much again.
    const double RoomShare = 0.6;
    const int FirstPatience = 2;
    const int MostPatience = 32;
    const int Never = int.MaxValue;

    readonly bool adapts;
    readonly double[] window = new double[WindowFrames];
    readonly double[] sorted = new double[WindowFrames];
    QualityPreset? ceiling;
    RenderSettings[] ladder = [];
    // patience[i]: windows with room in a row needed to climb from step i + 1 to step i.
    int[] patience = [];
    int filled;
    int step;
    int roomWindows;
    int windowsSinceClimb;
    bool settling;

    // A governor that does not adapt draws every frame with the level's own settings.
    public FrameGovernor(bool adapts) => this.adapts = adapts;

    public RenderSettings Current => ladder[step];
    public int Step => step;
    public int Steps => ladder.Length;
    public int Changes { get; private set; }
    public QualityPreset? Ceiling => ceiling;

    // A new level (the player's or the optimizer's choice) starts again from its own settings.
    public void Follow(QualityPreset level)
    {
        if (ReferenceEquals(level, ceiling)) return;
        ceiling = level;
        ladder = adapts ? QualityLadder.For(level) : [RenderSettings.Of(level)];
        patience = new int[ladder.Length];
        step = 0;
        SceneChanged();
    }

    // Another scene costs differently: every step may be tried again. Its first window (the load, the first
    // use of its code and its shaders) says nothing about its frames and is not judged.
    public void SceneChanged()
    {
        Array.Fill(patience, FirstPatience);
        filled = roomWindows = 0;
        windowsSinceClimb = Never;
        settling = true;
    }

    // One frame's work in milliseconds against the budget of one frame at the target rate.
    public void Add(double milliseconds, double budget)
    {
        if (!adapts || ladder.Length == 0) return;
        window[filled++] = milliseconds;
        if (filled < WindowFrames) return;
        filled = 0;
        if (settling)
        {
            settling = false;
            return;
        }
        Array.Copy(window, sorted, WindowFrames);
        Array.Sort(sorted);
        var slow = sorted[WindowFrames * 95 / 100];
        if (windowsSinceClimb < Never) windowsSinceClimb++;
        if (slow > budget * MissShare)
        {
            roomWindows = 0;
            if (step == ladder.Length - 1) return;
            if (windowsSinceClimb <= 2) patience[step] = patience[step] >= MostPatience ? Never : patience[step] * 2;
            step++;
            Changes++;
            return;
        }
        if (slow >= budget * RoomShare || step == 0)
        {
            roomWindows = 0;
            return;
        }
        if (++roomWindows < patience[step - 1]) return;
        step--;
        Changes++;
        roomWindows = 0;
        windowsSinceClimb = 0;
    }

    public string Report() => ceiling == null
        ? "governor: no frame drawn"
        : $"governor: settled on {Current} (step {step} of {ladder.Length - 1} below {ceiling.Name}) after {Changes} changes";
}
