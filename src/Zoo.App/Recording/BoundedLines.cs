using System.Text;

namespace Zoo.App.Recording;

// Lines of a file from outside, never more than a given length each nor a given size in all, so that a file
// without line ends or one that keeps growing cannot fill the memory.
sealed class BoundedLines(Stream stream, long maxChars) : IDisposable
{
    readonly StreamReader reader = new(stream, new UTF8Encoding(false, throwOnInvalidBytes: false), detectEncodingFromByteOrderMarks: false, bufferSize: 1 << 16);
    readonly StringBuilder line = new();
    long total;

    // The next line without its end, or null at the end of the file; the size limit counts as its end.
    // Whole is false for a last line that has no end; a line longer than maxLength gives null and tooLong.
    public string? Next(int maxLength, out bool whole, out bool tooLong)
    {
        line.Clear();
        whole = false;
        tooLong = false;
        int c;
        while (total < maxChars && (c = reader.Read()) >= 0)
        {
            total++;
            if (c == '\n')
            {
                whole = true;
                return line.ToString();
            }
            if (line.Length >= maxLength)
            {
                tooLong = true;
                return null;
            }
            line.Append((char)c);
        }
        return line.Length > 0 ? line.ToString() : null;
    }

    public void Dispose() => reader.Dispose();
}
