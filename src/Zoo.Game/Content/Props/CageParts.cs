namespace Zoo.Game.Content.Props;

// The named pieces of one cage, for the scene builder to wire to the cage logic. Root's first child is Markers,
// whose first child is Arrival (with a trigger volume for the cage trigger behaviour).
public sealed record CageParts(
    GameObject Root,
    GameObject Markers,
    GameObject Arrival,
    Transform EatingPos,
    Transform AnimalSpot,
    GameObject Door,
    GameObject CageCamera,
    GameObject AnimalCageCamera)
{
    public GameObject? Animal { get; init; }
}
