using Zoo.Engine.Physics;
using Zoo.Game.Interfacese;

namespace Zoo.Game.Scripts;

// On a stall's trigger volume: a keeper walking in makes the stall offer its food through the manager.
public sealed class Tindle_ItemTrigger : Behaviour, IObserver
{
    public GameObject? item;
    public Stall stallItem;

    protected override void Start() => Tindle_GameplayManager.Instance!.AddObservers(this);

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag("Player")) return;
        Log.Info(GameObject.Name);
        Tindle_GameplayManager.Instance!.NotifyObservers(stallItem);
    }

    public void NotifyObservers(Stall actions)
    {
        GameObject.SetActive(false);
        Tindle_GameplayManager.Instance!.gameplayPanels.StallPopUP?.SetActive(true);
    }
}
