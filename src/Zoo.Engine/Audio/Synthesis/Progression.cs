/*
 * Turns a line of chord symbols into ChordEvents laid end to end from beat 0. Parse splits off
 * each token's length and advances the beat, and Chord resolves the root through Pitch.Parse and
 * stacks the quality's intervals on it. An unknown root or quality throws a FormatException.
 */
namespace Zoo.Engine.Audio.Synthesis;

// Chord symbols with lengths in beats: "C:4 Am:4 Dm:2 G7:2". Qualities: major, m, 7, maj7, m7, sus2, sus4, dim.
public static class Progression
{
    public static List<ChordEvent> Parse(string text, int octave = 4)
    {
        var chords = new List<ChordEvent>();
        var beat = 0f;
        // Kept from token to token until a colon changes it: "C Am:2 F" gives lengths 4, 2, 2 and
        // starts 0, 4, 6.
        var length = 4f;
        foreach (var token in text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            ReadOnlySpan<char> symbol = token;
            var colon = symbol.IndexOf(':');
            if (colon >= 0)
            {
                length = float.Parse(symbol[(colon + 1)..], System.Globalization.CultureInfo.InvariantCulture);
                symbol = symbol[..colon];
            }
            chords.Add(Chord(symbol, octave, beat, length));
            beat += length;
        }
        return chords;
    }

    /// <summary>
    /// Relies on the last chord in the list also ending last, as Parse's output does.
    /// </summary>
    public static float Beats(IReadOnlyList<ChordEvent> chords) =>
        chords.Count == 0 ? 0f : chords[^1].Start + chords[^1].Length;

    static ChordEvent Chord(ReadOnlySpan<char> symbol, int octave, float start, float length)
    {
        // One accidental belongs to the root, so "F#m7" splits into "F#" and "m7"; at octave 4 the
        // root is 66 and the tones 66, 69, 73, 76.
        var rootLength = symbol.Length > 1 && symbol[1] is '#' or 'b' ? 2 : 1;
        var root = Pitch.Parse($"{symbol[..rootLength]}{octave}");
        int[] intervals = symbol[rootLength..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "m7" => [0, 3, 7, 10],
            "sus2" => [0, 2, 7],
            "sus4" => [0, 5, 7],
            "dim" => [0, 3, 6],
            var other => throw new FormatException($"Unknown chord quality '{other}' in '{symbol}'."),
        };
        var tones = new int[intervals.Length];
        for (var i = 0; i < tones.Length; i++)
            tones[i] = root + intervals[i];
        return new ChordEvent(start, length, root, tones);
    }
}
