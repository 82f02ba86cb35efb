using System.Diagnostics;

namespace Zoo.Desktop;

// Holds the loop to the target frame rate: sleeps most of the remaining time, then spins the last bit, since a
// plain sleep overshoots by a millisecond or more.
sealed class FramePacer
{
    readonly Stopwatch clock = Stopwatch.StartNew();
    double next;

    public double Now => clock.Elapsed.TotalSeconds;

    public void Wait(int targetFrameRate)
    {
        if (targetFrameRate <= 0)
        {
            next = Now;
            return;
        }
        var period = 1.0 / targetFrameRate;
        next += period;
        var now = Now;
        // After a long frame, start afresh instead of racing to catch up.
        if (next < now - period) next = now;
        while (true)
        {
            var remaining = next - Now;
            if (remaining <= 0) return;
            if (remaining > 0.002) Thread.Sleep(TimeSpan.FromSeconds(remaining - 0.0015));
            else Thread.SpinWait(50);
        }
    }
}
