using System.Collections;
using Zoo.Game.Content.Props;
using Zoo.Game.Scenes.GamePlay;
using Zoo.Game.Scenes.Launch;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.LookChecks;

// Look-check scene: the gameplay scene playing one cage by itself, so each stage can be caught on a screenshot.
// It starts at the second cage (writing that progress when the store has none) and moves the keeper by placing
// it: objective closed at 1 s, the look at the cage from 2 s, the stall offer at 6 s, food taken at 8 s, the
// feeding from 10 s (throw at 12.5 s, cage-opened panel at 14 s) and the confirm at 17.5 s. Frames are counted at
// 60 a second, so frame n always shows the same moment.
public sealed class GamePlayTour : ScriptedTour
{
    public const string SceneName = "GamePlayTour";

    public static void Build(GameHost host)
    {
        if (LaunchStep.Defer(host, SceneName)) return;
        StartAtSecondCage();
        GamePlayScene.Build(host);
        new GameObject("Tour").AddComponent<GamePlayTour>();
    }

    protected override IEnumerator Tour()
    {
        var manager = Tindle_GameplayManager.Instance!;
        yield return new WaitForSeconds(1f);
        manager.ObjectiveOkBtn();
        var cage = manager.animals[manager.essentials.totalCagesUnlocked];
        var arrival = cage.animalObj.Transform.GetChild(0).GetChild(0);
        yield return new WaitForSeconds(1f);
        Place(manager, arrival.Position);
        yield return new WaitForSeconds(4f);
        Place(manager, cage.animalStallObj.Transform.Position);
        yield return new WaitForSeconds(2f);
        GameObject.Find("StallOffer")?.GetComponent<Tindle_StallPopUP>()?.AcceptItem();
        yield return new WaitForSeconds(2f);
        Place(manager, arrival.Position);
        yield return new WaitForSeconds(7.5f);
        manager.UnlockCages();
    }

    static void Place(Tindle_GameplayManager manager, Vector3 at) => manager.essentials.Currentchacrter!.Transform.Position = at;
}
