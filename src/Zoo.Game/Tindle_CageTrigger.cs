/*
 * A player entering the marker registers this cage with the gameplay manager, and triggerId
 * decides whether the visit is a look or a feeding. The throw buttons start waitThrow, which shows
 * the cage camera, turns the player and throws the held item. It then calls levelCompCheck to
 * compare the item with the cage's demand, and afterLevelComp gives the controls back.
 */
using System.Collections;
using Zoo.Engine.Animation;
using Zoo.Engine.Physics;
using Zoo.Engine.Tweening;
using Zoo.Game.Scripts;

namespace Zoo.Game;

// Sits on a cage's arrival marker: the first visit looks at the animal, the next one feeds it. Its own throw
// (the Throw buttons) is a lighter feeding that never shows the fail panel and leaves the visit stage alone.
public sealed class Tindle_CageTrigger : Behaviour
{
    public Transform? eatingPos;
    public Transform? stallPos;
    public Transform? nextCagePos;
    public GameObject? CageCamera;
    public GameObject? animalCageCamera;
    public Animator? animal;
    public Stall reqItem;
    public int triggerId;

    static Tindle_GameplayManager Manager => Tindle_GameplayManager.Instance!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag("Player")) return;
        var manager = Manager;
        // Set before either call, so that cageCheckPoint already names this cage while they run.
        manager.essentials.cageCheckPoint = this;
        if (triggerId == 1) manager.FeedAnimal();
        else if (triggerId == 0) manager.LookAtAnimal();
    }

    public void Throwbtn() => StartCoroutine(waitThrow());

    public void Throw() => StartCoroutine(waitThrow());

    IEnumerator waitThrow()
    {
        var manager = Manager;
        // Taken once, so that the later steps act on the same character even if the current one
        // changes meanwhile.
        var thrower = manager.essentials.Currentchacrter!;
        CageCamera?.SetActive(true);
        manager.gameplayPanels.controlPanel?.SetActive(false);
        yield return Waits.Seconds(2f);
        manager.essentials.Player!.Transform.RotateTo(Transform.EulerAngles, 0.5f).OnComplete(() =>
        {
            thrower.GetComponentInChildren<IAnimationPlayer>()?.Play("Throw");
            // With empty hands the throw animation still plays, but nothing flies and the animal
            // does not eat.
            if (Held(thrower) is not { } item) return;
            // Detached first, so that the item's flight does not follow the character's movement.
            item.Transform.SetParent(null);
            item.Transform.ScaleTo(5f, 0.5f);
            item.Transform.JumpTo(eatingPos!.Position, 1f, 1, 0.5f).OnComplete(() => animal?.Play("Eating"));
        });
        // The turn and the flight take 0.5 seconds each, which leaves about one second of eating
        // before the item is removed.
        yield return Waits.Seconds(2f);
        // A pooled item goes back to its pool for reuse; Despawn destroys one that has no pool.
        if (Held(thrower) is { } thrown) Tindle_SimplePool.Despawn(thrown);
        levelCompCheck();
        Invoke(nameof(afterLevelComp), 3f);
    }

    static GameObject? Held(GameObject thrower) => thrower.GetComponent<Tindle_Player>()?.currentItem;

    public void levelCompCheck()
    {
        var manager = Manager;
        var essentials = manager.essentials;
        if (essentials.stallItem != reqItem)
        {
            Invoke(nameof(levelFail), 3f);
            return;
        }
        manager.gameplayPanels.cageUnlock?.SetActive(true);
        // The count of unlocked cages serves as the index of the next one: with 2 unlocked, SetRot
        // gets spawn point 2 and the path leads to the stall of animals[2]. With none unlocked
        // SetRot is skipped.
        if (essentials.totalCagesUnlocked >= 1) manager.SetRot(essentials.PlayerSpawnPoints[essentials.totalCagesUnlocked], null);
        animal?.Play("Idle");
        manager.Setpath(manager.animals[essentials.totalCagesUnlocked].animalStallObj.Transform);
    }

    public void levelFail()
    {
        var character = Manager.essentials.Currentchacrter;
        character?.GetComponentInChildren<IAnimationPlayer>()?.Play("Sad");
        character?.Transform.RotateTo(eatingPos!.EulerAngles, 0.5f);
        animal?.Play("Attack");
    }

    public void afterLevelComp()
    {
        var manager = Manager;
        manager.essentials.Currentchacrter?.GetComponentInChildren<IAnimationPlayer>()?.Play("reset");
        CageCamera?.SetActive(false);
        manager.gameplayPanels.controlPanel?.SetActive(true);
    }
}
