using System.Text.Json;
using Zoo.Engine.Platform;

namespace Zoo.Engine.Tests.Platform;

// The writer keeps its buffer and key order between saves; these check that what a later save writes is still the
// whole, current store, laid out as prefs.json always was.
public class PreferenceWriterTests
{
    [Fact]
    public void Saves_after_changes_write_the_current_store_in_the_usual_layout_and_read_back_the_same()
    {
        using var temp = new TempFolder();
        var path = Path.Combine(temp.Path, PreferenceStore.FileName);
        var ints = new Dictionary<string, int>(StringComparer.Ordinal);
        var floats = new Dictionary<string, float>(StringComparer.Ordinal);
        using (var host = TestHost.Create(() => { }, temp.Path))
        {
            // Keys that only an ordinal order sorts one way, a key that turns from int to float and back, long
            // values and then short ones: a kept buffer, file or key list that is not reset would show here.
            string[] keys = ["b", "B", "Cage10", "Cage2", "a", "TotalCoins", "_", "é", "Cage1"];
            for (var round = 0; round < 3; round++)
            {
                foreach (var key in keys) Set(key, round * 1000 + key.Length);
                SetFloat("gunsFiller", round / 2f);
                SetFloat("Cage2", 0.25f * round);
                if (round == 1) Set("Cage2", 7);
                for (var i = 0; i < 40; i++) Set("Long" + i, round == 0 ? int.MinValue + i : i);
                host.Step();
                Assert.Equal(Expected(ints, floats), File.ReadAllText(path));
            }
        }
        using (var host = TestHost.Create(() => { }, temp.Path))
        {
            foreach (var (key, value) in ints) Assert.Equal(value, PlayerPrefs.GetInt(key));
            foreach (var (key, value) in floats) Assert.Equal(value, PlayerPrefs.GetFloat(key));
            Assert.Equal(Expected(ints, floats), File.ReadAllText(path));
        }
        Assert.Empty(Directory.GetFiles(temp.Path, "*.tmp"));

        void Set(string key, int value)
        {
            PlayerPrefs.SetInt(key, value);
            floats.Remove(key);
            ints[key] = value;
        }

        void SetFloat(string key, float value)
        {
            PlayerPrefs.SetFloat(key, value);
            ints.Remove(key);
            floats[key] = value;
        }
    }

    [Fact]
    public void A_link_named_prefs_json_is_replaced_and_what_it_points_at_is_left_alone()
    {
        using var temp = new TempFolder();
        var elsewhere = Path.Combine(temp.Path, "elsewhere.json");
        File.WriteAllText(elsewhere, "untouched");
        var path = Path.Combine(temp.Path, PreferenceStore.FileName);
        File.CreateSymbolicLink(path, elsewhere);
        using var host = TestHost.Create(() => { }, temp.Path);
        PlayerPrefs.SetInt("TotalCoins", 5);
        host.Step();
        Assert.Equal("untouched", File.ReadAllText(elsewhere));
        Assert.Null(new FileInfo(path).LinkTarget);
        Assert.Contains("\"TotalCoins\": 5", File.ReadAllText(path));
    }

    // The layout prefs.json has always had: indented, each table in ordinal key order.
    static string Expected(Dictionary<string, int> ints, Dictionary<string, float> floats)
    {
        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            writer.WriteStartObject("int");
            foreach (var (key, value) in ints.OrderBy(p => p.Key, StringComparer.Ordinal)) writer.WriteNumber(key, value);
            writer.WriteEndObject();
            writer.WriteStartObject("float");
            foreach (var (key, value) in floats.OrderBy(p => p.Key, StringComparer.Ordinal)) writer.WriteNumber(key, value);
            writer.WriteEndObject();
            writer.WriteEndObject();
        }
        return System.Text.Encoding.UTF8.GetString(stream.ToArray());
    }
}
