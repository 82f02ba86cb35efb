namespace Zoo.Services;

// Credentials shown in logs keep only enough to tell two values apart.
public static class Redaction
{
    public const int PrefixLength = 6;

    public static string Redact(string? secret)
    {
        if (string.IsNullOrEmpty(secret))
            return "(empty)";
        var prefix = secret.Length > PrefixLength * 2 ? secret[..PrefixLength] : "";
        return $"{prefix}... ({secret.Length} chars)";
    }
}
