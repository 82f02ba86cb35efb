/*
 * Runs position shakes on a camera in a headless host and looks at its local position after each
 * frame. Each test gets its own host from Make, starts one shake and steps through it, measuring
 * the offset from the start. A step advances the game by a sixtieth of a second, so half a second
 * is 30 frames.
 */
using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Tweening;

namespace Zoo.Engine.Tests.Tweening;

public class ShakeTests
{
    static (GameHost, Transform) Make()
    {
        Transform? camera = null;
        var host = TestHost.Create(() => camera = new GameObject("camera").Transform);
        return (host, camera!);
    }

    [Fact]
    public void Fading_shake_stays_within_strength_weakens_and_ends_at_the_start()
    {
        var (host, camera) = Make();
        using var _ = host;
        var start = new Vector3(3, 4, 5);
        camera.LocalPosition = start;
        var shake = camera.ShakePosition(0.5f, 0.5f, 10, 90f, snapping: false, fadeOut: true);
        // The vibrato counts visits per second, so 10 over half a second gives 5.
        Assert.Equal(5, shake.Visits);
        float early = 0, late = 0;
        for (var frame = 1; frame <= 30; frame++)
        {
            host.Step();
            var offset = (camera.LocalPosition - start).Length();
            Assert.True(offset <= 0.5f + 1e-4f, $"frame {frame}: offset {offset}");
            // Frames 11 to 19 belong to neither group, which keeps the early and late peaks
            // clearly apart.
            if (frame <= 10) early = MathF.Max(early, offset);
            else if (frame >= 20) late = MathF.Max(late, offset);
        }
        Assert.True(shake.IsComplete);
        Assert.Equal(start, camera.LocalPosition);
        Assert.True(late < early, $"late {late} should be weaker than early {early}");
        Assert.True(early > 0.3f, $"early {early}");
    }

    [Fact]
    public void Each_offset_turns_away_from_the_last_one()
    {
        var (host, camera) = Make();
        using var _ = host;
        // Nine visits and the way back: ten legs of six frames each.
        camera.ShakePosition(1f, 1f, 9, 90f, fadeOut: false).SetEase(Ease.Linear);
        var previous = Vector3.Zero;
        for (var visit = 0; visit < 9; visit++)
        {
            host.Step(6);
            var offset = camera.LocalPosition;
            Assert.Equal(1f, offset.Length(), 0.05f);
            // The first visit has nothing to turn from. For later ones a dot product of at most
            // 0.02 means a turn of about 89 degrees or more.
            if (visit > 0)
                Assert.True(Vector3.Dot(Vector3.Normalize(offset), Vector3.Normalize(previous)) <= 0.02f, $"visit {visit} points back toward the last");
            previous = offset;
        }
    }

    [Fact]
    public void Snapping_shake_only_visits_whole_units()
    {
        var (host, camera) = Make();
        using var _ = host;
        camera.ShakePosition(0.5f, 3f, 10, 90f, snapping: true);
        // The shake lasts 30 frames; the extra one checks that the position stays whole and at
        // rest after the end.
        for (var i = 0; i < 31; i++)
        {
            host.Step();
            var p = camera.LocalPosition;
            Assert.Equal(p, new Vector3(MathF.Round(p.X), MathF.Round(p.Y), MathF.Round(p.Z)));
        }
        Assert.Equal(Vector3.Zero, camera.LocalPosition);
    }
}
