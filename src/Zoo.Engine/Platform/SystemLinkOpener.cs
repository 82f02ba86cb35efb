using System.Diagnostics;

namespace Zoo.Engine.Platform;

// Hands the link to the desktop's opener as one argument; no shell ever sees it.
public sealed class SystemLinkOpener : ILinkOpener
{
    public void Open(Uri link)
    {
        var opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        var start = new ProcessStartInfo(opener) { UseShellExecute = false };
        start.ArgumentList.Add(link.AbsoluteUri);
        using var process = Process.Start(start);
    }
}
