namespace Zoo.Engine.Audio;

// The master volume of everything the running game plays, 0 to 1. It is not stored: it lasts while the
// process runs.
public static class AudioListener
{
    public static float Volume
    {
        get => GameHost.Running.Audio.MasterVolume;
        set => GameHost.Running.Audio.MasterVolume = value;
    }

    // Silences everything without losing the volume, while the player is away from the window.
    public static bool Pause
    {
        get => GameHost.Running.Audio.Paused;
        set => GameHost.Running.Audio.Paused = value;
    }

    // False when nothing can be heard: no sound device, or a muted run.
    public static bool Audible => GameHost.Running.Audio.Audible;
}
