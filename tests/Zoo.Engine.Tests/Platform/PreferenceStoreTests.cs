/*
 * Checks the preference store through real files in a temporary folder. A restart is played by
 * disposing one host and creating another on the same folder, and damaged files are put in place
 * before the host starts. PlayerPrefs reads and writes the values of the running host, so the
 * tests use it only while one is alive.
 */
using Zoo.Engine.Platform;

namespace Zoo.Engine.Tests.Platform;

public class PreferenceStoreTests
{
    [Fact]
    public void Values_survive_a_restart_and_family_keys_stay_distinct()
    {
        using var temp = new TempFolder();
        var dir = temp.Path;
        // No step runs in this block, so the values must reach the file when the host is disposed
        // at its end.
        using (var host = TestHost.Create(() => { }, dir))
        {
            Assert.Equal(0, PlayerPrefs.GetInt("TotalCoins"));
            Assert.Equal(0f, PlayerPrefs.GetFloat("gunsFiller"));
            PlayerPrefs.SetInt("TotalCoins", -40);
            PlayerPrefs.SetFloat("gunsFiller", 0.5f);
            PlayerPrefs.SetInt("CurrentGun" + 1, 1);
            PlayerPrefs.SetInt("Cage" + 0, 1);
        }
        using (var host = TestHost.Create(() => { }, dir))
        {
            Assert.Equal(-40, PlayerPrefs.GetInt("TotalCoins"));
            Assert.Equal(0.5f, PlayerPrefs.GetFloat("gunsFiller"));
            Assert.Equal(1, PlayerPrefs.GetInt("CurrentGun1"));
            // Keys match whole and by case: CurrentGun1 must not answer for CurrentGun10, nor
            // Cage0 for cage0.
            Assert.Equal(0, PlayerPrefs.GetInt("CurrentGun10"));
            Assert.Equal(1, PlayerPrefs.GetInt("Cage0"));
            Assert.Equal(0, PlayerPrefs.GetInt("cage0"));
        }
    }

    [Fact]
    public void Writes_are_coalesced_to_one_per_frame()
    {
        using var temp = new TempFolder();
        using var host = TestHost.Create(() => { }, temp.Path);
        // Fifty changes within one frame must cost one write. The second step has nothing new to
        // save and must not add another.
        for (var i = 0; i < 50; i++) PlayerPrefs.SetInt("TotalCoins", i);
        host.Step();
        host.Step();
        Assert.Equal(1, host.Prefs.WriteCount);
    }

    [Fact]
    public void A_file_that_starts_with_a_byte_order_mark_is_read()
    {
        using var temp = new TempFolder();
        File.WriteAllBytes(Path.Combine(temp.Path, PreferenceStore.FileName), [0xEF, 0xBB, 0xBF, .. "{\"int\": {\"TotalCoins\": 5}}"u8]);
        using var host = TestHost.Create(() => { }, temp.Path);

        Assert.Equal(5, PlayerPrefs.GetInt("TotalCoins"));
        // A mark taken for bad JSON would have the file moved aside, so no such copy may exist.
        Assert.Empty(Directory.GetFiles(temp.Path, "prefs.json.unreadable-*"));
    }

    [Theory]
    [InlineData("{\"int\": {\"TotalCoins\": 5")]
    [InlineData("not json at all")]
    [InlineData("{\"int\": {\"TotalCoins\": \"five\"}}")]
    [InlineData("")]
    public void An_unreadable_file_is_moved_aside_and_the_game_starts_from_defaults(string content)
    {
        using var temp = new TempFolder();
        var dir = temp.Path;
        File.WriteAllText(Path.Combine(dir, PreferenceStore.FileName), content);
        using var host = TestHost.Create(() => { }, dir);
        Assert.Equal(0, PlayerPrefs.GetInt("TotalCoins"));
        var aside = Assert.Single(Directory.GetFiles(dir, "prefs.json.unreadable-*"));
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Contains(host.Log, l => l.Contains("could not be read"));
        // Saving again creates a new preference file. The copy set aside must keep the player's
        // old content through that.
        PlayerPrefs.SetInt("TotalCoins", 3);
        host.Step();
        Assert.Equal(content, File.ReadAllText(aside));
    }
}
