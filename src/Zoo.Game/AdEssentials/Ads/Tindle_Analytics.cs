using Zoo.Services;
using Zoo.Services.Analytics;

namespace Zoo.Game.AdEssentials.Ads;

// The game's only analytics component: one operation per reported moment, sent only once start-up has opened
// the gate. It also keeps a small debug log.
public partial class Tindle_Analytics : Behaviour
{
    public string deviceId = "";
    public Vector2 controlsScrollViewVector;
    public Vector2 scrollViewVector;
    public string logText = "";
    public const int kMaxLogSize = 16382;
    public DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;
    public bool firebaseInitialized;
    public bool isFirebaseInitialized;
    public string topic = "TestTopic";

    // The outside services; set by ServicesObject.
    public ServiceSet? Services;

    IAnalyticsService Service => Services!.Analytics;
    IPushMessaging Messaging => Services!.Push;

    protected override void Awake() => deviceId = Device.UniqueIdentifier;

    public void DebugLog(string s)
    {
        Log.Info(s);
        logText += s + "\n";
        while (logText.Length > kMaxLogSize)
            logText = logText[(logText.IndexOf('\n') + 1)..];
        scrollViewVector.Y = 2147483648f;
    }

    readonly NumberedNames numbered = new();

    string Numbered(string prefix, int n, string suffix) => numbered.Of(prefix, n, suffix);

    void Send(string name)
    {
        if (isFirebaseInitialized)
            Service.LogEvent(name);
    }
}
