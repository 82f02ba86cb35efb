/*
 * Runs the game's services on their local implementations, with a temporary data directory for
 * settings and output. Start writes the settings, builds the host, gives consent and initialises
 * the ad manager; a test then lets simulated seconds pass, shows ads or drops files, and reads the
 * log and the JSON lines on disk. Ad timings come from the settings text, so each RunSeconds has
 * to be long enough for the delays given there.
 */
using System.Text.Json;
using Zoo.Engine;
using Zoo.Game.AdEssentials.Ads;
using Zoo.Services;

namespace Zoo.Game.Tests.AdEssentials;

// The whole chain on the desktop stand-ins: start-up, unit loading, a shown interstitial and its reports on disk.
public sealed class LocalServicesRunTests : IDisposable
{
    readonly string dataDir = Directory.CreateTempSubdirectory("zoo-ads-").FullName;
    GameHost? host;

    /// <summary>
    /// The host is disposed first, so it is done with the directory before that is deleted. It is
    /// null if Start failed before creating it.
    /// </summary>
    public void Dispose()
    {
        host?.Dispose();
        Directory.Delete(dataDir, recursive: true);
    }

    Tindle_AdManager Start(string settingsJson)
    {
        // The settings must be on disk before the scene is built, because CreateLocal receives
        // only the host and has to find them through its data directory.
        File.WriteAllText(Path.Combine(dataDir, ServiceSettings.FileName), settingsJson);
        host = GameHost.CreateHeadless(new HostOptions { DataDir = dataDir, Seed = 3, Online = true, EchoLog = false });
        Tindle_AdManager? facade = null;
        host.RegisterScene("Splash", () => facade = ServicesObject.CreateLocal(host));
        host.Start();
        // The player has accepted the privacy notice: the records are written as they come.
        ServicesObject.Consent!.Give();
        host.Step();
        facade!.MarluneAdManager!.Initialized();
        return facade;
    }

    /// <summary>
    /// One JSON document per line. Clone detaches each element from the JsonDocument it was parsed
    /// from, so the list can outlive the documents.
    /// </summary>
    static List<JsonElement> Lines(string path) =>
        File.ReadAllLines(path).Select(line => JsonDocument.Parse(line).RootElement.Clone()).ToList();

    [Fact]
    public void Startup_loads_the_units_and_a_shown_interstitial_is_reported_to_analytics_and_attribution()
    {
        // A fill rate of 1 and failure rates of 0 take chance out of the run. Units load after 1
        // s, well within the 5 s below, and the 4 s after showing the interstitial cover its close
        // delay of 2.
        var facade = Start("""
            {"Ids": {"SolarEngineKey": "0123456789abcdef"},
             "HouseAds": {"FillRate": 1, "LoadFailureRate": 0, "DisplayFailureRate": 0, "LoadDelay": 1, "CloseDelay": 2, "InterstitialLaunchDelay": 0}}
            """);
        host!.RunSeconds(5f);
        Assert.True(facade.firebaseLoaded);
        Assert.Contains("I have a MainMenuBanner Ad", host.Log);
        Assert.Contains(new string('.', 65) + "Attribution Sucess" + new string('.', 63), host.Log);

        facade.Applovin_Show_Intertial_Ad();
        host.RunSeconds(4f);

        var impression = Lines(Path.Combine(dataDir, "analytics", "events.jsonl")).Single(e => e.GetProperty("name").GetString() == "ad_impression");
        Assert.Equal("INTER", impression.GetProperty("params").GetProperty("ad_format").GetString());
        Assert.Equal("Google", impression.GetProperty("properties").GetProperty("sign_up_method").GetString());
        var record = Assert.Single(Lines(Path.Combine(dataDir, "attribution", "impressions.jsonl")));
        Assert.Equal(3, record.GetProperty("ad_type").GetInt32());
        // The attribution record holds the value per thousand impressions: an analytics value of
        // 0.002 must appear there as 2.
        Assert.Equal(
            impression.GetProperty("params").GetProperty("value").GetDouble() * 1000.0,
            record.GetProperty("ecpm").GetDouble(), 9);
        Assert.Contains(host.Log, line => line.StartsWith("Received Registration Token: ", StringComparison.Ordinal));
        // The token's arrival is announced in the log, but the full token, read back from its
        // file, must not be in any line.
        Assert.DoesNotContain(host.Log, line => line.Contains(File.ReadAllText(Path.Combine(dataDir, "push", "token"))));
    }

