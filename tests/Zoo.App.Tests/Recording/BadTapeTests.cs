/*
 * Builds one broken recording per named case, replays it through TapeRuns and checks the refusal.
 * Build turns the case name into a file, folder, pipe or device path, mostly by changing one value
 * in a good header or a good frame line. The test then expects exit code 2, a single error line
 * holding the reason, and a bounded amount of memory allocated on the way. A case needs both an
 * InlineData row and an arm in Build, joined by the same name.
 */
using System.Diagnostics;
using System.Text;

namespace Zoo.App.Tests.Recording;

// A recording is outside input: whatever a file holds, a replay of it either runs or refuses with one line and
// exit code 2, never an exception, a hang or a huge allocation.
public sealed class BadTapeTests : IDisposable
{
    readonly TapeRuns runs = new();
    /// <summary>
    /// A valid frame line of 16 values parted by spaces. The cases below show some places: the
    /// frame time is first, the window size second and third, the focus fourth, the keys sixth, the
    /// mouse x seventh and the left stick x thirteenth.
    /// </summary>
    const string Frame = "0.016666668 1280 720 1 1 0 640 360 0 0 0 0 0 0 0 0";

    public void Dispose() => runs.Dispose();

    /// <summary>
    /// The arguments go into the JSON as they are, so a string must bring its own quotes, as in
    /// "\"Nope\"", while null and numbers go in bare. With no arguments the header is a valid one.
    /// </summary>
    static string Header(string width = "1280", string scene = "null", string version = "2", string quality = "null") =>
        $"{{\"Version\":{version},\"Seed\":1,\"Scene\":{scene},\"Online\":true,\"Width\":{width},\"Height\":720,\"Quality\":{quality}," +
        "\"Progress\":null,\"DeviceId\":null,\"Unattended\":true}";

    [Theory]
    [InlineData("missing", "missing")]
    [InlineData("empty", "its first line is not a recording header")]
    [InlineData("not json", "its first line is not a recording header")]
    [InlineData("header cut", "its first line is not a recording header")]
    [InlineData("version 99", "it is a recording of version 99")]
    [InlineData("width -5", "its window size -5 x 720 is not from 200 to 16384")]
    [InlineData("width max", "its window size 2147483647 x 720")]
    [InlineData("quality 9", "its quality level 9 is not from 0 to 3")]
    [InlineData("scene with a line break", "is not a scene name")]
    [InlineData("unknown scene", "its scene 'Nope' is not one of the game's")]
    [InlineData("header only", "it holds no frames")]
    [InlineData("cut in the first frame", "it was cut short before its first frame")]
    [InlineData("NaN stick", "line 2 is not a frame: the left stick x is not a number from -1 to 1")]
    [InlineData("infinite delta", "line 2 is not a frame: the frame time")]
    [InlineData("huge mouse", "line 3 is not a frame: the mouse x")]
    [InlineData("frame width 0", "line 2 is not a frame: the window width")]
    [InlineData("unknown key bits", "line 2 is not a frame: the keys are not a known set")]
    [InlineData("focus 2", "line 2 is not a frame: the focus is not 0 or 1")]
    [InlineData("too few values", "line 2 is not a frame: it holds 3 values, not 16")]
    [InlineData("repeat first", "line 2 repeats a frame before there is one")]
    [InlineData("blank between frames", "line 3 is blank")]
    [InlineData("bad check", "line 3 is not a state check")]
    [InlineData("endless line", "line 2 is longer than any frame")]
    [InlineData("endless header", "its first line is not a recording header")]
    [InlineData("too large", "it is larger than 32 MB")]
    [InlineData("folder", "a folder, not a file")]
    [InlineData("device", "its first line is not a recording header")]
    [InlineData("fifo", "it is not a regular file")]
    public void A_bad_tape_gives_one_line_and_exit_2(string name, string expected)
    {
        // Made before the first measurement, so the 20 MB strings that some cases need are not
        // counted against the replay.
        var tape = Build(name);
        // This counter only grows and covers this thread alone, so it also includes memory that
        // was already collected again.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var (code, errors, _) = runs.Replay(tape);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(2, code);
        Assert.Single(errors);
        Assert.StartsWith("cannot replay ", errors[0]);
        Assert.Contains(expected, errors[0]);
        // The bound is 64 MB. Reading a 20 MB line whole would take 40 MB for the string alone, at
        // two bytes a character, before counting the buffers that grow to hold it.
        Assert.True(allocated < 64L << 20, $"reading it allocated {allocated >> 20} MB");
    }

