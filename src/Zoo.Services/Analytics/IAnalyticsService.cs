namespace Zoo.Services.Analytics;

// The analytics service as the game uses it. Asynchronous answers are tasks; callers hand their continuations
// to the main thread (see MainThreadTasks).
public interface IAnalyticsService
{
    Task<DependencyStatus> CheckAndFixDependenciesAsync();
    void SetAnalyticsCollectionEnabled(bool enabled);
    void SetUserProperty(string name, string value);
    void SetUserId(string userId);
    void SetSessionTimeoutDuration(TimeSpan timeout);

    void LogEvent(string name);
    void LogEvent(string name, string parameterName, string value);
    void LogEvent(string name, string parameterName, long value);
    void LogEvent(string name, string parameterName, double value);
    // The list is read before the call returns, so a caller may fill the same list again for its next event.
    void LogEvent(string name, IReadOnlyList<Parameter> parameters);

    Task<string> GetAnalyticsInstanceIdAsync();
    void ResetAnalyticsData();
}
