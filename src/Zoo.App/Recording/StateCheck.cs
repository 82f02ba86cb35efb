using System.Globalization;
using System.Numerics;
using Zoo.Engine;
using Zoo.Game.Scripts;

namespace Zoo.App.Recording;

// A compact fingerprint of the game's state, written into a recording every second and compared by its replay:
// the frame count, the scene, the stored progress, the keeper's position, where the random numbers stand (seed
// and draws) and how many lines the log has had since the first frame, warnings aside (a window and its sound
// device warn of things a headless replay never meets). Taken as a frame starts, before its input is used, on
// both sides.
readonly record struct StateCheck(int Frame, uint Scene, ulong Progress, uint Keeper, ulong Random, int LogLines)
{
    public const string Mark = "c";
    static readonly CultureInfo Invariant = CultureInfo.InvariantCulture;

    // The log's count that lines are counted from: the one at the first frame.
    public static int LogBase(GameHost host) => host.LogLineCount - host.LogWarningCount;

    public static StateCheck Of(GameHost host, int logBase) => new(
        host.FrameCount,
        Hash(host.CurrentScene),
        host.Prefs.Fingerprint(),
        KeeperHash(),
        ((ulong)(uint)host.Seed << 40) ^ (ulong)host.RandomDraws,
        LogBase(host) - logBase);

    static uint KeeperHash()
    {
        var keeper = Tindle_GameplayManager.Instance?.essentials.Currentchacrter;
        if (keeper == null || !keeper.IsAlive()) return 0;
        return Bits(keeper.Transform.Position);
    }

    static uint Bits(Vector3 p)
    {
        var h = 2166136261u;
        h = (h ^ BitConverter.SingleToUInt32Bits(p.X)) * 16777619u;
        h = (h ^ BitConverter.SingleToUInt32Bits(p.Y)) * 16777619u;
        return (h ^ BitConverter.SingleToUInt32Bits(p.Z)) * 16777619u;
    }

    static uint Hash(string text)
    {
        var h = 2166136261u;
        foreach (var c in text) h = (h ^ c) * 16777619u;
        return h;
    }

    // What differs from the recorded check, in words; empty when nothing does.
    public string Differences(in StateCheck recorded)
    {
        var parts = new List<string>();
        if (Frame != recorded.Frame) parts.Add("the frame count");
        if (Scene != recorded.Scene) parts.Add("the scene");
        if (Progress != recorded.Progress) parts.Add("the stored progress");
        if (Keeper != recorded.Keeper) parts.Add("the keeper's position");
        if (Random != recorded.Random) parts.Add("the random numbers drawn");
        if (LogLines != recorded.LogLines) parts.Add($"the log ({LogLines} lines, recorded {recorded.LogLines})");
        return string.Join(", ", parts);
    }

    // "c <frame> <scene> <progress> <keeper> <random> <log lines>", numbers in hex but the first and last.
    public int Write(Span<char> into)
    {
        var n = 0;
        into[n++] = 'c';
        Put(into, ref n, (ulong)Frame, default);
        Put(into, ref n, Scene, "x");
        Put(into, ref n, Progress, "x");
        Put(into, ref n, Keeper, "x");
        Put(into, ref n, Random, "x");
        Put(into, ref n, (ulong)LogLines, default);
        return n;
    }

    static void Put(Span<char> into, ref int n, ulong value, ReadOnlySpan<char> format)
    {
        into[n++] = ' ';
        value.TryFormat(into[n..], out var written, format, Invariant);
        n += written;
    }

    public static bool TryRead(string[] v, out StateCheck check)
    {
        check = default;
        if (v.Length != 7 || v[0] != Mark) return false;
        const NumberStyles hex = NumberStyles.AllowHexSpecifier;
        if (!int.TryParse(v[1], NumberStyles.None, Invariant, out var frame) || v[2].Length > 8 || !uint.TryParse(v[2], hex, Invariant, out var scene) ||
            v[3].Length > 16 || !ulong.TryParse(v[3], hex, Invariant, out var progress) || v[4].Length > 8 || !uint.TryParse(v[4], hex, Invariant, out var keeper) ||
            v[5].Length > 16 || !ulong.TryParse(v[5], hex, Invariant, out var random) || !int.TryParse(v[6], NumberStyles.None, Invariant, out var log))
        {
            return false;
        }
        check = new StateCheck(frame, scene, progress, keeper, random, log);
        return true;
    }
}
