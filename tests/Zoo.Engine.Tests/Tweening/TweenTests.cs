/*
 * Drives tweens on one cube through a headless host and compares the transform, the tween's state
 * and its callbacks at exact frames. Tests take a fresh host and cube from Make, start tweens,
 * call Step and then assert; nothing moves between steps. The frame numbers rest on a step of a
 * sixtieth of a second, so a one-second tween ends on frame 60. Linear easing is set where a
 * halfway value must be easy to work out, since the default curve is not linear.
 */
using System.Collections;
using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Tweening;

namespace Zoo.Engine.Tests.Tweening;

public class TweenTests
{
    const float Tolerance = 1e-3f;

    /// <summary>
    /// The cube is created by the scene's build callback, which has run by the time Create returns.
    /// The caller owns the host and disposes it.
    /// </summary>
    static (GameHost Host, Transform Cube) Make()
    {
        GameObject? cube = null;
        var host = TestHost.Create(() => cube = new GameObject("cube"));
        return (host, cube!.Transform);
    }

    /// <summary>
    /// With 60 frames to the end, 30 frames is t = 0.5: OutQuad gives 0.75 and so x = 7.5. The rows
    /// at 60 frames show that curves which bounce or overshoot still settle on the target.
    /// </summary>
    [Theory]
    [InlineData(Ease.Linear, 30, 5f)]
    [InlineData(Ease.OutQuad, 30, 7.5f)]
    [InlineData(Ease.InQuad, 30, 2.5f)]
    [InlineData(Ease.InOutSine, 30, 5f)]
    [InlineData(Ease.Linear, 60, 10f)]
    [InlineData(Ease.OutQuad, 60, 10f)]
    [InlineData(Ease.OutBounce, 60, 10f)]
    [InlineData(Ease.OutElastic, 60, 10f)]
    [InlineData(Ease.InOutBack, 60, 10f)]
    public void Move_follows_its_ease_and_lands_exactly(Ease ease, int frames, float expectedX)
    {
        var (host, cube) = Make();
        using var _ = host;
        var tween = cube.MoveTo(new Vector3(10, 0, 0), 1f).SetEase(ease);
        host.Step(frames);
        Assert.Equal(expectedX, cube.Position.X, Tolerance);
        Assert.Equal(frames >= 60, tween.IsComplete);
    }

    [Fact]
    public void Default_ease_is_quadratic_out()
    {
        var (host, cube) = Make();
        using var _ = host;
        Assert.Equal(Ease.OutQuad, cube.MoveTo(Vector3.One, 1f).Ease);
    }

    /// <summary>
    /// The turn follows the signed smallest difference. From 350 to 10 that is +20, so halfway is
    /// 360, the same as 0; from 0 to 270 it is -90, so halfway is -45, the same as 315.
    /// </summary>
    [Theory]
    [InlineData(350f, 10f, 0f)]
    [InlineData(10f, 350f, 0f)]
    [InlineData(0f, 270f, 315f)]
    [InlineData(300f, 60f, 0f)]
    [InlineData(45f, 45f, 45f)]
    public void Rotation_takes_the_short_way_across_zero(float fromY, float toY, float halfwayY)
    {
        var (host, cube) = Make();
        using var _ = host;
        cube.EulerAngles = new Vector3(0, fromY, 0);
        cube.RotateTo(new Vector3(0, toY, 0), 1f).SetEase(Ease.Linear);
        host.Step(30);
        // Comparing through DeltaAngle lets 359.999 and 0 count as equal, which a plain comparison
        // of the angles would not.
        Assert.Equal(0f, GameMath.DeltaAngle(cube.EulerAngles.Y, halfwayY), 0.01f);
        host.Step(30);
        Assert.Equal(0f, GameMath.DeltaAngle(cube.EulerAngles.Y, toY), 0.01f);
    }

    [Fact]
    public void Rotation_turns_every_axis_to_the_target_angles()
    {
        var (host, cube) = Make();
        using var _ = host;
        var target = new Vector3(20, 200, 10);
        cube.RotateTo(target, 0.5f);
        host.Step(30);
        var expected = Euler.ToQuaternion(target);
        // A quaternion and its negation are the same rotation, so the sign of the dot product is
        // dropped. Comparing Euler angles could fail on two equal rotations written differently.
        Assert.True(MathF.Abs(Quaternion.Dot(expected, cube.Rotation)) > 0.99999f, $"rotation {cube.EulerAngles}");
    }

    [Fact]
    public void Uniform_scale_reaches_its_size_and_comes_back()
    {
        var (host, cube) = Make();
        using var _ = host;
        var grow = cube.ScaleTo(5f, 0.5f);
        // Frame 29 is the last one before the end, so this pins completion to frame 30, neither
        // earlier nor later.
        host.Step(29);
        Assert.False(grow.IsComplete);
        host.Step();
        Assert.True(grow.IsComplete);
        Assert.Equal(new Vector3(5f), cube.LocalScale);
        cube.ScaleTo(1f, 0.5f);
        host.Step(30);
        Assert.Equal(Vector3.One, cube.LocalScale);
    }

