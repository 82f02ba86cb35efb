using System.Runtime.CompilerServices;
using System.Text;
using Zoo.Engine.UI;

namespace Zoo.Desktop.Ui;

// Each label's wrapped text as zero-terminated UTF-8 lines, encoded again only when the label's text changes,
// so that painting does not allocate every frame. A text once encoded is kept by its content, so a label that
// comes back to a value it showed before (a distance, a countdown, a price) is not encoded again.
sealed class Utf8Texts
{
    // Bounded, in case a run shows new texts without end.
    const int MostTexts = 1024;

    sealed class Entry
    {
        public string Source = "";
        public byte[][] Lines = [];
    }

    readonly ConditionalWeakTable<Text, Entry> entries = new();
    readonly Dictionary<string, byte[][]> encoded = new(StringComparer.Ordinal);

    public byte[][] LinesOf(Text text)
    {
        var entry = entries.GetValue(text, static _ => new Entry());
        var value = text.DisplayValue;
        if (ReferenceEquals(entry.Source, value)) return entry.Lines;
        entry.Source = value;
        if (!encoded.TryGetValue(value, out var lines))
        {
            if (encoded.Count >= MostTexts) encoded.Clear();
            lines = value.Split('\n').Select(Encode).ToArray();
            encoded.Add(value, lines);
        }
        entry.Lines = lines;
        return lines;
    }

    static byte[] Encode(string line)
    {
        var bytes = new byte[Encoding.UTF8.GetByteCount(line) + 1];
        Encoding.UTF8.GetBytes(line, bytes);
        return bytes;
    }
}
