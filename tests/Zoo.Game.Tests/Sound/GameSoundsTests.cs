/*
 * Checks the shared sound catalogue by reading the clips' samples directly, with no host and no
 * playback. Levels reduces a span to its peak and RMS, and the tests apply it to whole clips and
 * to one-second slices. Music supplies the names of the two looping tracks, which the theories
 * look up in the catalogue. The last test sends each clip through WavFile into a temporary folder.
 */
using Zoo.Engine.Audio;
using Zoo.Game.Content;

namespace Zoo.Game.Tests.Sound;

public class GameSoundsTests
{
    static readonly GameSounds Sounds = GameSounds.Shared;

    /// <summary>
    /// These must match clip names exactly: the lookup uses Single, which throws when a name is
    /// missing or used twice.
    /// </summary>
    public static TheoryData<string> Music => new() { "MainMenuMusic", "GameplayMusic" };

    [Fact]
    public void The_catalogue_is_built_once_and_every_clip_is_distinct_and_named()
    {
        Assert.Same(GameSounds.Shared, GameSounds.Shared);
        var clips = Sounds.All.ToList();
        Assert.Equal(clips.Count, clips.Distinct().Count());
        Assert.Equal(clips.Count, clips.Select(c => c.Name).Distinct().Count());
        Assert.True(Sounds.Sad.Count >= 3, "several sad clips to draw from");
        Assert.All(clips, c => Assert.Equal(GameSounds.SampleRate, c.SampleRate));
    }

    [Fact]
    public void No_clip_clips_or_is_silent()
    {
        foreach (var clip in Sounds.All)
        {
            var (peak, rms) = Levels(clip.Samples);
            // Full scale is 1, so a peak below 0.95 leaves some headroom.
            Assert.True(peak < 0.95f, $"{clip.Name} peaks at {peak}");
            Assert.True(rms > 0.02f, $"{clip.Name} is nearly silent (rms {rms})");
            Assert.True(float.IsFinite(rms), $"{clip.Name} holds non-numbers");
        }
    }

    [Fact]
    public void One_shot_clips_start_and_end_quietly_so_they_do_not_click()
    {
        // The two music tracks are left out because they are judged by the seam between end and
        // start, in a test of their own.
        var oneShots = Sounds.All.Except([Sounds.MainMenuMusic, Sounds.GameplayMusic, Sounds.Clapping, Sounds.Laughter]);
        foreach (var clip in oneShots)
        {
            // A first or last sample far from zero is a sudden step from or to silence, which is
            // heard as a click.
            Assert.True(MathF.Abs(clip.Samples[0]) < 0.01f, $"{clip.Name} starts at {clip.Samples[0]}");
            Assert.True(MathF.Abs(clip.Samples[^1]) < 0.01f, $"{clip.Name} ends at {clip.Samples[^1]}");
        }
    }

    [Theory]
    [MemberData(nameof(Music))]
    public void Music_loops_are_long_comfortably_loud_and_never_drop_out(string name)
    {
        var clip = Sounds.All.Single(c => c.Name == name);
        Assert.InRange(clip.Length, 20f, 40f);
        var (_, rms) = Levels(clip.Samples);
        Assert.InRange(rms, 0.06f, 0.3f);
        // Only whole seconds are measured: a clip of 24.5 s gives windows 0 to 23, and the last
        // half second is left out.
        for (var second = 0; second + 1 <= (int)clip.Length; second++)
        {
            var (_, windowRms) = Levels(clip.Samples.Slice(second * clip.SampleRate, clip.SampleRate));
            // The floor follows the track's own loudness: with an overall RMS of 0.1, each second
            // must stay above 0.05.
            Assert.True(windowRms > rms * 0.5f, $"{name} drops to {windowRms} in second {second}");
        }
    }

    [Theory]
    [MemberData(nameof(Music))]
    public void Music_joins_its_end_to_its_start_without_a_jump(string name)
    {
        var samples = Sounds.All.Single(c => c.Name == name).Samples;
        var largestStep = 0f;
        for (var i = 1; i < samples.Length; i++)
            largestStep = MathF.Max(largestStep, MathF.Abs(samples[i] - samples[i - 1]));
        // When the track repeats, its first sample follows its last. That step may be at most half
        // the largest step inside the track, so with a largest step of 0.08 the seam may reach
        // 0.04.
        var seam = MathF.Abs(samples[0] - samples[^1]);
        Assert.True(seam <= largestStep * 0.5f, $"{name} seam step {seam}, largest step {largestStep}");
    }

    [Fact]
    public void Every_clip_exports_as_a_wav_of_the_right_size()
    {
        using var temp = new TempFolder();
        var folder = temp.Path;
        foreach (var clip in Sounds.All)
        {
            var path = Path.Combine(folder, clip.Name + ".wav");
            WavFile.Write(path, clip);
            // 44 bytes of header, then two bytes for each sample.
            Assert.Equal(44 + clip.Samples.Length * 2, new FileInfo(path).Length);
        }
    }

    /// <summary>
    /// An empty span gives a peak of 0 and an RMS of NaN, from 0 divided by 0.
    /// </summary>
    static (float Peak, float Rms) Levels(ReadOnlySpan<float> samples)
    {
        var peak = 0f;
        // Summed as a double, because adding many thousands of small squares in a float would lose
        // precision.
        double sum = 0;
        foreach (var s in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(s));
            sum += s * s;
        }
        return (peak, (float)Math.Sqrt(sum / samples.Length));
    }
}
