namespace Zoo.Engine.Core;

// The console log: every line goes to the captured list (its last lines) and the log file, and to standard output
// unless it is quiet there (the run header, and what the host's filter names: the local stand-ins' start-up talk).
public sealed class GameLog : IDisposable
{
    readonly RecentLines lines = new();
    LogFile? file;
    readonly bool echo;
    readonly Func<string, bool>? quietOnConsole;
    readonly TextWriter? console;

    public GameLog(string? filePath, bool echoToStdout, Func<string, bool>? quietOnConsole = null,
        long maxFileBytes = LogFile.DefaultMaxBytes, TimeProvider? clock = null, TextWriter? console = null)
    {
        echo = echoToStdout;
        this.quietOnConsole = quietOnConsole;
        this.console = console;
        if (filePath == null) return;
        file = LogFile.TryOpen(filePath, maxFileBytes, clock ?? TimeProvider.System, out var problem);
        if (problem != null)
            Write($"log file unavailable ({problem}); logging to standard output only", toConsole: true);
    }

    public IReadOnlyList<string> Lines
    {
        // A copy, so a caller can walk it while other threads add lines.
        get { lock (lines) return lines.ToArray(); }
    }
    public int ErrorCount { get; private set; }

    public int LineCount
    {
        get { lock (lines) return lines.Count; }
    }

    public void Info(string message) => Write(message, quietOnConsole?.Invoke(message) != true);
    public void Warning(string message)
    {
        WarningCount++;
        Write("warning: " + message, toConsole: true);
    }

    public int WarningCount { get; private set; }

    public void Error(string message)
    {
        ErrorCount++;
        Write("error: " + message, toConsole: true);
    }

    // A line for the log file and the captured list only.
    public void Quiet(string message) => Write(message, toConsole: false);

    void Write(string line, bool toConsole)
    {
        line = LogText.Escaped(line);
        lock (lines)
        {
            lines.Add(line);
            if (echo && toConsole) (console ?? Console.Out).WriteLine(line);
            if (file == null) return;
            try
            {
                file.WriteLine(line);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                // A full disk must not stop the game; the lines still reach standard output and the captured list.
                file.Dispose();
                file = null;
                Write($"log file no longer written ({LogText.OneLine(e.Message)}); logging to standard output only", toConsole: true);
            }
        }
    }

    public void Dispose() => file?.Dispose();
}
