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
}
