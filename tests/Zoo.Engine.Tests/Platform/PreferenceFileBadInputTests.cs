/*
 * Feeds the preference store files it must refuse and targets it cannot write, then checks the
 * log, the folder and the values a later start reads. The first two tests damage prefs.json before
 * the host starts, so loading has to move it aside. The last two put a directory in its place
 * after the start, so loading succeeds and the saves fail instead. PlayerPrefs is static and is
 * used while the host that serves it is alive.
 */
using System.Text;
using Zoo.Engine.Platform;

namespace Zoo.Engine.Tests.Platform;

// A preferences file is taken whole only when saving it again gives back what it says; anything else is kept
// aside untouched, the run starts from the defaults, and saving goes on into a fresh file.
public class PreferenceFileBadInputTests
{
    public static TheoryData<string, byte[], string> BadFiles => new()
    {
        { "a key given twice", "{\"int\":{\"TotalCoins\":5,\"TotalCoins\":9}}"u8.ToArray(), "given twice" },
        { "a section given twice", "{\"int\":{},\"int\":{\"TotalCoins\":9}}"u8.ToArray(), "given twice" },
        { "a float too large for a float", "{\"float\":{\"gunsFiller\":1e400}}"u8.ToArray(), "not a number in range" },
        { "an int too large for an int", "{\"int\":{\"TotalCoins\":1e10}}"u8.ToArray(), "not a number in range" },
        { "an invalid UTF-8 key", [.. "{\"int\":{\"Total"u8, 0xff, .. "Coins\":5}}"u8], "not valid UTF-8" },
        { "a key that is half a surrogate pair", "{\"int\":{\"\\ud800\":5}}"u8.ToArray(), "invalid escape" },
        { "a value that is text", "{\"int\":{\"TotalCoins\":\"5\"}}"u8.ToArray(), "not a number in range" },
        { "a line break in a key", Encoding.UTF8.GetBytes("{\"int\":{\"a\u2028b\":\"x\"}}"), "'a?b'" },
    };

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_file_that_could_not_be_saved_as_it_is_is_kept_aside_and_the_game_starts_from_defaults(string what, byte[] content, string reason)
    {
        using var temp = new TempFolder();
        var dir = temp.Path;
        File.WriteAllBytes(Path.Combine(dir, PreferenceStore.FileName), content);
        using (var host = TestHost.Create(() => { }, dir))
        {
            Assert.Equal(0, PlayerPrefs.GetInt("TotalCoins"));
            Assert.False(PlayerPrefs.HasKey("gunsFiller"), what);
            var warning = Assert.Single(host.Log, l => l.StartsWith("warning: ", StringComparison.Ordinal));
            Assert.Contains("could not be read", warning);
            Assert.Contains(reason, warning);
            // Saving a new value after the refusal shows that the store is still usable and that
            // the write goes to a fresh file, not over the one set aside.
            PlayerPrefs.SetInt("TotalCoins", 3);
            host.Step();
        }
        var aside = Assert.Single(Directory.GetFiles(dir, "prefs.json.unreadable-*"));
        // Compared as bytes, because some rows are not valid text and decoding would hide a
        // change.
        Assert.Equal(content, File.ReadAllBytes(aside));
        Assert.Empty(Directory.GetFiles(dir, "*.tmp"));
        // A second start reads the file saved by the first run, so 3 must have reached the disk.
        using (TestHost.Create(() => { }, dir))
            Assert.Equal(3, PlayerPrefs.GetInt("TotalCoins"));
    }

    [Fact]
    public void A_folder_a_fifo_or_a_huge_file_named_prefs_json_is_kept_aside_without_blocking()
    {
        // The three cases are a directory, a file one byte over the size limit, and a FIFO, where
        // a plain read could wait forever for a writer.
        foreach (var make in new Action<string>[]
        {
            path => Directory.CreateDirectory(path),
            path => { using var f = File.Create(path); f.SetLength(PreferenceFile.MaxBytes + 1L); },
            path => Assert.True(FifoFile.TryMake(path) || OperatingSystem.IsWindows()),
        })
        {
            using var temp = new TempFolder();
            var dir = temp.Path;
            make(Path.Combine(dir, PreferenceStore.FileName));
            using (var host = TestHost.Create(() => { }, dir))
            {
                Assert.Contains(host.Log, l => l.StartsWith("warning: preferences file could not be read", StringComparison.Ordinal));
                // No frame is stepped after this, so the value reaches the disk through the host's
                // disposal.
                PlayerPrefs.SetInt("TotalCoins", 3);
            }
            // File system entries are listed instead of files because in the first case the thing
            // set aside is a directory.
            Assert.Single(Directory.GetFileSystemEntries(dir, "prefs.json.unreadable-*"));
            using (TestHost.Create(() => { }, dir))
                Assert.Equal(3, PlayerPrefs.GetInt("TotalCoins"));
        }
    }

    [Fact]
    public void A_save_that_keeps_failing_is_logged_once_and_summarised_when_it_works_again()
    {
        using var temp = new TempFolder();
        var dir = temp.Path;
        using var host = TestHost.Create(() => { }, dir);
        var prefs = Path.Combine(dir, PreferenceStore.FileName);
        // The directory is made after the host has started, so it is not moved aside as an
        // unreadable file; it blocks the saves instead.
        Directory.CreateDirectory(prefs);
        // The value changes on all 600 frames, so there is something unsaved throughout and a
        // warning per failure would flood the log.
        for (var i = 0; i < 600; i++)
        {
            PlayerPrefs.SetInt("TotalCoins", i);
            host.Step();
        }
        Assert.Single(host.Log, l => l.StartsWith("warning: preferences not saved", StringComparison.Ordinal));
        Assert.InRange(host.Log.Count, 1, 4);

        Directory.Delete(prefs);
        // Retries are spaced out, so one step may not be enough; 61 frames leave room for the next
        // attempt to come round.
        host.Step(61);
        var summary = Assert.Single(host.Log, l => l.StartsWith("preferences saved again after ", StringComparison.Ordinal));
        // Between 5 and 11 failures over 600 frames shows that a failed save is not retried on
        // each frame.
        Assert.Matches("after ([5-9]|10|11) failed attempts", summary);
        // The last value set in the loop, 599, is what must be saved, not the one from the first
        // failed attempt.
        Assert.Contains("\"TotalCoins\": 599", File.ReadAllText(prefs));
        Assert.Empty(Directory.GetFiles(dir, "*.tmp"));
    }

    [Fact]
    public void At_exit_a_save_that_still_fails_says_the_changes_are_lost()
    {
        using var temp = new TempFolder();
        var dir = temp.Path;
        // Disposed by hand because the closing message is written during Dispose and the log is
        // read afterwards.
        var host = TestHost.Create(() => { }, dir);
        Directory.CreateDirectory(Path.Combine(dir, PreferenceStore.FileName));
        PlayerPrefs.SetInt("TotalCoins", 1);
        host.Step();
        host.Dispose();
        // The step makes the first failed attempt and Dispose the second, hence 2. Cutting at " ("
        // drops the reason in brackets from the first warning.
        Assert.Equal(
            ["warning: preferences not saved", "warning: preferences not saved: 2 attempts failed; this run's changes are lost"],
            host.Log.Where(l => l.StartsWith("warning: ", StringComparison.Ordinal)).Select(l => l.Split(" (")[0]));
    }
}