    [Fact]
    public void Jump_peaks_at_the_height_and_lands_on_the_end_point()
    {
        var (host, cube) = Make();
        using var _ = host;
        cube.Position = new Vector3(0, 2, 0);
        cube.JumpTo(new Vector3(4, 0, 0), 1f, 1, 0.5f).SetEase(Ease.Linear);
        // Frame 15 of 30 is half the arc. The straight line from y = 2 to y = 0 is then at 1, and
        // the jump height of 1 is added on top of it, giving 2.
        host.Step(15);
        Assert.Equal(2f, cube.Position.X, Tolerance);
        Assert.Equal(1f + 1f, cube.Position.Y, Tolerance);
        host.Step(15);
        Assert.Equal(new Vector3(4, 0, 0), cube.Position);
    }

    [Fact]
    public void Each_jump_of_an_arc_lands_before_the_next()
    {
        var (host, cube) = Make();
        using var _ = host;
        // Two jumps share the one second, 30 frames each: the first peaks at frame 15 and lands at
        // frame 30 halfway along z, and the second peaks at frame 45.
        cube.JumpTo(new Vector3(0, 0, 8), 3f, 2, 1f).SetEase(Ease.Linear);
        host.Step(15);
        Assert.Equal(3f, cube.Position.Y, Tolerance);
        host.Step(15);
        Assert.Equal(0f, cube.Position.Y, Tolerance);
        Assert.Equal(4f, cube.Position.Z, Tolerance);
        host.Step(15);
        Assert.Equal(3f, cube.Position.Y, Tolerance);
    }

    /// <summary>
    /// Height follows eased progress, not time. OutQuad is half done at t = 0.29, near frame 88 of
    /// 300, so the peak comes early in time but still at x = 5, the middle of the path.
    /// </summary>
    [Fact]
    public void Jump_under_the_default_ease_peaks_when_half_the_arc_is_done()
    {
        var (host, cube) = Make();
        using var _ = host;
        cube.JumpTo(new Vector3(10, 0, 0), 8f, 1, 5f);
        var highest = 0f;
        var xAtPeak = 0f;
        for (var i = 0; i < 300; i++)
        {
            host.Step();
            if (cube.Position.Y <= highest) continue;
            highest = cube.Position.Y;
            xAtPeak = cube.Position.X;
        }
        Assert.Equal(8f, highest, 0.01f);
        Assert.Equal(5f, xAtPeak, 0.1f);
        Assert.Equal(new Vector3(10, 0, 0), cube.Position);
    }

    /// <summary>
    /// A cycle is 60 frames, so frame 90 is halfway through the second one: x is 5 on the way back
    /// for Yoyo and on the second way out for Restart. An even number of Yoyo cycles ends at the
    /// start, an odd number at the target.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Yoyo, 2, 90, 5f, 0f)]
    [InlineData(LoopType.Yoyo, 3, 90, 5f, 10f)]
    [InlineData(LoopType.Restart, 2, 90, 5f, 10f)]
    public void Finite_loops_end_where_their_last_cycle_ends(LoopType type, int loops, int probeFrame, float probeX, float endX)
    {
        var (host, cube) = Make();
        using var _ = host;
        var tween = cube.MoveTo(new Vector3(10, 0, 0), 1f).SetEase(Ease.Linear).SetLoops(loops, type);
        host.Step(probeFrame);
        Assert.Equal(probeX, cube.Position.X, Tolerance);
        host.Step(60 * loops - probeFrame);
        Assert.True(tween.IsComplete);
        Assert.Equal(endX, cube.Position.X, Tolerance);
    }

    [Fact]
    public void Endless_yoyo_goes_back_and_forth_and_never_completes()
    {
        var (host, cube) = Make();
        using var _ = host;
        var completions = 0;
        var pulse = cube.ScaleTo(1.1f, 0.25f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).OnComplete(() => completions++);
        host.Step(15);
        Assert.Equal(1.1f, cube.LocalScale.X, Tolerance);
        host.Step(15);
        Assert.Equal(1f, cube.LocalScale.X, Tolerance);
        // One way takes 15 frames and a round trip 30, so 600 frames are 20 whole trips. The
        // remaining 8 of 15 frames bring the scale to about 1.053, within the tolerance of 1.05.
        host.Step(600 + 8);
        Assert.Equal(1.05f, cube.LocalScale.X, 0.01f);
        Assert.True(pulse.IsPlaying);
        Assert.Equal(0, completions);

        // Even a kill that completes it only sets the end state.
        pulse.Kill(complete: true);
        Assert.False(pulse.IsPlaying);
        Assert.Equal(0, completions);
    }

    /// <summary>
    /// The shortest tween was started last yet reports first, at 0.3 * 60 = frame 18. The other two
    /// end together on frame 30 and report in the order they were started. The overload that takes
    /// the tween sees it already marked complete.
    /// </summary>
    [Fact]
    public void Completions_run_at_the_end_time_in_order_of_start()
    {
        var (host, cube) = Make();
        using var _ = host;
        var log = new List<string>();
        cube.MoveTo(Vector3.One, 0.5f).OnComplete(() => log.Add($"a@{Time.FrameCount}"));
        cube.ScaleTo(2f, 0.5f).OnComplete(() => log.Add($"b@{Time.FrameCount}"));
        cube.RotateTo(new Vector3(0, 90, 0), 0.3f).OnComplete(t => log.Add($"c@{Time.FrameCount} complete={t.IsComplete}"));
        host.Step(40);
        Assert.Equal(new[] { "c@18 complete=True", "a@30", "b@30" }, log);
    }

