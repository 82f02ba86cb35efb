namespace Zoo.Engine.Audio.Synthesis;

public static class Sequencer
{
    public static double Seconds(float beats, float bpm) => beats * 60.0 / bpm;

    // legato is the share of each note's length that the key is held; the release rings on past it.
    public static void Render(SynthBuffer buffer, IEnumerable<Note> notes, Instrument instrument, float bpm,
        float legato = 0.9f, int transpose = 0)
    {
        var beat = 60f / bpm;
        foreach (var note in notes)
        {
            instrument.Render(buffer, Seconds(note.Start, bpm), Pitch.Frequency(note.Midi + transpose),
                note.Length * beat * legato, note.Velocity);
        }
    }

    public static void Render(SynthBuffer buffer, IEnumerable<Note> hits, Drum drum, float bpm, float gain = 1f)
    {
        foreach (var hit in hits)
            Percussion.Play(buffer, drum, Seconds(hit.Start, bpm), hit.Velocity * gain);
    }
}
