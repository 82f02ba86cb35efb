using System.Numerics;
using Zoo.Desktop.Rendering;
using Zoo.Engine.Platform;

namespace Zoo.Desktop.Governor;

// Keeps the frame inside the target frame rate's budget by walking the quality level's ladder: one step down
// when a window of frames misses the budget, or at once when most of the last few frames do; one step up when
// a window leaves clear room. The level itself is the top of the ladder and is never passed. Hysteresis: the
// wait before climbing back to a step doubles each time climbing there brought a miss straight back, and after a
// few such misses that step is not tried again until the scene or the level changes, so two steps are never
// see-sawed between. Each scene starts again on the step it last settled on, so coming back to it costs nothing.
sealed class FrameGovernor
{
    public const int WindowFrames = 30;
    // A window's 95th percentile above this share of the budget is a miss: the slow frames are what a player sees.
    const double MissShare = 0.95;
    // Below this share there is room for the step above, which costs up to about half as much again.
    const double RoomShare = 0.6;
    // This many of the last few frames at the edge of the budget or over it are no hitch: the step is too dear,
    // and waiting for the window's end would show the player that many more slow frames.
    const int QuickMisses = 4;
    const int QuickFrames = 5;
    // A scene's first frames load it and compile its code; they say nothing about its frames.
    public const int LoadFrames = 2;
    // A scene's step is remembered once it has been played this long: a short stay (a start-up step that
    // stands in for the scene under its name) says little about its frames.
    public const int RememberAfterFrames = 600;
    const int FirstPatience = 2;
    const int MostPatience = 32;
    const int Never = int.MaxValue;

    readonly bool adapts;
    readonly double[] window = new double[WindowFrames];
    readonly double[] sorted = new double[WindowFrames];
    readonly SettledSteps? memory;
    Dictionary<string, int> settledIn = new();
    QualityPreset? ceiling;
    RenderSettings[] ladder = [];
    // patience[i]: windows with room in a row needed to climb from step i + 1 to step i.
    int[] patience = [];
    int filled;
    int step;
    int roomWindows;
    int windowsSinceClimb;
    // The last frames, one bit each, set when the frame missed.
    int recentMisses;
    int loading;
    int framesInScene;
    string? scene;

    // A governor that does not adapt draws every frame with the level's own settings. With a memory, each scene
    // starts on the step it settled on before, at this level and window size.
    public FrameGovernor(bool adapts, SettledSteps? memory = null)
    {
        this.adapts = adapts;
        this.memory = memory;
    }

    public RenderSettings Current => ladder[step];
    public int Step => step;
    public int Steps => ladder.Length;
    public int Changes { get; private set; }
    public QualityPreset? Ceiling => ceiling;

    // A new level (the player's or the optimizer's choice) starts again from its own settings.
    public void Follow(QualityPreset level, int width, int height)
    {
        if (ReferenceEquals(level, ceiling)) return;
        ceiling = level;
        ladder = adapts ? QualityLadder.For(level) : [RenderSettings.Of(level)];
        patience = new int[ladder.Length];
        settledIn = memory?.For(level.Name, width, height) ?? new();
        step = StepFor(scene) ?? 0;
        Restart();
    }

    int? StepFor(string? name) =>
        adapts && name != null && settledIn.TryGetValue(name, out var settled) ? Math.Clamp(settled, 0, ladder.Length - 1) : null;

    // Notes where the current scene settled, for the next start.
    public void Remember()
    {
        if (adapts && scene != null && ceiling != null && framesInScene >= RememberAfterFrames) settledIn[scene] = step;
    }

    // Another scene, or the same one loaded again, costs differently: every step may be tried again, from the one
    // this scene last settled on.
    public void SceneChanged(string? next)
    {
        Remember();
        scene = next;
        step = StepFor(next) ?? step;
        Restart();
    }

    void Restart()
    {
        Array.Fill(patience, FirstPatience);
        filled = roomWindows = recentMisses = framesInScene = 0;
        windowsSinceClimb = Never;
        loading = LoadFrames;
    }

    // One frame's work in milliseconds against the budget of one frame at the target rate.
    public void Add(double milliseconds, double budget)
    {
        if (!adapts || ladder.Length == 0) return;
        framesInScene++;
        if (loading > 0)
        {
            loading--;
            return;
        }
        recentMisses = ((recentMisses << 1) | (milliseconds > budget * MissShare ? 1 : 0)) & ((1 << QuickFrames) - 1);
        if (BitOperations.PopCount((uint)recentMisses) >= QuickMisses)
        {
            StepDown();
            return;
        }
        window[filled++] = milliseconds;
        if (filled < WindowFrames) return;
        filled = 0;
        Array.Copy(window, sorted, WindowFrames);
        Array.Sort(sorted);
        var slow = sorted[WindowFrames * 95 / 100];
        if (windowsSinceClimb < Never) windowsSinceClimb++;
        if (slow > budget * MissShare)
        {
            StepDown();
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

    // A miss soon after climbing to this step makes the next climb to it wait twice as long. The frames of the
    // step given up say nothing about the next one: its window starts afresh.
    void StepDown()
    {
        roomWindows = recentMisses = filled = 0;
        if (step == ladder.Length - 1) return;
        if (windowsSinceClimb <= 2) patience[step] = patience[step] >= MostPatience ? Never : patience[step] * 2;
        step++;
        Changes++;
    }

    public string Report() => ceiling == null
        ? "governor: no frame drawn"
        : $"governor: settled on {Current} (step {step} of {ladder.Length - 1} below {ceiling.Name}) after {Changes} changes";
}
