/*
 * Checks how an AudioClip works out its length and when its samples come into being. Clips are
 * made from finished samples, from a build given to Later, or from one given to OnDemand. The last
 * two are told their sample count beforehand, so their length is known before any sample exists,
 * and the build is held to that count.
 */
using Zoo.Engine.Audio;

namespace Zoo.Engine.Tests.Audio;

public class AudioClipTests
{
    [Fact]
    public void Length_counts_frames_not_samples()
    {
        // 44100 samples over 2 channels are 22050 frames, which at 22050 per second last 1 second.
        var stereo = new AudioClip("s", new float[44100], 22050, channels: 2);
        Assert.Equal(22050, stereo.FrameCount);
        Assert.Equal(1f, stereo.Length);
    }

    [Fact]
    public void Impossible_layouts_are_refused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new AudioClip("x", new float[4], 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => new AudioClip("x", new float[4], 100, channels: 3));
        // Three samples cannot be shared out evenly between two channels.
        Assert.Throws<ArgumentException>(() => new AudioClip("x", new float[3], 100, channels: 2));
    }

    [Fact]
    public async Task A_clip_made_before_its_samples_knows_its_length_and_reading_them_waits_for_the_build()
    {
        // Holds the build back until the test has looked at the unfinished clip.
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
        // If the delay finishes first, the reader is still blocked on the build.
        Assert.NotSame(reader, await Task.WhenAny(reader, Task.Delay(50)));
        release.Set();
        Assert.Equal(0.5f, await reader);
        Assert.True(clip.IsReady);
    }

    [Fact]
    public async Task A_clip_made_on_demand_builds_once_only_when_prepared_or_read()
    {
        var builds = 0;
        float[] Build()
        {
            // The build may run on another thread, so the count is raised atomically.
            Interlocked.Increment(ref builds);
            return Enumerable.Repeat(0.25f, 100).ToArray();
        }
        var read = AudioClip.OnDemand("read", 100, 100, Build);
        Assert.Equal(1f, read.Length);
        Assert.False(read.IsReady);
        Assert.Equal(0, builds);
        Assert.Equal(0.25f, read.Samples[99]);
        Assert.Equal(0.25f, read.Samples[0]);
        Assert.Equal(1, builds);

        // This build returns a whole clip, whose samples are used while the outer clip keeps its
        // own name.
        var prepared = AudioClip.OnDemand("prepared", 100, 100, () => new AudioClip("made", Build(), 100));
        prepared.Prepare();
        prepared.Prepare();
        while (!prepared.IsReady) await Task.Delay(1);
        Assert.Equal(0.25f, prepared.Samples[50]);
        Assert.Equal("prepared", prepared.Name);
        Assert.Equal(2, builds);
    }

    [Fact]
    public void A_build_that_breaks_its_promised_length_fails_on_reading()
    {
        // Ten samples promised, nine made: the error comes from reading, not from this call.
        var clip = AudioClip.Later("short", 10, 100, () => new float[9]);
        var error = Assert.Throws<InvalidOperationException>(() => clip.Samples.Length);
        Assert.Contains("short", error.Message);
    }
}
