using Zoo.Engine.Core;

namespace Zoo.Engine.Audio;

// Owns the playback clock of every audio source. Playback runs on unscaled time, so pausing the game with a
// time scale of 0 does not stop the music; a non-looping source stops by itself when its clip has run out.
// The output is whatever the host plugs in (silent unless the desktop host sets a real one).
public sealed class AudioSystem
{
    // Room for every sound a busy moment plays at once, so the list does not grow in play.
    readonly List<AudioSource> playing = new(32);
    IAudioOutput output = new SilentAudioOutput();
    float masterVolume = 1f;
    float ducking = 1f;
    bool paused;
    int nextVoice;

    public IAudioOutput Output
    {
        get => output;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (ReferenceEquals(value, output))
                return;
            foreach (var source in playing)
                output.Stop(source.Voice);
            output = value;
            output.SetMasterVolume(OutputVolume);
            // An output cannot pick up mid-clip, so sources that were playing start again on the new one.
            foreach (var source in playing)
            {
                source.Restart();
                output.Play(source.Voice, source.Clip!, source.EffectiveVolume, source.Loop);
            }
        }
    }

    // False when nothing can be heard: no sound device, or a muted run.
    public bool Audible => Output is not SilentAudioOutput;

    public float MasterVolume
    {
        get => masterVolume;
        set
        {
            masterVolume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            output.SetMasterVolume(OutputVolume);
        }
    }

    // A factor on top of the master volume for something that plays over the game, as a full-screen ad does;
    // the game's own volume setting is left as it is.
    public float Ducking
    {
        get => ducking;
        set
        {
            ducking = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            output.SetMasterVolume(OutputVolume);
        }
    }

    // Playback goes on, unheard, so that sounds are where they should be when it ends.
    public bool Paused
    {
        get => paused;
        set
        {
            paused = value;
            output.SetMasterVolume(OutputVolume);
        }
    }

    float OutputVolume => paused ? 0f : masterVolume * ducking;

    public int PlayingCount => playing.Count;

    public void Update(float unscaledDeltaTime)
    {
        Advance(unscaledDeltaTime);
        output.Update();
    }

    internal void Advance(float seconds)
    {
        for (var i = playing.Count - 1; i >= 0; i--)
        {
            var source = playing[i];
            if (!source.Advance(seconds))
            {
                playing.RemoveAt(i);
                output.Stop(source.Voice);
            }
        }
    }

    internal void Play(AudioSource source)
    {
        if (source.Voice < 0)
            source.Voice = nextVoice++;
        if (!playing.Contains(source))
            playing.Add(source);
        output.Play(source.Voice, source.Clip!, source.EffectiveVolume, source.Loop);
    }

    internal void Stop(AudioSource source)
    {
        if (playing.Remove(source))
            output.Stop(source.Voice);
    }

    internal void SetVolume(AudioSource source)
    {
        if (source.Voice >= 0)
            output.SetVolume(source.Voice, source.EffectiveVolume);
    }

    internal void Release(AudioSource source)
    {
        Stop(source);
        if (source.Voice >= 0)
            output.Release(source.Voice);
    }
}
