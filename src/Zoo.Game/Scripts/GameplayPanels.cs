/*
 * Groups the gameplay panels; the cage steps hide controlPanel while a cage camera is showing and
 * open cageUnlock after a correct feeding.
 */
namespace Zoo.Game.Scripts;

[Serializable]
public sealed class GameplayPanels
{
    public GameObject? PausePanel;
    public GameObject? CompletePanel;
    public GameObject? FailPanel;
    public GameObject? LoadingPanel;
    public GameObject? ObjectivePanel;
    public GameObject? GamePlayBtnPanel;
    public GameObject? controlPanel;
    public GameObject? RevivePanel;
    public GameObject? characterUnlock;
    public GameObject? StallPopUP;
    public GameObject? cageUnlock;
}
