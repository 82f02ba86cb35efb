/*
 * Checks when an AudioSource sounds, where it is in its clip and what reaches the audio output.
 * Scene builds a host with one speaker, and Output gives the silent output, which records voices,
 * volumes and play counts without a sound device. The tests change the source or the listener,
 * step the host and compare the source's own state with that of its voice on the output.
 */
using Zoo.Engine.Audio;
using Zoo.Engine.Core;

namespace Zoo.Engine.Tests.Audio;

public class AudioSourceTests
{
    // Half a second at 100 samples a second, so lengths are easy to count in 1/60 s frames.
    static readonly AudioClip HalfSecond = new("half", new float[50], 100);
    /// <summary>
    /// Lasts a full second, so it is still playing after the 31 steps that finish the half-second
    /// clip.
    /// </summary>
    static readonly AudioClip Other = new("other", new float[100], 100);

    /// <summary>
    /// The set-up action runs while the scene is being built, before play on awake takes effect, so
    /// it can still turn that off or choose the clip. The caller disposes the host.
    /// </summary>
    static (GameHost Host, AudioSource Source) Scene(Action<AudioSource> setUp)
    {
        AudioSource? source = null;
        var host = TestHost.Create(() =>
        {
            source = new GameObject("speaker").AddComponent<AudioSource>();
            setUp(source);
        });
        return (host, source!);
    }

    /// <summary>
    /// The cast holds only while the host has a silent output, so a test that replaces the output
    /// keeps the old one first.
    /// </summary>
    static SilentAudioOutput Output(GameHost host) => (SilentAudioOutput)host.Audio.Output;

    [Fact]
    public void Play_on_awake_starts_at_creation_and_a_one_shot_stops_by_itself_when_the_clip_ends()
    {
        var (host, source) = Scene(s => s.Clip = HalfSecond);
        using (host)
        {
            Assert.True(source.IsPlaying);
            Assert.True(Output(host).IsPlaying(source.Voice));
            // The first step does not move the position, so 29 steps give 28/60 s. Two more reach
            // 30/60 s, exactly the end of the clip.
            host.Step(29);
            Assert.True(source.IsPlaying, "still inside the clip");
            Assert.Equal(28 / 60f, source.PlaybackTime, 3);
            host.Step(2);
            Assert.False(source.IsPlaying);
            // Source and output are both asked, because the source could report a stop while its
            // voice went on.
            Assert.False(Output(host).IsPlaying(source.Voice));
            Assert.Equal(0f, source.PlaybackTime);
            Assert.Equal(0, host.Audio.PlayingCount);

            source.GameObject.SetActive(false);
            source.GameObject.SetActive(true);
            Assert.True(source.IsPlaying, "showing the object again plays it again");
        }
    }

    [Fact]
    public void Playback_runs_on_unscaled_time_so_a_paused_game_keeps_its_sound_moving()
    {
        var (host, source) = Scene(s => s.Clip = HalfSecond);
        using (host)
        {
            // With the game clock stopped, 40 steps still run past the half second, so the clip
            // ends.
            Time.TimeScale = 0f;
            host.Step(40);
            Assert.False(source.IsPlaying);
        }
    }

    [Fact]
    public void A_looping_source_wraps_its_position_and_keeps_playing_until_stopped()
    {
        var (host, source) = Scene(s => { s.Clip = HalfSecond; s.Loop = true; });
        using (host)
        {
            // 46 steps play 45/60 = 0.75 s, which wraps once to 0.25 s.
            host.Step(46);
            Assert.True(source.IsPlaying);
            Assert.Equal(45 / 60f - 0.5f, source.PlaybackTime, 3);
            Assert.True(Output(host).LoopsOn(source.Voice));

            // Turning looping off does not cut the sound short. The 16 further steps bring the
            // total to 61/60 s, just past the end of the second pass at 1 s.
            source.Loop = false;
            host.Step(16);
            Assert.False(source.IsPlaying, "the last pass finishes and stops");

            source.Play();
            source.Stop();
            Assert.False(source.IsPlaying);
            Assert.False(Output(host).IsPlaying(source.Voice));
        }
    }

    [Fact]
    public void Without_play_on_awake_nothing_sounds_until_play_and_play_always_restarts_from_the_start()
    {
        var (host, source) = Scene(s => { s.Clip = Other; s.PlayOnAwake = false; });
        using (host)
        {
            host.Step(5);
            Assert.False(source.IsPlaying);
            Assert.Equal(0, Output(host).PlayCount);

            // Again 31 steps give 30/60 s, halfway through the one-second clip.
            source.Play();
            host.Step(31);
            Assert.Equal(0.5f, source.PlaybackTime, 3);
            // Play on a source that is already sounding starts over at 0 and reaches the output as
            // a second play.
            source.Play();
            Assert.Equal(0f, source.PlaybackTime);
            Assert.True(source.IsPlaying);
            Assert.Equal(2, Output(host).PlayCount);
        }
    }

    [Fact]
    public void Play_without_a_clip_or_on_a_hidden_object_does_nothing()
    {
        var (host, source) = Scene(s => s.PlayOnAwake = false);
        using (host)
        {
            source.Play();
            Assert.False(source.IsPlaying);
            // Now there is a clip but the object is hidden, so each obstacle is tested by itself.
            source.Clip = HalfSecond;
            source.GameObject.SetActive(false);
            source.Play();
            Assert.False(source.IsPlaying);
            // The output was not asked to play at all, not even to start and stop again at once.
            Assert.Equal(0, Output(host).PlayCount);
        }
    }

