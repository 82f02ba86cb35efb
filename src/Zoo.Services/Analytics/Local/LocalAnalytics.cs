using System.Security.Cryptography;

namespace Zoo.Services.Analytics.Local;

// Writes each event as one JSON line to analytics/events.jsonl in the data folder. A session ends after the
// session timeout passes without an event; the instance id lives in analytics/instance_id.
public sealed class LocalAnalytics : IAnalyticsService
{
    public const string Folder = "analytics";

    private readonly ServiceContext _context;
    private readonly JsonLinesFile _events;
    private readonly StoredText _instanceId;
    private readonly SortedDictionary<string, string> _properties = new(StringComparer.Ordinal);
    private bool _collectionEnabled = true;
    private string? _userId;
    private TimeSpan _sessionTimeout = TimeSpan.FromMinutes(30);
    private long _sessionId;
    private DateTimeOffset _lastEvent;

    public LocalAnalytics(ServiceContext context)
    {
        _context = context;
        _events = new JsonLinesFile(context.PathIn(Folder, "events.jsonl"), context.Log);
        _instanceId = new StoredText(context.PathIn(Folder, "instance_id"));
    }

    public string? EventsPath => _events.Path;

    public Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        DependencyStatus status = FolderIsWritable() ? DependencyStatus.Available : DependencyStatus.UnavailablePermission;
        return _context.Answer(() => status);
    }

    public void SetAnalyticsCollectionEnabled(bool enabled) => _collectionEnabled = enabled;

    public void SetUserProperty(string name, string value) => _properties[name] = value;

    public void SetUserId(string userId) => _userId = userId;

    public void SetSessionTimeoutDuration(TimeSpan timeout) => _sessionTimeout = timeout;

    public void LogEvent(string name) => Write(name, []);

    public void LogEvent(string name, string parameterName, string value) => Write(name, [new Parameter(parameterName, value)]);

    public void LogEvent(string name, string parameterName, long value) => Write(name, [new Parameter(parameterName, value)]);

    public void LogEvent(string name, string parameterName, double value) => Write(name, [new Parameter(parameterName, value)]);

    public void LogEvent(string name, IReadOnlyList<Parameter> parameters) => Write(name, parameters);

    public Task<string> GetAnalyticsInstanceIdAsync() => _context.Answer(ReadOrCreateInstanceId);

    public void ResetAnalyticsData()
    {
        _properties.Clear();
        _userId = null;
        _sessionId = 0;
        try { _instanceId.Delete(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { _context.Log($"Could not reset the analytics instance id: {e.Message}"); }
    }

    private void Write(string name, IReadOnlyList<Parameter> parameters)
    {
        if (!_collectionEnabled)
            return;
        DateTimeOffset now = _context.Clock.GetUtcNow();
        if (_sessionId == 0 || now - _lastEvent > _sessionTimeout)
            _sessionId = now.ToUnixTimeSeconds();
        _lastEvent = now;
        _events.Append(writer =>
        {
            writer.WriteString("time", now);
            writer.WriteNumber("session", _sessionId);
            JsonLinesFile.WriteValue(writer, "user", _userId);
            writer.WriteStartObject("properties");
            foreach (var (key, value) in _properties)
                writer.WriteString(key, value);
            writer.WriteEndObject();
            writer.WriteString("name", name);
            writer.WriteStartObject("params");
            foreach (Parameter parameter in parameters)
                JsonLinesFile.WriteValue(writer, parameter.Name, parameter.Value);
            writer.WriteEndObject();
        });
    }

    private string ReadOrCreateInstanceId()
    {
        string? stored = _instanceId.Read();
        if (stored is not null)
            return stored;
        string id = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
        _instanceId.Write(id);
        return id;
    }

    private bool FolderIsWritable()
    {
        if (_events.Path is null)
            return true;
        try
        {
            string folder = Path.GetDirectoryName(_events.Path)!;
            Directory.CreateDirectory(folder);
            string probe = Path.Combine(folder, ".probe");
            File.WriteAllText(probe, "");
            File.Delete(probe);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
