using System.Diagnostics;

namespace Zoo.Desktop;

// Work time per frame (update, drawing and the buffer swap, not the wait for the next frame's turn).
sealed class FrameStats
{
    // The first frames compile shaders and code paths; they say nothing about the steady frame.
    public const int WarmUpFrames = 30;

    readonly List<double> milliseconds = new(4096);
    readonly Stopwatch wall = new();
    // A frame this long is a visible hitch at 60 frames a second: two refreshes missed.
    const double HitchMs = 33;

    int frames;
    TimeSpan firstFrame;
    double worst;
    int worstFrame;
    int hitches;
    // The first hitches, frame number and time, for the report.
    readonly List<(int Frame, double Ms)> firstHitches = new();
    const int HitchesListed = 20;

    public void Add(double ms)
    {
        // From the start of the process, so the runtime's own start-up counts too.
        if (frames == 0) firstFrame = DateTime.Now - Process.GetCurrentProcess().StartTime;
        frames++;
        // Every frame after the window's first counts here, loads and warm-up included: what a player sees.
        if (frames > 1)
        {
            if (ms > worst) (worst, worstFrame) = (ms, frames);
            if (ms > HitchMs && ++hitches <= HitchesListed) firstHitches.Add((frames, ms));
        }
        if (frames == WarmUpFrames) wall.Restart();
        if (frames > WarmUpFrames) milliseconds.Add(ms);
    }

    public string Report()
    {
        if (milliseconds.Count == 0) return "frame: no frames measured after the warm-up";
        var sorted = milliseconds.ToArray();
        Array.Sort(sorted);
        var median = sorted[sorted.Length / 2];
        var p99 = sorted[Math.Min(sorted.Length - 1, (int)Math.Ceiling(sorted.Length * 0.99) - 1)];
        var fps = milliseconds.Count / Math.Max(1e-9, wall.Elapsed.TotalSeconds);
        return FormattableString.Invariant($"frame: {median:0.00} ms median, {p99:0.00} ms p99, {fps:0.0} fps");
    }

    public int Measured => milliseconds.Count;

    public string WorstFrameReport()
    {
        var report = FormattableString.Invariant(
            $"worst frame after the first: {worst:0.0} ms (frame {worstFrame}), {hitches} of {Math.Max(0, frames - 1)} over {HitchMs:0} ms");
        if (firstHitches.Count == 0) return report;
        var listed = string.Join(", ", firstHitches.Select(h => FormattableString.Invariant($"{h.Frame}: {h.Ms:0.0}")));
        return $"{report} (frame: ms {listed}{(hitches > HitchesListed ? ", ..." : "")})";
    }

    public string FirstFrameReport() => FormattableString.Invariant($"first frame: {firstFrame.TotalSeconds:0.00} s after start");
}
