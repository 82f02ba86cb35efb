using Zoo.Engine.Audio;

namespace Zoo.Game.Scripts;

// While the window is away (unfocused or minimised) the game is silent, and a level in play pauses through the
// manager's own Pause, so the pause panel is waiting when the player comes back. Menus only go quiet. The
// "RunInBackground" setting turns both off.
public sealed class FocusAwareness : Behaviour
{
    bool away;

    public static void AddTo(string sceneName) => new GameObject(sceneName + "FocusAwareness").AddComponent<FocusAwareness>();

    protected override void Update()
    {
        var now = !Application.HasFocus && PlayerPrefs.GetInt(ProgressKeys.RunInBackground) == 0;
        if (now == away) return;
        away = now;
        AudioListener.Pause = away;
        if (away && Tindle_GameplayManager.Instance is { } manager && InPlay(manager.gameplayPanels)) manager.Pause();
    }

    // Where the pause button itself could be pressed: the level's buttons are up and it is not paused already.
    static bool InPlay(GameplayPanels panels) =>
        panels.GamePlayBtnPanel is { ActiveInHierarchy: true } && panels.PausePanel is not { ActiveSelf: true };

    // A scene left while away hands the silence to the next one's watcher, which finds the window away too.
    protected override void OnDestroy()
    {
        if (away) AudioListener.Pause = false;
    }
}
