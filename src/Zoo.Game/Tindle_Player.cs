/*
 * Puts the chosen food in the keeper's hand and points the path line at the next goal. The stall
 * panel reaches SelectItem through the Iitems interface; it records the food in the manager's
 * essentials and opens the current cage's marker. setPathStart does the reverse, leading back to
 * the stall with the markers hidden.
 */
using Zoo.Engine.Kit;
using Zoo.Game.Interfacese;
using Zoo.Game.Scripts;

namespace Zoo.Game;

// On every playable keeper: holds the food taken at a stall and steers the path line.
public sealed class Tindle_Player : Behaviour, Iitems
{
    public Items[] items = [];
    public GameObject? currentItem;
    public Transform? handPos;
    public PathDisplay? pathDraw;

    static Tindle_GameplayManager Manager => Tindle_GameplayManager.Instance!;

    protected override void Start()
    {
        // The manager's essentials hold one path line, so a keeper that starts later replaces it
        // with its own.
        Manager.essentials.pathDraw = pathDraw;
        // Each food is made once here, so taking one at a stall in play only wakes it.
        foreach (var entry in items)
            Tindle_SimplePool.Preload(entry.ItemImg);
    }

    public void setPathStart()
    {
        var manager = Manager;
        manager.Setpath(manager.animals[manager.essentials.totalCagesUnlocked].animalStallObj.Transform);
        foreach (var animal in manager.animals) Tindle_GameplayManager.ArrivalMarker(animal).SetActive(false);
    }

    /// <summary>
    /// Walks the whole list to switch off the foods not chosen. If no entry matches, currentItem,
    /// the recorded food and the path stay as they were.
    /// </summary>
    public void SelectItem(Stall actions)
    {
        var manager = Manager;
        foreach (var entry in items)
        {
            if (entry.stallItem != actions)
            {
                entry.ItemImg.SetActive(false);
                continue;
            }
            var item = Tindle_SimplePool.Spawn(entry.ItemImg, handPos!.Position, Quaternion.Identity);
            item.Transform.SetParent(handPos);
            manager.essentials.stallItem = actions;
            currentItem = item;
            item.SetActive(true);
            // All markers go off before one comes on, leaving only the current cage open to a
            // visit.
            foreach (var animal in manager.animals) Tindle_GameplayManager.ArrivalMarker(animal).SetActive(false);
            var arrival = Tindle_GameplayManager.ArrivalMarker(manager.animals[manager.essentials.totalCagesUnlocked]);
            arrival.SetActive(true);
            manager.Setpath(arrival.Transform);
        }
    }
}
