using Zoo.App.Recording;
using Zoo.Desktop;
using Zoo.Desktop.Demo;
using Zoo.Engine;
using Zoo.Engine.Core;
using Zoo.Engine.Platform;
using Zoo.Engine.Rendering;
using Zoo.Game;
using Zoo.Game.AdEssentials.Ads;
using Zoo.Game.Content;
using Zoo.Game.Content.Pictures;
using Zoo.Game.Content.Showcase;
using Zoo.Game.Scenes;
using Zoo.Game.Scenes.GamePlay;
using Zoo.Game.Scenes.LookChecks;
using Zoo.Game.Scenes.Splash;
using Zoo.Game.Scripts;
using Zoo.Services.Ads;

namespace Zoo.App;

static class GameLauncher
{
    // The tools' scenes, and the sounds' synthesis, which runs on workers.
    static readonly string[] NotWarmed = [typeof(DemoScenes).Namespace!, typeof(ContentShowcase).Namespace!, typeof(ScriptedTour).Namespace!,
        typeof(Zoo.Engine.Audio.Synthesis.SynthBuffer).Namespace!];

    static DesktopOptions Desktop(LaunchOptions options, Task? codeWarmUp, Task<MadeAhead>? ahead) => new()
    {
        Width = options.Width,
        Height = options.Height,
        FullScreen = options.FullScreen,
        StoredWindow = !options.WindowGiven,
        Scene = options.Scene,
        Frames = options.Frames,
        Screenshot = options.Screenshot,
        Stats = options.Stats,
        Governor = options.Governor,
        // Painted on a worker while the window opens: a sixtieth of a second the first frame need not wait for.
        Icon = Task.Run(() => ContentPictures.Animal(AnimalType.Bear)),
        Started = EmbeddedNative.Started,
        CodeWarmUp = codeWarmUp,
        Ahead = ahead,
    };

    public static int Run(LaunchOptions options) => Run(options, null);

    // Tests plug devices into the host before it starts; a recording then holds what they did.
    internal static int Run(LaunchOptions options, Action<GameHost>? plug)
    {
        TapePlayer? replay = null;
        if (options.Replay != null)
        {
            if (Tapes.ForReplay(options, Console.Error, out replay) is not { } replayed) return 2;
            options = replayed;
        }
        if (options.Record != null && Tapes.RecordTargetProblem(options.Record, options.DataDir) is { } refused)
        {
            Console.Error.WriteLine($"cannot record to {LogText.OneLine(options.Record)}: {refused}");
            return 2;
        }
        var header = options.Record != null || BlackBox.Wanted(options) ? Tapes.Header(options) : null;
        Task? codeWarmUp = null;
        if (!options.Headless)
        {
            GameSounds.Prepare();
            codeWarmUp = CodeWarmUp.Start(TimeSpan.FromSeconds(1), NotWarmed, typeof(GameHost).Assembly, typeof(GameScenes).Assembly,
                typeof(IAdMediation).Assembly, typeof(DesktopHost).Assembly);
        }
        // A data folder that cannot be written is no reason to refuse: the host runs on in memory and says so.
        var host = GameHost.CreateHeadless(new HostOptions
        {
            DataDir = Path.GetFullPath(options.DataDir),
            Seed = options.Seed,
            Online = options.Offline ? false : null,
            Mute = options.Mute || options.Headless,
            Unattended = replay?.Header.Unattended ?? options.Unattended,
            LinkOpener = options.Headless ? null : new SystemLinkOpener(),
            // The optimizer picks its level from the memory size, so a device of that class is what pins it.
            MemoryMb = options.Quality is { } level ? StartupOptimizer.MemoryForLevel(level) : null,
            QuietOnConsole = StandInChatter.IsQuiet,
        });
        if (!options.Headless && options.Scene == null) SplashWarmUp.Start(host);
        RunHeader.Write(host, options);
        if (options.Quality is { } start) host.Quality.SetLevel(start);
        var ahead = options.Headless ? null : GamePlayWarmUp.Start(host, TimeSpan.FromSeconds(1));
        using (host)
        {
            using var recorder = options.Record != null ? Tapes.StartRecording(options, header!, host, Console.Error)
                : header != null ? BlackBox.Start(host, header) : null;
            if (options.Record != null && recorder == null) return 2;
            host.Tape = (IFrameTape?)recorder ?? replay;
            if (replay != null) replay.Host = host;
            plug?.Invoke(host);
            SceneCatalog.Register(host);
            var code = options.Headless ? HeadlessRunner.Run(host, options) : DesktopHost.Run(host, Desktop(options, codeWarmUp, ahead));
            // A replay that parted from its recording says so with its own code, whatever the run's.
            return replay is { Diverged: true } ? 3 : code;
        }
    }
}
