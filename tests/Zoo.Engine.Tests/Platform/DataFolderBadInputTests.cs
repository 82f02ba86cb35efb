/*
 * Starts hosts on data folders that are damaged in one way at a time and checks that each still
 * runs. Every test prepares a temporary folder first, creates the host on it, and then reads the
 * in-memory host.Log for the expected wording. Make puts a folder or a FIFO where the engine
 * expects an ordinary file. The last test starts twice on one folder to show that a replaced
 * identifier was really stored.
 */
using Zoo.Engine.Platform;

namespace Zoo.Engine.Tests.Platform;

// A data folder, device-id or game.log that cannot be used is no reason to refuse to start.
public class DataFolderBadInputTests
{
    [Fact]
    public void A_data_folder_that_cannot_be_made_starts_on_defaults_in_memory_with_one_warning()
    {
        using var temp = new TempFolder();
        var dir = temp.Path;
        var blocker = Path.Combine(dir, "not-a-folder");
        File.WriteAllText(blocker, "");
        // The parent of the requested folder is an ordinary file, so no directory can be created
        // beneath it.
        using var host = TestHost.Create(() => { }, Path.Combine(blocker, "data"));

        Assert.Null(host.DataDir);
        var warning = Assert.Single(host.Log, l => l.StartsWith("warning: ", StringComparison.Ordinal));
        Assert.StartsWith("warning: data folder cannot be written (", warning);
        Assert.EndsWith("); starting on defaults, progress is kept in memory only", warning);
        PlayerPrefs.SetInt("TotalCoins", 7);
        // Frames pass here so that any attempt to save has its chance to disturb the value, which
        // must still read 7.
        host.Step(3);
        Assert.Equal(7, PlayerPrefs.GetInt("TotalCoins"));
        Assert.Matches("^[0-9a-f]{32}$", host.Device.UniqueIdentifier);
    }

    public static TheoryData<string> Blockers => ["folder", "fifo"];

    [Theory]
    [MemberData(nameof(Blockers))]
    public void A_device_id_that_cannot_be_opened_gives_a_new_id_for_this_run_and_leaves_it_alone(string kind)
    {
        using var temp = new TempFolder();
        var dir = temp.Path;
        var path = Path.Combine(dir, "device-id");
        // Where the blocker cannot be made there is nothing to check, so the test ends early and
        // passes.
        if (!Make(kind, path)) return;
        using var host = TestHost.Create(() => { }, dir);

        Assert.Matches("^[0-9a-f]{32}$", host.Device.UniqueIdentifier);
        var warning = Assert.Single(host.Log, l => l.StartsWith("warning: ", StringComparison.Ordinal));
        Assert.StartsWith("warning: device id file could not be read", warning);
        // File.Exists is also true for a FIFO, so this shows for both kinds that the blocker was
        // neither deleted nor replaced.
        Assert.True(kind == "folder" ? Directory.Exists(path) : File.Exists(path));
    }

    [Theory]
    [MemberData(nameof(Blockers))]
    public void A_game_log_that_cannot_be_opened_leaves_the_log_on_standard_output(string kind)
    {
        using var temp = new TempFolder();
        var dir = temp.Path;
        if (!Make(kind, Path.Combine(dir, "game.log"))) return;
        using var host = TestHost.Create(() => { }, dir);
        host.Step();

        // The notice must be the very first entry, ahead of the scene lines, and it does not carry
        // the "warning: " prefix.
        Assert.StartsWith("log file unavailable (", host.Log[0]);
        Assert.Contains("scene loaded: Test", host.Log);
    }

    [Fact]
    public void A_stored_device_id_is_kept_and_a_bad_one_replaced()
    {
        using var temp = new TempFolder();
        var dir = temp.Path;
        var path = Path.Combine(dir, "device-id");
        File.WriteAllText(path, "not an id\n");
        string first;
        using (var host = TestHost.Create(() => { }, dir))
        {
            first = host.Device.UniqueIdentifier;
            Assert.Contains("warning: device id file was not valid; a new id was made", host.Log);
        }
        using (var host = TestHost.Create(() => { }, dir))
        {
            Assert.Equal(first, host.Device.UniqueIdentifier);
            // No warning on the second start means the identifier made in the first run was
            // written back in a form that passes validation.
            Assert.DoesNotContain(host.Log, l => l.StartsWith("warning: ", StringComparison.Ordinal));
        }
    }

    /// <summary>
    /// Returns false when the blocker could not be made, which can happen for "fifo"; any other
    /// kind makes a directory.
    /// </summary>
    static bool Make(string kind, string path)
    {
        if (kind == "fifo") return FifoFile.TryMake(path);
        Directory.CreateDirectory(path);
        return true;
    }
}
