namespace Zoo.Engine.Audio;

public sealed class AudioSystem
{
    public void Update() { }
}
