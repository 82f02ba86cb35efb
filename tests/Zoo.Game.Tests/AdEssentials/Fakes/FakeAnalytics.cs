/*
 * Records analytics calls so that tests can check them without a real service. Events go to their
 * own list, while setup calls and the reset go to the shared journal, where their order against
 * other fakes can be seen. The two asynchronous calls return tasks that stay pending until the
 * test settles Dependencies or InstanceId.
 */
using Zoo.Services.Analytics;

namespace Zoo.Game.Tests.AdEssentials.Fakes;

public sealed class FakeAnalytics : IAnalyticsService
{
    readonly List<string> journal;

    public FakeAnalytics(List<string> journal) => this.journal = journal;

    public List<LoggedEvent> Events { get; } = [];
    public TaskCompletionSource<DependencyStatus> Dependencies { get; } = new();
    public TaskCompletionSource<string> InstanceId { get; } = new();

    public Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        this.journal.Add("analytics.CheckAndFixDependencies");
        // Repeated calls get the same task, so one answer from the test serves them all.
        return Dependencies.Task;
    }

    public void SetAnalyticsCollectionEnabled(bool enabled) => this.journal.Add("analytics.SetAnalyticsCollectionEnabled " + enabled);
    public void SetUserProperty(string name, string value) => this.journal.Add($"analytics.SetUserProperty {name} {value}");
    public void SetUserId(string userId) => this.journal.Add("analytics.SetUserId " + userId);
    public void SetSessionTimeoutDuration(TimeSpan timeout) => this.journal.Add("analytics.SetSessionTimeoutDuration " + timeout);

    /// <summary>
    /// The second argument marks the overload used: "name" for no parameters, "pair" for one name
    /// and value, "list" for a collection.
    /// </summary>
    public void LogEvent(string name) => Events.Add(new(name, "name", []));
    public void LogEvent(string name, string parameterName, string value) => Events.Add(new(name, "pair", [new Parameter(parameterName, value)]));
    public void LogEvent(string name, string parameterName, long value) => Events.Add(new(name, "pair", [new Parameter(parameterName, value)]));
    public void LogEvent(string name, string parameterName, double value) => Events.Add(new(name, "pair", [new Parameter(parameterName, value)]));
    /// <summary>
    /// The parameters are copied, so a caller that changes its list afterwards does not alter the
    /// recorded event.
    /// </summary>
    public void LogEvent(string name, IReadOnlyList<Parameter> parameters) => Events.Add(new(name, "list", parameters.ToArray()));

    public Task<string> GetAnalyticsInstanceIdAsync() => InstanceId.Task;
    public void ResetAnalyticsData() => this.journal.Add("analytics.ResetAnalyticsData");
}
