using System.Runtime.CompilerServices;
using System.Text;
using Zoo.Engine.UI;

namespace Zoo.Desktop.Ui;

// Each label's text as zero-terminated UTF-8, encoded again only when the label's string changes, so that
// painting does not allocate every frame.
internal sealed class Utf8Texts
{
    sealed class Entry
    {
        public string Source = "";
        public byte[] Bytes = [0];
    }

    readonly ConditionalWeakTable<Text, Entry> entries = new();

    public byte[] Of(Text text)
    {
        var entry = entries.GetValue(text, static _ => new Entry());
        var value = text.Value;
        if (ReferenceEquals(entry.Source, value)) return entry.Bytes;
        entry.Source = value;
        var length = Encoding.UTF8.GetByteCount(value);
        if (entry.Bytes.Length < length + 1) entry.Bytes = new byte[length + 1];
        Encoding.UTF8.GetBytes(value, entry.Bytes);
        entry.Bytes[length] = 0;
        return entry.Bytes;
    }
}
