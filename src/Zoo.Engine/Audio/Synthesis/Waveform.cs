/*
 * Selects which shape Oscillator.Sample computes for an Instrument's main or layer tone.
 */
namespace Zoo.Engine.Audio.Synthesis;

public enum Waveform
{
    Sine,
    Triangle,
    Square,
    Saw,
    Pulse,
}
