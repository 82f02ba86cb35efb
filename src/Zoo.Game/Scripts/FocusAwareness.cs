using Zoo.Engine.Audio;
using Zoo.Engine.Input;

namespace Zoo.Game.Scripts;

// While the window is away (unfocused or minimised) the game is silent, and a level in play pauses through the
// manager's own Pause, so the pause panel is waiting when the player comes back. Menus only go quiet. The
// "RunInBackground" setting turns both off. A level under one of its cards (loading, the objective, a stall's
// offer, the cage-opened, complete, fail or revive card, an ad) does not pause there, where the pause card
// could not be reached or would stop the card's own clock; it pauses once that card closes, if the window is
// still away.
public sealed class FocusAwareness : Behaviour
{
    bool away;
    bool pausedWhileAway;

    public static void AddTo(string sceneName) => new GameObject(sceneName + "FocusAwareness").AddComponent<FocusAwareness>();

    protected override void Update()
    {
        var now = !Application.HasFocus && PlayerPrefs.GetInt(ProgressKeys.RunInBackground) == 0;
        if (now != away)
        {
            away = now;
            pausedWhileAway = false;
            AudioListener.Pause = away;
        }
        if (!away || pausedWhileAway || Tindle_GameplayManager.Instance is not { } manager || !InPlay(manager.gameplayPanels)) return;
        pausedWhileAway = true;
        manager.Pause();
    }

    // Where the pause button itself could be pressed: the level's buttons are up, no card holds the input (the
    // pause card is one) and it is not paused already.
    static bool InPlay(GameplayPanels panels) =>
        panels.GamePlayBtnPanel is { ActiveInHierarchy: true } && panels.PausePanel is not { ActiveSelf: true } && !Input.HeldByCard;

    // A scene left while away hands the silence to the next one's watcher, which finds the window away too.
    protected override void OnDestroy()
    {
        if (away) AudioListener.Pause = false;
    }
}
