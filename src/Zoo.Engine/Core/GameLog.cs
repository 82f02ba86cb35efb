using Zoo.Engine.Platform.Files;

namespace Zoo.Engine.Core;

// The console log: every line goes to the captured list, standard output and the log file.
public sealed class GameLog : IDisposable
{
    readonly List<string> lines = new();
    StreamWriter? file;
    readonly bool echo;

    public GameLog(string? filePath, bool echoToStdout)
    {
        echo = echoToStdout;
        if (filePath == null) return;
        try
        {
            if (!OutsideFile.IsMissingOrRegular(filePath)) throw new IOException("not a regular file");
            file = new StreamWriter(new FileStream(filePath, FileMode.Append, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Write($"log file unavailable ({LogText.OneLine(e.Message)}); logging to standard output only");
        }
    }

    public IReadOnlyList<string> Lines
    {
        get { lock (lines) return lines.ToArray(); }
    }
    public int ErrorCount { get; private set; }

    public int LineCount
    {
        get { lock (lines) return lines.Count; }
    }

    public void Info(string message) => Write(message);
    public void Warning(string message) => Write("warning: " + message);

    public void Error(string message)
    {
        ErrorCount++;
        Write("error: " + message);
    }

    void Write(string line)
    {
        lock (lines)
        {
            lines.Add(line);
            if (echo) Console.WriteLine(line);
            if (file == null) return;
            try
            {
                file.WriteLine(line);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A full disk must not stop the game; the lines still reach standard output and the captured list.
                file = null;
                Write($"log file no longer written ({LogText.OneLine(e.Message)}); logging to standard output only");
            }
        }
    }

    public void Dispose()
    {
        try { file?.Dispose(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }
}