    // The impression's parameters are a list filled again for each event: every line must say its own ad.
    [Fact]
    public void Impressions_of_three_formats_in_a_row_each_report_their_own_format_and_value()
    {
        var facade = Start("""
            {"Ids": {"SolarEngineKey": "0123456789abcdef"},
             "HouseAds": {"FillRate": 1, "LoadFailureRate": 0, "DisplayFailureRate": 0, "LoadDelay": 1, "CloseDelay": 2, "InterstitialLaunchDelay": 0}}
            """);
        host!.RunSeconds(5f);
        facade.Applovin_Show_MainMenu_Banner_Ad();
        host.RunSeconds(0.5f);
        facade.Applovin_Show_MREC_Ad();
        host.RunSeconds(0.5f);
        facade.Applovin_Show_Intertial_Ad();
        host.RunSeconds(1f);

        var impressions = Lines(Path.Combine(dataDir, "analytics", "events.jsonl"))
            .Where(e => e.GetProperty("name").GetString() == "ad_impression").Select(e => e.GetProperty("params")).ToList();
        var records = Lines(Path.Combine(dataDir, "attribution", "impressions.jsonl"));
        var formats = impressions.Select(p => p.GetProperty("ad_format").GetString()).ToList();
        // Distinct keeps the order of first appearance, so this checks the order of the formats
        // even when one of them is reported more than once.
        Assert.Equal(["BANNER", "MREC", "INTER"], formats.Distinct());
        // Equal counts let the loop pair the two files by index: impression i and record i must
        // describe the same ad.
        Assert.Equal(formats.Count, records.Count);
        var adTypes = new Dictionary<string, int> { ["BANNER"] = 5, ["MREC"] = 10, ["INTER"] = 3 };
        for (var i = 0; i < formats.Count; i++)
        {
            Assert.Equal(adTypes[formats[i]!], records[i].GetProperty("ad_type").GetInt32());
            Assert.Equal(impressions[i].GetProperty("value").GetDouble() * 1000.0, records[i].GetProperty("ecpm").GetDouble(), 9);
        }
        // Both banner handlers report a banner's one impression; each format's own ad pays its own value.
        Assert.Equal(3, impressions.Select(p => p.GetProperty("value").GetDouble()).Distinct().Count());
    }

    [Fact]
    public void The_placeholder_attribution_key_fails_the_attribution_callback()
    {
        // No Ids are given, so the attribution key keeps its default, and a fill rate of 0 keeps
        // ads out of the run.
        Start("""{"HouseAds": {"FillRate": 0}}""");
        host!.RunSeconds(3f);

        Assert.Contains("[SolarBridge] errorCode : 1001", host.Log);
        Assert.Contains(new string('.', 65) + "Attribution Fail" + new string('.', 65), host.Log);
    }

    [Fact]
    public void A_push_message_dropped_into_the_inbox_reaches_the_debug_log()
    {
        var facade = Start("{}");
        host!.RunSeconds(3f);
        var inbox = Path.Combine(dataDir, "push", "inbox");
        Directory.CreateDirectory(inbox);
        File.WriteAllText(Path.Combine(inbox, "hello.json"), """{"from": "zoo", "notification": {"title": "Hello", "body": "Lions are awake"}}""");
        // A lone brace is not valid JSON. It must be rejected with a log line naming the file,
        // without stopping the good message beside it.
        File.WriteAllText(Path.Combine(inbox, "broken.json"), "{");
        host.RunSeconds(1.5f);

        Assert.Contains("body: Lions are awake", facade.MarluneAnalytics!.logText);
        Assert.Contains(host.Log, line => line.StartsWith("Rejected push message broken.json: ", StringComparison.Ordinal));
    }

    [Fact]
    public void A_rewarded_ad_on_the_house_network_pays_the_action_once_when_its_close_button_is_pressed()
    {
        // The close button appears after a countdown of 2 s: hidden at 1 s, visible at 2.5 s.
        // AutoClose at 600 keeps the ad from closing by itself, so only the click can end it.
        var facade = Start("""
            {"HouseAds": {"FillRate": 1, "LoadFailureRate": 0, "DisplayFailureRate": 0, "LoadDelay": 0.5, "RewardCountdown": 2, "AutoClose": 600}}
            """);
        host!.RunSeconds(4f);
        var runs = 0;
        facade.Applovin_Show_Rewarded_Ad(() => runs++);
        host.RunSeconds(1f);
        var close = host.Find("Close")?.GetComponent<Zoo.Engine.UI.Button>()
            ?? throw new InvalidOperationException("no close button");
        Assert.False(close.GameObject.ActiveSelf);

        host.RunSeconds(1.5f);
        // Sitting through the countdown pays nothing yet; the reward comes with the click and the
        // two steps after it.
        Assert.Equal(0, runs);
        Assert.True(close.Click());
        host.Step(2);

        Assert.Equal(1, runs);
        Assert.Contains("Used Gets a Reward", host.Log);
        Assert.Contains("Ad has been Closed", host.Log);
        Assert.False(close.GameObject.ActiveInHierarchy);
    }
}
