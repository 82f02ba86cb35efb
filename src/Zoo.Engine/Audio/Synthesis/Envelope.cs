namespace Zoo.Engine.Audio.Synthesis;

// Decay and release fall along a squared curve: linear ramps sound mechanical on plucked and struck notes.
public readonly record struct Envelope(float Attack, float Decay, float Sustain, float Release)
{
    public static Envelope Pluck(float decay) => new(0.004f, decay, 0f, 0.02f);

    public static Envelope Pad(float attack, float release) => new(attack, 0.2f, 0.8f, release);

    // The sound lasts while the key is held (gate seconds) plus the release.
    public float Duration(float gate) => gate + Release;

    public float Level(float time, float gate)
    {
        if (time < 0f)
            return 0f;
        if (time < gate)
            return Held(time);
        if (Release <= 0f)
            return 0f;
        var x = (time - gate) / Release;
        if (x >= 1f)
            return 0f;
        var fall = 1f - x;
        return Held(gate) * fall * fall;
    }

    float Held(float time)
    {
        if (time < Attack)
            return time / Attack;
        var t = time - Attack;
        if (Decay <= 0f || t >= Decay)
            return Sustain;
        var fall = 1f - t / Decay;
        return Sustain + (1f - Sustain) * fall * fall;
    }
}
