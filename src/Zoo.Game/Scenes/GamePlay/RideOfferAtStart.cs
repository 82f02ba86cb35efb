namespace Zoo.Game.Scenes.GamePlay;

// The "Rides" mode: the ride offer stands in the zoo from the start instead of after the second cage opens.
public sealed class RideOfferAtStart : Behaviour
{
    protected override void Start() => Tindle_AnimalLevelManger.Instance?.settriggerPos();
}
