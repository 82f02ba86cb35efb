using System.Globalization;

namespace Zoo.Game.AdEssentials.Ads;

// Event names with a number inside ("Cage3End"), each made once: the same cage's events come back at every play.
sealed class NumberedNames
{
    const int MaxKept = 256;

    readonly Dictionary<(string Prefix, int Number, string Suffix), string> made = [];

    // n + 1 in 32-bit arithmetic, so int.MaxValue wraps to a negative number as the event name always did.
    public string Of(string prefix, int n, string suffix)
    {
        if (made.TryGetValue((prefix, n, suffix), out var name))
            return name;
        name = prefix + unchecked(n + 1).ToString(CultureInfo.InvariantCulture) + suffix;
        if (made.Count < MaxKept)
            made.Add((prefix, n, suffix), name);
        return name;
    }
}
