/*
 * Checks coroutines and delayed calls against exact frame counts. A small behaviour supplies the
 * routines and a counter, and each test creates a host around it, starts something and steps
 * frames. A routine runs up to its first yield as soon as it is started, so tick counts are one
 * higher than the number of steps. The later tests cover the bookkeeping of slots and handles when
 * routines end, fail, restart or are stopped.
 */
using System.Collections;
using Zoo.Engine.Core;

namespace Zoo.Engine.Tests.Core;

public class RoutineTests
{
    sealed class Runner : Behaviour
    {
        public readonly List<string> Steps = new();

        /// <summary>
        /// Passes through each kind of wait in turn, logging after each one so a test can see in
        /// which frame it resumed.
        /// </summary>
        public IEnumerator Waits()
        {
            Steps.Add("begin");
            yield return new WaitForSeconds(0.5f);
            Steps.Add($"after wait at frame {Time.FrameCount}");
            yield return null;
            Steps.Add("next frame");
            yield return WaitForEndOfFrame.Instance;
            Steps.Add("end of frame");
        }

        public IEnumerator Forever()
        {
            while (true)
            {
                Steps.Add("tick");
                yield return null;
            }
        }

        public int Calls;
        public void Ping() => Calls++;
    }

    /// <summary>
    /// The caller owns the returned host and must dispose it; the runner is captured while the
    /// scene is built.
    /// </summary>
    static (GameHost, Runner) Make()
    {
        Runner? r = null;
        var host = TestHost.Create(() => r = new GameObject("runner").AddComponent<Runner>());
        return (host, r!);
    }

    [Fact]
    public void Waits_resume_on_the_first_frame_after_their_time()
    {
        var (host, r) = Make();
        using var _ = host;
        r.StartCoroutine(r.Waits());
        Assert.Equal(new[] { "begin" }, r.Steps);
        // A frame lasts 1/60 s, so the half second is not over after 29 frames and is reached on
        // frame 30.
        host.Step(29);
        Assert.Single(r.Steps);
        host.Step();
        Assert.Equal("after wait at frame 30", r.Steps[1]);
        // The plain yield resumes in this frame, and the end-of-frame wait then finishes within
        // the same step.
        host.Step();
        Assert.Equal(new[] { "begin", "after wait at frame 30", "next frame", "end of frame" }, r.Steps);
    }

    [Fact]
    public void Hiding_ends_routines_but_disabling_does_not()
    {
        var (host, r) = Make();
        using var _ = host;
        r.StartCoroutine(r.Forever());
        // Disabling the behaviour leaves the routine running: one tick at the start and two from
        // the steps make 3.
        r.Enabled = false;
        host.Step(2);
        Assert.Equal(3, r.Steps.Count);

        // Hiding ends the routine at once, so showing the object again in the same frame does not
        // bring it back.
        r.GameObject.SetActive(false);
        r.GameObject.SetActive(true);
        host.Step(3);
        Assert.Equal(3, r.Steps.Count);
    }

    [Fact]
    public void Time_scale_zero_freezes_waits_and_scheduled_calls()
    {
        var (host, r) = Make();
        using var _ = host;
        r.StartCoroutine(r.Waits());
        r.Invoke(nameof(Runner.Ping), 0.25f);
        // Waits and scheduled calls count scaled time, so 120 frames pass without either one
        // advancing.
        Time.TimeScale = 0;
        host.Step(120);
        Assert.Single(r.Steps);
        Assert.Equal(0, r.Calls);
        Time.TimeScale = 1;
        // The wait ends on frame 30 after the restart, and the last two log entries arrive on
        // frame 31.
        host.Step(31);
        Assert.Equal(1, r.Calls);
        Assert.Equal(4, r.Steps.Count);
    }

    [Fact]
    public void Scheduled_calls_run_while_hidden_and_stop_only_when_cancelled_or_destroyed()
    {
        var (host, r) = Make();
        using var _ = host;
        r.InvokeRepeating(nameof(Runner.Ping), 0.1f, 0.1f);
        r.GameObject.SetActive(false);
        // The extra 0.01 s keeps the tenth call, due at 1.0, clear of rounding at the boundary.
        host.RunSeconds(1.01f);
        Assert.Equal(10, r.Calls);
        r.CancelInvoke(nameof(Runner.Ping));
        Assert.False(r.IsInvoking(nameof(Runner.Ping)));
        host.RunSeconds(1f);
        Assert.Equal(10, r.Calls);

        // An infinite interval means a single call: the zero delay fires once and brings the count
        // to 11.
        r.InvokeRepeating(nameof(Runner.Ping), 0, float.PositiveInfinity);
        host.RunSeconds(1f);
        Assert.Equal(11, r.Calls);

        r.InvokeRepeating(nameof(Runner.Ping), 0.5f, 0.5f);
        // The object is gone before the first delay of 0.5 is over, so nothing more is counted.
        GameObject.Destroy(r.GameObject);
        host.RunSeconds(2f);
        Assert.Equal(11, r.Calls);
    }

