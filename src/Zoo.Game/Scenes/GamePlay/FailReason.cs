using Zoo.Engine.UI;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.GamePlay;

// On the fail panel: each time it shows it names the food the animal wanted and the one it was given, and
// pictures the wanted one, so a mistake explains itself.
public sealed class FailReason : Behaviour
{
    public const string Unexplained = "That was the wrong food. The animal did not like it at all!";

    public Text? Why;
    public Image? Wanted;
    // The revive card's copy of the line, which lies over this card when it is offered.
    public Text? ReviveWhy;

    protected override void OnEnable()
    {
        var manager = Tindle_GameplayManager.Instance;
        if (manager?.essentials.cageCheckPoint is not { } cage)
        {
            Say(Unexplained);
            Wanted?.GameObject.SetActive(false);
            return;
        }
        var current = manager.animals[manager.essentials.totalCagesUnlocked];
        var given = manager.essentials.stallItem;
        Say(Enum.TryParse<AnimalType>(current.animalName, out var animal) ? FoodWords.Mismatch(animal, cage.reqItem, given) : Unexplained);
        if (Wanted == null) return;
        Wanted.Picture = Content.Pictures.ContentPictures.Food(cage.reqItem);
        Wanted.GameObject.SetActive(true);
    }

    void Say(string line)
    {
        Why?.Value = line;
        ReviveWhy?.Value = line;
    }
}
