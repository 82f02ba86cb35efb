using Zoo.Engine.Input;

namespace Zoo.Game;

// One kind of ride, as the gameplay scene lists them on the ride manager: its place in `rideKinds` is the id its
// popup button passes to SpawnPlayer. Spawn places the ride's parent and shows what the ride needs; Reset puts
// that away again, and ResetPlayer runs every kind's, since it is not told which ride ran.
public sealed record RideKind(
    string Button,
    string Label,
    Color Colour,
    Action<Tindle_AnimalLevelManger, Transform> Spawn,
    Action<Tindle_AnimalLevelManger> Reset)
{
    // The popup's key for this ride, if it has one.
    public Key? Key { get; init; }
}
