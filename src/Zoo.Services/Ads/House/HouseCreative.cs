/*
 * Describes a house ad by its texts and colour, and holds the fixed list of creatives the zoo
 * advertises with.
 */
using Zoo.Engine.Rendering;

namespace Zoo.Services.Ads.House;

public sealed record HouseCreative(string Title, string Tagline, Color Color)
{
    /// <summary>
    /// Built once and shared; the records have init-only properties, so units can hold the same
    /// instance without changing it for each other.
    /// </summary>
    public static readonly IReadOnlyList<HouseCreative> All =
    [
        new("Night Safari", "See the owls wake up", new Color(0.16f, 0.22f, 0.45f)),
        new("Penguin Parade", "Every day at noon", new Color(0.10f, 0.55f, 0.75f)),
        new("Feed the Giraffes", "Tickets at the gate", new Color(0.85f, 0.60f, 0.15f)),
        new("Reptile House", "Now with a baby croc", new Color(0.25f, 0.55f, 0.25f)),
        new("Zoo Membership", "A year of visits, one price", new Color(0.65f, 0.20f, 0.35f)),
        new("Butterfly Garden", "Warm, bright and quiet", new Color(0.55f, 0.35f, 0.70f)),
    ];
}
