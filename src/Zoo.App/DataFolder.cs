namespace Zoo.App;

static class DataFolder
{
    public const string AppFolder = "happy-zoo-keeper";

    // $XDG_DATA_HOME/happy-zoo-keeper, falling back to the platform's local application data folder. Only named
    // here (--help shows it): the host makes the folder when a run starts.
    public static string Default()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        var root = !string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return Path.Combine(root, AppFolder);
    }
}
