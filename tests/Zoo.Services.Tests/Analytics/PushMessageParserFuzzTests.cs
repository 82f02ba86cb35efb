/*
 * Fuzzes PushMessageParser.TryParse with 5000 generated inputs and checks its contract on both
 * outcomes. RandomBytes, Pieced and Mutated produce the inputs from one seeded Random, and Texts
 * collects the strings of an accepted message for checking. An exception from the parser fails the
 * test by itself, so no assertion is needed for it.
 */
using System.Text;
using Zoo.Services.Analytics;
using Zoo.Services.Analytics.Local;

namespace Zoo.Services.Tests.Analytics;

public class PushMessageParserFuzzTests
{
    static readonly byte[] Valid = Encoding.UTF8.GetBytes("""
        {"from": "zoo", "link": "https://zoo.example/a?b=1",
         "notification": {"title": "Hi \u00e9\ud83d\udc18", "body": "b", "android": {"channel_id": "c"}},
         "data": {"k": "v", "\u2603": "snow"}}
        """);

    /// <summary>
    /// Throws on text that cannot be encoded, where Encoding.UTF8 would quietly substitute a
    /// replacement character.
    /// </summary>
    static readonly UTF8Encoding Strict = new(false, throwOnInvalidBytes: true);

    static readonly string[] Pieces =
    [
        "{", "}", "[", "]", "\"", ":", ",", "\\", "\\u", "\\ud800", "\\udc00", "\\u2028", "\u2029", "\n", "\0",
        "1e400", "-0", "null", "true", "\"from\"", "\"data\"", "\"notification\"", "\"link\"", "\"android\"",
        "\"channel_id\"", "\"title\"", "file:///x", "https://", "\u00ff", "\ud83d\udc18",
    ];

    // Random bytes, broken UTF-8, mutated valid messages and streams of JSON-ish pieces: every one gives a
    // message or a reason, and what is accepted carries nothing that breaks a log line.
    [Fact]
    public void Thousands_of_seeded_byte_strings_never_make_the_parser_throw()
    {
        // A fixed seed repeats the same inputs from run to run, so a failure can be reproduced.
        // Adding a draw anywhere shifts the inputs after it.
        var random = new Random(14);
        var accepted = 0;
        for (var i = 0; i < 5000; i++)
        {
            // The remainder rotates through four kinds of input, 1250 of each.
            var bytes = (i % 4) switch
            {
                0 => RandomBytes(random),
                1 => Mutated(random, Valid),
                2 => Pieced(random),
                _ => Mutated(random, Pieced(random)),
            };
            if (!PushMessageParser.TryParse(bytes, out var message, out var error))
            {
                Assert.False(string.IsNullOrEmpty(error));
                Assert.Null(message);
                continue;
            }
            accepted++;
            foreach (var text in Texts(message!))
            {
                // Cc covers control characters including newline, Zl is U+2028 and Zp is U+2029.
                Assert.DoesNotMatch("[\\p{Cc}\\p{Zl}\\p{Zp}]", text);
                Strict.GetByteCount(text); // throws on half a surrogate pair
            }
        }
        // At least one input must be accepted and one rejected; otherwise one branch of the loop
        // would have gone unchecked.
        Assert.InRange(accepted, 1, 4999);
    }

    static byte[] RandomBytes(Random random)
    {
        // The upper bound is exclusive, so lengths run from 0 to 199 and empty input is possible.
        var bytes = new byte[random.Next(0, 200)];
        random.NextBytes(bytes);
        return bytes;
    }

    static byte[] Mutated(Random random, byte[] source)
    {
        var bytes = new List<byte>(source);
        // Makes one to three edits, and stops early if removals have emptied the list, since there
        // would be no index left to edit.
        for (var edits = random.Next(1, 4); edits > 0 && bytes.Count > 0; edits--)
        {
            var at = random.Next(bytes.Count);
            switch (random.Next(3))
            {
                case 0: bytes[at] = (byte)random.Next(256); break;
                case 1: bytes.RemoveAt(at); break;
                default: bytes.InsertRange(at, Encoding.UTF8.GetBytes(Pieces[random.Next(Pieces.Length)])); break;
            }
        }
        return [.. bytes];
    }

    static byte[] Pieced(Random random)
    {
        var text = new StringBuilder();
        for (var n = random.Next(1, 30); n > 0; n--)
            text.Append(Pieces[random.Next(Pieces.Length)]);
        return Encoding.UTF8.GetBytes(text.ToString());
    }

    static IEnumerable<string> Texts(PushMessage message)
    {
        yield return message.From;
        // OriginalString is the address as it was given, before Uri normalises or escapes it, so a
        // bad character would still show.
        if (message.Link != null) yield return message.Link.OriginalString;
        if (message.Notification is { } n)
        {
            yield return n.Title;
            yield return n.Body;
            if (n.Android != null) yield return n.Android.ChannelId;
        }
        foreach (var (key, value) in message.Data)
        {
            yield return key;
            yield return value;
        }
    }
}
