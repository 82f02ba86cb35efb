/*
 * Checks LocalAnalytics against a ServiceFixture that supplies the service context, a clock the
 * tests can move and a main-thread queue they drain by hand. Events are read back from the file at
 * EventsPath straight after LogEvent, with no drain in between, so writing must be finished when
 * LogEvent returns. Task answers work the other way: they stay pending until fixture.Queue.Drain()
 * runs, so a test asks, drains and then reads Answered(). xUnit builds a new instance of the class
 * for each test, which gives each its own fixture.
 */
using System.Text.Json;
using Zoo.Services.Analytics;
using Zoo.Services.Analytics.Local;
using Zoo.Services.Tests.Support;

namespace Zoo.Services.Tests.Analytics;

public sealed class LocalAnalyticsTests : IDisposable
{
    readonly ServiceFixture fixture = new();

    public void Dispose() => fixture.Dispose();

    /// <summary>
    /// Clone gives the element its own storage, so it stays usable without the JsonDocument that
    /// parsed it. Parsing line by line also enforces the format: an event spread over two lines
    /// would throw here.
    /// </summary>
    List<JsonElement> Lines(LocalAnalytics analytics) =>
        File.ReadAllLines(analytics.EventsPath!).Select(line => JsonDocument.Parse(line).RootElement.Clone()).ToList();

    [Fact]
    public void Each_event_is_one_json_line_with_time_session_user_properties_and_typed_parameters()
    {
        var analytics = new LocalAnalytics(fixture.Context);
        // The user property and id are set before the first event because lines[0] is expected to
        // carry both.
        analytics.SetUserProperty("sign_up_method", "Google");
        analytics.SetUserId("device-1");
        analytics.LogEvent("Cage1start");
        analytics.LogEvent("post_score", "score", 42L);
        analytics.LogEvent("level_up", [new Parameter("level", 5L), new Parameter("character", "mrspoon"), new Parameter("hit_accuracy", 3.140000104904175)]);
        // JSON has no number literal for NaN, so this value has to come back as the text "NaN".
        analytics.LogEvent("odd", "value", double.NaN);

        var lines = Lines(analytics);
        Assert.Equal(4, lines.Count);
        var first = lines[0];
        Assert.Equal("Cage1start", first.GetProperty("name").GetString());
        Assert.Equal("device-1", first.GetProperty("user").GetString());
        Assert.Equal("Google", first.GetProperty("properties").GetProperty("sign_up_method").GetString());
        Assert.Equal(fixture.Clock.Now, first.GetProperty("time").GetDateTimeOffset());
        Assert.Equal(42, lines[1].GetProperty("params").GetProperty("score").GetInt64());
        var levelUp = lines[2].GetProperty("params");
        // EnumerateObject follows document order, so this pins the parameters to the order in
        // which they were passed.
        Assert.Equal(["level", "character", "hit_accuracy"], levelUp.EnumerateObject().Select(p => p.Name));
        Assert.Equal(JsonValueKind.String, levelUp.GetProperty("character").ValueKind);
        Assert.Equal(3.140000104904175, levelUp.GetProperty("hit_accuracy").GetDouble());
        Assert.Equal("NaN", lines[3].GetProperty("params").GetProperty("value").GetString());
    }

    [Fact]
    public void A_session_ends_after_the_timeout_without_events()
    {
        var analytics = new LocalAnalytics(fixture.Context);
        analytics.SetSessionTimeoutDuration(TimeSpan.FromMinutes(30));
        analytics.LogEvent("a");
        // 29 minutes stays under the 30-minute timeout, so a and b share a session; the following
        // 31 minutes exceed it, so c gets another.
        fixture.Clock.Now += TimeSpan.FromMinutes(29);
        analytics.LogEvent("b");
        fixture.Clock.Now += TimeSpan.FromMinutes(31);
        analytics.LogEvent("c");

        var sessions = Lines(analytics).Select(l => l.GetProperty("session").GetInt64()).ToArray();
        Assert.Equal(sessions[0], sessions[1]);
        Assert.NotEqual(sessions[1], sessions[2]);
    }

    [Fact]
    public void Nothing_is_written_while_collection_is_off()
    {
        var analytics = new LocalAnalytics(fixture.Context);
        analytics.SetAnalyticsCollectionEnabled(false);
        analytics.LogEvent("dropped");
        analytics.SetAnalyticsCollectionEnabled(true);
        // Only "kept" may appear, so an event logged while collection is off is not held back and
        // written later.
        analytics.LogEvent("kept");

        Assert.Equal(["kept"], Lines(analytics).Select(l => l.GetProperty("name").GetString()));
    }

    [Fact]
    public void Answers_come_on_the_main_thread_and_the_instance_id_survives_a_restart_but_not_a_reset()
    {
        var analytics = new LocalAnalytics(fixture.Context);
        var status = analytics.CheckAndFixDependenciesAsync();
        var first = analytics.GetAnalyticsInstanceIdAsync();
        // Still pending before the drain, which shows that the answer travels through the queue.
        Assert.False(status.IsCompleted);
        fixture.Queue.Drain();
        Assert.Equal(DependencyStatus.Available, status.Answered());

        // A second instance on the same context plays the restart; it can match only if the id was
        // stored outside the first instance.
        var again = new LocalAnalytics(fixture.Context).GetAnalyticsInstanceIdAsync();
        fixture.Queue.Drain();
        Assert.Equal(first.Answered(), again.Answered());
        Assert.Equal(32, first.Answered().Length);

        analytics.ResetAnalyticsData();
        var afterReset = analytics.GetAnalyticsInstanceIdAsync();
        fixture.Queue.Drain();
        Assert.NotEqual(first.Answered(), afterReset.Answered());
    }

    [Fact]
    public void Continuations_run_through_the_post_function()
    {
        var source = new TaskCompletionSource<int>();
        var seen = new List<int>();
        source.Task.ContinueWithOnMainThread(fixture.Queue.Post, task => seen.Add(task.Answered()));
        source.SetResult(3);
        // SetResult could run a continuation inline on this thread; the empty list proves it was
        // only posted.
        Assert.Empty(seen);

        fixture.Queue.Drain();
        Assert.Equal([3], seen);
    }
}
