namespace Zoo.Services.Analytics;

public static class MainThreadTasks
{
    // Runs the continuation on the main thread once the task has finished, whatever thread finished it.
    public static void ContinueWithOnMainThread<T>(this T task, Action<Action> post, Action<T> continuation) where T : Task
    {
        task.ContinueWith(
            _ => post(() => continuation(task)),
            CancellationToken.None,
            TaskContinuationOptions.ExecuteSynchronously,
            TaskScheduler.Default);
    }
}
