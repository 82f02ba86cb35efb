/*
 * Checks the arithmetic of SynthBuffer on buffers small enough to follow by hand. Most use 100
 * samples per second, so one second is 100 samples and a time of 0.1 is 10 of them. The tests
 * write a few samples, apply one operation and read single positions back; the filter test instead
 * renders tones at 44100 and compares their loudness.
 */
using Zoo.Engine.Audio.Synthesis;

namespace Zoo.Engine.Tests.Audio;

public class SynthBufferTests
{
    [Fact]
    public void A_looping_buffer_wraps_what_runs_past_its_end_onto_its_start()
    {
        var loop = new SynthBuffer(100, 1f, loops: true);
        var plain = new SynthBuffer(100, 1f);
        foreach (var buffer in new[] { loop, plain })
        {
            buffer.Add(99, 1f);
            // In 100 samples, 102 wraps to 2 and -1 to 99, where 1 + 0.25 gives 1.25. The plain
            // buffer drops both.
            buffer.Add(102, 0.5f);
            buffer.Add(-1, 0.25f);
        }
        Assert.Equal(0.5f, loop.Samples[2]);
        Assert.Equal(1.25f, loop.Samples[99]);
        Assert.Equal(0f, plain.Samples[2]);
        Assert.Equal(1f, plain.Samples[99]);
    }

    [Fact]
    public void Echo_repeats_softer_at_the_delay_and_wraps_in_a_loop()
    {
        var buffer = new SynthBuffer(100, 1f, loops: true);
        buffer.Add(80, 1f);
        // The delay is 10 samples and each repeat is halved: 0.5 at 90, 0.25 at 100, which wraps
        // to 0, and 0.125 at 10.
        buffer.Echo(0.1f, 0.5f, repeats: 3);
        Assert.Equal(1f, buffer.Samples[80]);
        Assert.Equal(0.5f, buffer.Samples[90]);
        Assert.Equal(0.25f, buffer.Samples[0]);
        Assert.Equal(0.125f, buffer.Samples[10]);
        // 1 + 0.5 + 0.25 + 0.125: the sum shows that nothing was written anywhere else.
        Assert.Equal(1.875f, buffer.Samples.ToArray().Sum(), 4);
    }

    [Fact]
    public void Normalize_scales_the_peak_and_leaves_silence_alone()
    {
        var buffer = new SynthBuffer(100, 1f);
        // A silent buffer has a peak of 0, by which no gain can be worked out.
        buffer.Normalize(0.8f);
        Assert.Equal(0f, buffer.Peak());
        buffer.Add(3, -2f);
        buffer.Add(4, 1f);
        // The peak is the absolute value 2, so the gain is 0.4 and the 1 becomes 0.4.
        buffer.Normalize(0.8f);
        Assert.Equal(0.8f, buffer.Peak(), 5);
        Assert.Equal(0.4f, buffer.Samples[4], 5);
    }

    [Fact]
    public void Mixing_at_an_offset_adds_with_gain_and_a_clip_copies_the_samples()
    {
        var song = new SynthBuffer(100, 1f);
        var part = new SynthBuffer(100, 0.1f);
        part.Samples.Fill(1f);
        // The part is 10 samples long and starts at 50, so it covers 50 to 59; the samples on
        // either side must stay 0.
        song.Mix(part, 0.5f, atSeconds: 0.5);
        Assert.Equal(0f, song.Samples[49]);
        Assert.Equal(0.5f, song.Samples[50]);
        Assert.Equal(0.5f, song.Samples[59]);
        Assert.Equal(0f, song.Samples[60]);

        var clip = song.ToClip("part");
        // Silencing the buffer afterwards shows that the clip has samples of its own.
        song.Scale(0f);
        Assert.Equal(0.5f, clip.Samples[50]);
        Assert.Equal(1f, clip.Length, 4);
        // Buffers of different sample rates cannot be mixed.
        Assert.Throws<ArgumentException>(() => song.Mix(new SynthBuffer(200, 0.1f), 1f));
    }

    [Fact]
    public void A_buffer_made_into_a_clip_hands_its_samples_over_and_is_left_empty()
    {
        var loop = new SynthBuffer(100, 1f, loops: true);
        loop.Add(50, 0.5f);
        var clip = loop.IntoClip("loop");
        Assert.Equal(100, clip.FrameCount);
        Assert.Equal(0.5f, clip.Samples[50]);
        Assert.Equal(0, loop.Length);
        // Whatever still writes to the emptied buffer reaches neither it nor the clip, and does not wrap.
        loop.Add(50, 1f);
        loop.Add(150, 1f);
        loop.Mix(new SynthBuffer(100, 0.1f), 1f);
        Assert.Equal(0.5f, clip.Samples[50]);
        Assert.Equal(0, loop.Length);
    }

    [Fact]
    public void Low_pass_keeps_a_low_tone_and_removes_a_high_one()
    {
        float Filtered(float frequency)
        {
            var buffer = new SynthBuffer(44100, 0.5f);
            // The note lasts as long as the buffer, so no silent tail lowers the RMS measured over
            // all of it.
            new Instrument { Envelope = new Envelope(0f, 0f, 1f, 0f) }.Render(buffer, 0, frequency, 0.5f);
            buffer.LowPass(300f);
            buffer.LowPass(300f);
            return buffer.Rms();
        }
        Assert.True(Filtered(60f) > 0.6f);
        Assert.True(Filtered(8000f) < 0.01f);
    }

    [Fact]
    public void Soft_limit_leaves_quiet_samples_alone_and_keeps_loud_ones_below_full_scale_in_order()
    {
        // 0.05 seconds are 5 samples, just enough for the input; CopyTo throws if the target is
        // shorter.
        var buffer = new SynthBuffer(100, 0.05f);
        float[] input = [0.3f, -0.5f, 0.8f, -1.4f, 3f];
        input.CopyTo(buffer.Samples);
        buffer.SoftLimit(0.5f);
        var output = buffer.Samples;
        Assert.Equal(0.3f, output[0]);
        // Exactly at the threshold still counts as quiet, whatever the sign.
        Assert.Equal(-0.5f, output[1]);
        Assert.InRange(output[2], 0.7f, 0.8f);
        Assert.InRange(output[3], -1f, -0.8f);
        // The lower bound is the output for 1.4, so the louder 3 may not come out softer than it.
        Assert.InRange(output[4], MathF.Abs(output[3]), 1f);
    }
}
