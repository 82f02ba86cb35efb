using Zoo.Game.Content.Props;
using Zoo.Game.Scripts;

namespace Zoo.Game.Content.Layout;

// One placed cage: its parts, its animal and food, the stall that sells that food, and two placements on the
// walk in front of it: PlayerSpot facing the cage, StallLook facing the stall.
public sealed record CageSite(int Index, AnimalType Animal, Stall Food, CageParts Parts, GameObject Stall, Transform PlayerSpot, Transform StallLook)
{
    public GameObject Root => Parts.Root;
}
