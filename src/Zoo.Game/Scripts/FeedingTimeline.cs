using System.Collections;
using Zoo.Engine.Animation;
using Zoo.Engine.Tweening;

namespace Zoo.Game.Scripts;

// The one timeline of a feeding at a cage, run by the manager's waitThrow and by the cage trigger's own throw.
// The trigger's throw is the lighter one: it leaves the cage and the player camera alone, drops the food without
// shrinking it, judges with the trigger's own levelCompCheck and gives control back by a scheduled call.
public static class FeedingTimeline
{
    // The cage camera shows, then the keeper turns to the cage and throws.
    public const float Aim = 2f;
    // The food flies into the cage; then the judgement (levelCompCheck).
    public const float Flight = 2f;
    // From the judgement to control coming back (afterLevelComp).
    public const float Settle = 3f;
    // Wrong food: from the judgement to the animal's anger (levelFail).
    public const float Anger = 3f;

    public const float ToJudgement = Aim + Flight;
    public const float ToControl = ToJudgement + Settle;

    const float Turn = 0.5f;
    const float ThrownScale = 5f;
    const float Grow = 0.5f;
    const float ArcHeight = 1f;
    const float Arc = 0.5f;
    const float Shrink = 0.5f;

    public static IEnumerator Run(Tindle_GameplayManager manager, Tindle_CageTrigger cage, bool light)
    {
        var essentials = manager.essentials;
        var thrower = essentials.Currentchacrter;
        if (!light) cage.GameObject.SetActive(false);
        cage.CageCamera?.SetActive(true);
        if (!light && essentials.Playercamera!.Transform is { ChildCount: > 0 } playerCamera)
            playerCamera.GetChild(0).GameObject.SetActive(false);
        manager.gameplayPanels.controlPanel?.SetActive(false);
        yield return Waits.Seconds(Aim);

        manager.SetRot(cage.Transform, () => Throw(thrower, cage));
        yield return Waits.Seconds(Flight);

        // Nothing in hand (the cycle never gets here without food): there is nothing to put away.
        if (Held(thrower) is { } item)
        {
            if (light) Tindle_SimplePool.Despawn(item);
            else item.Transform.ScaleTo(1f, Shrink).Pooled().OnComplete(DespawnShrunk);
        }
        if (light)
        {
            cage.levelCompCheck();
            cage.Invoke(nameof(Tindle_CageTrigger.afterLevelComp), Settle);
            yield break;
        }
        manager.levelCompCheck();
        yield return Waits.Seconds(Settle);
        manager.afterLevelComp();
    }

    // The shrunk food is the tween's own target, so one kept delegate puts any of them away.
    static readonly Action<Tween> DespawnShrunk = static tween => Tindle_SimplePool.Despawn(((TransformTween)tween).Target.GameObject);

    static GameObject? Held(GameObject? thrower) => thrower?.GetComponent<Tindle_Player>()?.currentItem;

    static void Throw(GameObject? thrower, Tindle_CageTrigger cage)
    {
        thrower?.GetComponentInChildren<IAnimationPlayer>()?.Play("Throw");
        if (Held(thrower) is not { } item) return;
        item.Transform.SetParent(null);
        Toss(item.Transform, cage.eatingPos!, cage.animal);
    }

    // The food grows and arcs onto the eating spot, and the animal starts eating where it lands.
    public static void Toss(Transform item, Transform eatingPos, Animator? animal)
    {
        item.ScaleTo(ThrownScale, Grow).Pooled();
        item.JumpTo(eatingPos.Position, ArcHeight, 1, Arc).Pooled().OnComplete(() => animal?.Play("Eating"));
    }
}
