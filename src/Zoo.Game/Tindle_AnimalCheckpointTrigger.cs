/*
 * Each time the offer is enabled it draws an animal and shows the picture with the same index.
 * Opening the popup hides the offer and passes that index to the ride manager; closing it asks the
 * manager for a new place two seconds later.
 */
namespace Zoo.Game;

// The ride offer: a floating picture of the animal on offer; reaching it opens the ride popup.
public sealed class Tindle_AnimalCheckpointTrigger : Behaviour
{
    public Tindle_AnimalLevelManger? levelManger;
    public Picture[] animalImg = [];
    public Billboard? Img;
    public int animalId;
    public GameObject? RidePopUp;

    protected override void OnEnable() => setAnimal();

    public void setAnimal()
    {
        animalId = GameRandom.Range(0, animalImg.Length);
        if (Img != null) Img.Picture = animalImg[animalId];
    }

    public void OpenPoup()
    {
        RidePopUp?.SetActive(true);
        GameObject.SetActive(false);
        // While this is set, settriggerPos returns at once, so no new offer appears.
        levelManger!.inGame = true;
        levelManger.animalId = animalId;
    }

    public void setID() => levelManger!.animalId = animalId;

    public void ClosePoup()
    {
        RidePopUp?.SetActive(false);
        levelManger!.inGame = false;
        Invoke(nameof(waitOpen), 2f);
    }

    public void waitOpen() => levelManger!.settriggerPos();
}
