/*
 * Keeps the game's analytics in local files. Every LogEvent overload ends in Write, which first
 * settles the session and then appends a line with the user id and properties as they stand at
 * that moment. Those two and the session live in memory and start empty in each run, while the
 * instance id is read back from its file. LogEvent calls must not overlap, because they share the
 * session fields and the one-parameter array without a lock.
 */
using System.Text.Json;
using Zoo.Engine.Core;

namespace Zoo.Services.Analytics.Local;

// Writes each event as one JSON line to analytics/events.jsonl in the data folder. A session ends after the
// session timeout passes without an event; the instance id lives in analytics/instance_id.
public sealed class LocalAnalytics : IAnalyticsService, IDisposable
{
    public const string Folder = "analytics";

    readonly ServiceContext context;
    readonly JsonLinesFile events;
    readonly StoredText instanceId;
    string? memoryInstanceId;
    // Walked by index for each line: a sorted dictionary's walk makes a stack every time.
    readonly SortedList<string, string> properties = new(StringComparer.Ordinal);
    bool collectionEnabled = true;
    string? userId;
    TimeSpan sessionTimeout = TimeSpan.FromMinutes(30);
    /// <summary>
    /// The Unix second of the session's first event; 0 means no session, so the next event begins
    /// one.
    /// </summary>
    long sessionId;
    DateTimeOffset lastEvent;
    // The one-parameter events' list, filled for each; a line is written before LogEvent returns.
    readonly Parameter[] single = new Parameter[1];

    public LocalAnalytics(ServiceContext context)
    {
        this.context = context;
        events = new JsonLinesFile(context.PathIn(Folder, "events.jsonl"), context.Log, context.Consent);
        instanceId = new StoredText(context.PathIn(Folder, "instance_id"));
    }

    public string? EventsPath => events.Path;

    public void Dispose() => events.Dispose();

    public Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        // The folder is tested before Answer is called; the answer only hands the result back.
        var status = FolderIsWritable() ? DependencyStatus.Available : DependencyStatus.UnavailablePermission;
        return this.context.Answer(() => status);
    }

    public void SetAnalyticsCollectionEnabled(bool enabled) => collectionEnabled = enabled;

    /// <summary>
    /// A name set again replaces its value. The list sorts by ordinal name, so the properties come
    /// in the same order on each line.
    /// </summary>
    public void SetUserProperty(string name, string value) => properties[name] = value;

    public void SetUserId(string userId) => this.userId = userId;

    public void SetSessionTimeoutDuration(TimeSpan timeout) => sessionTimeout = timeout;

    public void LogEvent(string name) => Write(name, Array.Empty<Parameter>());

    public void LogEvent(string name, string parameterName, string value) => WriteOne(name, new Parameter(parameterName, value));

    public void LogEvent(string name, string parameterName, long value) => WriteOne(name, new Parameter(parameterName, value));

    public void LogEvent(string name, string parameterName, double value) => WriteOne(name, new Parameter(parameterName, value));

    public void LogEvent(string name, IReadOnlyList<Parameter> parameters) => Write(name, parameters);

    public Task<string> GetAnalyticsInstanceIdAsync() => this.context.Answer(ReadOrCreateInstanceId);

    /// <summary>
    /// Forgets the user and the session but keeps the events file, the collection switch and the
    /// session timeout.
    /// </summary>
    public void ResetAnalyticsData()
    {
        properties.Clear();
        this.userId = null;
        sessionId = 0;
        memoryInstanceId = null;
        // The fields are cleared first, so a delete that fails still leaves the rest of the reset
        // done.
        try { instanceId.Delete(); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException) { this.context.Log($"Could not reset the analytics instance id: {e.Message}"); }
    }

    void WriteOne(string name, Parameter parameter)
    {
        single[0] = parameter;
        Write(name, single);
        // Emptied so the array does not hold on to the last event's text.
        single[0] = default;
    }

    void Write(string name, IReadOnlyList<Parameter> parameters)
    {
        // An event dropped here does not move lastEvent, so time with collection off counts
        // towards the session timeout.
        if (!collectionEnabled)
            return;
        var now = this.context.Clock.GetUtcNow();
        // The gap is measured from the last event, not from the session's start. With 30 minutes
        // set, events at minutes 0, 25 and 50 share a session and one at minute 81 begins a new
        // one; a gap of exactly 30 does not.
        if (sessionId == 0 || now - lastEvent > sessionTimeout)
            sessionId = now.ToUnixTimeSeconds();
        lastEvent = now;
        // The values travel in a tuple to a static lambda, so no closure is made for each event.
        // The lambda reads sessionId from the instance, which is why the session is settled above.
        events.Append((this, name, parameters, now), static (writer, line) =>
        {
            var (analytics, name, parameters, now) = line;
            writer.WriteString("time", now);
            writer.WriteNumber("session", analytics.sessionId);
            JsonLinesFile.WriteValue(writer, "user", analytics.userId);
            writer.WriteStartObject("properties");
            var properties = analytics.properties;
            for (var i = 0; i < properties.Count; i++)
                writer.WriteString(properties.Keys[i], properties.Values[i]);
            writer.WriteEndObject();
            writer.WriteString("name", name);
            writer.WriteStartObject("params");
            for (var i = 0; i < parameters.Count; i++)
                WriteParameter(writer, parameters[i]);
            writer.WriteEndObject();
        });
    }

    // As JsonLinesFile.WriteValue writes the parameter's value, without boxing a number.
    static void WriteParameter(Utf8JsonWriter writer, in Parameter parameter)
    {
        switch (parameter.Kind)
        {
            case ParameterKind.Text: JsonLinesFile.WriteValue(writer, parameter.Name, parameter.Text); break;
            case ParameterKind.Integer: writer.WriteNumber(parameter.Name, parameter.Integer); break;
            // Utf8JsonWriter throws on NaN and infinity, so a double is not handed straight to it
            // as the integer is.
            default: JsonLinesFile.WriteNumber(writer, parameter.Name, parameter.Double); break;
        }
    }

    // A file that cannot be read or written leaves this run with an id of its own, kept in memory.
    string ReadOrCreateInstanceId()
    {
        // Once storage has failed, the id in memory wins over the file, so the answer stays the
        // same until ResetAnalyticsData.
        if (memoryInstanceId is not null)
            return memoryInstanceId;
        // A new Guid is drawn from the system's secure source without loading the crypto library (about 5 MB).
        var id = Guid.NewGuid().ToString("N");
        try
        {
            // A stored id wins and the fresh one is dropped; null means none is stored yet.
            var stored = instanceId.Read();
            if (stored is not null)
                return stored;
            instanceId.Write(id);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            memoryInstanceId = id;
            this.context.Log($"The analytics instance id is not kept: {LogText.OneLine(e.Message)}");
        }
        // Reached after a good write and after a failure. After a good write memoryInstanceId
        // stays null, and the next call reads the file.
        return id;
    }

    bool FolderIsWritable()
    {
        // Without a path there is no folder to test, and that counts as available.
        if (events.Path is null)
            return true;
        try
        {
            var folder = Path.GetDirectoryName(events.Path)!;
            Directory.CreateDirectory(folder);
            // CreateDirectory succeeds on a folder that already exists, even a read-only one, so
            // only writing a file shows that events can be stored.
            var probe = Path.Combine(folder, ".probe");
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
