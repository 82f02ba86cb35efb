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
        var environment = new Dictionary<string, string> { ["ZOO_SolarEngineKey"] = "from-env" };
        var settings = ServiceSettings.Load(fixture.DataDir, fixture.Log.Add, name => environment.GetValueOrDefault(name));

        Assert.Equal("from-env", settings.Id("SolarEngineKey", "SolarKey"));
        Assert.Equal("open-file", settings.Id("AppOpen_adUnitId", "YOUR_AppOpen_AD_UNIT_ID"));
        Assert.Equal("YOUR_MREC_AD_UNIT_ID", settings.Id("Applovin_Mrec_adUnitId", "YOUR_MREC_AD_UNIT_ID"));
        Assert.Equal((1.0, 0.25f), (settings.HouseAds.FillRate, settings.HouseAds.LoadDelay));
        Assert.Empty(fixture.Log);
    }

    [Fact]
    public void A_broken_file_falls_back_to_the_placeholders_and_the_log_line_quotes_nothing_of_it()
    {
        WriteFile("""{"Ids": {"Applovin_Max_SDKKey": "very-secret-key", "Broken": 5}}""");
        var settings = ServiceSettings.Load(fixture.DataDir, fixture.Log.Add, _ => null);

        Assert.Equal("", settings.Id("Applovin_Max_SDKKey", ""));
        var line = Assert.Single(fixture.Log);
        Assert.DoesNotContain("very-secret-key", line);
        Assert.DoesNotContain(fixture.DataDir, line);
    }

    [Theory]
    [InlineData("", "(empty)")]
    [InlineData("short", "... (5 chars)")]
    [InlineData("abcdef0123456789abcdef", "abcdef... (22 chars)")]
    public void Redaction_keeps_a_short_prefix_and_the_length(string secret, string expected)
    {
        Assert.Equal(expected, Redaction.Redact(secret));
    }
}
