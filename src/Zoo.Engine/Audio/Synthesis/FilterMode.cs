/*
 * Names the filter choices; None is zero, so an unset field holds it.
 */
namespace Zoo.Engine.Audio.Synthesis;

public enum FilterMode
{
    None,
    LowPass,
    BandPass,
    HighPass,
}
