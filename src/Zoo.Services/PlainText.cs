namespace Zoo.Services;

// The shapes of the few strings the stand-ins check, tested character by character: a regular expression for
// each would load the regex engine, about 1 MB of memory, for two checks.
static class PlainText
{
    // A push topic: 1 to 900 of ASCII letters, digits and _ . ~ % -.
    public static bool IsTopicName(string text)
    {
        if (text.Length is < 1 or > 900) return false;
        foreach (var c in text)
            if (!char.IsAsciiLetterOrDigit(c) && c is not ('_' or '.' or '~' or '%' or '-')) return false;
        return true;
    }

    // An attribution app key: 16 lower-case hexadecimal digits.
    public static bool IsAppKey(string text)
    {
        if (text.Length != 16) return false;
        foreach (var c in text)
            if (!char.IsAsciiHexDigitLower(c)) return false;
        return true;
    }
}
