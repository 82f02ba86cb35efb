/*
 * Holds the chosen quality level as an index into QualityPreset.Defaults, starting at the last one
 * and kept in range so that Current can index without a check.
 */
using Zoo.Engine.Core;

namespace Zoo.Engine.Platform;

public sealed class QualityState
{
    readonly GameLog log;
    int level = QualityPreset.Defaults.Count - 1;

    public QualityState(GameLog log) => this.log = log;

    public IReadOnlyList<QualityPreset> Presets => QualityPreset.Defaults;
    public QualityPreset Current => Presets[level];
    public int VSyncCount { get; set; } = 1;
    public int Level => level;

    public void SetLevel(int value)
    {
        // With four presets, 7 becomes 3 and -1 becomes 0.
        var clamped = Math.Clamp(value, 0, Presets.Count - 1);
        if (clamped != value) log.Warning($"quality level {value} out of range; using {clamped}");
        level = clamped;
    }
}
