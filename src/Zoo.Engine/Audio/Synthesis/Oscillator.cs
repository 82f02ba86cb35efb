namespace Zoo.Engine.Audio.Synthesis;

// Square, pulse and saw are band-limited with PolyBLEP so that high notes do not fold back as harsh aliases.
public static class Oscillator
{
    const float PulseWidth = 0.25f;

    // phase is in cycles (0..1); increment is the phase step per sample, needed for the band limiting.
    public static float Sample(Waveform waveform, float phase, float increment) => waveform switch
    {
        Waveform.Sine => MathF.Sin(phase * MathF.Tau),
        Waveform.Triangle => 1f - 4f * MathF.Abs(phase - 0.5f),
        Waveform.Square => Pulse(phase, increment, 0.5f),
        Waveform.Pulse => Pulse(phase, increment, PulseWidth),
        Waveform.Saw => 2f * phase - 1f - PolyBlep(phase, increment),
        _ => 0f,
    };

    static float Pulse(float phase, float increment, float width)
    {
        var value = phase < width ? 1f : -1f;
        value += PolyBlep(phase, increment);
        var shifted = phase - width;
        if (shifted < 0f)
            shifted += 1f;
        return value - PolyBlep(shifted, increment);
    }

    static float PolyBlep(float t, float dt)
    {
        if (dt <= 0f)
            return 0f;
        if (t < dt)
        {
            t /= dt;
            return t + t - t * t - 1f;
        }
        if (t > 1f - dt)
        {
            t = (t - 1f) / dt;
            return t * t + t + t + 1f;
        }
        return 0f;
    }
}
