using System.Collections;
using Zoo.Engine.Animation;
using Zoo.Engine.Tweening;
using Zoo.Game.Scripts;

namespace Zoo.Game;

// The first visit's feeding: a stand-in keeper walks to the first cage, the player presses throw, the animal
// eats, and play is handed to the player's own keeper.
public sealed class Tindle_CenimaticManger : Behaviour
{
    public GameObject? player;
    public GameObject? CageCamera;
    public GameObject? Item;
    public GameObject? throwBtn;
    public Transform[] pos = [];
    public int currentPos;
    public Transform? eatingPos;
    public Transform? spawnPos;
    public Transform? throwPos;
    public Animator? animal;

    static Tindle_GameplayManager Manager => Tindle_GameplayManager.Instance!;

    /// <summary>
    /// Looked up again at each use; without a player or an animation player the calls on it are
    /// skipped.
    /// </summary>
    IAnimationPlayer? PlayerAnimator => player?.GetComponentInChildren<IAnimationPlayer>();

    protected override void Start() => StartCoroutine(waitBabyStart());

    IEnumerator waitBabyStart()
    {
        Manager.gameplayPanels.controlPanel?.SetActive(false);
        yield return Waits.Seconds(1f);
        PlayerRotPos(pos[currentPos]);
    }

    public void PlayerRotPos(Transform p)
    {
        PlayerAnimator?.Play("Run");
        // The throw button waits for the keeper to arrive.
        player!.Transform.MoveTo(p.Position, 5f).SetEase(Ease.Linear).OnComplete(() =>
        {
            PlayerAnimator?.Play("Idle");
            throwBtn?.SetActive(true);
        });
    }

    public void Throwbtn() => StartCoroutine(waitThrow());

    public void Throw() => StartCoroutine(waitThrow());

    IEnumerator waitThrow()
    {
        CageCamera?.SetActive(true);
        var keeper = player!.Transform;
        keeper.MoveTo(throwPos!.Position, 0.5f);
        // The turn runs beside the move and both last 0.5 s, so the throw hooked to its end starts
        // with the keeper in place. The food is then detached from its parent so that it no longer
        // follows the keeper in flight.
        keeper.RotateTo(throwPos.EulerAngles, 0.5f).OnComplete(() =>
        {
            PlayerAnimator?.Play("Throw");
            var item = Item!.Transform;
            item.SetParent(null);
            FeedingTimeline.Toss(item, eatingPos!, animal);
        });
        // Counted from the start of the turn, not from the toss: 0.5 s goes on the turn, which
        // leaves about 1.5 s for the food to land and be eaten.
        yield return Waits.Seconds(2f);
        levelCompCheck();
        Invoke(nameof(afterLevelComp), 0.5f);
    }

    public void levelCompCheck()
    {
        var manager = Manager;
        manager.gameplayPanels.cageUnlock?.SetActive(true);
        // One past the current count: with 0 cages unlocked it shows animals[1], so the list needs
        // an entry beyond the current animal.
        manager.ShowNextAnimal(manager.animals[manager.essentials.totalCagesUnlocked + 1]);
        player!.Transform.RotateTo(eatingPos!.EulerAngles, 0.5f);
        animal?.Play("Idle");
    }

    public void afterLevelComp()
    {
        var manager = Manager;
        CageCamera?.SetActive(false);
        manager.gameplayPanels.controlPanel?.SetActive(true);
        var root = manager.essentials.Player!;
        // The player is placed while the controls are already back but before its root is switched
        // on below. The camera lock is released only in the callback given to SetRot.
        root.Transform.Position = spawnPos!.Position;
        root.Transform.Rotation = spawnPos.Rotation;
        manager.RePosPlayer();
        manager.SetRot(spawnPos, () => manager.SetCameraLock(false));
        root.SetActive(true);
        // Inside this loop, animal is the list entry and hides the field of the same name.
        foreach (var animal in manager.animals) Tindle_GameplayManager.ArrivalMarker(animal).SetActive(false);
        throwBtn?.SetActive(false);
        GameObject.SetActive(false);
    }
}
