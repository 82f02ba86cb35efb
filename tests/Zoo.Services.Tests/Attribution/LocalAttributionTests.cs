/*
 * Checks LocalAttribution in two parts: the answer to Init and the impression log. Init reports
 * through AttributionCallback, which runs only when the fixture's queue is drained, with code 0
 * and data for a well-formed key or an error code and no data. TrackAdImpression needs neither
 * Init nor a drain here: its lines are read from ImpressionsPath straight away.
 */
using System.Text.Json;
using Zoo.Services.Attribution;
using Zoo.Services.Attribution.Local;
using Zoo.Services.Tests.Support;

namespace Zoo.Services.Tests.Attribution;

public sealed class LocalAttributionTests : IDisposable
{
    readonly ServiceFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Sixteen lower-case hex digits pass. The failing rows vary one thing at a time: other
    /// letters, upper case, 15 characters, a trailing newline and no text. The newline row matters
    /// because a .NET regular expression ending in $ would accept it.
    /// </summary>
    [Theory]
    [InlineData("0123456789abcdef", 0)]
    [InlineData("SolarKey", LocalAttribution.InvalidAppKey)]
    [InlineData("0123456789ABCDEF", LocalAttribution.InvalidAppKey)]
    [InlineData("0123456789abcde", LocalAttribution.InvalidAppKey)]
    [InlineData("0123456789abcdef\n", LocalAttribution.InvalidAppKey)]
    [InlineData("", LocalAttribution.InvalidAppKey)]
    public void The_callback_answers_on_the_main_thread_with_zero_only_for_a_well_formed_key(string key, int expected)
    {
        var attribution = new LocalAttribution(fixture.Context);
        var answers = new List<(int Code, IReadOnlyDictionary<string, object>? Data)>();
        attribution.PreInit(key);
        attribution.Init(key, new AttributionConfig { Logging = true, AttributionCallback = (code, data) => answers.Add((code, data)) }, new RemoteConfigSettings { Enabled = true });
        // Init must not call back before it returns; the answer waits for the drain.
        Assert.Empty(answers);

        fixture.Queue.Drain();
        var (code, data) = Assert.Single(answers);
        Assert.Equal(expected, code);
        Assert.Equal(expected == 0, data is not null);
        // A key of length zero is swapped for a NUL character, because every line contains the
        // empty string and the check could not pass.
        Assert.All(fixture.Log, line => Assert.DoesNotContain(key.Length > 0 ? key : "\u0000", line));
    }

    [Fact]
    public void Impressions_are_written_as_json_lines_in_field_order()
    {
        var attribution = new LocalAttribution(fixture.Context);
        attribution.TrackAdImpression(new AdImpressionRecord("House", "MAX", null, "house-inter-1", 3, 10.0, "USD", true, null, null));
        attribution.TrackAdImpression(new AdImpressionRecord("House", "MAX", null, "house-mrec-2", 10, 1.5, "USD", true, null, null));

        var lines = File.ReadAllLines(attribution.ImpressionsPath!);
        Assert.Equal(2, lines.Length);
        var first = JsonDocument.Parse(lines[0]).RootElement;
        // The record has ten values and the line eleven: time is added in front. Readers may rely
        // on this order, so a reordering has to fail here.
        Assert.Equal(
            ["time", "ad_platform", "mediation_platform", "ad_appid", "ad_id", "ad_type", "ecpm", "currency", "rendered", "custom_properties", "check_id"],
            first.EnumerateObject().Select(p => p.Name));
        // A null value is written as JSON null and its field is not left out, so the lines keep
        // the same set of names.
        Assert.Equal((3, 10.0, JsonValueKind.Null), (first.GetProperty("ad_type").GetInt32(), first.GetProperty("ecpm").GetDouble(), first.GetProperty("ad_appid").ValueKind));
        Assert.Equal(10, JsonDocument.Parse(lines[1]).RootElement.GetProperty("ad_type").GetInt32());
    }
}
