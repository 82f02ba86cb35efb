namespace Zoo.Services.Analytics.Local;

// Message files dropped into push/inbox (write them elsewhere and move them in, so no half-written file is
// read). Good ones are handed on and removed; bad ones go to push/rejected with one log line each.
public sealed class PushInbox
{
    readonly string? inbox;
    readonly string? rejected;
    readonly Action<string> log;
    readonly HashSet<string> undeletable = new(StringComparer.Ordinal);

    // Without folders there is no inbox and nothing ever arrives.
    public PushInbox(string? inbox, string? rejected, Action<string> log)
    {
        this.inbox = inbox;
        this.rejected = rejected;
        this.log = log;
    }

    public string? InboxFolder => this.inbox;
    public string? RejectedFolder => this.rejected;

    public void Collect(List<PushMessage> into)
    {
        if (this.inbox is null)
            return;
        string[] files;
        try
        {
            Directory.CreateDirectory(this.inbox);
            files = Directory.GetFiles(this.inbox, "*.json");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return;
        }
        Array.Sort(files, StringComparer.Ordinal);
        foreach (var file in files)
        {
            if (undeletable.Contains(file))
                continue;
            if (TryRead(file, out var message, out var error))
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

    static bool TryRead(string file, out PushMessage? message, out string error)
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

    bool Remove(string file)
    {
        try
        {
            File.Delete(file);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Delivering it again on every poll would be worse than dropping it.
            undeletable.Add(file);
            this.log($"Push message {Name(file)} could not be removed from the inbox and is skipped: {e.Message}");
            return false;
        }
    }

    void Reject(string file, string reason)
    {
        this.log($"Rejected push message {Name(file)}: {reason}");
        try
        {
            Directory.CreateDirectory(this.rejected!);
            File.Move(file, Path.Combine(this.rejected!, Path.GetFileName(file)), overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            undeletable.Add(file);
            this.log($"Push message {Name(file)} could not be moved aside: {e.Message}");
        }
    }

    static string Name(string file) => PushMessageParser.CleanFileName(Path.GetFileName(file));
}
