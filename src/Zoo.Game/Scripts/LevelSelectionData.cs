namespace Zoo.Game.Scripts;

// Children of every level button, by index: 1 the label, 2 the unlocked group (children 0 and 1), 3 the
// rewarded-unlock badge, 4 the open marker, LevelLockChildNumber the lock.
public class LevelSelectionData
{
    public List<GameObject> Levels = [];
    public List<GameObject> LevelLocks = [];
    public int LevelLockChildNumber;
    public int TotalLevelUnlocked;
}
