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
    public bool Mute { get; set; }
    public ILinkOpener? LinkOpener { get; set; }
}
