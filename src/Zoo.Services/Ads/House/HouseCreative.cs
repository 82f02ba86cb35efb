using System.Numerics;

namespace Zoo.Services.Ads.House;

public sealed record HouseCreative(string Title, string Tagline, Vector4 Color)
{
    public static readonly IReadOnlyList<HouseCreative> All =
    [
        new("Night Safari", "See the owls wake up", new Vector4(0.16f, 0.22f, 0.45f, 1f)),
        new("Penguin Parade", "Every day at noon", new Vector4(0.10f, 0.55f, 0.75f, 1f)),
        new("Feed the Giraffes", "Tickets at the gate", new Vector4(0.85f, 0.60f, 0.15f, 1f)),
        new("Reptile House", "Now with a baby croc", new Vector4(0.25f, 0.55f, 0.25f, 1f)),
        new("Zoo Membership", "A year of visits, one price", new Vector4(0.65f, 0.20f, 0.35f, 1f)),
        new("Butterfly Garden", "Warm, bright and quiet", new Vector4(0.55f, 0.35f, 0.70f, 1f)),
    ];
}
