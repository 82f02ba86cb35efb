using Zoo.Engine.Audio;

namespace Zoo.Engine.Tests.Audio;

public class AudioClipTests
{
    [Fact]
    public void Length_counts_frames_not_samples()
    {
        var stereo = new AudioClip("s", new float[44100], 22050, channels: 2);
        Assert.Equal(22050, stereo.FrameCount);
        Assert.Equal(1f, stereo.Length);
    }

    [Fact]
    public void Impossible_layouts_are_refused()
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new AudioClip("x", new float[4], 0));
        Assert.Throws<ArgumentOutOfRangeException>(() => new AudioClip("x", new float[4], 100, channels: 3));
        Assert.Throws<ArgumentException>(() => new AudioClip("x", new float[3], 100, channels: 2));
    }
}
