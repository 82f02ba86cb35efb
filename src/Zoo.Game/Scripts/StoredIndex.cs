namespace Zoo.Game.Scripts;

// Stored values that index the game's lists. The game only writes values in range, but an old or edited file may
// hold any number; read out of range, such a value acts as a missing key (0) instead of failing a menu or the zoo.
public static class StoredIndex
{
    // "SelectedGun": the chosen character among count.
    public static int SelectedGun(int count) => InRange(PlayerPrefs.GetInt(ProgressKeys.SelectedGun), count);

    // "totalCagesUnlocked": the current cage. At or past the animal count it means every cage is open, which the
    // zoo handles itself, so only a negative value is out of range.
    public static int CagesUnlocked() => Math.Max(0, PlayerPrefs.GetInt(ProgressKeys.TotalCagesUnlocked));

    static int InRange(int value, int count) => value >= 0 && value < count ? value : 0;
}