    [Fact]
    public void Scheduled_call_with_delay_zero_runs_next_frame_and_a_missing_method_fails_at_once()
    {
        var (host, r) = Make();
        using var _ = host;
        r.Invoke(nameof(Runner.Ping), 0);
        Assert.Equal(0, r.Calls);
        host.Step();
        Assert.Equal(1, r.Calls);
        // The method name is resolved when the call is scheduled, so a typo fails here and not a
        // second later.
        var e = Assert.Throws<ArgumentException>(() => r.Invoke("Pong", 1));
        Assert.Contains("Pong", e.Message);
    }

    [Fact]
    public void A_routine_that_throws_is_ended_and_logged_alone()
    {
        var (host, r) = Make();
        using var _ = host;
        r.StartCoroutine(r.Forever());
        r.StartCoroutine(Throws());
        // The failing routine throws in the first of these frames, yet the other one still reaches
        // 1 + 3 = 4 ticks.
        host.Step(3);
        Assert.Equal(4, r.Steps.Count);
        Assert.Contains(host.Log, l => l.Contains("boom"));

        static IEnumerator Throws()
        {
            yield return null;
            throw new InvalidOperationException("boom");
        }
    }

    [Fact]
    public void Stale_handle_cannot_stop_another_routine()
    {
        var (host, r) = Make();
        using var _ = host;
        var first = r.StartCoroutine(Once());
        host.Step();
        var second = r.StartCoroutine(r.Forever());
        // The second routine must really reuse the freed slot, otherwise the stale handle would
        // point at nothing and the test would prove little.
        Assert.Equal(first.Slot, second.Slot);
        r.StopCoroutine(first);
        host.Step(2);
        Assert.Equal(3, r.Steps.Count);

        static IEnumerator Once()
        {
            yield return null;
        }
    }

    /// <summary>
    /// The old body either ends right after the restart or yields once more after it was stopped;
    /// neither may disturb its successor.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_routine_that_restarts_its_owner_keeps_the_new_routine_running(bool yieldsAfterRestart)
    {
        var (host, r) = Make();
        using var _ = host;
        r.StartCoroutine(Restarts());
        // The new routine ticks once when started and once in each of the 3 frames.
        host.Step(3);
        Assert.Equal(new[] { "tick", "tick", "tick", "tick" }, r.Steps);

        // The new routine takes the slot the old one freed; the old body ending must not finish it.
        IEnumerator Restarts()
        {
            r.StopAllCoroutines();
            r.StartCoroutine(r.Forever());
            if (yieldsAfterRestart) yield return null;
        }
    }

    [Fact]
    public void Stopping_some_routines_leaves_the_others_running()
    {
        var (host, r) = Make();
        using var _ = host;
        var handles = new Routine[5];
        var ticks = new int[5];
        // Each routine ticks once right here, so the two stopped before the first step stay at 1.
        for (var i = 0; i < handles.Length; i++) handles[i] = r.StartCoroutine(Counts(ticks, i));
        r.StopCoroutine(handles[1]);
        r.StopCoroutine(handles[3]);
        host.Step(2);
        Assert.Equal(new[] { 3, 1, 3, 1, 3 }, ticks);

        // The survivors moved down the running list; stopping them by handle must still find them.
        r.StopCoroutine(handles[4]);
        // Starting again adds a tick at once and another in the next step, taking entry 1 from 1
        // to 3, while entry 4 stays at 3.
        handles[1] = r.StartCoroutine(Counts(ticks, 1));
        host.Step();
        Assert.Equal(new[] { 4, 3, 4, 1, 3 }, ticks);
        r.StopAllCoroutines();
        host.Step();
        Assert.Equal(new[] { 4, 3, 4, 1, 3 }, ticks);

        static IEnumerator Counts(int[] ticks, int i)
        {
            while (true)
            {
                ticks[i]++;
                yield return null;
            }
        }
    }
}
