/*
 * Checks how many particles a burst makes, where they are born, how they age and which random
 * numbers they use. Each test creates its bursts in the callback of TestHost.Create, which has run
 * by the time Create returns, and then plays them and reads Particles. Level, time scale and game
 * random numbers are reached through static members, so the host must be alive while they are
 * used.
 */
using System.Numerics;
using Zoo.Engine.Core;
using Zoo.Engine.Platform;
using Zoo.Engine.Rendering;

namespace Zoo.Engine.Tests.Rendering;

public sealed class ParticleBurstTests
{
    [Theory]
    [InlineData(0, 10)]
    [InlineData(3, 40)]
    public void The_quality_level_scales_the_count(int level, int expected)
    {
        ParticleBurst burst = null!;
        using var host = TestHost.Create(() =>
        {
            burst = new GameObject("Confetti").AddComponent<ParticleBurst>();
            burst.Count = 40;
        });
        // Set before Play, as the count is settled when the burst starts. Level 0 makes a quarter
        // of the 40 particles and level 3 all of them.
        QualitySettings.SetQualityLevel(level);
        burst.Play();
        Assert.Equal(expected, burst.Particles.Length);
    }

    [Fact]
    public void A_run_sprays_the_same_particles_however_many_runs_came_before_it()
    {
        static Vector3[] FirstSprays()
        {
            var bursts = new List<ParticleBurst>();
            using var host = TestHost.Create(() =>
            {
                for (var i = 0; i < 2; i++) bursts.Add(new GameObject("Confetti").AddComponent<ParticleBurst>());
            });
            foreach (var burst in bursts) burst.Play();
            // The velocities are copied into an array before the host is disposed on return.
            return [.. bursts.Select(b => b.Particles[0].Velocity)];
        }

        var first = FirstSprays();
        // Two bursts in one run must differ, or they would look like copies. A second run in the
        // same process must repeat both, so no counter or seed may carry over from the first.
        Assert.NotEqual(first[0], first[1]);
        Assert.Equal(first, FirstSprays());
    }

    [Fact]
    public void Particles_fall_and_die_within_their_lifetime_and_freeze_when_time_stops()
    {
        ParticleBurst burst = null!;
        using var host = TestHost.Create(() =>
        {
            var obj = new GameObject("Confetti");
            obj.Transform.Position = new Vector3(0, 5, 0);
            burst = obj.AddComponent<ParticleBurst>();
            burst.Lifetime = 1f;
            burst.PlayOnEnable = true;
        });
        Assert.True(burst.IsPlaying);
        var before = burst.Particles[0].Position;
        // With time stopped the frames still run, but a particle must not move. The scale goes
        // back to 1 before the lifetime is tested.
        Time.TimeScale = 0f;
        host.Step(10);
        Assert.Equal(before, burst.Particles[0].Position);
        Time.TimeScale = 1f;
        // A little more than the lifetime of 1, so that the last particle has died.
        host.RunSeconds(1.1f);
        Assert.False(burst.IsPlaying);
    }

    [Fact]
    public void A_spread_burst_is_born_inside_its_box_and_a_point_burst_at_its_origin()
    {
        ParticleBurst spread = null!, point = null!;
        using var host = TestHost.Create(() =>
        {
            var obj = new GameObject("Rain");
            obj.Transform.Position = new Vector3(10, 8, -4);
            spread = obj.AddComponent<ParticleBurst>();
            spread.Count = 200;
            // Spread reaches this far to either side of the object. Around (10, 8, -4) that gives
            // x from 4 to 16 and z from -10 to 2, while the 0 keeps y at exactly 8.
            spread.Spread = new Vector3(6, 0, 6);
            point = new GameObject("Spark").AddComponent<ParticleBurst>();
        });
        spread.Play();
        point.Play();
        var xs = new List<float>();
        // No step has run since Play, so these are the places of birth, before speed and gravity
        // act.
        foreach (ref readonly var p in spread.Particles)
        {
            Assert.InRange(p.Position.X, 4f, 16f);
            Assert.Equal(8f, p.Position.Y);
            Assert.InRange(p.Position.Z, -10f, 2f);
            xs.Add(p.Position.X);
        }
        // The box is 12 wide, so 200 drops spread over it should span well over 8.
        Assert.True(xs.Max() - xs.Min() > 8f, "the drops fill the box rather than bunch at its middle");
        foreach (ref readonly var p in point.Particles) Assert.Equal(Vector3.Zero, p.Position);
    }

    // An effect must not shift the game's seeded random numbers: its count depends on the quality level.
    [Fact]
    public void Playing_a_burst_leaves_the_game_random_sequence_alone()
    {
        // Both calls use the same seed and number of steps and differ only in the burst. A single
        // number drawn by it from the game's sequence would shift the three values read here.
        float[] Draws(bool withBurst)
        {
            ParticleBurst burst = null!;
            using var host = TestHost.Create(() => burst = new GameObject("Confetti").AddComponent<ParticleBurst>(), seed: 9);
            if (withBurst) burst.Play();
            host.Step(3);
            return [GameRandom.Value, GameRandom.Value, GameRandom.Value];
        }
        Assert.Equal(Draws(false), Draws(true));
    }
}
