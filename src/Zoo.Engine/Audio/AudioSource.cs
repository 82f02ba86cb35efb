using Zoo.Engine.Core;

namespace Zoo.Engine.Audio;

// Plays one clip at a time. Play-on-awake starts the clip each time the source becomes enabled on an active
// object, as scene-placed sources expect; hiding or disabling a source stops it; a stopped source starts again
// from the beginning. Changing the clip stops what was playing.
public sealed class AudioSource : Behaviour
{
    AudioClip? clip;
    float volume = 1f;
    bool mute;
    bool playing;
    bool justStarted;
    double position;

    public AudioClip? Clip
    {
        get => clip;
        set
        {
            if (ReferenceEquals(clip, value))
                return;
            Stop();
            clip = value;
        }
    }

    public float Volume
    {
        get => volume;
        set
        {
            volume = float.IsNaN(value) ? 0f : Math.Clamp(value, 0f, 1f);
            if (playing)
                System.SetVolume(this);
        }
    }

    public bool Mute
    {
        get => mute;
        set
        {
            mute = value;
            if (playing)
                System.SetVolume(this);
        }
    }

    // Read when the clip reaches its end, so switching it off lets the current pass finish and stop.
    public bool Loop { get; set; }

    public bool PlayOnAwake { get; set; } = true;

    public bool IsPlaying => playing;

    // Seconds into the clip.
    public float PlaybackTime => (float)position;

    internal int Voice { get; set; } = -1;

    internal float EffectiveVolume => mute ? 0f : volume;

    AudioSystem System => Host.Audio;

    public void Play()
    {
        if (clip == null || !Enabled || !GameObject.ActiveInHierarchy || !IsAlive())
            return;
        Restart();
        playing = true;
        System.Play(this);
    }

    public void Stop()
    {
        if (!playing)
            return;
        playing = false;
        position = 0;
        System.Stop(this);
    }

    protected override void OnEnable()
    {
        if (PlayOnAwake)
            Play();
    }

    protected override void OnDisable() => Stop();

    protected override void OnDestroy()
    {
        playing = false;
        System.Release(this);
    }

    // A copy made from a template starts silent and gets its own voice.
    protected override void OnCloned()
    {
        playing = false;
        position = 0;
        Voice = -1;
    }

    internal void Restart()
    {
        position = 0;
        justStarted = true;
    }

    // Moves the playback clock on; false once a non-looping clip has run out. The frame a source starts in
    // does not count, since it began sounding only at that frame's end.
    internal bool Advance(float seconds)
    {
        if (justStarted)
        {
            justStarted = false;
            return true;
        }
        position += seconds;
        double length = clip!.Length;
        if (position < length)
            return true;
        if (Loop && length > 0)
        {
            position %= length;
            return true;
        }
        playing = false;
        position = 0;
        return false;
    }
}
