namespace Zoo.Services.Analytics.Local;

// Message files dropped into push/inbox (write them elsewhere and move them in, so no half-written file is
// read). Good ones are handed on and removed; bad ones go to push/rejected with one log line each.
public sealed class PushInbox
{
    private readonly string? _inbox;
    private readonly string? _rejected;
    private readonly Action<string> _log;
    private readonly HashSet<string> _undeletable = new(StringComparer.Ordinal);

    // Without folders there is no inbox and nothing ever arrives.
    public PushInbox(string? inbox, string? rejected, Action<string> log)
    {
        _inbox = inbox;
        _rejected = rejected;
        _log = log;
    }

    public string? InboxFolder => _inbox;
    public string? RejectedFolder => _rejected;

    public void Collect(List<PushMessage> into)
    {
        if (_inbox is null)
            return;
        string[] files;
        try
        {
            Directory.CreateDirectory(_inbox);
            files = Directory.GetFiles(_inbox, "*.json");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return;
        }
        Array.Sort(files, StringComparer.Ordinal);
        foreach (string file in files)
        {
            if (_undeletable.Contains(file))
                continue;
            if (TryRead(file, out PushMessage? message, out string error))
            {
                if (Remove(file))
                    into.Add(message!);
            }
            else
            {
                Reject(file, error);
            }
        }
    }

    private static bool TryRead(string file, out PushMessage? message, out string error)
    {
        message = null;
        try
        {
            if (new FileInfo(file).Length > PushMessageParser.MaxBytes)
            {
                error = $"larger than {PushMessageParser.MaxBytes} bytes";
                return false;
            }
            return PushMessageParser.TryParse(File.ReadAllBytes(file), out message, out error);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            error = $"unreadable ({e.Message})";
            return false;
        }
    }

    private bool Remove(string file)
    {
        try
        {
            File.Delete(file);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Delivering it again on every poll would be worse than dropping it.
            _undeletable.Add(file);
            _log($"Push message {Name(file)} could not be removed from the inbox and is skipped: {e.Message}");
            return false;
        }
    }

    private void Reject(string file, string reason)
    {
        _log($"Rejected push message {Name(file)}: {reason}");
        try
        {
            Directory.CreateDirectory(_rejected!);
            File.Move(file, Path.Combine(_rejected!, Path.GetFileName(file)), overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _undeletable.Add(file);
            _log($"Push message {Name(file)} could not be moved aside: {e.Message}");
        }
    }

    private static string Name(string file) => PushMessageParser.CleanFileName(Path.GetFileName(file));
}
