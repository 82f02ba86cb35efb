namespace Zoo.Engine.Audio.Synthesis;

// Notes are MIDI numbers (60 = middle C, C4) tuned to A4 = 440 Hz.
public static class Pitch
{
    public static float Frequency(float midi) => 440f * MathF.Pow(2f, (midi - 69f) / 12f);

    // "C4", "F#3", "Bb5": a letter, optional sharps or flats, then the octave.
    public static int Parse(ReadOnlySpan<char> name)
    {
        if (name.Length < 2)
            throw new FormatException($"'{name}' is not a note name.");
        var semitone = char.ToUpperInvariant(name[0]) switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            'B' => 11,
            _ => throw new FormatException($"'{name}' is not a note name."),
        };
        var i = 1;
        for (; i < name.Length && name[i] is '#' or 'b'; i++)
            semitone += name[i] == '#' ? 1 : -1;
        if (!int.TryParse(name[i..], out var octave))
            throw new FormatException($"'{name}' has no octave.");
        return (octave + 1) * 12 + semitone;
    }
}
