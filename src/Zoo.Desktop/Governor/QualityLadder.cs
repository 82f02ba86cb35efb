using Zoo.Desktop.Rendering;
using Zoo.Engine.Platform;

namespace Zoo.Desktop.Governor;

// The steps from a quality level's own settings down to the cheapest picture that is still the same game: each
// step gives up one cost that changes how the frame looks, never what it shows (draw distance and particles stay).
// The dearest costs on a software renderer for the least visible loss go first. A smaller picture blurs the whole
// frame, so a render-scale step has to save far more than one that softens edges, shadows or the haze.
static class QualityLadder
{
    const float LowestScale = 0.5f;
    const double DetailCost = 0.03;
    const double ScaleCost = 0.1;

    public static readonly IReadOnlyList<LadderMove> All =
    [
        new("edge filter", DetailCost, s => s.AntiAliasing == AntiAliasing.Multisample ? s with { AntiAliasing = AntiAliasing.EdgeFilter } : null),
        new("shadow detail 1", DetailCost, s => s.Preset.ShadowDetail > 1 ? s with { Preset = s.Preset with { ShadowDetail = 1 } } : null),
        new("no fog", DetailCost, s => s.Preset.FogDetail > 0 ? s with { Preset = s.Preset with { FogDetail = 0 } } : null),
        Scaled(0.85f),
        Scaled(0.7f),
        new("no anti-aliasing", DetailCost, s => s.AntiAliasing != AntiAliasing.None ? s with { AntiAliasing = AntiAliasing.None } : null),
        Scaled(0.6f),
        Scaled(LowestScale),
    ];

    public static RenderSettings[] For(QualityPreset ceiling) => Build(ceiling, _ => false).Steps;

    // The ladder without the moves this machine found not worth their looks.
    public static Ladder Build(QualityPreset ceiling, Func<LadderMove, bool> skipped)
    {
        var steps = new List<RenderSettings> { RenderSettings.Of(ceiling) };
        var moves = new List<LadderMove>();
        foreach (var move in All)
        {
            if (skipped(move) || move.Apply(steps[^1]) is not { } next) continue;
            steps.Add(next);
            moves.Add(move);
        }
        return new Ladder(steps.ToArray(), moves.ToArray());
    }

    static LadderMove Scaled(float scale) => new(FormattableString.Invariant($"render scale {scale:0.##}"), ScaleCost,
        s => s.Preset.RenderScale > scale + 0.01f ? s with { Preset = s.Preset with { RenderScale = scale } } : null);
}
