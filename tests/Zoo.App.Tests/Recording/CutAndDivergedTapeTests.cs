/*
 * Records short runs through TapeRuns, changes the tape or the folder it is replayed in, and
 * checks how the replay ends. A cut tape must end with code 0 and a log line naming its last whole
 * frame, while a replay that goes another way must end with code 3. Where a test names the exact
 * frame of the parting, it makes a second recording with the changed start and lets
 * FirstDifference compare the checks of the two.
 */
using System.Text;

namespace Zoo.App.Tests.Recording;

// A recording cut short plays to its last whole frame; a replay whose start differs from its recording's is
// caught at the first state check where a recording of that start differs too.
public sealed class CutAndDivergedTapeTests : IDisposable
{
    readonly TapeRuns runs = new();

    public void Dispose() => runs.Dispose();

    /// <summary>
    /// Lines starting with "c " are state checks. Any other line after the header counts as one
    /// frame, and the callers leave out the header first.
    /// </summary>
    static bool IsFrame(string line) => !line.StartsWith("c ", StringComparison.Ordinal);

    [Fact]
    public void A_recording_killed_at_random_frames_replays_to_its_cut()
    {
        var tape = runs.Record("whole", 400);
        var bytes = File.ReadAllBytes(tape);
        // The offset of the first byte after the header line, so that no cut falls inside the
        // header.
        var headerEnd = Array.IndexOf(bytes, (byte)'\n') + 1;
        // A fixed seed gives the same cuts each time, so a failure can be repeated.
        var random = new Random(22);
        for (var i = 0; i < 5; i++)
        {
            int cut;
            // The upper bound is exclusive, so at least the last byte is lost. A cut right after a
            // line break is drawn again, because such a file ends on a whole line and would not
            // look cut.
            do cut = random.Next(headerEnd + 30, bytes.Length); while (bytes[cut - 1] == '\n');
            var cutTape = runs.Path($"cut-{i}.tape");
            File.WriteAllBytes(cutTape, bytes[..cut]);
            // The last piece after the split is the broken line, so it is dropped before counting.
            // For example, two frames, a check and half a frame give 2.
            var whole = Encoding.UTF8.GetString(bytes, headerEnd, cut - headerEnd).Split('\n')[..^1].Count(IsFrame);

            var (code, errors, dir) = runs.Replay(cutTape);

            Assert.True(code == 0, $"cut at byte {cut}: exit {code}, {string.Join(" / ", errors)}");
            Assert.Equal(1, TapeRuns.Log(dir).Count(l => l == $"the recording ends at frame {whole}: it was cut short"));
        }
    }

    [Fact]
    public void A_blank_line_at_the_end_is_no_cut()
    {
        var tape = runs.Record("blank", 90);
        // The file already ends with a line break, so this adds an empty line. At the end that is
        // accepted, whereas BadTapeTests has a blank line between frames refused.
        File.AppendAllText(tape, "\n");

        var (code, _, dir) = runs.Replay(tape);

        Assert.Equal(0, code);
        Assert.DoesNotContain(TapeRuns.Log(dir), l => l.Contains("cut short"));
    }

    // The frames played before the first state check at which the two recordings differ.
    static int FirstDifference(string a, string b)
    {
        // The header is skipped because it may differ by design, as with another seed.
        var left = File.ReadAllLines(a).Skip(1).ToArray();
        var right = File.ReadAllLines(b).Skip(1).ToArray();
        var frames = 0;
        // Frame lines are only counted and check lines only compared. With 60 frames, an equal
        // check, 60 more frames and a differing check the result is 120. Both recordings must have
        // the same number of lines, with checks in the same places, as runs of equal length do.
        for (var i = 0; i < left.Length; i++)
        {
            if (IsFrame(left[i])) frames++;
            else if (left[i] != right[i]) return frames;
        }
        // Reaching the end means that the changed start had no effect on any check, so there is no
        // frame to expect and the test should fail here.
        throw new InvalidOperationException("the recordings never differ");
    }

    [Fact]
    public void A_changed_seed_is_caught_at_the_first_second_and_exits_3()
    {
        var tape = runs.Record("seed-5", 300, seed: 5);
        var other = runs.Record("seed-6", 300, seed: 6);
        // Must be worked out before the header of the tape is changed, though only check lines
        // matter to it.
        var expected = FirstDifference(tape, other);
        var lines = File.ReadAllLines(tape);
        // Only the header changes, so the replay starts with seed 6 while the checks in the tape
        // still come from seed 5.
        lines[0] = lines[0].Replace("\"Seed\":5", "\"Seed\":6");
        File.WriteAllLines(tape, lines);

        var (code, _, dir) = runs.Replay(tape);

        Assert.Equal(3, code);
        var parted = Assert.Single(TapeRuns.Log(dir), l => l.Contains("the replay parts from its recording"));
        Assert.StartsWith($"error: the replay parts from its recording at frame {expected} (second 1): ", parted);
        Assert.Contains("the random numbers drawn", parted);
    }

    [Fact]
    public void A_message_in_the_push_inbox_is_caught_at_the_second_it_arrives()
    {
        // Puts the same unreadable message in the inbox for the second recording and for the
        // replay, so both start alike and must part from the plain tape at the same check.
        static void Drop(string dir)
        {
            Directory.CreateDirectory(Path.Combine(dir, "push", "inbox"));
            File.WriteAllText(Path.Combine(dir, "push", "inbox", "odd.json"), "not a message");
        }
        var tape = runs.Record("plain", 600);
        var expected = FirstDifference(tape, runs.Record("with-message", 600, prepare: Drop));

        var (code, _, dir) = runs.Replay(tape, Drop);

        Assert.Equal(3, code);
        var parted = Assert.Single(TapeRuns.Log(dir), l => l.Contains("the replay parts from its recording"));
        Assert.StartsWith($"error: the replay parts from its recording at frame {expected} ", parted);
        // The report names what differed, here the log, and not only the frame.
        Assert.Contains("the log (", parted);
    }

    [Fact]
    public void Other_deployment_settings_in_the_replay_folder_are_caught()
    {
        // No second recording is made here, so the test asks only that the parting is reported
        // once and not at which frame.
        var tape = runs.Record("default-ads", 900);

        var (code, _, dir) = runs.Replay(tape, d => File.WriteAllText(Path.Combine(d, "services.json"),
            """{ "HouseAds": { "FillRate": 0, "InitializeDelay": 0.1, "LoadDelay": 0.1 } }"""));

        Assert.Equal(3, code);
        Assert.Single(TapeRuns.Log(dir), l => l.StartsWith("error: the replay parts from its recording at frame ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_recording_names_no_device()
    {
        var tape = runs.Record("private", 30);
        // The recorded run keeps its data in the folder "private-recorded", where its device id
        // was written.
        var deviceId = File.ReadAllText(runs.Path("private-recorded/device-id"));

        Assert.DoesNotContain(deviceId, File.ReadAllText(tape));
        var (code, _, dir) = runs.Replay(tape);
        Assert.Equal(0, code);
        // The replay made another id and still ended with 0, so the id has no part in the state
        // that is checked.
        Assert.NotEqual(deviceId, File.ReadAllText(Path.Combine(dir, "device-id")));
    }
}
