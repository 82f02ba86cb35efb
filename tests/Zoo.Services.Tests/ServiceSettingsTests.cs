/*
 * Checks what ServiceSettings.Load makes of the environment, the settings file and the callers'
 * placeholders, for ids, house-ad pacing and ad positions. Tests write the file into the fixture's
 * data folder and pass a lookup function in place of the real environment, so variables set on the
 * machine cannot change a result. They then read both the settings and the captured log, since a
 * file that cannot be used must cost one line and no exception. A last theory covers how Redaction
 * shortens a secret.
 */
using Zoo.Services.Tests.Support;

namespace Zoo.Services.Tests;

public sealed class ServiceSettingsTests : IDisposable
{
    readonly ServiceFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    void WriteFile(string json) => File.WriteAllText(Path.Combine(fixture.DataDir, ServiceSettings.FileName), json);

    [Fact]
    public void The_environment_wins_over_the_file_which_wins_over_the_placeholder()
    {
        WriteFile("""{"Ids": {"SolarEngineKey": "from-file", "AppOpen_adUnitId": "open-file"}, "HouseAds": {"FillRate": 3, "LoadDelay": 0.25}}""");
        // The variable's name is the id's name with ZOO_ in front.
        var environment = new Dictionary<string, string> { ["ZOO_SolarEngineKey"] = "from-env" };
        // An unset name gives null, as Environment.GetEnvironmentVariable does, and so falls
        // through to the file.
        var settings = ServiceSettings.Load(fixture.DataDir, fixture.Log.Add, name => environment.GetValueOrDefault(name));

        Assert.Equal("from-env", settings.Id("SolarEngineKey", "SolarKey"));
        Assert.Equal("open-file", settings.Id("AppOpen_adUnitId", "YOUR_AppOpen_AD_UNIT_ID"));
        Assert.Equal("YOUR_MREC_AD_UNIT_ID", settings.Id("Applovin_Mrec_adUnitId", "YOUR_MREC_AD_UNIT_ID"));
        // FillRate 3 is brought down to 1.0 while 0.25 passes unchanged; the empty log below shows
        // that clamping is silent.
        Assert.Equal((1.0, 0.25f), (settings.HouseAds.FillRate, settings.HouseAds.LoadDelay));
        Assert.Empty(fixture.Log);
    }

    /// <summary>
    /// The empty object shows the defaults, 90, 30 and true. In the last row -5 is raised to 0 and
    /// 99999 lowered to 3600, without a log line.
    /// </summary>
    [Theory]
    [InlineData("{}", 90f, 30f, true)]
    [InlineData("""{"InterstitialInterval": 120, "InterstitialLaunchDelay": 0, "AppOpenOncePerLaunch": false}""", 120f, 0f, false)]
    [InlineData("""{"InterstitialInterval": -5, "InterstitialLaunchDelay": 99999}""", 0f, 3600f, true)]
    public void The_house_network_pacing_is_deployment_data(string houseAds, float interval, float launchDelay, bool appOpenOnce)
    {
        WriteFile("{\"HouseAds\": " + houseAds + "}");
        var ads = ServiceSettings.Load(fixture.DataDir, fixture.Log.Add, _ => null).HouseAds;

        Assert.Equal((interval, launchDelay, appOpenOnce), (ads.InterstitialInterval, ads.InterstitialLaunchDelay, ads.AppOpenOncePerLaunch));
        Assert.Empty(fixture.Log);
    }

    /// <summary>
    /// "7" is there because Enum.TryParse accepts numeric text even when no member has that value.
    /// Each unknown position logs its own line, so two bad ones give 2.
    /// </summary>
    [Theory]
    [InlineData("", "BottomCenter", "CenterLeft", 0)]
    [InlineData("""{"Banner": "TopCenter", "MRec": "BottomRight"}""", "TopCenter", "BottomRight", 0)]
    [InlineData("""{"Banner": "Sideways", "MRec": "7"}""", "BottomCenter", "CenterLeft", 2)]
    [InlineData("""{"MRec": "Centered"}""", "BottomCenter", "CenterLeft", 1)]
    public void The_ad_positions_are_deployment_data_and_an_unknown_one_keeps_the_default(string positions, string banner,
        string mrec, int logLines)
    {
        WriteFile(positions.Length == 0 ? "{}" : "{\"AdPositions\": " + positions + "}");
        var settings = ServiceSettings.Load(fixture.DataDir, fixture.Log.Add, _ => null);

        Assert.Equal((banner, mrec), (settings.BannerPosition.ToString(), settings.MRecPosition.ToString()));
        Assert.Equal(logLines, fixture.Log.Count);
    }

