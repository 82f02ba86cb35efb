using System.CommandLine;

namespace Zoo.App;

static class CommandLine
{
    static readonly Option<string> DataDir = new("--data-dir") { Description = "Folder for saved progress, logs and service files" };
    static readonly Option<int?> Seed = new("--seed") { Description = "Random seed for a repeatable run" };
    static readonly Option<bool> Offline = new("--offline") { Description = "Behave as if the network were unreachable" };
    static readonly Option<bool> Headless = new("--headless") { Description = "Run without a window" };
    static readonly Option<int?> Frames = new("--frames") { Description = "Quit after this many frames" };
    static readonly Option<string> Screenshot = new("--screenshot") { Description = "Save the last frame as a PNG file" };
    static readonly Option<string> Scene = new("--scene") { Description = "Start in this scene instead of the splash" };
    static readonly Option<int> Width = new("--width") { Description = "Window width in pixels", DefaultValueFactory = _ => 1280 };
    static readonly Option<int> Height = new("--height") { Description = "Window height in pixels", DefaultValueFactory = _ => 720 };
    static readonly Option<bool> FullScreen = new("--fullscreen") { Description = "Start in full screen (F11 toggles)" };
    static readonly Option<bool> Mute = new("--mute") { Description = "Play no sound" };
    static readonly Option<bool> Stats = new("--stats") { Description = "Print a frame-time report at the end" };
    static readonly Option<int?> Quality = new("--quality") { Description = "Run at this quality level (0 Low to 3 Ultra), as a device of that class would" };
    static readonly Option<bool> NoGovernor = new("--no-governor") { Description = "Draw every frame with the quality level's own settings, however long frames take" };

    public static RootCommand Build(Func<LaunchOptions, int> run)
    {
        var root = new RootCommand("Happy Zoo Keeper: feed the animals, open the cages, ride through the zoo.")
        {
            DataDir, Seed, Offline, Headless, Frames, Screenshot, Scene, Width, Height, FullScreen, Mute, Stats, Quality,
            NoGovernor,
        };
        Quality.Validators.Add(r =>
        {
            if (r.GetValueOrDefault<int?>() is < 0 or > 3) r.AddError("--quality must be between 0 and 3");
        });
        Frames.Validators.Add(r =>
        {
            if (r.GetValueOrDefault<int?>() is <= 0) r.AddError("--frames must be a positive number");
        });
        foreach (var size in new[] { Width, Height })
        {
            size.Validators.Add(r =>
            {
                if (r.GetValueOrDefault<int>() is < 200 or > 16384) r.AddError($"{r.Option.Name} must be between 200 and 16384");
            });
        }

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
            !parse.GetValue(NoGovernor))));
        return root;
    }
}
