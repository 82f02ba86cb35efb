using System.Reflection;
using System.Runtime.InteropServices;
using Zoo.Engine;

namespace Zoo.App;

// The first lines of a run in game.log, so that a bug report says which build ran where and how. They stay off
// the console; the desktop host adds the renderer once its window is open.
static class RunHeader
{
    public static void Write(GameHost host, LaunchOptions options)
    {
        var (version, commit) = Version();
        host.LogQuietly($"run: Happy Zoo Keeper {version}, commit {commit}, started {DateTimeOffset.UtcNow:yyyy-MM-dd HH:mm:ss} UTC");
        host.LogQuietly($"run: system {RuntimeInformation.OSDescription}, {RuntimeInformation.OSArchitecture}, {RuntimeInformation.FrameworkDescription}");
        host.LogQuietly($"run: options {Describe(options)}");
        if (options.Headless)
            host.LogQuietly("run: renderer none (headless)");
    }

    // The build stamps its commit after a '+' in the informational version.
    public static (string Version, string Commit) Version()
    {
        var stamp = typeof(RunHeader).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()?.InformationalVersion ?? "";
        var plus = stamp.IndexOf('+');
        if (plus < 0)
            return (stamp.Length > 0 ? stamp : "unknown", "unknown");
        var commit = stamp[(plus + 1)..];
        return (stamp[..plus], commit.Length > 12 ? commit[..12] : commit);
    }

    static string Describe(LaunchOptions options)
    {
        var text = options.ToString();
        var open = text.IndexOf('{');
        return open < 0 ? text : text[open..];
    }
}
