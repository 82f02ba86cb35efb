/*
 * Draws the level buttons from one stored count: with 3 unlocked, indexes 0 to 2 are open and
 * index 3 is the next. InitalizeLevel must run before the rest, because it locks the buttons and
 * fills LevelLocks. UpdateLevels then opens buttons but never locks one again.
 */
using System.Globalization;
using Zoo.Engine.Tweening;
using Zoo.Engine.UI;

namespace Zoo.Game.Scripts;

// The level grid: every button starts locked; the unlocked ones open, the next one offers a rewarded unlock.
public partial class Tindle_MainMenuManager
{
    /// <summary>
    /// Positions of the parts under each level button; reordering those children means changing
    /// these numbers. The lock's position comes from the level data instead.
    /// </summary>
    const int LabelChild = 1;
    const int UnlockedChild = 2;
    const int BadgeChild = 3;
    const int OpenChild = 4;

    public void InitalizeLevel()
    {
        var data = levelSelectionData;
        for (var i = 0; i < data.Levels.Count; i++)
        {
            var button = data.Levels[i];
            button.GetComponent<Button>()!.Interactable = false;
            var levelLock = Child(button, data.LevelLockChildNumber);
            // Replaces an existing entry or appends one, so running this again does not lengthen
            // the list.
            if (i < data.LevelLocks.Count) data.LevelLocks[i] = levelLock;
            else data.LevelLocks.Add(levelLock);
            Child(button, BadgeChild).SetActive(false);
            levelLock.SetActive(true);
            if (data.TotalLevelUnlocked >= 0 && data.TotalLevelUnlocked < data.Levels.Count)
                Child(data.Levels[data.TotalLevelUnlocked], UnlockedChild).SetActive(false);
            Child(button, LabelChild).GetComponent<Text>()!.Value = "LEVEL 0" + (i + 1).ToString(CultureInfo.InvariantCulture);
            Child(button, OpenChild).SetActive(false);
        }
    }

    public void UpdateLevels()
    {
        var data = levelSelectionData;
        var unlocked = PlayerPrefs.GetInt(ProgressKeys.TotalLevelUnlocked);
        data.TotalLevelUnlocked = unlocked;
        // The stored count can exceed the grid, since a rewarded unlock adds 1 without a cap: 12
        // stored with 10 buttons opens 10.
        var open = Math.Min(unlocked, data.Levels.Count);
        for (var i = 0; i < open; i++)
        {
            var button = data.Levels[i];
            data.LevelLocks[i].SetActive(false);
            // This level may have been the next one until now and still carry its badge.
            Child(button, BadgeChild).SetActive(false);
            var group = Child(button, UnlockedChild);
            group.SetActive(true);
            button.GetComponent<Button>()!.Interactable = true;
            if (unlocked >= 2)
            {
                Child(group, 0).SetActive(false);
                Child(group, 1).SetActive(true);
            }
            Child(button, OpenChild).SetActive(true);
        }
        // Once the count reaches the number of buttons there is no next level, so no badge is
        // shown.
        if (unlocked >= 0 && unlocked < data.Levels.Count)
        {
            var next = data.Levels[unlocked];
            var badge = Child(next, BadgeChild);
            badge.SetActive(true);
            Child(next, UnlockedChild).SetActive(false);
            badge.Transform.ScaleTo(0.8f, 0.15f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
        }
        if (open >= 1)
            data.Levels[open - 1].Transform.ScaleTo(1.1f, 0.25f).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
    }

    public void SelectLevel(int lvlnum)
    {
        // Stored before loading because the gameplay scene's Start reads it.
        PlayerPrefs.SetInt(ProgressKeys.SelectedLevel, lvlnum);
        PlayButtonSound();
        StartCoroutine(LoadScene());
    }

    public void LevelSelectionrewardAD(int selectlevel) => Show_Rewarded_Ad(() => WATCHADLevelSelection(selectlevel));

    public void WATCHADLevelSelection(int selectlevel)
    {
        var data = levelSelectionData;
        if (selectlevel < 0 || selectlevel >= data.Levels.Count) return;
        // Raises the count by one whichever level was passed, so the two agree when selectlevel is
        // the next level: with 3 unlocked, index 3 makes it 4.
        PlayerPrefs.SetInt(ProgressKeys.TotalLevelUnlocked, PlayerPrefs.GetInt(ProgressKeys.TotalLevelUnlocked) + 1);
        data.LevelLocks[selectlevel].SetActive(false);
        var button = data.Levels[selectlevel];
        Child(button, BadgeChild).SetActive(false);
        Child(button, OpenChild).SetActive(true);
        button.GetComponent<Button>()!.Interactable = true;
        // Moves the badge on to the new next level.
        UpdateLevels();
    }

    public void UnlockAllLevels()
    {
        PlayerPrefs.SetInt(ProgressKeys.TotalLevelUnlocked, levelSelectionData.Levels.Count);
        UpdateLevels();
    }

    static GameObject Child(GameObject parent, int index) => parent.Transform.GetChild(index).GameObject;
}
