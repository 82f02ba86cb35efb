namespace Zoo.Engine.Audio.Synthesis;

// Melodies and chords as text, so a tune reads like a lead sheet:
//   "E5:1 D5:.5 C5+E5+G5:2 r:1 G4@.6"
// a pitch (several joined by '+' sound together, 'r' rests), ':' its length in beats (kept from the previous
// token when left out) and '@' its velocity (likewise kept).
public static class Score
{
    public static List<Note> Parse(string text, float startBeat = 0f)
    {
        var notes = new List<Note>();
        var beat = startBeat;
        var length = 1f;
        var velocity = 1f;
        foreach (var token in text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            ReadOnlySpan<char> rest = token;
            var at = rest.IndexOf('@');
            if (at >= 0)
            {
                velocity = ParseNumber(rest[(at + 1)..], token);
                rest = rest[..at];
            }
            var colon = rest.IndexOf(':');
            if (colon >= 0)
            {
                length = ParseNumber(rest[(colon + 1)..], token);
                rest = rest[..colon];
            }
            if (!rest.Equals("r", StringComparison.OrdinalIgnoreCase))
            {
                foreach (var part in rest.Split('+'))
                    notes.Add(new Note(beat, length, Pitch.Parse(rest[part]), velocity));
            }
            beat += length;
        }
        return notes;
    }

    // A step pattern for drums or an ostinato: 'x' a full hit, 'o' a soft one, any other character a rest.
    public static List<Note> Steps(string pattern, float stepBeats, int midi = 0, float startBeat = 0f)
    {
        var notes = new List<Note>();
        for (var i = 0; i < pattern.Length; i++)
        {
            var velocity = pattern[i] switch { 'x' => 1f, 'o' => 0.55f, _ => 0f };
            if (velocity > 0f)
                notes.Add(new Note(startBeat + i * stepBeats, stepBeats, midi, velocity));
        }
        return notes;
    }

    // Copies of a phrase laid end to end, each one `period` beats after the last.
    public static List<Note> Repeat(IReadOnlyList<Note> phrase, int times, float period)
    {
        var notes = new List<Note>(phrase.Count * times);
        for (var n = 0; n < times; n++)
        {
            foreach (var note in phrase)
                notes.Add(note with { Start = note.Start + n * period });
        }
        return notes;
    }

    // Notes on the beat keep their velocity and notes between beats are played softer, the way a player leans
    // on the pulse; without it a sequenced line sounds mechanical.
    public static List<Note> Accented(IReadOnlyList<Note> notes, float offBeat = 0.8f)
    {
        var accented = new List<Note>(notes.Count);
        foreach (var note in notes)
        {
            var onBeat = MathF.Abs(note.Start - MathF.Round(note.Start)) < 1e-3f;
            accented.Add(onBeat ? note : note with { Velocity = note.Velocity * offBeat });
        }
        return accented;
    }

    static float ParseNumber(ReadOnlySpan<char> text, string token) =>
        float.TryParse(text, System.Globalization.NumberStyles.Float, System.Globalization.CultureInfo.InvariantCulture, out var value)
            ? value
            : throw new FormatException($"'{token}' has a malformed number.");
}
