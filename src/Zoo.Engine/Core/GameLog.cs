namespace Zoo.Engine.Core;

// The console log: every line goes to the captured list, standard output and the log file.
public sealed class GameLog : IDisposable
{
    readonly List<string> lines = new();
    readonly StreamWriter? file;
    readonly bool echo;

    public GameLog(string? filePath, bool echoToStdout)
    {
        echo = echoToStdout;
        if (filePath == null) return;
        try
        {
            file = new StreamWriter(new FileStream(filePath, FileMode.Append, FileAccess.Write, FileShare.Read)) { AutoFlush = true };
        }
        catch (IOException e)
        {
            Write($"log file unavailable ({e.Message}); logging to standard output only");
        }
    }

    public IReadOnlyList<string> Lines
    {
        get { lock (lines) return lines.ToArray(); }
    }
    public int ErrorCount { get; private set; }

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
            file?.WriteLine(line);
        }
    }

    public void Dispose() => file?.Dispose();
}
