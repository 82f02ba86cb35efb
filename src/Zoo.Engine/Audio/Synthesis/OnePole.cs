namespace Zoo.Engine.Audio.Synthesis;

// A gentle 6 dB per octave low-pass; its high-pass is the input minus the low-passed part.
public struct OnePole
{
    readonly float coefficient;
    float state;

    public OnePole(int sampleRate, float cutoff)
    {
        coefficient = 1f - MathF.Exp(-MathF.Tau * cutoff / sampleRate);
        state = 0f;
    }

    public float LowPass(float input)
    {
        state += coefficient * (input - state);
        return state;
    }

    public float HighPass(float input) => input - LowPass(input);
}
