/*
 * Listens to the gameplay manager for the stall reached and carries out the player's answer.
 * NotifyObservers shows the matching food and stores it in the manager's essentials, where
 * AcceptItem reads it to hand to the keeper. Accepting swaps the stall for the cage's marker;
 * declining closes the panel and brings the stall back after 2 s.
 */
using Zoo.Engine.UI;
using Zoo.Game.Interfacese;
using Zoo.Game.Scripts;

namespace Zoo.Game;

// Drives the stall's offer panel: shows the food on offer, hands it to the keeper or brings the stall back.
public sealed class Tindle_StallPopUP : Behaviour, IObserver
{
    public Tindle_Subject? _Subject;
    public Items[] items = [];
    public Text? itemText;
    public Transform[] checkPointPos = [];

    static Tindle_GameplayManager Manager => Tindle_GameplayManager.Instance!;

    protected override void Start() => Manager.AddObservers(this);

    public void NotifyObservers(Stall actions)
    {
        // Every entry is visited so that the picture from an earlier offer is switched off.
        foreach (var entry in items)
        {
            if (entry.stallItem != actions)
            {
                entry.ItemImg.SetActive(false);
                continue;
            }
            entry.ItemImg.SetActive(true);
            Manager.essentials.stallItem = actions;
            if (itemText != null) itemText.Value = actions.ToString();
        }
    }

    public void AcceptItem()
    {
        var manager = Manager;
        var essentials = manager.essentials;
        manager.gameplayPanels.StallPopUP?.SetActive(false);
        essentials.Currentchacrter?.GetComponent<Iitems>()?.SelectItem(essentials.stallItem);
        // Up to a stored count of 2 the keeper is also repositioned and turned to the checkpoint;
        // at 3 this is skipped. checkPointPos is indexed by the running count, so it needs an
        // entry for each value that gets here.
        if (StoredIndex.CagesUnlocked() <= 2)
        {
            manager.RePosPlayer();
            manager.SetRot(checkPointPos[essentials.totalCagesUnlocked], manager.UnlockCamera);
        }
        Tindle_SoundManager.instance?.PlayIteractSound();
        var current = manager.animals[essentials.totalCagesUnlocked];
        current.animalStallObj.SetActive(false);
        // SelectItem has already shown this marker if the keeper carries the food; here it is
        // shown whether or not a match was found.
        Tindle_GameplayManager.ArrivalMarker(current).SetActive(true);
    }

    public void NoThankx()
    {
        Manager.gameplayPanels.StallPopUP?.SetActive(false);
        Invoke(nameof(StallTrigger), 2f);
    }

    public void StallTrigger() => Manager.animals[Manager.essentials.totalCagesUnlocked].animalStallObj.SetActive(true);
}
