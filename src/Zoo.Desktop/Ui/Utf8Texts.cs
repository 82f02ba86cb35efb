using System.Runtime.CompilerServices;
using System.Text;
using Zoo.Engine.UI;

namespace Zoo.Desktop.Ui;

// Each label's wrapped text as zero-terminated UTF-8 lines, encoded again only when the label's text changes,
// so that painting does not allocate every frame.
sealed class Utf8Texts
{
    sealed class Entry
    {
        public string Source = "";
        public byte[][] Lines = [];
    }

    readonly ConditionalWeakTable<Text, Entry> entries = new();

    public byte[][] LinesOf(Text text)
    {
        var entry = entries.GetValue(text, static _ => new Entry());
        var value = text.DisplayValue;
        if (ReferenceEquals(entry.Source, value)) return entry.Lines;
        entry.Source = value;
        entry.Lines = value.Split('\n').Select(Encode).ToArray();
        return entry.Lines;
    }

    static byte[] Encode(string line)
    {
        var bytes = new byte[Encoding.UTF8.GetByteCount(line) + 1];
        Encoding.UTF8.GetBytes(line, bytes);
        return bytes;
    }
}
