using Zoo.Engine.UI;

namespace Zoo.Game.Scenes.GamePlay;

// The ride popup shows the animal the offer floated.
public sealed class RideOfferPicture : Behaviour
{
    public Tindle_AnimalCheckpointTrigger? offer;
    public Image? picture;

    protected override void OnEnable()
    {
        if (offer != null && picture != null) picture.Picture = offer.animalImg[offer.animalId];
    }
}
