using System.Diagnostics;
using Zoo.Engine;

namespace Zoo.Bench.Scenarios.Gameplay;

static class TimedStep
{
    // One frame of the host, in milliseconds of wall time.
    public static double Run(GameHost host)
    {
        var start = Stopwatch.GetTimestamp();
        host.Step();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