    [Fact]
    public void Hiding_disabling_destroying_or_changing_the_clip_stops_the_sound()
    {
        // Looping keeps the clip from ending by itself, so each stop below comes from the change
        // being tested.
        var (host, source) = Scene(s => { s.Clip = HalfSecond; s.Loop = true; s.PlayOnAwake = false; });
        using (host)
        {
            var output = Output(host);
            source.Play();
            source.GameObject.SetActive(false);
            Assert.False(source.IsPlaying);
            Assert.False(output.IsPlaying(source.Voice));

            source.GameObject.SetActive(true);
            // Play on awake is off, so showing the object does not start the sound and each case
            // needs its own Play.
            source.Play();
            source.Enabled = false;
            Assert.False(source.IsPlaying);

            source.Enabled = true;
            source.Play();
            source.Clip = Other;
            Assert.False(source.IsPlaying);
            source.Clip = Other;

            source.Play();
            // The voice is kept in a local so that the output can still be asked about it once the
            // source is gone.
            var voice = source.Voice;
            GameObject.Destroy(source.GameObject);
            host.Step();
            Assert.False(source.IsPlaying);
            // Destroying the source releases its voice on the output, clip included, and does not
            // only silence it.
            Assert.Null(output.ClipOf(voice));
            Assert.Equal(0, host.Audio.PlayingCount);
        }
    }

    /// <summary>
    /// The NaN row matters because an ordinary clamp lets NaN through; here it has to become 0.
    /// </summary>
    [Theory]
    [InlineData(0.4f, 0.4f)]
    [InlineData(1.5f, 1f)]
    [InlineData(-2f, 0f)]
    [InlineData(float.NaN, 0f)]
    public void Volume_is_kept_within_0_and_1_and_reaches_the_output_while_playing(float set, float expected)
    {
        var (host, source) = Scene(s => s.Clip = Other);
        using (host)
        {
            source.Volume = set;
            Assert.Equal(expected, source.Volume);
            Assert.Equal(expected, Output(host).VolumeOf(source.Voice));
        }
    }

    [Fact]
    public void Mute_silences_the_voice_and_keeps_the_volume_for_when_it_is_lifted()
    {
        var (host, source) = Scene(s => { s.Clip = Other; s.Volume = 0.7f; });
        using (host)
        {
            source.Mute = true;
            // Mute acts on the voice alone: the source goes on playing and its own volume is left
            // untouched.
            Assert.Equal(0f, Output(host).VolumeOf(source.Voice));
            Assert.True(source.IsPlaying);
            source.Mute = false;
            Assert.Equal(0.7f, Output(host).VolumeOf(source.Voice));
        }
    }

    [Fact]
    public void Two_sources_play_on_their_own_voices_and_a_template_copy_gets_a_fresh_one()
    {
        AudioSource? first = null;
        GameObject? template = null;
        using var host = TestHost.Create(() =>
        {
            first = new GameObject("a").AddComponent<AudioSource>();
            first.Clip = Other;
            template = GameObject.CreateTemplate("speaker");
            template.AddComponent<AudioSource>().Clip = HalfSecond;
        });
        // The copy is made while the host is running and still plays by itself, although its
        // template stays silent.
        var copy = GameObject.Instantiate(template!).GetComponent<AudioSource>()!;
        host.Step();
        Assert.True(first!.IsPlaying);
        Assert.True(copy.IsPlaying);
        // A voice copied along with the template's settings would make two sources control the
        // same sound.
        Assert.NotEqual(first.Voice, copy.Voice);
        Assert.Same(HalfSecond, Output(host).ClipOf(copy.Voice));
        Assert.False(template!.GetComponent<AudioSource>()!.IsPlaying);
    }

    [Fact]
    public void Master_volume_is_clamped_and_handed_to_the_output_including_a_later_one()
    {
        var (host, source) = Scene(s => { s.Clip = Other; s.Loop = true; });
        using (host)
        {
            AudioListener.Volume = 0.25f;
            Assert.Equal(0.25f, host.Audio.MasterVolume);
            Assert.Equal(0.25f, Output(host).MasterVolume);
            AudioListener.Volume = 3f;
            Assert.Equal(1f, AudioListener.Volume);
            AudioListener.Volume = 0f;

            // Moves the position away from 0, so that the 0 read after the swap proves a restart.
            host.Step(10);
            var old = Output(host);
            var replacement = new SilentAudioOutput();
            // Changing the output stops the voices on the old one, then starts the playing sources
            // on the new one with the current master volume.
            host.Audio.Output = replacement;
            Assert.False(old.IsPlaying(source.Voice));
            Assert.True(replacement.IsPlaying(source.Voice), "playing sources start again on the new output");
            Assert.Equal(0f, replacement.MasterVolume);
            Assert.Equal(0f, source.PlaybackTime);
        }
    }

    [Fact]
    public void A_paused_listener_silences_the_output_and_gives_the_volume_back()
    {
        var (host, source) = Scene(s => { s.Clip = Other; s.Loop = true; });
        using (host)
        {
            AudioListener.Volume = 0.6f;
            AudioListener.Pause = true;
            Assert.Equal(0f, Output(host).MasterVolume);
            // A volume set during the pause is stored but not heard. It is this 0.4, and not the
            // earlier 0.6, that returns when the pause ends.
            AudioListener.Volume = 0.4f;
            Assert.Equal(0f, Output(host).MasterVolume);
            var replacement = new SilentAudioOutput();
            host.Audio.Output = replacement;
            // An output attached during the pause must start silent too.
            Assert.Equal(0f, replacement.MasterVolume);
            AudioListener.Pause = false;
            Assert.Equal(0.4f, replacement.MasterVolume);
            Assert.True(replacement.IsPlaying(source.Voice), "playback went on unheard");
        }
    }
}
