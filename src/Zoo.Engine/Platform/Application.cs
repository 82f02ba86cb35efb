/*
 * Forwards static calls to the state of the running host, looked up on each access, so nothing is
 * stored here.
 */
namespace Zoo.Engine.Platform;

public static class Application
{
    static ApplicationState State => GameHost.Running.App;

    public static void Quit() => State.Quit();
    /// <summary>
    /// The result is dropped, so a refused link shows only in the log.
    /// </summary>
    public static void OpenURL(string url) => State.OpenUrl(url);
    public static string DataPath => State.DataPath;
    public static bool HasFocus => State.HasFocus;

    public static int TargetFrameRate
    {
        get => State.TargetFrameRate;
        set => State.TargetFrameRate = value;
    }

    public static int SleepTimeout
    {
        get => State.SleepTimeout;
        set => State.SleepTimeout = value;
    }
}
