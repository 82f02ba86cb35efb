using Zoo.Engine.Platform.Files;

namespace Zoo.Services.Analytics.Local;

// Message files dropped into push/inbox (write them elsewhere and move them in, so no half-written file is
// read). Good ones are handed on and removed; anything else named *.json (bad text, a FIFO, a folder, a huge
// file) goes to push/rejected with one log line each, and what cannot be moved is skipped from then on.
public sealed class PushInbox
{
    readonly string? inbox;
    readonly string? rejected;
    readonly Action<string> log;
    readonly HashSet<string> undeletable = new(StringComparer.Ordinal);
    // Kept, so reading the folder's time stamp again makes nothing new.
    readonly DirectoryInfo? folder;
    // Linux file systems stamp folders from a clock that ticks every few milliseconds; FAT's two-second stamps
    // are coarser, and there a message can wait for the folder's next change.
    static readonly TimeSpan StampTick = TimeSpan.FromMilliseconds(100);
    static readonly DateTime MissingStamp = DateTime.FromFileTimeUtc(0);
    bool created;
    DateTime listedStamp;
    DateTime listedAt;

    // Without folders there is no inbox and nothing ever arrives.
    public PushInbox(string? inbox, string? rejected, Action<string> log)
    {
        this.inbox = inbox;
        this.rejected = rejected;
        this.log = log;
        if (inbox is not null)
            folder = new DirectoryInfo(inbox);
    }

    public string? InboxFolder => this.inbox;
    public string? RejectedFolder => this.rejected;

    public void Collect(List<PushMessage> into)
    {
        if (this.inbox is null || !Changed())
            return;
        string[] entries;
        try
        {
            entries = Directory.GetFileSystemEntries(this.inbox, "*.json");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return;
        }
        Array.Sort(entries, StringComparer.Ordinal);
        foreach (var entry in entries)
        {
            if (undeletable.Contains(entry))
                continue;
            if (TryRead(entry, out var message, out var error))
            {
                if (Remove(entry))
                    into.Add(message!);
            }
            else
            {
                Reject(entry, error);
            }
        }
    }

    // A file moved in or removed touches the folder's own time, so a poll between arrivals reads one time stamp
    // instead of listing the folder (which allocates and, on a slow disk, takes a while). The clock that stamps
    // folders is coarse: a folder stamped shortly before the last listing may have gained a file within the same
    // tick after it, so it is listed once more, once that tick is surely over (polls faster than the tick would
    // otherwise list it at every poll until then).
    bool Changed()
    {
        DateTime stamp;
        try
        {
            if (!created)
            {
                Directory.CreateDirectory(this.inbox!);
                created = true;
            }
            folder!.Refresh();
            stamp = folder.Exists ? folder.LastWriteTimeUtc : MissingStamp;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            created = false;
            return false;
        }
        // The folder was removed: it is made again on the next poll.
        if (stamp == MissingStamp)
        {
            created = false;
            return false;
        }
        var now = DateTime.UtcNow;
        var settling = now >= stamp && now - stamp <= StampTick;
        if (stamp == listedStamp && (listedAt - stamp > StampTick || settling))
            return false;
        listedStamp = stamp;
        listedAt = now;
        return true;
    }

    static bool TryRead(string entry, out PushMessage? message, out string error)
    {
        message = null;
        var file = OutsideFile.Read(entry, PushMessageParser.MaxBytes);
        if (!file.IsRead)
        {
            // Listed but not there: a name that is not valid UTF-8 cannot be opened by the name we were given.
            error = file.Status == FileReadStatus.Missing ? "cannot be opened by its name (not valid UTF-8?)" : file.Error;
            return false;
        }
        return PushMessageParser.TryParse(file.Bytes, out message, out error);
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
            this.log($"Push message {Name(file)} could not be removed from the inbox and is skipped: {Reason(e.Message)}");
            return false;
        }
    }

    void Reject(string entry, string reason)
    {
        try
        {
            Directory.CreateDirectory(this.rejected!);
            var target = FreeName(Path.Combine(this.rejected!, Path.GetFileName(entry)));
            if (Directory.Exists(entry))
                Directory.Move(entry, target);
            else
                File.Move(entry, target);
            this.log($"Rejected push message {Name(entry)}: {Reason(reason)}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            undeletable.Add(entry);
            this.log($"Rejected push message {Name(entry)}: {Reason(reason)}; it could not be moved aside ({Reason(e.Message)}) and is skipped");
        }
    }

    // An earlier rejected file of the same name is kept; the newcomer gets a number.
    static string FreeName(string target)
    {
        var candidate = target;
        for (var n = 2; File.Exists(candidate) || Directory.Exists(candidate); n++)
            candidate = $"{target}.{n}";
        return candidate;
    }

    static string Name(string file) => PushMessageParser.CleanFileName(Path.GetFileName(file));

    static string Reason(string text) => PushMessageParser.CleanReason(text);
}
