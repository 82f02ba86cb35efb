using System.Collections;
using Zoo.Engine.Kit;
using Zoo.Game.Scenes.GamePlay;
using Zoo.Game.Scenes.Launch;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.LookChecks;

// Look-check scene: the gameplay scene's camera and rides, one after the other. From 1 s the keeper stands with
// its back to a cage's bars, so the camera has to come in front of them; from 4 s a course ride runs with its
// beacon over the next ring and the keeper astride the animal; from 10 s a cart ride runs with beacons over the
// carts, and each further ride kind 6 s after the one before. Frames are counted at 60 a second.
public sealed class RideTour : ScriptedTour
{
    public const string SceneName = "RideTour";

    public static void Build(GameHost host)
    {
        if (LaunchStep.Defer(host, SceneName)) return;
        StartAtSecondCage();
        GamePlayScene.Build(host);
        new GameObject("Tour").AddComponent<RideTour>();
    }

    protected override IEnumerator Tour()
    {
        yield return new WaitForSeconds(1f);
        var manager = Tindle_GameplayManager.Instance!;
        var rides = Tindle_AnimalLevelManger.Instance!;
        manager.ObjectiveOkBtn();
        rides.inGame = true;
        BackToTheBars(manager);
        yield return new WaitForSeconds(3f);
        rides.animalId = 9;
        for (var id = 0; id < rides.rideKinds.Length; id++)
        {
            if (id > 0)
            {
                yield return new WaitForSeconds(6f);
                rides.ResetPlayer();
                rides.inGame = true;
            }
            rides.SpawnPlayer(id);
        }
    }

    // Beside cage 1's door, facing away from the cage, with the camera looking the same way: behind the keeper
    // are the bars.
    static void BackToTheBars(Tindle_GameplayManager manager)
    {
        var cage = manager.animals[1].animalObj.Transform;
        var keeper = manager.essentials.Currentchacrter!.Transform;
        keeper.Position = cage.TransformPoint(new Vector3(2.6f, 0f, Content.Props.CageModel.Front + 0.7f));
        keeper.Rotation = cage.Rotation;
        if (manager.essentials.Playercamera?.GetComponent<ThirdPersonCamera>() is { } camera) camera.Yaw = cage.EulerAngles.Y;
    }
}
