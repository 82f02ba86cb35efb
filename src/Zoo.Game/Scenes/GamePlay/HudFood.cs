using Zoo.Engine.UI;
using Zoo.Game.Content.Pictures;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.GamePlay;

// The HUD's food: the goal pill pictures the animal being fed now, and a pill under it shows the food in the
// keeper's hand while there is one (not while the keeper is off riding).
public sealed class HudFood : Behaviour
{
    public Image? GoalIcon;
    public GameObject? CarriedPlate;
    public Image? CarriedIcon;
    public Text? CarriedName;

    Stall? shownFood;
    // Each food's line, made with the HUD rather than the first time that food is carried.
    readonly string[] carriedTexts = Array.ConvertAll(Enum.GetValues<Stall>(), static kind => "In hand: " + kind);

    protected override void LateUpdate()
    {
        if (Tindle_GameplayManager.Instance is not { } manager || manager.animals.Length == 0) return;
        var essentials = manager.essentials;
        var animal = manager.animals[essentials.totalCagesUnlocked].animalImg;
        if (GoalIcon != null && !ReferenceEquals(GoalIcon.Picture, animal)) GoalIcon.Picture = animal;

        var holding = essentials.Currentchacrter?.GetComponent<Tindle_Player>()?.currentItem is { ActiveInHierarchy: true };
        Stall? food = holding ? essentials.stallItem : null;
        if (food == shownFood) return;
        shownFood = food;
        CarriedPlate?.SetActive(food != null);
        if (food is not { } kind) return;
        CarriedIcon?.Picture = ContentPictures.Food(kind);
        CarriedName?.Value = (uint)kind < (uint)carriedTexts.Length ? carriedTexts[(int)kind] : "In hand: " + kind;
    }
}