    [Fact]
    public void A_completion_can_start_the_next_tween()
    {
        var (host, cube) = Make();
        using var _ = host;
        cube.MoveTo(new Vector3(1, 0, 0), 0.5f).OnComplete(() => cube.MoveTo(new Vector3(1, 5, 0), 0.5f));
        host.Step(30);
        Assert.Equal(new Vector3(1, 0, 0), cube.Position);
        // The follow-up is started from inside a callback during frame 30; its own 30 frames get
        // one spare, so the test does not depend on whether it already advances in that frame.
        host.Step(31);
        Assert.Equal(new Vector3(1, 5, 0), cube.Position);
    }

    [Fact]
    public void Time_scale_zero_freezes_a_tween()
    {
        var (host, cube) = Make();
        using var _ = host;
        var tween = cube.MoveTo(new Vector3(10, 0, 0), 1f).SetEase(Ease.Linear);
        host.Step(30);
        // The time scale is static, not part of the host, so it has to be set back to 1 before the
        // tween can finish. The 120 frozen frames add nothing to its progress.
        Time.TimeScale = 0f;
        host.Step(120);
        Assert.Equal(5f, cube.Position.X, Tolerance);
        Assert.True(tween.IsPlaying);
        Time.TimeScale = 1f;
        host.Step(30);
        Assert.True(tween.IsComplete);
        Assert.Equal(10f, cube.Position.X);
    }

    [Fact]
    public void Destroying_the_target_kills_its_tweens_but_hiding_does_not()
    {
        var (host, cube) = Make();
        using var _ = host;
        var other = new GameObject("other").Transform;
        var completed = false;
        var dies = cube.MoveTo(new Vector3(10, 0, 0), 1f).OnComplete(() => completed = true);
        var lives = other.MoveTo(new Vector3(10, 0, 0), 1f).SetEase(Ease.Linear);
        host.Step(10);
        // The hidden object's tween must go on for 50 more frames to finish, and 80 are stepped.
        // The destroyed cube's tween ends without its completion callback, and the final count
        // shows that neither tween stays registered.
        other.GameObject.SetActive(false);
        GameObject.Destroy(cube.GameObject);
        host.Step(80);
        Assert.False(dies.IsPlaying);
        Assert.False(completed);
        Assert.True(lives.IsComplete);
        Assert.Equal(10f, other.Position.X);
        Assert.Equal(0, host.Tweens.Count);
    }

    [Fact]
    public void Killing_stops_where_it_stands_or_jumps_to_the_end()
    {
        var (host, cube) = Make();
        using var _ = host;
        var completions = 0;
        cube.MoveTo(new Vector3(10, 0, 0), 1f).SetEase(Ease.Linear).OnComplete(() => completions++);
        host.Step(30);
        Assert.Equal(1, cube.KillTweens());
        host.Step(30);
        Assert.Equal(5f, cube.Position.X, Tolerance);
        cube.ScaleTo(3f, 1f).OnComplete(() => completions++);
        // The scale jumps to its end inside this call, with no step in between, and the completion
        // runs. The earlier plain kill left x at 5 and ran none, so the total over both kills is
        // 1.
        cube.KillTweens(complete: true);
        Assert.Equal(new Vector3(3f), cube.LocalScale);
        Assert.Equal(1, completions);
    }

    [Fact]
    public void A_routine_waits_for_a_tween()
    {
        var (host, cube) = Make();
        using var _ = host;
        var waiter = cube.GameObject.AddComponent<Waiter>();
        waiter.StartCoroutine(waiter.WaitFor(cube.MoveTo(Vector3.One, 0.5f)));
        // The tween ends on frame 30 and the routine goes on one frame later, on frame 31.
        host.Step(29);
        Assert.Equal(-1, waiter.ResumedAt);
        host.Step(2);
        Assert.Equal(31, waiter.ResumedAt);
    }

    /// <summary>
    /// A zero duration must not divide by zero or leave the tween waiting: one step puts the cube
    /// exactly on the target.
    /// </summary>
    [Fact]
    public void Zero_duration_completes_on_the_first_update()
    {
        var (host, cube) = Make();
        using var _ = host;
        var tween = cube.MoveTo(new Vector3(2, 0, 0), 0f);
        host.Step();
        Assert.True(tween.IsComplete);
        Assert.Equal(new Vector3(2, 0, 0), cube.Position);
    }

    sealed class Waiter : Behaviour
    {
        /// <summary>
        /// Stays at -1, which no frame count can be, until the routine has passed its yield.
        /// </summary>
        public int ResumedAt = -1;

        public IEnumerator WaitFor(Tween tween)
        {
            yield return tween;
            ResumedAt = Time.FrameCount;
        }
    }
}
