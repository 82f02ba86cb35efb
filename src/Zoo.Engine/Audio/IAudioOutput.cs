namespace Zoo.Engine.Audio;

// Where sound actually comes out. The audio system keeps the playback clock and tells the output what to do;
// each audio source owns one voice id. Volumes are already clamped to 0..1 and include the source's mute.
public interface IAudioOutput : IDisposable
{
    // Starts the clip on the voice from its beginning, replacing whatever the voice played.
    void Play(int voice, AudioClip clip, float volume, bool loop);

    void Stop(int voice);

    void SetVolume(int voice, float volume);

    void SetMasterVolume(float volume);

    // The voice's source is gone: free what the voice holds.
    void Release(int voice);

    // Once per frame, for outputs that stream.
    void Update();
}
