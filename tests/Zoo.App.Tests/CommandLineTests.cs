/*
 * Feeds argument lists to CommandLine and checks the exit code, the text sent to the error writer
 * and what reaches the run. Most option tests pass a small lambda as the run, so they see the
 * parsed LaunchOptions without starting a game. The others pass GameLauncher.Run, play a few
 * headless frames in a temporary data folder and then read game.log from it. A refused command
 * line ends with code 2 before the run is called, while an accepted one returns the code of the
 * run.
 */
namespace Zoo.App.Tests;

public sealed class CommandLineTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so every row and fact gets an empty folder
    /// of its own, which Dispose deletes with all that a run left in it.
    /// </summary>
    readonly string dataDir = Directory.CreateTempSubdirectory("zoo-app-").FullName;

    public void Dispose() => Directory.Delete(dataDir, recursive: true);

    /// <summary>
    /// Each row holds the arguments and the exact message. Numbers fail in three ways here: not
    /// whole (3.5, 1e3), out of range (199 is one below 200), or too big for an int (99999999999),
    /// and the last two of these give the same text as plain nonsense. A '|' makes an empty or
    /// blank word possible: "--data-dir|" becomes "--data-dir" and "", and "--scene| " becomes
    /// "--scene" and " ".
    /// </summary>
    [Theory]
    [InlineData("--frames abc", "--frames must be a whole number of at least 1, not 'abc'")]
    [InlineData("--frames 0", "--frames must be a whole number of at least 1, not '0'")]
    [InlineData("--frames -5", "--frames must be a whole number of at least 1, not '-5'")]
    [InlineData("--frames 3.5", "--frames must be a whole number of at least 1, not '3.5'")]
    [InlineData("--width 1e3", "--width must be a whole number from 200 to 16384, not '1e3'")]
    [InlineData("--width 199", "--width must be a whole number from 200 to 16384, not '199'")]
    [InlineData("--height 99999999999", "--height must be a whole number from 200 to 16384, not '99999999999'")]
    [InlineData("--seed x", "--seed must be a whole number, not 'x'")]
    [InlineData("--seed 99999999999", "--seed must be a whole number, not '99999999999'")]
    [InlineData("--data-dir|", "--data-dir must not be empty")]
    [InlineData("--screenshot|", "--screenshot must not be empty")]
    [InlineData("--scene| ", "--scene must not be empty")]
    [InlineData("--scene Nope", "unknown scene 'Nope' (known: Splash, MainMenu, GamePlay, Showcase, StressTest, ShowcaseAnimals, ShowcasePeople, ShowcaseFoods, ShowcaseProps, ShowcaseZoo, KeeperDemo, AdsTour, GamePlayTour, RideTour, LevelCompleteTour, LevelTour)")]
    [InlineData("--width", "Required argument missing for option: '--width'.")]
    [InlineData("--bogus", "Unrecognized command or argument '--bogus'.")]
    [InlineData("--replay t.tape", "--replay needs --data-dir: an empty or new folder for the replayed run")]
    [InlineData("--replay t.tape --data-dir d --seed 3", "--seed cannot be given with --replay: the recording sets it")]
    [InlineData("--replay t.tape --data-dir d --scene GamePlay", "--scene cannot be given with --replay: the recording sets it")]
    [InlineData("--replay t.tape --data-dir d --width 800", "--width cannot be given with --replay: the recording sets it")]
    [InlineData("--replay t.tape --data-dir d --offline", "--offline cannot be given with --replay: the recording sets it")]
    [InlineData("--replay t.tape --data-dir d --record u.tape", "--record and --replay cannot be used together")]
    public void A_bad_option_gives_one_line_and_exit_code_2_without_running(string args, string message)
    {
        // Messages are collected through the writer handed to Run, so this test leaves the console
        // alone.
        var errors = new StringWriter();
        var ran = false;
        // The callback returns 0, so a line wrongly let through would show both as ran being true
        // and as code 0.
        var code = CommandLine.Run(Split(args), _ => { ran = true; return 0; }, errors);

        Assert.Equal(2, code);
        Assert.False(ran);
        // Comparing the whole text also proves that there is just one message, that it ends with
        // the pointer to --help, and that no usage text follows it.
        Assert.Equal(message + " (see --help)" + Environment.NewLine, errors.ToString());
    }

    // Refused before the host exists: no device-id, no game.log, not even the folder.
    [Theory]
    [InlineData("--scene Nope")]
    [InlineData("--frames x")]
    [InlineData("--bogus")]
    public void A_bad_option_touches_no_file(string args)
    {
        // Only the path is built here. The folder must not be created by the test, because its
        // absence afterwards is the proof.
        var fresh = Path.Combine(dataDir, "fresh");
        // The real launcher is passed, so a bad option that got through would start a run with
        // this data folder. The bad option comes first and valid ones follow, so the valid
        // --data-dir must not be acted on before the whole line has been judged.
        var code = CommandLine.Run([.. Split(args), "--headless", "--data-dir", fresh], GameLauncher.Run, TextWriter.Null);

        Assert.Equal(2, code);
        Assert.False(Directory.Exists(fresh));
    }

    [Fact]
    public void Help_names_its_placeholders_the_default_data_folder_the_scenes_and_the_exit_codes()
    {
        // Help goes to the output of the invocation, not to the error writer that Run takes, so
        // the test builds the command and invokes it with its own output.
        var output = new StringWriter();
        var code = CommandLine.Build(_ => 0).Parse(["--help"]).Invoke(new System.CommandLine.InvocationConfiguration { Output = output });
        var help = output.ToString();

        Assert.Equal(0, code);
        // The default folder is asked from DataFolder at run time because it depends on the
        // machine and the user. The scene names are checked in part only: the first three in
        // order, and LevelTour.
        foreach (var expected in new[] { "--data-dir <DIR>", "--screenshot <FILE>", "--frames <N>", "--seed <N>", "--scene <NAME>", "--replay <FILE>",
            $"[default: {DataFolder.Default()}]", "Splash, MainMenu, GamePlay", "LevelTour", "Exit codes:", "  2  a bad command line" })
        {
            Assert.Contains(expected, help);
        }
        // System.CommandLine shows an option's own name as the placeholder when none is set, so
        // this text would mean that the <DIR> name was lost.
        Assert.DoesNotContain("<data-dir>", help);
    }

    [Fact]
    public void The_scene_list_is_every_scene_the_launcher_registers()
    {
        // No DataDir is given and the host is never started, since registering the scenes is
        // enough to list their names.
        using var host = Zoo.Engine.GameHost.CreateHeadless(new Zoo.Engine.HostOptions { EchoLog = false });
        SceneCatalog.Register(host);
        // Both sides are sorted, so order does not matter, but a scene that is missing, extra or
        // listed twice on one side fails. A new scene must therefore be both registered and put in
        // one of the two lists.
        Assert.Equal(SceneCatalog.Game.Concat(SceneCatalog.LookChecks).Order(), host.SceneNames.Order());
    }

    [Fact]
    public void Good_options_reach_the_run()
    {
        // Stays null unless the callback runs, so the checks below also depend on the run having
        // been reached.
        LaunchOptions? seen = null;
        var code = CommandLine.Run(["--frames", "3", "--width", "800", "--seed", "-7", "--data-dir", dataDir], o => { seen = o; return 0; }, TextWriter.Null);

        Assert.Equal(0, code);
        // Height was not given, so 720 is the default. The -7 shows that a value starting with a
        // dash is taken as the seed and not as another option.
        Assert.Equal((3, 800, 720, -7, dataDir), (seen!.Frames, seen.Width, seen.Height, seen.Seed, seen.DataDir));
    }

    [Fact]
    public void A_replay_with_only_a_data_folder_reaches_the_run()
    {
        // The mirror of the refused --replay rows: with a data folder and no option that the
        // recording sets, the line is accepted, and --headless may be added. The test makes no
        // t.tape, as only the parsing matters here.
        LaunchOptions? seen = null;
        var code = CommandLine.Run(["--replay", "t.tape", "--data-dir", dataDir, "--headless"], o => { seen = o; return 0; }, TextWriter.Null);

        Assert.Equal(0, code);
        Assert.Equal("t.tape", seen!.Replay);
    }

    [Fact]
    public void A_run_begins_its_log_with_a_header_for_bug_reports_and_stamps_every_line()
    {
        // The seed is given so that the options line of the log has a known value to look for.
        var code = CommandLine.Run(["--headless", "--frames", "3", "--seed", "41", "--data-dir", dataDir], GameLauncher.Run, TextWriter.Null);

        Assert.Equal(0, code);
        // LogFileLines.Read strips the time from each line, which lets the header lines be
        // compared from their first character.
        var lines = LogFileLines.Read(dataDir);
        Assert.StartsWith("run: Happy Zoo Keeper ", lines[0]);
        Assert.Contains(", commit ", lines[0]);
        Assert.StartsWith("run: system ", lines[1]);
        Assert.StartsWith("run: options { ", lines[2]);
        Assert.Contains("Seed = 41", lines[2]);
        // Compared whole, because a headless run has no renderer details that vary by machine. The
        // lines above it hold a version, a commit or system facts, so only their fixed parts are
        // checked.
        Assert.Equal("run: renderer none (headless)", lines[3]);
        // Read again from the raw file, since the lines above have lost their stamps. Every line
        // must carry one, with milliseconds and a closing Z.
        Assert.All(File.ReadAllLines(Path.Combine(dataDir, "game.log")), line => Assert.Matches(@"^\d{4}-\d\d-\d\dT\d\d:\d\d:\d\d\.\d{3}Z ", line));
    }

    [Fact]
    public void A_headless_screenshot_is_said_to_be_ignored_and_the_run_ends_cleanly()
    {
        // The folder "missing" does not exist, so the target is one that a plain file write could
        // not create. The run must end with 0 all the same and say in its log that the option had
        // no effect.
        var code = CommandLine.Run(["--headless", "--frames", "3", "--data-dir", dataDir, "--screenshot", Path.Combine(dataDir, "missing", "x.png")],
            GameLauncher.Run, TextWriter.Null);

        Assert.Equal(0, code);
        Assert.Contains("warning: --screenshot is ignored in a headless run: nothing is drawn", LogFileLines.Read(dataDir));
    }

    [Fact]
    public void A_data_folder_that_cannot_be_made_still_runs_headless_to_a_clean_end()
    {
        // A plain file stands where a parent folder is needed, so creating "data" below it fails
        // whatever rights the user has. Taking away permissions would not stop an administrator.
        var blocker = Path.Combine(dataDir, "a-file");
        File.WriteAllText(blocker, "");
        var code = CommandLine.Run(["--headless", "--frames", "30", "--data-dir", Path.Combine(blocker, "data")], GameLauncher.Run, TextWriter.Null);

        Assert.Equal(0, code);
    }

    [Fact]
    public void An_unknown_scene_with_a_line_break_is_refused_on_one_line()
    {
        // One writer receives both the errors passed to Run and anything written to Console.Error,
        // so a second line by either way breaks the check for a single line.
        var errors = new StringWriter();
        Console.SetError(errors);
        int code;
        try
        {
            code = CommandLine.Run(["--headless", "--frames", "3", "--data-dir", dataDir, "--scene", "GamePlay\nerror: forged"], GameLauncher.Run, errors);
        }
        finally
        {
            // Console.Error belongs to the whole process, so it is put back even when the run
            // throws. AutoFlush is needed because a StreamWriter otherwise holds text in its
            // buffer.
            Console.SetError(new StreamWriter(Console.OpenStandardError()) { AutoFlush = true });
        }

        Assert.Equal(2, code);
        // The line break inside the name comes out as '?', so the text after it cannot pass for an
        // error line of its own. Only the start is compared, as more text follows the name.
        Assert.StartsWith("unknown scene 'GamePlay?error: forged'", Assert.Single(errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries)));
    }

    // Spaces part the words; '|' parts them where a word is empty or blank.
    static string[] Split(string args) => args.Contains('|') ? args.Split('|') : args.Split(' ');
}
