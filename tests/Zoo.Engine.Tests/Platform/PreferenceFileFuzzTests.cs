/*
 * Damages a valid preference file at random and checks that reading it either gives a reason for
 * refusal or fills the two tables. What was accepted is written out and must be readable again.
 * The seed is fixed, so a failing round comes back on the next run.
 */
using System.Text;
using Zoo.Engine.Platform;

namespace Zoo.Engine.Tests.Platform;

public class PreferenceFileFuzzTests
{
    static readonly byte[] Valid = Encoding.UTF8.GetBytes("""
        {"int": {"TotalCoins": 750, "SelectedGun": 2, "Cage0": 1}, "float": {"gunsFiller": 0.5}}
        """);

    /// <summary>
    /// Fragments that are hard on a parser: stray punctuation, an escaped lone surrogate, a number
    /// beyond the range of float, and 2147483648, one more than an int can hold.
    /// </summary>
    static readonly string[] Pieces = ["{", "}", "[", "]", "\"", ":", ",", "\\ud800", "1e400", "-0", "null", "\"int\"", "\"float\"", "\u00ff", "2147483648"];

    // Whatever the bytes, reading gives the two tables or a reason, and what it gives can be written back.
    [Fact]
    public void Thousands_of_seeded_files_are_read_or_refused_without_an_exception()
    {
        var random = new Random(14);
        for (var i = 0; i < 3000; i++)
        {
            var bytes = new List<byte>(Valid);
            // One to four edits, as Next leaves out its upper bound. The count check stops before
            // an emptied list is indexed.
            for (var edits = random.Next(1, 5); edits > 0 && bytes.Count > 0; edits--)
            {
                var at = random.Next(bytes.Count);
                switch (random.Next(3))
                {
                    case 0: bytes[at] = (byte)random.Next(256); break;
                    case 1: bytes.RemoveAt(at); break;
                    default: bytes.InsertRange(at, Encoding.UTF8.GetBytes(Pieces[random.Next(Pieces.Length)])); break;
                }
            }
            var ints = new Dictionary<string, int>(StringComparer.Ordinal);
            var floats = new Dictionary<string, float>(StringComparer.Ordinal);
            if (PreferenceFile.Read([.. bytes], ints, floats) != null) continue;
            var intKeys = new OrdinalKeys();
            intKeys.Reset(ints);
            var floatKeys = new OrdinalKeys();
            floatKeys.Reset(floats);
            using var stream = new MemoryStream();
            // The writer has its own scope because disposing it flushes the last bytes, which must
            // be in the stream before ToArray.
            using (var writer = new System.Text.Json.Utf8JsonWriter(stream))
                PreferenceFile.Write(writer, ints, intKeys, floats, floatKeys);
            Assert.Null(PreferenceFile.Read(stream.ToArray(), new(StringComparer.Ordinal), new(StringComparer.Ordinal)));
        }
    }
}
