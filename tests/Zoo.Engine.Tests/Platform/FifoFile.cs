using System.Diagnostics;

namespace Zoo.Engine.Tests.Platform;

static class FifoFile
{
    // False where there are no FIFOs to make.
    public static bool TryMake(string path)
    {
        if (OperatingSystem.IsWindows()) return false;
        using var mkfifo = Process.Start(new ProcessStartInfo("mkfifo", [path]) { UseShellExecute = false })!;
        mkfifo.WaitForExit();
        return mkfifo.ExitCode == 0;
    }
}
