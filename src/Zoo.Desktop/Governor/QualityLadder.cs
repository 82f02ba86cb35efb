using Zoo.Desktop.Rendering;
using Zoo.Engine.Platform;

namespace Zoo.Desktop.Governor;

// The steps from a quality level's own settings down to the cheapest picture that is still the same game: each
// step gives up one cost that changes how the frame looks, never what it shows (draw distance and particles stay).
// The dearest costs on a software renderer for the least visible loss go first.
static class QualityLadder
{
    const float LowestScale = 0.5f;

    public static RenderSettings[] For(QualityPreset ceiling)
    {
        var steps = new List<RenderSettings> { RenderSettings.Of(ceiling) };
        Add(steps, s => s.AntiAliasing == AntiAliasing.Multisample ? s with { AntiAliasing = AntiAliasing.EdgeFilter } : null);
        Add(steps, s => s.Preset.ShadowDetail > 1 ? s with { Preset = s.Preset with { ShadowDetail = 1 } } : null);
        Add(steps, s => s.Preset.FogDetail > 0 ? s with { Preset = s.Preset with { FogDetail = 0 } } : null);
        Add(steps, s => Scaled(s, 0.85f));
        Add(steps, s => Scaled(s, 0.7f));
        Add(steps, s => s.AntiAliasing != AntiAliasing.None ? s with { AntiAliasing = AntiAliasing.None } : null);
        Add(steps, s => Scaled(s, 0.6f));
        Add(steps, s => Scaled(s, LowestScale));
        return steps.ToArray();
    }

    static void Add(List<RenderSettings> steps, Func<RenderSettings, RenderSettings?> step)
    {
        if (step(steps[^1]) is { } next) steps.Add(next);
    }

    static RenderSettings? Scaled(RenderSettings s, float scale) =>
        s.Preset.RenderScale > scale + 0.01f ? s with { Preset = s.Preset with { RenderScale = scale } } : null;
}
