/*
 * Checks the noise-based side of the synthesizer by rendering into one-second buffers and
 * measuring the samples. Drum hits are judged by peak, by silence before the hit and by how soon
 * they fade. The raw generator is judged by repeatability, range and mean. Filtered noise is
 * judged by comparing spectral power, computed by the helper at the bottom, at a kept and a lost
 * frequency.
 */
using Zoo.Engine.Audio.Synthesis;

namespace Zoo.Engine.Tests.Audio;

public class NoiseAndDrumTests
{
    [Theory]
    [InlineData(Drum.Kick)]
    [InlineData(Drum.Snare)]
    [InlineData(Drum.ClosedHat)]
    [InlineData(Drum.OpenHat)]
    [InlineData(Drum.Clap)]
    [InlineData(Drum.Shaker)]
    [InlineData(Drum.Rim)]
    public void Every_drum_sounds_briefly_and_within_range(Drum drum)
    {
        var buffer = new SynthBuffer(44100, 1f);
        Percussion.Play(buffer, drum, 0.1);
        var peak = buffer.Peak();
        // The lower bound catches a drum that renders nothing; the upper one allows a hit to
        // exceed full scale before any limiting.
        Assert.InRange(peak, 0.02f, 1.5f);
        // Samples before the hit must be exactly zero, so a drum may not write ahead of its start
        // time.
        Assert.Equal(0f, buffer.Samples[..buffer.IndexOf(0.1)].ToArray().Max(MathF.Abs));
        Assert.True(buffer.Samples[buffer.IndexOf(0.6)..].ToArray().Max(MathF.Abs) < 0.001f, "a hit dies away within half a second");
    }

    [Fact]
    public void Noise_is_repeatable_by_seed_and_uniform_enough()
    {
        var a = new Noise(5);
        var b = new Noise(5);
        var c = new Noise(6);
        var differing = 0;
        double sum = 0;
        for (var i = 0; i < 10000; i++)
        {
            var x = a.Next();
            Assert.Equal(x, b.Next());
            Assert.InRange(x, -1f, 1f);
            if (x != c.Next())
                differing++;
            sum += x;
        }
        // Two seeds may coincide by chance on a few draws, so up to 99 equal pairs in 10000 are
        // tolerated.
        Assert.True(differing > 9900);
        // One decimal of precision means the mean must lie within about 0.05 of zero.
        Assert.Equal(0, sum / 10000, 1);
        // Seed zero must still produce noise, since some generators stay stuck at zero from a zero
        // state.
        Assert.NotEqual(0f, new Noise(0).Next());
    }

    [Theory]
    [InlineData(FilterMode.BandPass, 1000f, 1000f, 5000f)]
    [InlineData(FilterMode.BandPass, 1000f, 1000f, 200f)]
    [InlineData(FilterMode.LowPass, 300f, 100f, 3000f)]
    [InlineData(FilterMode.HighPass, 6000f, 12000f, 1000f)]
    public void Filtered_noise_keeps_its_passband_and_loses_the_rest(FilterMode mode, float cutoff, float kept, float lost)
    {
        var buffer = new SynthBuffer(44100, 1f);
        new NoiseVoice
        {
            // No attack, decay or release and full sustain keep the level flat, so only the filter
            // shapes the spectrum.
            Envelope = new Envelope(0f, 0f, 1f, 0f),
            Filter = mode,
            CutoffStart = cutoff,
            CutoffEnd = cutoff,
            Resonance = mode == FilterMode.BandPass ? 4f : 0.7f,
        }.Render(buffer, 0, 1f, 1f, 3u);
        Assert.True(Power(buffer, kept) > 10 * Power(buffer, lost), $"{Power(buffer, kept)} vs {Power(buffer, lost)}");
        Assert.True(float.IsFinite(buffer.Peak()));
    }

    // Mean spectral power over a few neighbouring bins, which steadies the estimate for noise.
    static double Power(SynthBuffer buffer, float frequency)
    {
        double total = 0;
        for (var bin = -10; bin <= 10; bin++)
        {
            // The 21 bins lie 3 Hz apart and span 30 Hz to either side of the requested frequency.
            double f = frequency + bin * 3;
            double re = 0, im = 0;
            for (var i = 0; i < buffer.Length; i++)
            {
                // Correlating with a cosine and a sine makes the power independent of the phase of
                // the signal.
                var angle = 2 * Math.PI * f * i / buffer.SampleRate;
                re += buffer.Samples[i] * Math.Cos(angle);
                im += buffer.Samples[i] * Math.Sin(angle);
            }
            total += re * re + im * im;
        }
        return total / 21;
    }
}
