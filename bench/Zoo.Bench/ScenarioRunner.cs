/*
 * Turns one scenario into one line of report text. Measure picks the path by interface: a frame
 * scenario has each Run timed on its own, a self-timing one hands back its own Report, and any
 * other is warmed up, calibrated to a batch size and timed over batches. Every path calls Setup
 * before its try block and Teardown in the finally, so the fixture is released even when a
 * measurement throws.
 */
using System.Diagnostics;

namespace Zoo.Bench;

// Median wall time per operation over batches, and bytes allocated per operation on this thread.
static class ScenarioRunner
{
    /// <summary>
    /// Odd, so after sorting, index 31 / 2 = 15 has 15 samples on either side and is the true
    /// median.
    /// </summary>
    const int Batches = 31;
    static readonly TimeSpan BatchTarget = TimeSpan.FromMilliseconds(20);
    static readonly TimeSpan WarmUpTime = TimeSpan.FromMilliseconds(500);

    public static string Measure(IScenario scenario)
    {
        // Tested first, so a scenario with both interfaces is measured by frames.
        if (scenario is IFrameScenario frames) return MeasureFrames(frames);
        if (scenario is IReportScenario own) return MeasureOwn(own);
        scenario.Setup();
        try
        {
            WarmUp(scenario);
            var perBatch = Calibrate(scenario);
            var samples = new double[Batches];
            var onCpu = new double[Batches];
            long bytes = 0;
            long ops = 0;
            for (var b = 0; b < Batches; b++)
            {
                // Timestamps, not a Stopwatch object, so the measurement itself allocates nothing.
                var before = GC.GetAllocatedBytesForCurrentThread();
                var cpuStart = ThreadClock.Microseconds();
                var start = Stopwatch.GetTimestamp();
                for (var i = 0; i < perBatch; i++) scenario.Run();
                var elapsed = Stopwatch.GetElapsedTime(start);
                onCpu[b] = (ThreadClock.Microseconds() - cpuStart) / perBatch;
                bytes += GC.GetAllocatedBytesForCurrentThread() - before;
                ops += perBatch;
                samples[b] = elapsed.TotalMicroseconds / perBatch;
            }
            Array.Sort(samples);
            Array.Sort(onCpu);
            // Wall and processor times are sorted separately, so the two medians may come from
            // different batches.
            var cpu = ThreadClock.Available ? $" ({onCpu[Batches / 2]:0.###} us on the processor)" : "";
            // The division is whole-number: 0 B/op can also mean less than one byte per operation.
            return $"{scenario.Name}: {samples[Batches / 2]:0.###} us/op{cpu}, {bytes / ops} B/op";
        }
        finally
        {
            scenario.Teardown();
        }
    }

    static string MeasureOwn(IReportScenario scenario)
    {
        scenario.Setup();
        try
        {
            return scenario.Report();
        }
        finally
        {
            scenario.Teardown();
        }
    }

    static string MeasureFrames(IFrameScenario scenario)
    {
        scenario.Setup();
        try
        {
            // Both arrays exist before the byte counter is read, so they are not charged to the
            // frames. Frames must be at least 1, since the last sample is read below.
            var samples = new double[scenario.Frames];
            var onCpu = new double[scenario.Frames];
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < samples.Length; i++)
            {
                var start = Stopwatch.GetTimestamp();
                var cpuStart = ThreadClock.Microseconds();
                scenario.Run();
                onCpu[i] = ThreadClock.Microseconds() - cpuStart;
                samples[i] = Stopwatch.GetElapsedTime(start).TotalMicroseconds;
            }
            // Taken before the report text is built, which allocates.
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            Array.Sort(samples);
            Array.Sort(onCpu);
            var cpu = ThreadClock.Available ? $" ({onCpu[onCpu.Length / 2]:0.###} and {onCpu[^1]:0.###} us on the processor)" : "";
            return $"{scenario.Name}: {samples[samples.Length / 2]:0.###} us/frame median, {samples[^1]:0.###} us worst{cpu}, " +
                   $"{bytes / samples.Length} B/frame ({bytes} B in all) over {samples.Length} frames{scenario.Note}";
        }
        finally
        {
            scenario.Teardown();
        }
    }

    // At least 200 operations and half a second: the runtime recompiles hot code with full optimisation only after
    // it has been called for a while, and a scenario measured before that is measured on its first, quick code.
    static void WarmUp(IScenario scenario)
    {
        var start = Stopwatch.GetTimestamp();
        // Both limits must be met: a 10 ms operation runs 200 times, about two seconds.
        for (var i = 0; i < 200 || Stopwatch.GetElapsedTime(start) < WarmUpTime; i++) scenario.Run();
    }

    /// <summary>
    /// Doubles the count until one batch lasts 20 ms: at 3 ms per operation it tries 1, 2, 4, then
    /// returns 8 (24 ms). The cap of 1,048,576 ends the search for operations too short to fill a
    /// batch.
    /// </summary>
    static int Calibrate(IScenario scenario)
    {
        var n = 1;
        while (true)
        {
            var start = Stopwatch.GetTimestamp();
            for (var i = 0; i < n; i++) scenario.Run();
            if (Stopwatch.GetElapsedTime(start) >= BatchTarget || n >= 1 << 20) return n;
            n *= 2;
        }
    }
}
