using Zoo.Engine.Animation;

namespace Zoo.Game;

// The ride rig: shows the animal the ride manager picked and gives the rig's animator that animal's rig.
public sealed class Tindle_AnimalController : Behaviour
{
    public AnimalData[] animalData = [];
    public int animalId;
    public Animator? anim;
    public int Currentanimal;

    protected override void OnEnable()
    {
        var k = Tindle_AnimalLevelManger.Instance!.animalId;
        var data = animalData[k];
        if (anim != null)
        {
            anim.Controller = data.controller;
            anim.Skeleton = data.animalAvatar;
        }
        foreach (var entry in animalData) entry.animalObj?.SetActive(false);
        data.animalObj?.SetActive(true);
    }
}
