using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.GamePlay;

// On the cage-opened panel, which plays the laugh and the applause: captions them for a player who cannot hear.
public sealed class CageOpenedCaption : Behaviour
{
    // Every animal's line, made with the panel rather than at the cage's opening.
    readonly Dictionary<AnimalType, string> happyTexts = Enum.GetValues<AnimalType>().Distinct().ToDictionary(static a => a, FoodWords.Happy);

    string HappyText(AnimalType animal) => happyTexts.TryGetValue(animal, out var text) ? text : FoodWords.Happy(animal);

    protected override void OnEnable()
    {
        var manager = Tindle_GameplayManager.Instance;
        if (manager == null || manager.animals.Length == 0) return;
        var fed = manager.animals[Math.Clamp(manager.essentials.totalCagesUnlocked, 0, manager.animals.Length - 1)];
        if (Enum.TryParse<AnimalType>(fed.animalName, out var animal)) CaptionBar.Say(HappyText(animal));
        CaptionBar.Say(CaptionBar.CageOpened);
    }
}
