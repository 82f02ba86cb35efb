using Zoo.Engine.Core;

namespace Zoo.Engine.Platform;

public sealed class ApplicationState
{
    readonly GameLog log;
    readonly ILinkOpener opener;

    public ApplicationState(GameLog log, ILinkOpener opener, string dataPath)
    {
        this.log = log;
        this.opener = opener;
        DataPath = dataPath;
    }

    public string DataPath { get; }
    public bool QuitRequested { get; private set; }
    public int TargetFrameRate { get; set; } = -1;
    public int SleepTimeout { get; set; } = Platform.SleepTimeout.SystemSetting;

    // Whether the window has the player's attention (focused and not minimised), as the desktop or a test says.
    // A frame takes it over into HasFocus at its start, so the whole frame sees one value.
    public bool WindowFocused { get; set; } = true;
    public bool HasFocus { get; private set; } = true;

    internal void ApplyFocus(bool focused)
    {
        if (focused == HasFocus) return;
        HasFocus = focused;
        log.Info(focused ? "window focus came back" : "window focus lost");
    }

    public void Quit()
    {
        if (!QuitRequested) log.Info("application quit requested");
        QuitRequested = true;
    }

    public bool OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var link) || (link.Scheme != Uri.UriSchemeHttp && link.Scheme != Uri.UriSchemeHttps))
        {
            log.Warning($"link refused (only http and https open): {url}");
            return false;
        }
        try
        {
            opener.Open(link);
            log.Info($"opened link {link.AbsoluteUri}");
            return true;
        }
        catch (Exception e) when (e is System.ComponentModel.Win32Exception or InvalidOperationException or IOException)
        {
            log.Warning($"link could not be opened ({e.Message}): {link.AbsoluteUri}");
            return false;
        }
    }
}
