/*
 * Declares the program's options, checks them and turns a valid command line into one
 * LaunchOptions for the caller's delegate. Run has Build assemble the root command, parses the
 * arguments and then either reports an error or invokes the action. Checks sit at three levels:
 * number parsers on single options, validators on the text options, and one validator on the root
 * for options that depend on each other.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;
using Zoo.App.Recording;
using Zoo.Engine.Core;

namespace Zoo.App;

static class CommandLine
{
    static readonly Option<string> DataDir = new("--data-dir") { HelpName = "DIR", Description = $"Folder for saved progress, logs and service files [default: {DataFolder.Default()}]" };
    /// <summary>
    /// Nullable so that a seed of 0 differs from none; the action in Build fills a missing one from
    /// the tick count.
    /// </summary>
    static readonly Option<int?> Seed = new("--seed") { HelpName = "N", Description = "Random seed for a repeatable run [default: a new one each run]", CustomParser = r => Whole(r, int.MinValue, int.MaxValue) };
    static readonly Option<bool> Offline = new("--offline") { Description = "Behave as if the network were unreachable" };
    static readonly Option<bool> Headless = new("--headless") { Description = "Run without a window" };
    static readonly Option<int?> Frames = new("--frames") { HelpName = "N", Description = "Quit after this many frames", CustomParser = r => Whole(r, 1, int.MaxValue) };
    static readonly Option<string> Screenshot = new("--screenshot") { HelpName = "FILE", Description = "Save the last frame as a PNG file" };
    static readonly Option<string> Scene = new("--scene")
    {
        HelpName = "NAME",
        Description = $"Start in this scene instead of the splash: {string.Join(", ", SceneCatalog.Game)}; look-checks: {string.Join(", ", SceneCatalog.LookChecks)}",
    };
    /// <summary>
    /// The 0 stands in only where Whole has already added an error, and Run stops on errors before
    /// the value is used.
    /// </summary>
    static readonly Option<int> Width = new("--width") { HelpName = "N", Description = "Window width in pixels", DefaultValueFactory = _ => 1280, CustomParser = r => Whole(r, MinSize, MaxSize) ?? 0 };
    static readonly Option<int> Height = new("--height") { HelpName = "N", Description = "Window height in pixels", DefaultValueFactory = _ => 720, CustomParser = r => Whole(r, MinSize, MaxSize) ?? 0 };
    static readonly Option<bool> FullScreen = new("--fullscreen") { Description = "Start in full screen (F11 toggles)" };
    static readonly Option<bool> Mute = new("--mute") { Description = "Play no sound" };
    static readonly Option<bool> Stats = new("--stats") { Description = "Print a frame-time report at the end" };
    static readonly Option<int?> Quality = new("--quality") { HelpName = "N", Description = "Run at this quality level (0 Low to 3 Ultra), as a device of that class would", CustomParser = r => Whole(r, 0, 3) };
    static readonly Option<string> Record = new("--record") { HelpName = "FILE", Description = "Write the seed, the options and every frame's input to this file" };
    static readonly Option<string> Replay = new("--replay") { HelpName = "FILE", Description = "Play a recording back (into a --data-dir without saved progress)" };
    static readonly Option<bool> NoRecord = new("--no-record") { Description = "Keep no recording of this run in the data folder's recordings/" };
    static readonly Option<bool> NoGovernor = new("--no-governor") { Description = "Draw every frame with the quality level's own settings, however long frames take" };

    /// <summary>
    /// Shared with the recording header, so the command line and a recording keep to one range of
    /// sizes.
    /// </summary>
    const int MinSize = TapeHeader.MinSize;
    const int MaxSize = TapeHeader.MaxSize;

    // What a replay takes from its recording's header.
    static readonly Option[] SetByRecording = [Seed, Scene, Width, Height, Quality, Offline];

    // A whole number in range, or one error naming the option; never an exception, whatever the text.
    static int? Whole(ArgumentResult result, int min, int max)
    {
        var name = result.Parent is OptionResult option ? option.Option.Name : "the value";
        // No token, or more than one, becomes an empty text, which fails to parse and so ends in
        // the error below.
        var text = result.Tokens.Count == 1 ? LogText.OneLine(result.Tokens[0].Value, 40) : "";
        // Only a leading sign is allowed besides digits: "-5" parses, while "1,000", "5.0" and
        // "0x10" do not. A number too large for an int makes TryParse return false instead of
        // throwing.
        if (int.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value) && value >= min && value <= max)
            return value;
        // The extreme int values mean "no limit" and choose the wording: --frames 0 is told "at
        // least 1", --quality 7 "from 0 to 3".
        result.AddError(min == int.MinValue
            ? $"{name} must be a whole number, not '{text}'"
            : max == int.MaxValue
                ? $"{name} must be a whole number of at least {min}, not '{text}'"
                : $"{name} must be a whole number from {min} to {max}, not '{text}'");
        return null;
    }

    // The exit code: the run's own, or 2 with one line on the error writer for a bad command line.
    public static int Run(string[] args, Func<LaunchOptions, int> run, TextWriter errors)
    {
        var parse = Build(run).Parse(args);
        // Only the first error is shown, to keep the report to one line; the delegate is not
        // called.
        if (parse.Errors.Count > 0)
        {
            errors.WriteLine($"{LogText.OneLine(parse.Errors[0].Message)} (see --help)");
            return 2;
        }
        return parse.Invoke();
    }

    /// <summary>
    /// The delegate is only stored in the action here; it runs when the parsed command is invoked.
    /// </summary>
    public static RootCommand Build(Func<LaunchOptions, int> run)
    {
        var root = new RootCommand("Happy Zoo Keeper: feed the animals, open the cages, ride through the zoo.")
        {
            DataDir, Seed, Offline, Headless, Frames, Screenshot, Scene, Width, Height, FullScreen, Mute, Stats, Quality,
            NoGovernor, Record, Replay, NoRecord,
        };
        foreach (var text in new[] { DataDir, Screenshot, Scene, Record, Replay })
        {
            text.Validators.Add(r =>
            {
                // An option left out has no tokens and passes; one given with a blank value is
                // refused.
                if (r.Tokens.Count > 0 && string.IsNullOrWhiteSpace(r.Tokens[0].Value)) r.AddError($"{r.Option.Name} must not be empty");
            });
        }

        Scene.Validators.Add(r =>
        {
            // Blank names are left to the validator above, so that they raise one error and not
            // two.
            if (r.Tokens.Count > 0 && !string.IsNullOrWhiteSpace(r.Tokens[0].Value) && !SceneCatalog.Contains(r.Tokens[0].Value))
                r.AddError($"unknown scene '{LogText.OneLine(r.Tokens[0].Value, 64)}' (known: {string.Join(", ", SceneCatalog.Game.Concat(SceneCatalog.LookChecks))})");
        });
        ExitCodesHelp.Attach(root);

        // Runs on the whole command because these rules compare options. The else chain reports
        // one conflict at a time. Width and Height have defaults and so a result even when nobody
        // typed them; the Implicit test tells these apart, and without it every replay would be
        // refused.
        root.Validators.Add(r =>
        {
            if (r.GetResult(Replay) == null) return;
            if (r.GetResult(Record) != null) r.AddError("--record and --replay cannot be used together");
            else if (r.GetResult(DataDir) == null) r.AddError("--replay needs --data-dir: an empty or new folder for the replayed run");
            else if (Array.Find(SetByRecording, o => r.GetResult(o) is { Implicit: false }) is { } ignored)
                r.AddError($"{ignored.Name} cannot be given with --replay: the recording sets it");
        });

        // The arguments are positional, with several neighbours of the same type, so two swapped
        // ones would still compile: keep them in the order of LaunchOptions. The two "no" switches
        // are passed inverted. The value before the last is true when a size or full screen was
        // asked for: a typed --width 1280 counts, the default 1280 does not.
        root.SetAction(parse => run(new LaunchOptions(
            parse.GetValue(DataDir) ?? DataFolder.Default(),
            parse.GetValue(Seed) ?? Environment.TickCount,
            parse.GetValue(Offline),
            parse.GetValue(Headless),
            parse.GetValue(Frames),
            parse.GetValue(Screenshot),
            parse.GetValue(Scene),
            parse.GetValue(Width),
            parse.GetValue(Height),
            parse.GetValue(FullScreen),
            parse.GetValue(Mute),
            parse.GetValue(Stats),
            parse.GetValue(Quality),
            !parse.GetValue(NoGovernor),
            parse.GetValue(Record),
            parse.GetValue(Replay),
            parse.GetResult(Width) is { Implicit: false } || parse.GetResult(Height) is { Implicit: false } || parse.GetValue(FullScreen),
            !parse.GetValue(NoRecord))));
        return root;
    }
}
