using System.Runtime.InteropServices;
using Raylib_cs;
using Zoo.Engine.Audio;

namespace Zoo.Desktop.Audio;

// Short clips are uploaded once as raylib sounds and each voice plays through its own alias of them, so two
// sources can play one clip at once. Looping clips stream as music from an in-memory WAV, because raylib loops
// music without a gap at the seam and cannot loop a sound at all. A clip still being built waits on its voice and
// starts once its samples are there, so the frame never waits for it. Main thread only, like the rest of the frame.
public sealed unsafe class RaylibAudioOutput : IAudioOutput
{
    readonly Dictionary<AudioClip, Sound> sounds = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<AudioClip, WavImage> wavs = new(ReferenceEqualityComparer.Instance);
    readonly Dictionary<int, Voice> voices = [];
    bool disposed;

    RaylibAudioOutput()
    {
    }

    // Falls back to the silent output, with one line in the log, when the machine has no usable audio device.
    public static IAudioOutput Create(Action<string> log)
    {
        Raylib.InitAudioDevice();
        if (Raylib.IsAudioDeviceReady())
            return new RaylibAudioOutput();
        log("audio: no audio device could be opened, the game runs silent");
        return new SilentAudioOutput();
    }

    public void Play(int voice, AudioClip clip, float volume, bool loop)
    {
        var v = VoiceOf(voice);
        Halt(v);
        // raylib has no buffer to alias or stream for an empty clip.
        if (clip.FrameCount == 0)
            return;
        if (!clip.IsReady)
        {
            v.Waiting = (clip, volume, loop);
            return;
        }
        if (loop)
        {
            if (!ReferenceEquals(v.MusicClip, clip))
            {
                UnloadMusic(v);
                var wav = WavOf(clip);
                fixed (byte* fileType = ".wav\0"u8)
                    v.Music = Raylib.LoadMusicStreamFromMemory((sbyte*)fileType, wav.Data, wav.Length);
                if (!Raylib.IsMusicValid(v.Music))
                    return;
                v.Music.Looping = true;
                v.MusicClip = clip;
            }
            Raylib.SetMusicVolume(v.Music, volume);
            Raylib.PlayMusicStream(v.Music);
            v.Streaming = true;
        }
        else
        {
            if (!ReferenceEquals(v.AliasClip, clip))
            {
                UnloadAlias(v);
                v.Alias = Raylib.LoadSoundAlias(SoundOf(clip));
                v.AliasClip = clip;
            }
            Raylib.SetSoundVolume(v.Alias, volume);
            Raylib.PlaySound(v.Alias);
        }
    }

    public void Stop(int voice)
    {
        if (voices.TryGetValue(voice, out var v))
            Halt(v);
    }

    public void SetVolume(int voice, float volume)
    {
        if (!voices.TryGetValue(voice, out var v))
            return;
        if (v.Waiting is { } waiting)
            v.Waiting = waiting with { Volume = volume };
        if (v.MusicClip != null)
            Raylib.SetMusicVolume(v.Music, volume);
        if (v.AliasClip != null)
            Raylib.SetSoundVolume(v.Alias, volume);
    }

    public void SetMasterVolume(float volume) => Raylib.SetMasterVolume(volume);

    public void Release(int voice)
    {
        if (!voices.Remove(voice, out var v))
            return;
        Halt(v);
        UnloadMusic(v);
        UnloadAlias(v);
    }

    public void Update()
    {
        foreach (var (id, v) in voices)
        {
            if (v.Waiting is { } waiting && waiting.Clip.IsReady)
                Play(id, waiting.Clip, waiting.Volume, waiting.Loop);
            if (v.Streaming)
                Raylib.UpdateMusicStream(v.Music);
        }
    }

    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        // Aliases share their sound's data, so they go before the sounds; music streams read the WAV images.
        foreach (var v in voices.Values)
        {
            Halt(v);
            UnloadMusic(v);
            UnloadAlias(v);
        }
        voices.Clear();
        foreach (var sound in sounds.Values)
            Raylib.UnloadSound(sound);
        sounds.Clear();
        foreach (var wav in wavs.Values)
            NativeMemory.Free(wav.Data);
        wavs.Clear();
        Raylib.CloseAudioDevice();
    }

    Voice VoiceOf(int voice)
    {
        if (!voices.TryGetValue(voice, out var v))
        {
            v = new Voice();
            voices[voice] = v;
        }
        return v;
    }

    Sound SoundOf(AudioClip clip)
    {
        if (sounds.TryGetValue(clip, out var sound))
            return sound;
        fixed (float* samples = clip.Samples)
        {
            // raylib copies and converts the samples, so pinning them for the call is enough. The binding's
            // SampleCount is raylib's frame count.
            var wave = new Wave
            {
                SampleCount = (uint)clip.FrameCount,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 32,
                Channels = (uint)clip.Channels,
                Data = samples,
            };
            sound = Raylib.LoadSoundFromWave(wave);
        }
        sounds[clip] = sound;
        return sound;
    }

    // The music decoder reads straight from this memory for as long as a stream is open, so it lives until
    // the output is disposed.
    WavImage WavOf(AudioClip clip)
    {
        if (wavs.TryGetValue(clip, out var wav))
            return wav;
        wav = WavImage.Encode(clip);
        wavs[clip] = wav;
        return wav;
    }

    static void Halt(Voice v)
    {
        v.Waiting = null;
        if (v.Streaming)
        {
            Raylib.StopMusicStream(v.Music);
            v.Streaming = false;
        }
        if (v.AliasClip != null)
            Raylib.StopSound(v.Alias);
    }

    static void UnloadMusic(Voice v)
    {
        if (v.MusicClip == null)
            return;
        Raylib.UnloadMusicStream(v.Music);
        v.MusicClip = null;
    }

    static void UnloadAlias(Voice v)
    {
        if (v.AliasClip == null)
            return;
        Raylib.UnloadSoundAlias(v.Alias);
        v.AliasClip = null;
    }

    sealed class Voice
    {
        public Sound Alias;
        public AudioClip? AliasClip;
        public Music Music;
        public AudioClip? MusicClip;
        public bool Streaming;
        public (AudioClip Clip, float Volume, bool Loop)? Waiting;
    }
}
