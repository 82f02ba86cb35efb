namespace Zoo.Engine.Audio;

// The headless output: plays nothing but remembers what every voice was told, so tests can see it.
public sealed class SilentAudioOutput : IAudioOutput
{
    // Room for every voice a scene plays, so a sound first played in play does not grow it.
    readonly Dictionary<int, VoiceState> voices = new(128);

    public float MasterVolume { get; private set; } = 1f;

    /// <summary>
    /// Counts Play calls, restarts included; a loop wrapping round adds nothing.
    /// </summary>
    public int PlayCount { get; private set; }

    public bool IsPlaying(int voice) => voices.TryGetValue(voice, out var state) && state.Playing;

    public AudioClip? ClipOf(int voice) => voices.TryGetValue(voice, out var state) ? state.Clip : null;

    public float VolumeOf(int voice) => voices.TryGetValue(voice, out var state) ? state.Volume : 0f;

    public bool LoopsOn(int voice) => voices.TryGetValue(voice, out var state) && state.Loop;

    public void Play(int voice, AudioClip clip, float volume, bool loop)
    {
        voices[voice] = new VoiceState(clip, volume, loop, Playing: true);
        PlayCount++;
    }

    public void Stop(int voice)
    {
        // Keeps the clip and volume readable after stopping; an unknown voice is ignored, not
        // created.
        if (voices.TryGetValue(voice, out var state))
            voices[voice] = state with { Playing = false };
    }

    public void SetVolume(int voice, float volume)
    {
        if (voices.TryGetValue(voice, out var state))
            voices[voice] = state with { Volume = volume };
    }

    public void SetMasterVolume(float volume) => MasterVolume = volume;

    public void Release(int voice) => voices.Remove(voice);

    public void Update()
    {
    }

    /// <summary>
    /// Forgets the voices but leaves PlayCount and MasterVolume as they were.
    /// </summary>
    public void Dispose() => voices.Clear();

    readonly record struct VoiceState(AudioClip Clip, float Volume, bool Loop, bool Playing);
}
