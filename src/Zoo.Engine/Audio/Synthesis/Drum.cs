/*
 * Lists the drum sounds, numbered from 0 in declaration order.
 */
namespace Zoo.Engine.Audio.Synthesis;

public enum Drum
{
    Kick,
    Snare,
    ClosedHat,
    OpenHat,
    Clap,
    Shaker,
    Rim,
}
