/*
 * Lists the quality levels, cheapest first; QualityState uses a preset's position as its level
 * number.
 */
namespace Zoo.Engine.Platform;

// What a quality level really changes in the renderer.
public sealed record QualityPreset(
    string Name,
    int AntiAliasing,
    int ShadowDetail,
    int FogDetail,
    float DrawDistance,
    float ParticleScale,
    float RenderScale)
{
    /// <summary>
    /// Level 0 is Low and 3 is Ultra, so reordering changes what a stored number selects.
    /// </summary>
    public static readonly IReadOnlyList<QualityPreset> Defaults = new[]
    {
        new QualityPreset("Low", 0, 0, 0, 60f, 0.25f, 0.5f),
        new QualityPreset("Medium", 0, 1, 1, 90f, 0.5f, 0.75f),
        new QualityPreset("High", 2, 2, 2, 140f, 0.75f, 1f),
        new QualityPreset("Ultra", 4, 3, 2, 200f, 1f, 1f),
    };
}
