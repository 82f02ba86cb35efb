/*
 * Turns the bytes of a push message file into a PushMessage or a reason for refusing it. TryParse
 * checks size and encoding, then Read walks the JSON and hands each known field to its own method.
 * Those methods throw FormatException at the first broken rule, and TryParse turns that into the
 * error text. Names taken from the file are shortened or checked before they enter a reason, since
 * PushInbox logs it.
 */
using System.Text.Json;
using System.Text.Unicode;
using Zoo.Engine.Core;

namespace Zoo.Services.Analytics.Local;

// Checks a push message file strictly: its texts end up in log lines, so nothing but the known fields,
// with the right types, in valid UTF-8 and with nothing that breaks a line, gets through. Any bytes at all
// give either a message or a reason; nothing is thrown.
public static class PushMessageParser
{
    /// <summary>
    /// Inclusive: 4096 bytes pass and 4097 do not. PushInbox also uses it as the limit when reading
    /// the file.
    /// </summary>
    public const int MaxBytes = 4096;

    /// <summary>
    /// The known fields nest three objects deep at most (message, notification, android); anything
    /// deeper than 8 fails as invalid JSON.
    /// </summary>
    static readonly JsonDocumentOptions Options = new() { MaxDepth = 8 };

    public static bool TryParse(ReadOnlySpan<byte> json, out PushMessage? message, out string error)
    {
        message = null;
        if (json.Length > MaxBytes)
        {
            error = $"larger than {MaxBytes} bytes";
            return false;
        }
        if (!Utf8.IsValid(json))
        {
            error = "not valid UTF-8";
            return false;
        }
        try
        {
            // Parse takes memory rather than a span, hence the copy. The document can be disposed
            // on return because the message holds strings and a Uri, no JSON elements.
            using var document = JsonDocument.Parse(json.ToArray(), Options);
            message = Read(document.RootElement);
            error = "";
            return true;
        }
        catch (JsonException e)
        {
            error = $"not valid JSON ({Clean(e.Message, 200)})";
        }
        catch (InvalidOperationException)
        {
            // An escape such as \ud800 that stands for no character.
            error = "a text holds an invalid escape";
        }
        catch (FormatException e)
        {
            // These texts come from the checks below, which already clean the names they quote.
            error = e.Message;
        }
        return false;
    }

    /// <summary>
    /// Every field is optional: an empty object gives a message with empty from, no link, no
    /// notification and no data.
    /// </summary>
    static PushMessage Read(JsonElement root)
    {
        RequireObject(root, "the message");
        var from = "";
        Uri? link = null;
        PushNotification? notification = null;
        List<KeyValuePair<string, string>> data = [];
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var property in root.EnumerateObject())
        {
            // EnumerateObject reports repeated names, so {"from":"a","from":"b"} is refused here
            // instead of the last value winning.
            if (!seen.Add(property.Name))
                throw new FormatException($"field \"{Clean(property.Name)}\" given twice");
            switch (property.Name)
            {
                case "from": from = Text(property.Value, "from"); break;
                case "link": link = Link(property.Value); break;
                case "notification": notification = Notification(property.Value); break;
                case "data": data = Data(property.Value); break;
                default: throw new FormatException($"unknown field \"{Clean(property.Name)}\"");
            }
        }
        return new PushMessage(notification, from, link, data);
    }

    static PushNotification Notification(JsonElement element)
    {
        RequireObject(element, "notification");
        string title = "", body = "";
        AndroidNotificationParams? android = null;
        foreach (var property in element.EnumerateObject())
        {
            switch (property.Name)
            {
                case "title": title = Text(property.Value, "notification.title"); break;
                case "body": body = Text(property.Value, "notification.body"); break;
                case "android": android = Android(property.Value); break;
                default: throw new FormatException($"unknown field \"notification.{Clean(property.Name)}\"");
            }
        }
        return new PushNotification(title, body, android);
    }

    /// <summary>
    /// Without channel_id the object is still accepted and the channel is empty.
    /// </summary>
    static AndroidNotificationParams Android(JsonElement element)
    {
        RequireObject(element, "notification.android");
        var channel = "";
        foreach (var property in element.EnumerateObject())
        {
            if (property.Name != "channel_id")
                throw new FormatException($"unknown field \"notification.android.{Clean(property.Name)}\"");
            channel = Text(property.Value, "notification.android.channel_id");
        }
        return new AndroidNotificationParams(channel);
    }

    static List<KeyValuePair<string, string>> Data(JsonElement element)
    {
        RequireObject(element, "data");
        var entries = new List<KeyValuePair<string, string>>();
        var keys = new HashSet<string>(StringComparer.Ordinal);
        foreach (var property in element.EnumerateObject())
        {
            // Keys are free text, unlike the field names elsewhere, so they are checked before the
            // errors below quote them.
            var key = CheckText(property.Name, "a data key");
            if (!keys.Add(key))
                throw new FormatException($"data key \"{key}\" given twice");
            // The list keeps the order of the file, and the "data." prefix lets an error name the
            // exact entry.
            entries.Add(new(key, Text(property.Value, "data." + key)));
        }
        return entries;
    }

    static Uri Link(JsonElement element)
    {
        var text = Text(element, "link");
        if (!Uri.TryCreate(text, UriKind.Absolute, out var uri) || (uri.Scheme != Uri.UriSchemeHttps && uri.Scheme != Uri.UriSchemeHttp))
            throw new FormatException("link is not an http or https address");
        return uri;
    }

    static string Text(JsonElement element, string what)
    {
        // A JSON null is refused too, which is why GetString cannot return null below. GetString
        // throws InvalidOperationException on an invalid escape, and TryParse catches it.
        if (element.ValueKind != JsonValueKind.String)
            throw new FormatException($"{what} is not text");
        return CheckText(element.GetString()!, what);
    }

    /// <summary>
    /// Returns the text unchanged, so the check can wrap a value where it is used.
    /// </summary>
    static string CheckText(string text, string what)
    {
        if (!LogText.IsOneLine(text))
            throw new FormatException($"{what} holds a control character or a line break");
        return text;
    }

    static void RequireObject(JsonElement element, string what)
    {
        // EnumerateObject throws InvalidOperationException on other kinds, which TryParse would
        // report as an invalid escape; this check gives the right reason.
        if (element.ValueKind != JsonValueKind.Object)
            throw new FormatException($"{what} is not an object");
    }

    /// <summary>
    /// The default of 40 characters keeps a long field name from filling the log line.
    /// </summary>
    static string Clean(string name, int maxLength = 40) => LogText.OneLine(name, maxLength);

    /// <summary>
    /// PushInbox passes file names through here before logging them, as whoever drops the file
    /// chooses its name.
    /// </summary>
    internal static string CleanFileName(string name) => Clean(name);

    // System messages may quote a path, and so the file's own name.
    internal static string CleanReason(string reason) => Clean(reason, 300);
}
