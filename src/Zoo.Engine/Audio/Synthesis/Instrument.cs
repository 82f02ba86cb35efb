namespace Zoo.Engine.Audio.Synthesis;

// One synthesiser voice: an oscillator (optionally layered with a second one), an envelope, a low-pass whose
// cutoff can follow the envelope (bright attack, mellow tail), vibrato and a pitch glide over the note.
public sealed record Instrument
{
    // Pitch and cutoff move slowly next to the sample rate; recomputing them every few samples saves most of the
    // cost of a long tune without an audible step.
    const int ControlInterval = 16;

    public Waveform Waveform { get; init; } = Waveform.Sine;

    public Envelope Envelope { get; init; } = new(0.01f, 0.1f, 0.7f, 0.1f);

    public Waveform LayerWaveform { get; init; } = Waveform.Sine;

    // 0 leaves the layer out.
    public float LayerMix { get; init; }

    // Pitch of the layer relative to the note, in semitones (12 = an octave up, 0.1 = a slight chorus).
    public float LayerSemitones { get; init; }

    // 0 leaves the filter out.
    public float Cutoff { get; init; }

    // Extra cutoff in Hz at full envelope level.
    public float CutoffFollow { get; init; }

    public float Resonance { get; init; } = 0.7f;

    public float VibratoRate { get; init; } = 5f;

    // Semitones; 0 leaves vibrato out.
    public float VibratoDepth { get; init; }

    // Vibrato fades in after this many seconds, as a singer's does.
    public float VibratoDelay { get; init; }

    // Semitones travelled from the start to the end of the gate.
    public float Glide { get; init; }

    public float Gain { get; init; } = 1f;

    public void Render(SynthBuffer buffer, double startSeconds, float frequency, float gate, float velocity = 1f) =>
        RenderChord(buffer, startSeconds, [frequency], gate, velocity);

    // The tones of a chord share one envelope and one filter: the filter is linear, so filtering the sum
    // sounds the same as filtering each tone, at a fraction of the cost.
    public void RenderChord(SynthBuffer buffer, double startSeconds, ReadOnlySpan<float> frequencies, float gate,
        float velocity = 1f)
    {
        var rate = buffer.SampleRate;
        var start = buffer.IndexOf(startSeconds);
        var count = (int)(Envelope.Duration(gate) * rate);
        var tones = frequencies.Length;
        var envelope = Envelope;
        var waveform = Waveform;
        var layerWaveform = LayerWaveform;
        var layerMix = LayerMix;
        var amplitude = Gain * velocity;
        var layerRatio = MathF.Pow(2f, LayerSemitones / 12f);
        var filtered = Cutoff > 0f;
        var filter = new StateVariableFilter(rate, Cutoff + CutoffFollow, Resonance);
        Span<float> phases = stackalloc float[tones * 2];
        phases.Clear();
        var pitch = 1f;
        for (var i = 0; i < count; i++)
        {
            var t = i / (float)rate;
            var level = envelope.Level(t, gate);
            if (i % ControlInterval == 0)
            {
                pitch = PitchFactor(t, gate);
                if (filtered && CutoffFollow != 0f)
                    filter.SetCutoff(Cutoff + CutoffFollow * level);
            }
            var value = 0f;
            for (var k = 0; k < tones; k++)
            {
                var increment = frequencies[k] * pitch / rate;
                var tone = Oscillator.Sample(waveform, phases[k], increment);
                phases[k] = Advance(phases[k], increment);
                if (layerMix > 0f)
                {
                    var layerIncrement = increment * layerRatio;
                    tone = tone * (1f - layerMix) + layerMix * Oscillator.Sample(layerWaveform, phases[tones + k], layerIncrement);
                    phases[tones + k] = Advance(phases[tones + k], layerIncrement);
                }
                value += tone;
            }
            if (filtered)
            {
                filter.Process(value);
                value = filter.Low;
            }
            buffer.Add(start + i, value * level * amplitude);
        }
    }

    public Instrument WithGain(float gain) => this with { Gain = gain };

    float PitchFactor(float t, float gate)
    {
        var semitones = 0f;
        if (Glide != 0f && gate > 0f)
            semitones += Glide * Math.Min(1f, t / gate);
        if (VibratoDepth > 0f)
        {
            var depth = VibratoDelay > 0f ? VibratoDepth * Math.Clamp((t - VibratoDelay) / VibratoDelay, 0f, 1f) : VibratoDepth;
            semitones += depth * MathF.Sin(MathF.Tau * VibratoRate * t);
        }
        return semitones == 0f ? 1f : MathF.Pow(2f, semitones / 12f);
    }

    static float Advance(float phase, float increment)
    {
        phase += increment;
        return phase >= 1f ? phase - MathF.Floor(phase) : phase;
    }
}
