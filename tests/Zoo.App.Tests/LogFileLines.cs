using System.Text.RegularExpressions;

namespace Zoo.App.Tests;

// game.log as the captured log reads it: without each line's time.
static partial class LogFileLines
{
    public static string[] Read(string dataDir) =>
        File.ReadAllLines(Path.Combine(dataDir, "game.log")).Select(line => Stamp().Replace(line, "")).ToArray();

    [GeneratedRegex(@"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d\.\d{3}Z ")]
    private static partial Regex Stamp();
}
