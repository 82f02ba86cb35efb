using Zoo.Game.Scripts;

namespace Zoo.Game.Content.Layout;

// What a scene builder needs from the placed zoo. RideSpawnPoints[0] starts the cart ride, [1] the checkpoint
// course; RideOfferSpots are places on the walks for the ride offer. The cart yard and the course start hidden,
// and of the course's rings only the first is active. Radius is half the side of the square ground (the bounds
// for baking navigation); Sun is the zoo's light unless the options left it out.
public sealed record ZooLayoutResult(
    GameObject Root,
    GameObject Ground,
    IReadOnlyList<CageSite> Cages,
    IReadOnlyDictionary<Stall, GameObject> Stalls,
    Transform SpawnPoint,
    GameObject Entrance,
    GameObject CartYard,
    IReadOnlyList<GameObject> Carts,
    GameObject Course,
    IReadOnlyList<GameObject> Checkpoints,
    IReadOnlyList<Transform> RideSpawnPoints,
    IReadOnlyList<Transform> RideOfferSpots,
    DirectionalLight? Sun,
    float Radius);
