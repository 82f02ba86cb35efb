using System.Text.Json;
using Zoo.Engine;

namespace Zoo.App.Recording;

// Gives a recording's frames back one by one, in place of what the devices and the window say.
sealed class TapePlayer : IFrameTape
{
    readonly HostFrame[] frames;
    int next;

    TapePlayer(TapeHeader header, HostFrame[] frames)
    {
        Header = header;
        this.frames = frames;
    }

    public TapeHeader Header { get; }
    public int Count => frames.Length;

    // Null, with the reason, for a file that is not a recording of this version.
    public static TapePlayer? Load(string path, out string problem)
    {
        problem = "";
        string[] lines;
        try { lines = File.ReadAllLines(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            problem = e.Message;
            return null;
        }
        TapeHeader? header = null;
        try { header = lines.Length > 0 ? JsonSerializer.Deserialize(lines[0], TapeJson.Default.TapeHeader) : null; }
        catch (JsonException) { }
        if (header is not { Version: TapeHeader.CurrentVersion })
        {
            problem = "its first line is not a recording header of this version";
            return null;
        }
        if (lines.Length < 2)
        {
            problem = "it holds no frames";
            return null;
        }
        var frames = new HostFrame[lines.Length - 1];
        for (var i = 1; i < lines.Length; i++)
        {
            if (FrameLine.TryRead(lines[i], out frames[i - 1])) continue;
            problem = $"line {i + 1} is not a frame";
            return null;
        }
        return new TapePlayer(header, frames);
    }

    public void Take(ref HostFrame frame)
    {
        // Past the end the devices rest: the run is meant to stop there.
        frame = next < frames.Length ? frames[next++] : frames[^1] with { Input = default };
    }
}
