using System.Numerics;
using Zoo.Desktop.Rendering;
using Zoo.Engine.Platform;

namespace Zoo.Desktop.Governor;

// Keeps the frame inside the target frame rate's budget by walking the quality level's ladder: one step down
// when a window of frames misses the budget, or at once when most of the last few frames do; one step up when
// a window leaves clear room. The level itself is the top of the ladder and is never passed. While nine frames in
// ten take at most 95 % of the budget the governor never steps down: a frame or two over it is a hitch of the
// machine, not a step that is too dear. Hysteresis: the wait before climbing back to a step doubles each time
// climbing there brought a miss straight back, and after a few such misses that step is not tried again until the
// scene or the level changes, so two steps are never see-sawed between. Each scene starts again on the step it
// last settled on, so coming back to it costs nothing. Every move between steps is measured over whole windows,
// and a move that saves less than it costs in looks on this machine is taken out of the ladder.
sealed class FrameGovernor
{
    public const int WindowFrames = 30;
    // A window's 90th percentile above this share of the budget is a miss: the slow frames are what a player sees.
    const double MissShare = 0.95;
    const int SlowRank = WindowFrames * 90 / 100 - 1;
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
    StepSavings savings = new();
    QualityPreset? ceiling;
    Ladder ladder = new([], []);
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
    // The median of the last whole window on the current step, and of the step left before it.
    double? medianHere;
    (int Step, double Median)? before;

    // A governor that does not adapt draws every frame with the level's own settings. With a memory, each scene
    // starts on the step it settled on before, at this level and window size, and the moves it measured as not
    // worth their looks are left out.
    public FrameGovernor(bool adapts, SettledSteps? memory = null)
    {
        this.adapts = adapts;
        this.memory = memory;
    }

    public RenderSettings Current => ladder.Steps[step];
    public int Step => step;
    public int Steps => ladder.Steps.Length;
    public int Changes { get; private set; }
    public QualityPreset? Ceiling => ceiling;
    public StepSavings Savings => savings;

    // A new level (the player's or the optimizer's choice) starts again from its own settings.
    public void Follow(QualityPreset level, int width, int height)
    {
        if (ReferenceEquals(level, ceiling)) return;
        ceiling = level;
        settledIn = memory?.For(level.Name, width, height) ?? new();
        savings = memory?.SavingsFor(level.Name, width, height) ?? new();
        ladder = adapts ? QualityLadder.Build(level, savings.DoesNotPay) : new([RenderSettings.Of(level)], []);
        patience = new int[Steps];
        step = StepFor(scene) ?? 0;
        Restart();
    }

    int? StepFor(string? name) =>
        adapts && name != null && settledIn.TryGetValue(name, out var settled) ? Math.Clamp(settled, 0, Steps - 1) : null;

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
        medianHere = null;
        before = null;
    }

    // One frame's work in milliseconds against the budget of one frame at the target rate.
    public void Add(double milliseconds, double budget)
    {
        if (!adapts || Steps == 0) return;
        framesInScene++;
        if (loading > 0)
        {
            loading--;
            return;
        }
        window[filled++] = milliseconds;
        recentMisses = ((recentMisses << 1) | (milliseconds > budget * MissShare ? 1 : 0)) & ((1 << QuickFrames) - 1);
        if (BitOperations.PopCount((uint)recentMisses) >= QuickMisses)
        {
            // Frames that were looked at because they were slow would make every move look dearer than it is:
            // what a move saves is learnt from whole windows only.
            medianHere = null;
            StepDown();
            return;
        }
        if (filled < WindowFrames) return;
        filled = 0;
        if (Learn(Median(WindowFrames))) return;
        var slow = sorted[SlowRank];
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
        Move(step - 1);
        roomWindows = 0;
        windowsSinceClimb = 0;
    }

    // The median of the first frames of the window; the sorted copy is left for the caller.
    double Median(int frames)
    {
        Array.Copy(window, sorted, frames);
        Array.Sort(sorted, 0, frames);
        return sorted[frames / 2];
    }

    // The first frames after a move tell what the move saved. True when the move turned out not to pay
    // and the governor went back above it.
    bool Learn(double median)
    {
        medianHere = median;
        if (before is not { } left) return false;
        before = null;
        var (upper, lower) = left.Step < step ? (left.Step, step) : (step, left.Step);
        var (above, below) = left.Step < step ? (left.Median, median) : (median, left.Median);
        if (lower != upper + 1 || above <= 0) return false;
        var move = ladder.Into(lower);
        savings.Add(move.Name, 1 - below / above);
        if (!savings.DoesNotPay(move)) return false;
        Drop(lower);
        return true;
    }

    // Takes a move out of the ladder; the steps below it and the scenes settled there move up by one, since they
    // now reach the same picture without it.
    void Drop(int lowerStep)
    {
        ladder = QualityLadder.Build(ceiling!, savings.DoesNotPay);
        patience = new int[Steps];
        Array.Fill(patience, FirstPatience);
        foreach (var (name, settled) in settledIn.ToArray())
            if (settled >= lowerStep) settledIn[name] = Math.Max(0, settled - 1);
        if (step >= lowerStep) step--;
        step = Math.Clamp(step, 0, Steps - 1);
        Changes++;
        filled = roomWindows = recentMisses = 0;
        medianHere = null;
    }

    // A miss soon after climbing to this step makes the next climb to it wait twice as long. The frames of the
    // step given up say nothing about the next one: its window starts afresh.
    void StepDown()
    {
        roomWindows = recentMisses = filled = 0;
        if (step == Steps - 1) return;
        if (windowsSinceClimb <= 2) patience[step] = patience[step] >= MostPatience ? Never : patience[step] * 2;
        Move(step + 1);
    }

    void Move(int to)
    {
        before = medianHere is { } median ? (step, median) : null;
        medianHere = null;
        step = to;
        Changes++;
    }

    public string Report()
    {
        if (ceiling == null) return "governor: no frame drawn";
        var report = $"governor: settled on {Current} (step {step} of {Steps - 1} below {ceiling.Name}) after {Changes} changes";
        var dropped = QualityLadder.All.Where(savings.DoesNotPay).Select(m => m.Name).ToArray();
        return dropped.Length == 0 ? report : $"{report}; left out as not worth their looks here: {string.Join(", ", dropped)}";
    }
}
