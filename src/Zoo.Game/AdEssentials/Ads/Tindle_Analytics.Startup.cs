/*
 * Opens the gate that the event methods wait behind. InIt, the last step of the ad manager's wait
 * coroutine, checks the dependencies and goes on to InitializeFirebase only if they are available;
 * otherwise the gate stays shut. LogTaskCompletion reports how the two push requests ended, and
 * OnDestroy detaches the push handlers. Services must be set before InIt is called.
 */
using Zoo.Services.Analytics;

namespace Zoo.Game.AdEssentials.Ads;

// Start-up of the analytics service and the push client. Every continuation runs on the main thread.
public partial class Tindle_Analytics
{
    /// <summary>
    /// Returns before the check has finished. Call it once: a second successful check would add the
    /// push handlers again.
    /// </summary>
    public void InIt()
    {
        Service.CheckAndFixDependenciesAsync().ContinueWithOnMainThread(Services!.Post, task =>
        {
            // A check that itself failed has no status to give; it counts as unavailable. The game plays on without
            // analytics, so this is a warning, not an error that fails the run.
            dependencyStatus = task.IsCompletedSuccessfully ? task.Result : DependencyStatus.UnavailableOther;
            if (dependencyStatus == DependencyStatus.Available)
                InitializeFirebase();
            else
                Log.Warning("Could not resolve all Firebase dependencies: " + dependencyStatus);
        });
    }

    void InitializeFirebase()
    {
        DebugLog("Enabling data collection.");
        Service.SetAnalyticsCollectionEnabled(true);
        DebugLog("Set user properties.");
        Service.SetUserProperty("sign_up_method", "Google");
        // Awake fills deviceId, so it must have run by now.
        Service.SetUserId(deviceId);
        Service.SetSessionTimeoutDuration(TimeSpan.FromMinutes(30));
        firebaseInitialized = true;
        // Both handlers are attached before subscribing, so a token or message that the requests
        // bring finds a listener.
        Messaging.MessageReceived += OnMessageReceived;
        Messaging.TokenReceived += OnTokenReceived;
        Messaging.SubscribeAsync(topic).ContinueWithOnMainThread(Services!.Post, task => LogTaskCompletion(task, "SubscribeAsync"));
        DebugLog("Firebase Messaging Initialized");
        Messaging.RequestPermissionAsync().ContinueWithOnMainThread(Services.Post, task => LogTaskCompletion(task, "RequestPermissionAsync"));
        // Set while the subscription and permission requests may still be pending, since events
        // need neither. An exception on an earlier line leaves the gate closed.
        isFirebaseInitialized = true;
        // One of the three flags Tindle_AdManager.Update needs before it sets isConfigured; an ad
        // manager must be alive here.
        Tindle_AdManager.Instance!.firebaseLoaded = true;
    }

    protected override void OnDestroy()
    {
        // Without Services the Messaging property would throw. If start-up never attached the
        // handlers, removing them does nothing.
        if (Services is null)
            return;
        Messaging.MessageReceived -= OnMessageReceived;
        Messaging.TokenReceived -= OnTokenReceived;
    }

    protected bool LogTaskCompletion(Task task, string operation)
    {
        if (task.IsCanceled)
        {
            DebugLog(operation + " canceled.");
            return false;
        }
        // IsCompleted is also true for cancelled and faulted tasks, so those two are ruled out
        // first and only success returns true.
        if (task.IsFaulted)
        {
            DebugLog(operation + " encounted an error.");
            foreach (var exception in task.Exception!.Flatten().InnerExceptions)
            {
                var errorCode = exception is MessagingException messagingError ? $"Error.{messagingError.ErrorCode}: " : "";
                DebugLog(errorCode + exception);
            }
            return false;
        }
        if (task.IsCompleted)
        {
            DebugLog(operation + " completed");
            return true;
        }
        return false;
    }

    /// <summary>
    /// The returned task is settled by a continuation on the main thread, so await it there;
    /// blocking that thread would keep the continuation from running.
    /// </summary>
    public Task<string> DisplayAnalyticsInstanceId()
    {
        var result = new TaskCompletionSource<string>();
        Service.GetAnalyticsInstanceIdAsync().ContinueWithOnMainThread(Services!.Post, task =>
        {
            if (task.IsCanceled)
            {
                DebugLog("App instance ID fetch was canceled.");
                result.SetCanceled();
            }
            else if (task.IsFaulted)
            {
                DebugLog($"Encounted an error fetching app instance ID {task.Exception}");
                // Passing the inner exceptions keeps the caller from getting an AggregateException
                // wrapped in another.
                result.SetException(task.Exception!.InnerExceptions);
            }
            else
            {
                DebugLog($"App instance ID: {task.Result}");
                result.SetResult(task.Result);
            }
        });
        return result.Task;
    }
}
