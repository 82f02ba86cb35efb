using System.Text.Json;
using Zoo.Engine;
using Zoo.Engine.Platform.Files;

namespace Zoo.App.Recording;

// Reads a recording as the outside file it is: opened without blocking, only a regular file, at most MaxBytes,
// line by line with every value checked. A last line without its end is where a run was cut short (killed, or
// the disk full): the recording ends with the whole frame before it. Blank lines may only end the file.
static class TapeReader
{
    public const long MaxBytes = 32L << 20;
    const int MaxHeaderLength = 8 << 20;

    // Null, with the reason in words, for a file that is not a recording that can be played.
    public static TapePlayer? Load(string path, out string problem)
    {
        using var stream = OutsideFile.OpenRegular(path, out problem);
        if (stream == null)
        {
            problem = "it is " + problem;
            return null;
        }
        if (stream.Length > MaxBytes)
        {
            problem = $"it is larger than {MaxBytes >> 20} MB";
            return null;
        }
        // No more than it held when opened: a device that says it holds nothing gives nothing, and a recording
        // still being written is read as if cut where it stood.
        using var lines = new BoundedLines(stream, stream.Length);
        var first = lines.Next(MaxHeaderLength, out var whole, out _);
        var header = first != null && whole ? ReadHeader(first) : null;
        if (header == null)
        {
            problem = "its first line is not a recording header";
            return null;
        }
        if (header.Problem() is { } wrong)
        {
            problem = wrong;
            return null;
        }
        var tape = new TapeContent(header);
        problem = ReadFrames(lines, tape) ?? "";
        if (problem.Length > 0) return null;
        if (tape.Steps.Count == 0)
        {
            problem = tape.Cut ? "it was cut short before its first frame" : "it holds no frames";
            return null;
        }
        return new TapePlayer(tape);
    }

    static TapeHeader? ReadHeader(string line)
    {
        try { return JsonSerializer.Deserialize(line, TapeJson.Default.TapeHeader); }
        catch (JsonException) { return null; }
    }

    static string? ReadFrames(BoundedLines lines, TapeContent tape)
    {
        var previous = default(HostFrame);
        var number = 1;
        var blankAt = 0;
        while (true)
        {
            var line = lines.Next(FrameLine.MaxLength, out var whole, out var tooLong);
            number++;
            if (tooLong) return $"line {number} is longer than any frame";
            if (line == null) return null;
            if (!whole)
            {
                tape.Cut = true;
                return null;
            }
            if (line.Length == 0)
            {
                if (blankAt == 0) blankAt = number;
                continue;
            }
            if (blankAt != 0) return $"line {blankAt} is blank";
            var values = line.Split(' ');
            if (values[0] == StateCheck.Mark)
            {
                if (!StateCheck.TryRead(values, out var check)) return $"line {number} is not a state check";
                tape.Checks.Add((tape.Steps.Count, check));
                continue;
            }
            if (tape.Steps.Count == 0 && values is [_, "="]) return $"line {number} repeats a frame before there is one";
            if (FrameLine.TryRead(values, previous, out var frame) is { } wrong) return $"line {number} is not a frame: {wrong}";
            if (values.Length != 2) tape.Frames.Add(frame);
            tape.Steps.Add(new TapeContent.Step(frame.Delta, tape.Frames.Count - 1));
            previous = frame;
        }
    }
}
