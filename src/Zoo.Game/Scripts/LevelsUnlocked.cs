namespace Zoo.Game.Scripts;

// "TotalLevelUnlocked" with its first-use value: a fresh install has level 1 open, whichever scene reads the key
// first (the menu, or the zoo started directly).
public static class LevelsUnlocked
{
    public static int Read()
    {
        var unlocked = PlayerPrefs.GetInt(ProgressKeys.TotalLevelUnlocked);
        if (unlocked != 0) return unlocked;
        PlayerPrefs.SetInt(ProgressKeys.TotalLevelUnlocked, 1);
        return 1;
    }
}
