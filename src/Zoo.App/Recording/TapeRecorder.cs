using System.Text.Json;
using Zoo.Engine;
using Zoo.Engine.Core;

namespace Zoo.App.Recording;

// Writes the header, then one line per frame as the frame starts, and a state check before the first frame of
// every second. What is written reaches the file at least once a second, so a run that is killed keeps all but its
// last moments. A write that fails (a full disk, a removed folder) or a file grown to its limit stops the
// recording with one line; the game plays on.
sealed class TapeRecorder : IFrameTape, IDisposable
{
    readonly StreamWriter writer;
    readonly GameHost host;
    readonly string name;
    readonly long limit;
    readonly char[] line = new char[FrameLine.MaxLength];
    HostFrame previous;
    double nextCheck = 1;
    int logBase = -1;
    long written;

    TapeRecorder(StreamWriter writer, GameHost host, string name, long limit)
    {
        this.writer = writer;
        this.host = host;
        this.name = name;
        this.limit = limit;
    }

    public bool Stopped { get; private set; }

    // Throws what opening the file throws.
    public static TapeRecorder Create(string path, TapeHeader header, GameHost host, long limit) =>
        Create(new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read), Path.GetFileName(path), header, host, limit);

    internal static TapeRecorder Create(Stream stream, string name, TapeHeader header, GameHost host, long limit)
    {
        var writer = new StreamWriter(stream) { NewLine = "\n" };
        try
        {
            writer.WriteLine(JsonSerializer.Serialize(header, TapeJson.Default.TapeHeader));
            writer.Flush();
        }
        catch
        {
            writer.Dispose();
            throw;
        }
        return new TapeRecorder(writer, host, name, limit) { written = stream.Position };
    }

    public void Take(ref HostFrame frame)
    {
        if (Stopped) return;
        try
        {
            if (logBase < 0) logBase = StateCheck.LogBase(host);
            if (host.UnscaledElapsed >= nextCheck)
            {
                nextCheck = Math.Floor(host.UnscaledElapsed) + 1;
                Put(StateCheck.Of(host, logBase).Write(line));
                writer.Flush();
            }
            Put(FrameLine.Write(frame, previous, line));
            previous = frame;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Stop($"the recording to {name} stopped ({LogText.OneLine(e.Message)}); the game plays on without it");
            return;
        }
        if (written > limit) Stop($"the recording to {name} is full ({limit >> 20} MB) and stops here; the game plays on");
    }

    void Put(int length)
    {
        writer.Write(line.AsSpan(0, length));
        writer.Write('\n');
        written += length + 1;
    }

    // So that a copy taken now holds every frame so far.
    public void Flush()
    {
        if (Stopped) return;
        try { writer.Flush(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Stop($"the recording to {name} stopped ({LogText.OneLine(e.Message)}); the game plays on without it");
        }
    }

    void Stop(string why)
    {
        Stopped = true;
        Log.Warning(why);
        Close();
    }

    void Close()
    {
        try { writer.Dispose(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { }
    }

    public void Dispose()
    {
        if (Stopped) return;
        Stopped = true;
        Close();
    }
}
