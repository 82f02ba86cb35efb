/*
 * Pairs a quality preset with the anti-aliasing a frame really uses; SceneRenderer derives the
 * pair through Of when none was set.
 */
using Zoo.Engine.Platform;

namespace Zoo.Desktop.Rendering;

// What one frame is drawn with: the quality level's preset as the frame governor trimmed it.
public sealed record RenderSettings(QualityPreset Preset, AntiAliasing AntiAliasing)
{
    public static RenderSettings Of(QualityPreset preset) =>
        new(preset, preset.AntiAliasing > 0 ? AntiAliasing.Multisample : AntiAliasing.None);

    /// <summary>
    /// An edge filter is kept. The preset's own AntiAliasing number stays as it was, so read this
    /// record's property instead.
    /// </summary>
    public RenderSettings WithoutMultisampling() =>
        AntiAliasing == AntiAliasing.Multisample ? this with { AntiAliasing = AntiAliasing.None } : this;

    public override string ToString() => FormattableString.Invariant(
        $"render scale {Preset.RenderScale:0.##}, {Describe(AntiAliasing)}, shadow detail {Preset.ShadowDetail}, fog detail {Preset.FogDetail}");

    static string Describe(AntiAliasing aa) => aa switch
    {
        AntiAliasing.Multisample => "multisampling",
        AntiAliasing.EdgeFilter => "edge filter",
        _ => "no anti-aliasing",
    };
}
