/*
 * Picks the folder for saved data when the command line names none.
 */
namespace Zoo.App;

static class DataFolder
{
    public const string AppFolder = "happy-zoo-keeper";

    // $XDG_DATA_HOME/happy-zoo-keeper, falling back to the platform's local application data folder.
    public static string Default()
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        // A relative path in the variable is ignored, as it would tie the saved data to the
        // current working directory.
        var root = !string.IsNullOrWhiteSpace(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
        return Path.Combine(root, AppFolder);
    }
}
