using System.Globalization;
using System.Text;

namespace Zoo.Engine.Core;

// Text from outside (file names, keys, system messages that quote them) goes into log lines; it must not be
// able to start a line of its own there.
public static class LogText
{
    // A control character, a line or paragraph separator (which some viewers break on), or half a surrogate pair.
    public static bool BreaksALine(string text, int i)
    {
        var c = text[i];
        if (char.IsControl(c)) return true;
        if (char.IsHighSurrogate(c)) return i + 1 >= text.Length || !char.IsLowSurrogate(text[i + 1]);
        if (char.IsLowSurrogate(c)) return i == 0 || !char.IsHighSurrogate(text[i - 1]);
        return CharUnicodeInfo.GetUnicodeCategory(c) is UnicodeCategory.LineSeparator or UnicodeCategory.ParagraphSeparator;
    }

    public static bool IsOneLine(string text)
    {
        for (var i = 0; i < text.Length; i++)
            if (BreaksALine(text, i)) return false;
        return true;
    }

    // At most maxLength characters, each one that would break the line shown as '?'.
    public static string OneLine(string text, int maxLength = 300)
    {
        var chars = text.Length > maxLength ? text[..maxLength].ToCharArray() : text.ToCharArray();
        for (var i = 0; i < chars.Length; i++)
        {
            if (BreaksALine(text, i) || (i == chars.Length - 1 && char.IsHighSurrogate(chars[i])))
                chars[i] = '?';
        }
        return new string(chars);
    }

    // The whole text on one line, each character that would break it written as an escape (\n, \r, \t, \uXXXX),
    // so that nothing a line quotes can forge a line of its own, and a stack trace stays readable.
    public static string Escaped(string text)
    {
        if (IsOneLine(text)) return text;
        var escaped = new StringBuilder(text.Length + 16);
        for (var i = 0; i < text.Length; i++)
        {
            if (!BreaksALine(text, i))
            {
                escaped.Append(text[i]);
                continue;
            }
            escaped.Append(text[i] switch
            {
                '\n' => "\\n",
                '\r' => "\\r",
                '\t' => "\\t",
                _ => $"\\u{(int)text[i]:x4}",
            });
        }
        return escaped.ToString();
    }
}
