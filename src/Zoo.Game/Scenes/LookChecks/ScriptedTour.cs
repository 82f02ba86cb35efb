using System.Collections;
using Zoo.Game.Scripts;

namespace Zoo.Game.Scenes.LookChecks;

// A look-check that plays the gameplay scene by a script of timed steps. Frames are counted at 60 a second, so
// frame n always shows the same moment however fast the machine draws.
public abstract class ScriptedTour : Behaviour
{
    protected abstract IEnumerator Tour();

    protected override void Start()
    {
        Time.CaptureFrameRate = 60;
        StartCoroutine(Tour());
    }

    protected override void OnDestroy() => Time.CaptureFrameRate = 0;

    // A store with no progress starts at the second cage, so the tour skips the first-visit cinematic.
    protected static void StartAtSecondCage()
    {
        if (PlayerPrefs.GetInt(ProgressKeys.TotalCagesUnlocked) != 0) return;
        PlayerPrefs.SetInt(ProgressKeys.Cage(1), 1);
        PlayerPrefs.SetInt(ProgressKeys.TotalCagesUnlocked, 1);
    }
}
