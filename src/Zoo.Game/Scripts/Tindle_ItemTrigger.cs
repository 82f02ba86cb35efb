using Zoo.Engine.Physics;
using Zoo.Game.Interfacese;

namespace Zoo.Game.Scripts;

// On a stall's trigger volume: a keeper walking in makes the stall offer its food through the manager.
// A stall shown again around a keeper who is still standing in it (after "No thanks") waits for the keeper to
// step out and back in: the offer must not chase a player who declined it.
public sealed class Tindle_ItemTrigger : Behaviour, IObserver
{
    public GameObject? item;
    public Stall stallItem;

    Collider? volume;
    bool waitingForLeave;

    protected override void Start() => Tindle_GameplayManager.Instance!.AddObservers(this);

    protected override void OnEnable() => waitingForLeave = KeeperInside();

    protected override void Update()
    {
        if (waitingForLeave && !KeeperInside()) waitingForLeave = false;
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag("Player") || waitingForLeave) return;
        Log.Info(GameObject.Name);
        Tindle_GameplayManager.Instance!.NotifyObservers(stallItem);
    }

    public void NotifyObservers(Stall actions)
    {
        GameObject.SetActive(false);
        Tindle_GameplayManager.Instance!.gameplayPanels.StallPopUP?.SetActive(true);
    }

    bool KeeperInside()
    {
        volume ??= FindVolume();
        var keeper = Tindle_GameplayManager.Instance?.essentials.Currentchacrter?.GetComponent<Collider>();
        return volume != null && keeper != null && keeper.GameObject.ActiveInHierarchy && volume.Bounds.Intersects(keeper.Bounds);
    }

    Collider? FindVolume()
    {
        var colliders = new List<Collider>();
        GameObject.GetComponents(colliders);
        return colliders.Find(c => c.IsTrigger);
    }
}
