/*
 * Reacts to the player reaching a cage and plays the outcome of a feeding. Arrival stores this
 * cage in the gameplay manager's essentials, and triggerId then chooses between looking and
 * feeding. The throw buttons run FeedingTimeline directly with its light option. levelCompCheck
 * compares the food held with reqItem and either opens the unlock panel or schedules levelFail.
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
    /// <summary>
    /// The visit stage: 0 looks at the animal, 1 feeds it, and with another value arrival only
    /// records the cage.
    /// </summary>
    public int triggerId;

    static Tindle_GameplayManager Manager => Tindle_GameplayManager.Instance!;

    protected override void OnTriggerEnter(Collider other)
    {
        if (!other.GameObject.CompareTag("Player")) return;
        var manager = Manager;
        // Stored before either call below, so the manager already points at this cage when the
        // visit begins.
        manager.essentials.cageCheckPoint = this;
        if (triggerId == 1) manager.FeedAnimal();
        else if (triggerId == 0) manager.LookAtAnimal();
    }

    public void Throwbtn() => StartCoroutine(waitThrow());

    public void Throw() => StartCoroutine(waitThrow());

    IEnumerator waitThrow() => FeedingTimeline.Run(Manager, this, light: true);

    public void levelCompCheck()
    {
        var manager = Manager;
        var essentials = manager.essentials;
        if (essentials.stallItem != reqItem)
        {
            // Wrong food: the angry reaction follows after the Anger delay, and returning here
            // keeps the unlock panel closed and the path unchanged.
            Invoke(nameof(levelFail), FeedingTimeline.Anger);
            return;
        }
        manager.gameplayPanels.cageUnlock?.SetActive(true);
        // Skipped while no cage is unlocked. The count is also the index, so with 2 unlocked the
        // keeper turns to PlayerSpawnPoints[2] and the path below leads to the stall of
        // animals[2].
        if (essentials.totalCagesUnlocked >= 1) manager.SetRot(essentials.PlayerSpawnPoints[essentials.totalCagesUnlocked], null);
        animal?.Play("Idle");
        manager.Setpath(manager.animals[essentials.totalCagesUnlocked].animalStallObj.Transform);
    }

    public void levelFail()
    {
        var character = Manager.essentials.Currentchacrter;
        character?.GetComponentInChildren<IAnimationPlayer>()?.Play("Sad");
        character?.Transform.RotateTo(eatingPos!.EulerAngles, 0.5f).Pooled();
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
