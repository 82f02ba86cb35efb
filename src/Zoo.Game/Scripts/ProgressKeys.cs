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

    public static string CurrentGun(int index) => "CurrentGun" + index.ToString(System.Globalization.CultureInfo.InvariantCulture);
    public static string Cage(int index) => "Cage" + index.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
