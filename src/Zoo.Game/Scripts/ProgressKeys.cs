namespace Zoo.Game.Scripts;

// Every key of the preference store the game uses, spelled as stored; family keys append a decimal index.
public static class ProgressKeys
{
    public const string TotalCoins = "TotalCoins";
    public const string TotalLevelUnlocked = "TotalLevelUnlocked";
    public const string SelectedLevel = "SelectedLevel";
    public const string SelectedGun = "SelectedGun";
    public const string TotalCagesUnlocked = "totalCagesUnlocked";
    public const string FromMenu = "FromMenu";
    public const string MiniGame = "MiniGame";
    public const string GunsFiller = "gunsFiller";
    public const string Quality = "Quality";
    public const string Privacy = "Privacy";
    public const string RemoveAds = "RemoveAds";
    // The desktop's own setting: 1 keeps the game playing and sounding while its window is away.
    public const string RunInBackground = "RunInBackground";
    // The desktop's own setting: 1 keeps no recording of the runs (see the data folder's recordings/).
    public const string NoRunRecording = "NoRunRecording";

    public static string CurrentGun(int index) => Family(CurrentGuns, "CurrentGun", index);
    public static string Cage(int index) => Family(Cages, "Cage", index);

    // The keys of the indices a game has are made once: a cage opened in play reads and writes them again.
    const int KeptPerFamily = 64;
    static readonly string[] CurrentGuns = Made("CurrentGun");
    static readonly string[] Cages = Made("Cage");

    static string[] Made(string stem) => [.. Enumerable.Range(0, KeptPerFamily).Select(i => Key(stem, i))];

    static string Family(string[] kept, string stem, int index) =>
        (uint)index < (uint)kept.Length ? kept[index] : Key(stem, index);

    static string Key(string stem, int index) => stem + index.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
