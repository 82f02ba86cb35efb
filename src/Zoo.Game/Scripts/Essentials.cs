/*
 * Holds the level's shared state and scene references, which the gameplay manager's cage steps and
 * other scripts read through its essentials field.
 */
using Zoo.Engine.Kit;
using Zoo.Engine.UI;

namespace Zoo.Game.Scripts;

[Serializable]
public sealed class Essentials
{
    public GameObject? Environment;
    public GameObject[] Levels = [];
    public int[] LevelPrize = [];
    public Transform[] PlayerSpawnPoints = [];
    public Transform[] babyAiSpawnPos = [];
    public int SelectedLevel;
    public int SelectedChacrter;
    /// <summary>
    /// Index of the current animal rather than a plain count: once all cages are open it is a
    /// random pick that is not saved.
    /// </summary>
    public int totalCagesUnlocked;
    public int currentUnlockCages;
    public GameObject? Player;
    public GameObject? Playercamera;
    public GameObject? Currentchacrter;
    public GameObject? coinAnim;
    public bool nextbtn;
    public Stall stallItem;
    public PathDisplay? pathDraw;
    public GameObject? cutsceneobj;
    public Transform[] checkPointToStall = [];
    public Tindle_CageTrigger? cageCheckPoint;
    public Image? animalImg;
    public Image? animalFillImg;
}
