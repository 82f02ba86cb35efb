/*
 * Checks how a clip works out its length from its samples, which layouts it refuses, and how a
 * clip built later hands over its samples.
 */
using Zoo.Engine.Audio;

namespace Zoo.Engine.Tests.Audio;

public class AudioClipTests
{
    [Fact]
    public void Length_counts_frames_not_samples()
    {
        // 44100 samples in two channels are 22050 frames, which last one second at 22050 a second.
        var stereo = new AudioClip("s", new float[44100], 22050, channels: 2);
        Assert.Equal(22050, stereo.FrameCount);
        Assert.Equal(1f, stereo.Length);
    }

    [Fact]
    public void Impossible_layouts_are_refused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new AudioClip("x", new float[4], 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => new AudioClip("x", new float[4], 100, channels: 3));
        // Three samples cannot be split into whole frames of two channels.
        Assert.Throws<ArgumentException>(() => new AudioClip("x", new float[3], 100, channels: 2));
    }

    [Fact]
    public async Task A_clip_made_before_its_samples_knows_its_length_and_reading_them_waits_for_the_build()
    {
        // Holds the build back until the test has seen the clip answer without its samples.
        using var release = new ManualResetEventSlim();
        var clip = AudioClip.Later("song", 200, 100, () =>
        {
            release.Wait();
            return Enumerable.Repeat(0.5f, 200).ToArray();
        }, channels: 2);
        Assert.False(clip.IsReady);
        Assert.Equal(100, clip.FrameCount);
        Assert.Equal(1f, clip.Length);

        var reader = Task.Run(() => clip.Samples[199]);
        // The delay must win the race, which shows that the reader is still waiting for the build.
        Assert.NotSame(reader, await Task.WhenAny(reader, Task.Delay(50)));
        release.Set();
        Assert.Equal(0.5f, await reader);
        Assert.True(clip.IsReady);
    }

    [Fact]
    public void A_build_that_breaks_its_promised_length_fails_on_reading()
    {
        // Ten samples are promised and nine delivered. The error appears when the samples are read
        // and names the clip.
        var clip = AudioClip.Later("short", 10, 100, () => new float[9]);
        var error = Assert.Throws<InvalidOperationException>(() => clip.Samples.Length);
        Assert.Contains("short", error.Message);
    }
}
