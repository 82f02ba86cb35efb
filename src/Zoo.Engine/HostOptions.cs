using Zoo.Engine.Platform;

namespace Zoo.Engine;

public sealed class HostOptions
{
    // Null keeps nothing on disk (no preference file, no log file).
    public string? DataDir { get; set; }
    public int Seed { get; set; }
    // Null follows the network: the probe (by default the machine's interfaces) runs again while the game runs.
    public bool? Online { get; set; }
    public Func<bool>? ReachabilityProbe { get; set; }
    public string FirstScene { get; set; } = "Splash";
    public float FrameTime { get; set; } = 1f / 60f;
    public int? MemoryMb { get; set; }
    public bool EchoLog { get; set; } = true;
    // Log lines that go to the log file but not to standard output.
    public Func<string, bool>? QuietOnConsole { get; set; }
    public bool Mute { get; set; }
    // Nobody at the controls, so nothing waits for a press that cannot come; null means a run without a renderer.
    // A replay sets it as the recorded run had it, so both run the same, headless or in the window.
    public bool? Unattended { get; set; }
    public ILinkOpener? LinkOpener { get; set; }
}