    /// <summary>
    /// The first switch makes the cases that are no ordinary small text file and returns at once.
    /// All others fall through to the second switch, which gives the text to write, and a name
    /// known to neither throws.
    /// </summary>
    string Build(string name)
    {
        var path = runs.Path("bad.tape");
        switch (name)
        {
            case "missing": return path;
            case "folder":
                Directory.CreateDirectory(path);
                return path;
            // This device yields zero bytes without end and no line break, so the reader has to
            // stop by a limit of its own and cannot go by the file's length.
            case "device": return "/dev/zero";
            // Opening a pipe for reading blocks while nobody writes to it, so the kind of file has
            // to be found out before it is opened.
            case "fifo":
                MakeFifo(path);
                return path;
            case "too large":
                // SetLength gives the size without writing the content. 33 MB is just over the
                // limit of 32 MB.
                using (var big = File.Create(path)) big.SetLength(33L << 20);
                return path;
            // About 21 million digits without a line break, yet below 32 MB, so the limit on line
            // length is what must catch it and not the one on file size.
            case "endless line":
                File.WriteAllText(path, Header() + "\n" + new string('1', 20 << 20));
                return path;
            case "endless header":
                // The string is never closed and no line break follows, so the search for the end
                // of the first line would run through the whole file.
                File.WriteAllText(path, "{\"Version\":2,\"Scene\":\"" + new string('a', 20 << 20));
                return path;
        }
        // Spaces around the replaced text make each Replace hit a single value. The closing line
        // break tells a cut line from a bad one: Frame[..20] is "0.016666668 1280 720" without a
        // break and counts as cut short, while three values followed by a break are reported as
        // too few. The encoding writes no byte order mark, so the header starts at the first byte.
        File.WriteAllText(path, name switch
        {
            "empty" => "",
            "not json" => "not a recording\n" + Frame + "\n",
            "header cut" => Header()[..30],
            "version 99" => Header(version: "99") + "\n" + Frame + "\n",
            "width -5" => Header(width: "-5") + "\n" + Frame + "\n",
            "width max" => Header(width: "2147483647") + "\n" + Frame + "\n",
            "quality 9" => Header(quality: "9") + "\n" + Frame + "\n",
            "scene with a line break" => Header(scene: "\"GamePlay\\nerror: forged\"") + "\n" + Frame + "\n",
            "unknown scene" => Header(scene: "\"Nope\"") + "\n" + Frame + "\n",
            "header only" => Header() + "\n",
            "cut in the first frame" => Header() + "\n" + Frame[..20],
            "NaN stick" => Header() + "\n" + "0.016666668 1280 720 1 1 0 640 360 0 0 1 0 NaN 0 0 0" + "\n",
            "infinite delta" => Header() + "\n" + Frame.Replace("0.016666668", "Infinity") + "\n",
            "huge mouse" => Header() + "\n" + Frame + "\n" + Frame.Replace(" 640 ", " 1e30 ") + "\n",
            "frame width 0" => Header() + "\n" + Frame.Replace(" 1280 ", " 0 ") + "\n",
            "unknown key bits" => Header() + "\n" + Frame.Replace(" 1 1 0 ", " 1 1 80000000 ") + "\n",
            "focus 2" => Header() + "\n" + Frame.Replace(" 720 1 ", " 720 2 ") + "\n",
            "too few values" => Header() + "\n0.01 1280 720\n",
            "repeat first" => Header() + "\n0.01 =\n",
            "blank between frames" => Header() + "\n" + Frame + "\n\n" + Frame + "\n",
            "bad check" => Header() + "\n" + Frame + "\nc 1 zz\n" + Frame + "\n",
            _ => throw new ArgumentException(name),
        }, new UTF8Encoding(false));
        return path;
    }

    /// <summary>
    /// Waits for the command to end, because the exit code can be read only then and the pipe must
    /// exist before the replay starts. The path is passed as one argument, so spaces in it need no
    /// quoting.
    /// </summary>
    internal static void MakeFifo(string path)
    {
        using var mkfifo = Process.Start(new ProcessStartInfo("mkfifo", [path]) { UseShellExecute = false })!;
        mkfifo.WaitForExit();
        Assert.Equal(0, mkfifo.ExitCode);
    }
}
