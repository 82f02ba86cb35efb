/*
 * Checks the level of an attack, decay, sustain and release envelope as a function of time and
 * gate length. One shared envelope serves the fixed points, the release slope and an early
 * release. A separate pluck envelope covers the value range and the total duration.
 */
using Zoo.Engine.Audio.Synthesis;

namespace Zoo.Engine.Tests.Audio;

public class EnvelopeTests
{
    static readonly Envelope Adsr = new(Attack: 0.1f, Decay: 0.2f, Sustain: 0.5f, Release: 0.4f);

    /// <summary>
    /// With the gate at 1, attack ends at 0.1, decay at 0.1 + 0.2 = 0.3 and release at 1 + 0.4 =
    /// 1.4.
    /// </summary>
    [Theory]
    [InlineData(-0.01f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.05f, 0.5f)]
    [InlineData(0.1f, 1f)]
    [InlineData(0.3f, 0.5f)]
    [InlineData(0.9f, 0.5f)]
    [InlineData(1.0f, 0.5f)]
    [InlineData(1.4f, 0f)]
    [InlineData(2f, 0f)]
    public void Level_follows_attack_decay_sustain_and_release(float time, float expected)
    {
        Assert.Equal(expected, Adsr.Level(time, gate: 1f), 3);
    }

    [Fact]
    public void Release_falls_steadily_from_the_level_held_at_the_gate()
    {
        var previous = Adsr.Level(1f, 1f);
        for (var t = 1.01f; t <= 1.4f; t += 0.01f)
        {
            var level = Adsr.Level(t, 1f);
            Assert.True(level <= previous, $"level rose at {t}");
            previous = level;
        }
        Assert.Equal(0f, previous, 3);
    }

    [Fact]
    public void Releasing_during_the_attack_starts_from_the_level_reached_without_a_jump()
    {
        // Half of the 0.1 attack has passed, so the release must start near 0.5 instead of the
        // peak of 1.
        const float gate = 0.05f;
        var before = Adsr.Level(gate - 0.0001f, gate);
        var after = Adsr.Level(gate + 0.0001f, gate);
        Assert.Equal(before, after, 2);
        Assert.True(before < 0.6f);
    }

    [Fact]
    public void Decay_to_zero_sustain_never_goes_negative_and_duration_covers_the_release()
    {
        var pluck = Envelope.Pluck(0.3f);
        for (var t = 0f; t < 1f; t += 0.005f)
            Assert.InRange(pluck.Level(t, 0.5f), 0f, 1f);
        // The gate of 0.5 is followed by a tail of 0.02.
        Assert.Equal(0.52f, pluck.Duration(0.5f), 4);
    }
}