    [Fact]
    public void A_broken_file_falls_back_to_the_placeholders_and_the_log_line_quotes_nothing_of_it()
    {
        // The number under "Broken" spoils the whole file: the well-formed key before it is not
        // kept either.
        WriteFile("""{"Ids": {"Applovin_Max_SDKKey": "very-secret-key", "Broken": 5}}""");
        var settings = ServiceSettings.Load(fixture.DataDir, fixture.Log.Add, _ => null);

        Assert.Equal("", settings.Id("Applovin_Max_SDKKey", ""));
        var line = Assert.Single(fixture.Log);
        Assert.DoesNotContain("very-secret-key", line);
        Assert.DoesNotContain(fixture.DataDir, line);
    }

    /// <summary>
    /// Each name picks a case in the switch below, and "not JSON" reaches it through default; a new
    /// name without a case would quietly test that content again.
    /// </summary>
    public static TheoryData<string> BadFiles => ["folder", "fifo", "huge", "invalid UTF-8", "a number for an id", "not JSON"];

    [Theory]
    [MemberData(nameof(BadFiles))]
    public async Task A_settings_file_of_any_kind_or_content_gives_the_placeholders_and_one_line(string kind)
    {
        var path = Path.Combine(fixture.DataDir, ServiceSettings.FileName);
        switch (kind)
        {
            case "folder": Directory.CreateDirectory(path); break;
            case "fifo":
                if (OperatingSystem.IsWindows()) return;
                using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [path]))
                    mkfifo.WaitForExit();
                break;
            // 1 << 17 is 131072 letters in otherwise valid JSON, so size is the only ground for
            // refusing it.
            case "huge": File.WriteAllText(path, "{\"Ids\": {\"x\": \"" + new string('a', 1 << 17) + "\"}}"); break;
            // The byte 0xff never occurs in UTF-8, while the JSON around it is well formed.
            case "invalid UTF-8": File.WriteAllBytes(path, [.. "{\"Ids\": {\"SolarEngineKey\": \""u8, 0xff, .. "\"}}"u8]); break;
            case "a number for an id": WriteFile("""{"Ids": {"SolarEngineKey": 5}}"""); break;
            default: WriteFile("{{"); break;
        }
        // Opening a pipe that nobody writes to can block, so loading runs on a pool thread against
        // the delay below.
        var load = Task.Run(() => ServiceSettings.Load(fixture.DataDir, fixture.Log.Add, _ => null));

        Assert.Same(load, await Task.WhenAny(load, Task.Delay(TimeSpan.FromSeconds(10))));
        Assert.Equal("SolarKey", (await load).Id("SolarEngineKey", "SolarKey"));
        Assert.StartsWith("services.json could not be read and is ignored (", Assert.Single(fixture.Log));
    }

    // Mutations of a good file: each loads, or falls back with one line, and never throws.
    [Fact]
    public void A_thousand_seeded_mangled_files_never_make_loading_throw()
    {
        var valid = System.Text.Encoding.UTF8.GetBytes("""{"Ids": {"SolarEngineKey": "0123456789abcdef"}, "HouseAds": {"FillRate": 0.5, "LoadDelay": 1}}""");
        // The fixed seed gives the same thousand files on every run, so a failure can be repeated.
        var random = new Random(14);
        for (var i = 0; i < 1000; i++)
        {
            var bytes = (byte[])valid.Clone();
            // The upper bound is exclusive, so one to three bytes change. An edit may hit the same
            // place twice or write the byte already there, so some files can stay good and log
            // nothing.
            for (var edits = random.Next(1, 4); edits > 0; edits--)
                bytes[random.Next(bytes.Length)] = (byte)random.Next(256);
            File.WriteAllBytes(Path.Combine(fixture.DataDir, ServiceSettings.FileName), bytes);
            fixture.Log.Clear();
            var settings = ServiceSettings.Load(fixture.DataDir, fixture.Log.Add, _ => null);
            // A mangled number can still parse, such as 0.5 turned into 9.5, and must then be
            // clamped.
            Assert.InRange(settings.HouseAds.FillRate, 0.0, 1.0);
            Assert.InRange(fixture.Log.Count, 0, 1);
        }
    }

    /// <summary>
    /// Five characters show none of the secret, only its length; 22 show the first six.
    /// </summary>
    [Theory]
    [InlineData("", "(empty)")]
    [InlineData("short", "... (5 chars)")]
    [InlineData("abcdef0123456789abcdef", "abcdef... (22 chars)")]
    public void Redaction_keeps_a_short_prefix_and_the_length(string secret, string expected)
    {
        Assert.Equal(expected, Redaction.Redact(secret));
    }
}
