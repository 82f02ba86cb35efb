using System.Collections;
using Zoo.Game.Scenes.GamePlay;
using Zoo.Game.Scenes.Launch;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.LookChecks;

// Look-check scene: the gameplay scene jumping straight to a completed level late enough in the game to carry
// the unlock meter, so the complete panel, the meter's fill and the bonus swing can be caught on a screenshot.
// The level completes at 0.5 s; the meter reaches its first stop 3.5 s after that. Frames count 60 a second.
public sealed class LevelCompleteTour : ScriptedTour
{
    public const string SceneName = "LevelCompleteTour";

    public static void Build(GameHost host)
    {
        if (LaunchStep.Defer(host, SceneName)) return;
        // As the main menu would have done: the first keeper is always owned.
        if (PlayerPrefs.GetInt(ProgressKeys.CurrentGun(0)) == 0) PlayerPrefs.SetInt(ProgressKeys.CurrentGun(0), 1);
        GamePlayScene.Build(host);
        new GameObject("Tour").AddComponent<LevelCompleteTour>();
    }

    protected override IEnumerator Tour()
    {
        var manager = Tindle_GameplayManager.Instance!;
        yield return new WaitForSeconds(0.5f);
        manager.ObjectiveOkBtn();
        manager.essentials.SelectedLevel = 3;
        manager.LevelComplete();
    }
}
